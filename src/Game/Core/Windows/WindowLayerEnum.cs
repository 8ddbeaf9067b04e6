namespace Ruzo.Core;

/// <summary>Layers as flags. Layer 1 is 0, so every set of flags includes it.</summary>
[Flags]
public enum WindowLayerEnum
{
    LAYER1 = 0,
    LAYER3 = 1,
    LAYER2 = 2,
}
