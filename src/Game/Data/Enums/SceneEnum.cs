namespace Ruzo.Enum;

/// <summary>The names of the scenes.</summary>
public static class SceneEnum
{
    public const string INIT = "Init";
    public const string HOME = "Home";
}
