namespace Ruzo.Core;

/// <summary>Where a flight's start point is given.</summary>
public enum FlyTypeEnum
{
    /// <summary>In a restaurant's world, seen by the store camera.</summary>
    SCENE_TO_UI = 0,

    /// <summary>Start and end both in the UI's world.</summary>
    UI_TO_UI = 1,
}

/// <summary>How coins leave a paying guest.</summary>
public enum CoinEffectEnum
{
    FLY = 0,
    SMALL_DROP = 1,
    BIG_DROP = 2,
}
