using System.Globalization;

namespace Ruzo.Core;

/// <summary>The loading screen. Its title is in the system's language: the player's own is not known before the save.</summary>
public sealed class InitCtrl : Component
{
    public const string TITLE_KEY = "loading_title";

    public Label? titleImg;
    public Node? adviceObj;
    public Image? progressBar;
    public Label? progressText;

    float shownProgress = -1;

    protected override void OnStart()
    {
        WindowMgr.instance?.ResetCamera();
        AnalysisMgr.SendGameLoadEvent(GameLoadAnalysisEvent.ENTER_LOADING_PAGE);
        if (titleImg != null)
            titleImg.Text = LocalizationMgr.INSTANCE.GetBuiltInText(TITLE_KEY, LanguageEnumUtil.GetSystemLanguage());
        if (adviceObj != null)
            adviceObj.Active = false;
        if (!MainManager.instance.Exists())
            return;
        ShowProgress(MainManager.instance.loadProgress);
        Listen(MainManager.instance.loadProgressChanged, ShowProgress);
    }

    void ShowProgress(float progress)
    {
        if (progress <= shownProgress)
            return;
        shownProgress = progress;
        // Set, not tweened: the frames of a start are few and far between.
        if (progressBar != null)
            progressBar.FillAmount = progress;
        if (progressText != null)
            progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{Math.Round(progress * 100)}%");
    }
}
