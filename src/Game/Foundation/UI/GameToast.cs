namespace Brimvale.UI.Component;

using LocalizationText = Brimvale.UI.LocalizationText.LocalizationText;

/// <summary>
/// A short message that rises a little, stays a moment, fades out and destroys itself. It blocks nothing, takes no
/// draw order of the windows and is never closed by the back key.
/// </summary>
public class GameToast : Tarnoly.Engine.Component, FloatStack.IItem
{
    public const float TEXT_NUMBER_RATE = 0.04f;

    /// <summary>How far the toast rises while it appears, in world units.</summary>
    const float RISE = 1;

    /// <summary>Seconds in which a toast moves up to make room for a newer one below it.</summary>
    const float LIFT_TIME = 0.12f;

    public Node? toastGroup;
    public Label? msgText;
    public LocalizationText? msgLocationText;
    public float toastShowTime;
    public float toastAppearTime;
    public float toastDisTime;
    public bool hadInit;
    public Delay? showCor;

    /// <summary>The message as it was asked for, a key or a finished text: a newer toast of the same one replaces it.</summary>
    public string message { get; private set; } = "";

    Tween? rising;
    Vector2 rest;
    bool risen;

    /// <summary>The widest the template lets a line run, which the screen holds.</summary>
    float widestLine;

    readonly TextLayout measure = new();

    public string msgStr => msgText?.Text ?? "";

    /// <summary>Where it comes to rest once risen, above the toasts that came after it.</summary>
    public Vector2 Place => rest;

    public Vector2 Size => Node.WorldBounds.Size;

    /// <summary>
    /// A toast still on its way up jumps, so that it never passes over the newer one coming up under it, and goes on
    /// rising to its new place; one at rest slides up.
    /// </summary>
    public void Lift(float height)
    {
        rest += new Vector2(0, height);
        rising?.Kill();
        if (risen)
        {
            rising = Node.MoveToWorld(rest, LIFT_TIME);
            return;
        }
        Node.WorldPosition += new Vector2(0, height);
        rising = Node.MoveToWorld(rest, toastAppearTime * (1 - Node.Alpha));
    }

    public void ShowToast(string msg, bool needLocation, float showTime, float appearTime, float disTime)
    {
        toastGroup = Node;
        msgText = Node.GetInChildren<Label>();
        widestLine = msgText?.MaxWidth ?? 0;
        msgLocationText = msgText?.Node.Get<LocalizationText>();
        if (!hadInit)
        {
            hadInit = true;
            Listen(LocalizationMgr.SWITCH_LANGUAGE_EVENT, RefreshUI);
        }
        (toastShowTime, toastAppearTime, toastDisTime, message) = (showTime, appearTime, disTime, msg);
        if (needLocation)
            msgLocationText?.SetKeyWithParam(msg, null);
        else
            msgLocationText?.SetKeyAsText(msg);
        RealShowTips(TEXT_NUMBER_RATE);
        ShowState(true);
    }

    /// <summary>
    /// Wraps the text that is shown now at lines of about <c>1 / rate</c> of its characters, as wide as the screen
    /// allows. The label breaks them where every text may break, so no mark or word is cut off on a line of its own.
    /// </summary>
    public virtual void RealShowTips(float rate)
    {
        if (msgText == null)
            return;
        if (msgText.Text.Length > 0)
            (msgText.Align, msgText.VerticalAlign) = (HorizontalAlign.Left, VerticalAlign.Middle);
        if (rate <= 0 || msgText.Text.Length == 0)
            return;
        measure.Set(msgText.Text, FontSet.For(Stage.Current.Language), new TextStyle(msgText.FontSize));
        var perCharacter = measure.PreferredSize.X / Math.Max(1, measure.CharacterCount);
        var line = MathF.Ceiling(perCharacter / rate);
        msgText.MaxWidth = widestLine > 0 ? Math.Min(widestLine, line) : line;
    }

    protected override void OnDestroy() => showCor?.Cancel();

    /// <summary>The text component, which heard the switch first, has redrawn the unwrapped text: wrap it again.</summary>
    void RefreshUI() => RealShowTips(TEXT_NUMBER_RATE);

    void ShowState(bool show)
    {
        if (toastGroup == null)
            return;
        if (show)
        {
            toastGroup.Alpha = 0;
            rest = toastGroup.WorldPosition + new Vector2(0, RISE);
            rising = toastGroup.MoveToWorld(rest, toastAppearTime);
            toastGroup
                .FadeTo(1, toastAppearTime)
                .OnComplete(() =>
                {
                    risen = true;
                    showCor = RefreshMgr.instance.DelayDo(toastShowTime, () => ShowState(false));
                });
            return;
        }
        toastGroup.Alpha = 1;
        toastGroup.FadeTo(0, toastDisTime).OnComplete(Node.Destroy);
    }
}
