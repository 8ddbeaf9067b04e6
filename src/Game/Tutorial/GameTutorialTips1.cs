namespace Ruzo.Scene.Home.Tutorial;

using LocalizationText = Brimvale.UI.LocalizationText.LocalizationText;

/// <summary>
/// The tutorial's speech bubble. It settles at its spot a moment after it is asked to, so that the things it talks
/// about have moved into place; with "click to go on" a small arrow bobs under the text.
/// </summary>
public sealed class GameTutorialTips1 : Component
{
    // In the bubble's pixels: a fifth and a fourteenth of a world unit.
    const float ARROW_LIFT = 20;
    const float ARROW_BOB = 7;
    const float ARROW_BOB_SECONDS = 0.5f;

    /// <summary>How far from the screen's top and bottom edges the bubble keeps, in canvas pixels.</summary>
    const float SCREEN_MARGIN = 16;

    public Label tipsText = null!;
    public LocalizationText tipsLocalText = null!;
    public Node arrowNode = null!;
    public Node arrowLine = null!;

    /// <summary>Where the arrow rests, in the bubble's own pixels: just above its line.</summary>
    public Vector2 arrowOriginPos;

    Delay? placement;
    Tween? bob;

    /// <summary>Whether a placement is still to come.</summary>
    public bool isPending => placement?.IsPending == true;

    public void Show(Vector2 worldPos, string text, bool isShowClickToNext)
    {
        tipsLocalText.SetKeyAsText(text);
        Place(worldPos, null);
        ArrowState(isShowClickToNext);
    }

    public void ShowLocal(Vector2 worldPos, string key, bool isShowClickToNext, string[]? paramList)
    {
        Place(worldPos, () => tipsLocalText.SetKeyWithNonLocalizationParam(key, paramList ?? []));
        ArrowState(isShowClickToNext);
    }

    /// <summary>Hides the bubble, and cancels a placement still to come, which would bring it back.</summary>
    public void Hide()
    {
        placement?.Cancel();
        placement = null;
        StopArrow();
        Node.Active = false;
    }

    public void SetMinFontSize(int fontsize) => tipsText.MinFontSize = fontsize;

    /// <summary>
    /// The bubble goes to the height of a point in the restaurants' world, across the middle of the screen, and stays
    /// wholly on the screen.
    /// </summary>
    void Place(Vector2 worldPos, Action? bind)
    {
        placement?.Cancel();
        placement = RefreshMgr.instance.NextFrameDo(() =>
        {
            placement = null;
            Node.Active = true;
            Node.WorldPosition = GameTutorial.StoreToOverlay(worldPos);
            KeepOnScreen();
            bind?.Invoke();
        });
    }

    void KeepOnScreen()
    {
        var half = Node.Height * Node.Scale.Y / 2 + SCREEN_MARGIN;
        var limit = Stage.Height / 2f - half;
        if (limit > 0)
            Node.Y = Math.Clamp(Node.Y, -limit, limit);
    }

    void ArrowState(bool isShowClickToNext)
    {
        arrowOriginPos = arrowLine.Position + new Vector2(0, ARROW_LIFT);
        StopArrow();
        if (!isShowClickToNext)
            return;
        arrowNode.Active = arrowLine.Active = true;
        bob = arrowNode
            .MoveTo(arrowOriginPos - new Vector2(0, ARROW_BOB), ARROW_BOB_SECONDS, Ease.InOutSine)
            .Looped(yoyo: true);
    }

    void StopArrow()
    {
        bob?.Kill();
        bob = null;
        arrowNode.Position = arrowOriginPos;
        arrowNode.Active = arrowLine.Active = false;
    }
}
