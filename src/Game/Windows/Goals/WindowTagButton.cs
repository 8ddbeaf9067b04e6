namespace Ruzo.Scene.Window;

/// <summary>A tab's two looks: its label's size and colour, and its background, chosen and not.</summary>
public sealed class WindowTagButton : Tarnoly.Engine.Component
{
    public Node? btn;
    public Label? btnText;
    public Image? btnBgImg;

    /// <summary>0 keeps the label's size.</summary>
    public int selectFontSize;
    public int unselectFontSize;
    public Color selectTextColor = Kit.CREAM_TEXT;
    public Color unselectTextColor = Kit.CREAM_TEXT;
    public Picture? selectBgSprite;
    public Picture? unselectBgSprite;

    public bool isSelected { get; private set; }

    public void SetSelectView(bool select)
    {
        isSelected = select;
        var size = select ? selectFontSize : unselectFontSize;
        if (btnText != null)
        {
            if (size != 0)
                btnText.FontSize = size;
            btnText.Color = select ? selectTextColor : unselectTextColor;
        }
        if (btnBgImg != null)
            btnBgImg.Picture = select ? selectBgSprite : unselectBgSprite;
    }
}
