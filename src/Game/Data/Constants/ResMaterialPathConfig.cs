namespace Ruzo.Config;

/// <summary>Resource paths of materials.</summary>
public static class ResMaterialPathConfig
{
    public const string CHAIR_FLASH_LIGHT = "Material/FlashLight/ChairFlashLight";
}
