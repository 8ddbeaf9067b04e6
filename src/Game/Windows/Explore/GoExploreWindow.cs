using Ruzo.Scene.Home.Tutorial;

namespace Ruzo.Scene.Window;

/// <summary>The offer to go exploring. Its go button plays a short setting-off and opens the board.</summary>
public sealed class GoExploreWindow : WindowBase, IHasCloseBtn
{
    public const string BANNER_AD = "StartExplore";
    public const string LOADING_IN = "in";

    public ExploreLoading? loading;
    public Node? closeBtn;
    public TutorialFinger? finger;

    /// <summary>Where the finger taps in tutorial mode.</summary>
    public Node? goBtn;

    bool going;

    protected override void OnStart()
    {
        if (ExploreTutorial.instance is { needExploreTutorial: true })
            TutorialMode();
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    /// <summary>The first trip has to be taken: no close button, and the finger points at the go button.</summary>
    public void TutorialMode()
    {
        if (closeBtn != null)
            closeBtn.Active = false;
        if (finger != null && goBtn != null)
            finger.Show(goBtn.WorldPosition);
    }

    public void GoExploreBtnClick()
    {
        if (going || isClosing)
            return;
        going = true;
        if (body != null && body != Node)
            body.Active = false;
        if (loading == null)
        {
            Go();
            return;
        }
        loading.Node.Active = true;
        loading.Play(LOADING_IN, Go);
    }

    void Go()
    {
        AnalysisMgr.SendUserBehaviorEvent("ClickWindowGoExploreBtn");
        WindowMgr.instance?.Show<ExploreWindow>(1);
        CloseBtnClick();
    }

    public void OnCloseBtnClick()
    {
        if (!going && closeBtn is not { Active: false })
            CloseBtnClick();
    }

    public void CloseBtnClick()
    {
        finger?.Hide();
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }
}
