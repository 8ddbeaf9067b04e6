/*
 * Changes only a colour's alpha, either written back to a visual or returned to the caller.
 */
namespace Brimvale.UI.Component;

public static class GraphicExtend
{
    public static void UpdateColorAlpha(this Visual graphic, float alpha) =>
        graphic.Color = graphic.Color.WithAlpha(alpha);

    public static Color GetOpacityColor(this Color color, float opacity) => color.WithAlpha(opacity);
}
