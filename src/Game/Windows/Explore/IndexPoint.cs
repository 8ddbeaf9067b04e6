/*
 * Shows a numbered marker in one of three looks, past, playing or next. Init writes the number and
 * picks the first look, then BecomePast and BecomePlay switch it through the shared Show.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>One round's marker on the exploration path: rounds passed, the round played and those to come.</summary>
public sealed class IndexPoint : Tarnoly.Engine.Component
{
    public const float PLAY_FONT_SIZE = 32;
    public const float OTHER_FONT_SIZE = 28;

    public Image? pointImg;
    public Label? pointIndex;
    public Picture? pastSprite;
    public Picture? playSprite;
    public Picture? nextSprite;
    public Color pastColor = Kit.CREAM_TEXT;
    public Color nextColor = Kit.CREAM_TEXT;

    public void Init(int index)
    {
        if (pointIndex != null)
            pointIndex.Text = index.ToString(CultureInfo.InvariantCulture);
        // Numbering starts at 1, and that marker begins as the one being played. Init(3) shows "3"
        // with nextSprite at size 28.
        if (index == 1)
            Show(playSprite, PLAY_FONT_SIZE, nextColor);
        else
            Show(nextSprite, OTHER_FONT_SIZE, nextColor);
    }

    public void BecomePast() => Show(pastSprite, OTHER_FONT_SIZE, pastColor);

    /// <summary>
    /// The played marker differs from those to come in picture and size but shares their colour.
    /// </summary>
    public void BecomePlay() => Show(playSprite, PLAY_FONT_SIZE, nextColor);

    void Show(Picture? picture, float fontSize, Color color)
    {
        if (pointImg != null)
            pointImg.Picture = picture;
        // The picture is already set here, so a marker without a label still changes its look.
        if (pointIndex == null)
            return;
        pointIndex.FontSize = fontSize;
        pointIndex.Color = color;
    }
}
