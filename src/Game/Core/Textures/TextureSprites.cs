namespace Ruzo.Core;

/// <summary>The icon of one game function, as the texture manager is given it.</summary>
public sealed class GameFunctionSprite
{
    public Picture? sprite;
    public FunctionTypeEnum typeEnum;
}

/// <summary>One of the special backgrounds, as the texture manager is given it.</summary>
public sealed class SpecialTextureSprite
{
    public Picture? sprite;
    public SpecialTextureEnum typeEnum;
}
