namespace Brimvale.UI.Component;

/// <summary>The dim behind a dialog: it fades in with the window, out when the window starts closing, and swallows
/// every press meant for what lies beneath.</summary>
public sealed class DialogMask : Tarnoly.Engine.Component
{
    public const float FADE_TIME = 0.2f;

    /// <summary>Dark enough that the window clearly stands out from the busy restaurant behind it.</summary>
    public float alpha = 0.8f;

    protected override void OnAttach() => Node.CatchesPointer = true;

    protected override void OnCreate()
    {
        Node.Alpha = 0;
        Node.FadeTo(alpha, FADE_TIME, Ease.Linear);
        if (Node.GetInParents<WindowBase>() is { } window)
            window.onWindowHideStart.AddListener(() => Node.FadeTo(0, FADE_TIME, Ease.Linear));
    }
}
