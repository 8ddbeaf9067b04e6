using System.Globalization;

namespace Ruzo.Core;

/// <summary>The loading screen. Its title is in the system's language: the player's own is not known before the save.</summary>
public sealed class InitCtrl : Component
{
    const float BAR_SECONDS = 0.3f;

    public const string TITLE_KEY = "loading_title";

    public Label? titleImg;
    public Node? adviceObj;
    public Image? progressBar;
    public Label? progressText;

    float shownProgress = -1;

    protected override void OnStart()
    {
        WindowMgr.instance?.ResetCamera();
        AnalysisMgr.SendGameLoadEvent("EnterLoadingPage");
        if (titleImg != null)
            titleImg.Text = LocalizationMgr.INSTANCE.GetBuiltInText(TITLE_KEY, LanguageEnumUtil.GetSystemLanguage());
        if (adviceObj != null)
            adviceObj.Active = false;
        ShowProgress(0);
    }

    protected override void OnStep() =>
        ShowProgress(MainManager.instance.Exists() ? MainManager.instance.loadProgress : 0);

    void ShowProgress(float progress)
    {
        if (progress <= shownProgress)
            return;
        shownProgress = progress;
        if (progressBar != null)
            progressBar.FillTo(progress, BAR_SECONDS);
        if (progressText != null)
            progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{Math.Round(progress * 100)}%");
    }
}
