namespace Brimvale.Util;

/// <summary>Makes a text fit its label's box.</summary>
public static class TextUtil
{
    const int ELLIPSIS_ROOM = 3;
    const float MIN_FONT_SIZE = 2;

    public static void SetTextWithEllipsis(Label textComponent, string value)
    {
        textComponent.Shrinks = false;
        textComponent.Ellipsis = true;
        textComponent.Text = value;
        var visible = textComponent.VisibleCharacters;
        if (visible < textComponent.CharacterCount)
            textComponent.Text = value[..Math.Max(0, visible - ELLIPSIS_ROOM)] + "…";
    }

    /// <summary>Lets the label shrink as far as it must, for this text and for those that a language switch brings.</summary>
    public static void AutoBestFit(Label textComponent)
    {
        textComponent.Shrinks = true;
        textComponent.MinFontSize = MIN_FONT_SIZE;
    }
}
