namespace Brimvale.Util;

public static class RectSizeUtil
{
    /// <summary>The origin takes the target's height and keeps its own width.</summary>
    public static void ResetRectHeight(Node origin, Node target) => origin.Size = new(origin.Width, target.Height);
}
