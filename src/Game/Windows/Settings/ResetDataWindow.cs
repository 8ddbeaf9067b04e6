namespace Ruzo.Scene.Window;

/// <summary>Asks once more before the whole game is wiped; a yes closes the game, which starts new next time.</summary>
public sealed class ResetDataWindow : WindowBase, IHasCloseBtn
{
    public const string BANNER_AD = "ResetData";

    protected override void OnStart() => AdMgr.ShowBannerAd(BANNER_AD, null);

    public void YesBtnClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_RESET_DATA, new() { ["confirm"] = true });
        // Saving stops first, so that nothing of this game is written back after the wipe.
        LocalStorageMgr.INSTANCE.StopSave();
        LocalStorageMgr.INSTANCE.RemoveAll();
        MainManager.QuitApp();
    }

    public void NoBtnClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_RESET_DATA, new() { ["confirm"] = false });
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }

    public void OnCloseBtnClick() => NoBtnClick();
}
