/*
 * Runs the player's page: OnStart fills every label once through Init, then the level and
 * experience events keep the level and its bar up to date until the page closes or is destroyed.
 * The click handlers follow one pattern: change the state in its service, report the click, then
 * redraw from the service rather than from a copy kept here. The node fields are filled by
 * UserDetailWindowTemplate before use, and most code skips those that are null. The language list
 * is a layer inside this same window, so closing has to deal with it first.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>
/// The player's page: who they are and how far the chain has come, the sound and music switches, the language, and
/// the ways to feedback and to starting over.
/// </summary>
public sealed class UserDetailWindow : WindowBase, IHasCloseBtn
{
    /// <summary>
    /// Names the banner for both ShowBannerAd in OnStart and HideBannerAd on closing, so the two
    /// calls must use the same value.
    /// </summary>
    public const string BANNER_AD = "UserDetail";
    public const int VERSION_TAPS = 10;
    /// <summary>
    /// Measured from one tap to the next, not over the whole run: ten taps have nine gaps, so a run
    /// may last up to 9000 ms and still count.
    /// </summary>
    public const long VERSION_TAP_GAP_MS = 1000;
    public const float VERSION_TOAST_SECONDS = 10;

    /// <summary>The credits that ten quick taps on the version reveal, kept from a casual look into the program.</summary>
    const string VERSION_TOAST =
        "e1pOWlVaUFpQWllaWFocWktaVVpIWlRaHFpQWlNaSlpZWhxaU1pSWhxaSFpUWllaHFpSWlVaW1pUWkhaHFpPWkhaTlpZWllaSFoSWhxaaFpUWl1aUlpXWhxaRVpTWklaHFpaWlNaTlocWkhaXVpPWkhaVVpSWltaHVo=";

    /// <summary>The order of <see cref="languageTextList"/>.</summary>
    public static LanguageEnum[] LANGUAGE_ORDER =>
        [
            LanguageEnum.CHINESE_SIMPLIFIED,
            LanguageEnum.CHINESE_TRADITIONAL,
            LanguageEnum.JAPANESE,
            LanguageEnum.KOREAN,
            LanguageEnum.ENGLISH,
        ];

    public LocalizationText? storeName;
    public Label? myId;
    public Label? level;
    public Label? profitNumber;
    public Label? versionNumber;
    public LocalizationText? dishUnlockProgressText;
    public LocalizationText? achievementProgressText;
    public Label? bgmIndex;
    public Image? expImage;
    public Image? musicBtn;
    public LocalizationText? musicLocalText;
    /// <summary>
    /// The on and off pictures are assigned by the template; the refresh methods choose between
    /// them, so they must be set before OnStart runs.
    /// </summary>
    public Picture? musicOnSprite;
    public Picture? musicOffSprite;
    public Image? musicEffectBtn;
    public LocalizationText? musicEffectLocalText;
    public Picture? musicEffectOnSprite;
    public Picture? musicEffectOffSprite;
    public Node? languagePart;
    /// <summary>
    /// Matched to LANGUAGE_ORDER by position alone: the label at index 3 is coloured as Korean.
    /// Adding or moving a language means changing both, along with the template's list of buttons.
    /// </summary>
    public List<Label> languageTextList = [];
    public Color usingLanguageColor = Kit.GOLD_TEXT;
    public Color otherLanguageColor = Kit.CREAM_TEXT;
    /// <summary>
    /// The length of the current run of quick taps; it goes back to 1 after a slow tap and to 0
    /// once the toast has been shown.
    /// </summary>
    public int versionBtnClickCount;
    public long lastVersionNameClickTimestamp;

    /// <summary>
    /// Guards OnStart, so that a repeated call neither subscribes the listeners twice nor asks for
    /// the banner again.
    /// </summary>
    bool started;

    protected override void OnStart()
    {
        if (started)
            return;
        started = true;
        Init();
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    void Init()
    {
        // The table holds the restaurant's name as a key, so it is looked up like any other text.
        var scene = SceneConfigAccessor.INSTANCE.GetSceneConfig(StoreSceneSvr.INSTANCE.GetHighestLevelSceneId());
        // A missing scene gives an empty key instead of an exception.
        storeName?.SetKeyWithParam(scene?.name ?? "", null);
        if (myId != null)
            myId.Text = UserSvr.INSTANCE.GetGameId() ?? "";
        RefreshLevel(0);
        RefreshExp(default);
        if (profitNumber != null)
            profitNumber.Text = UserSvr.INSTANCE.GetTotalEarnCoin().GetShowString(0);
        // The two counts are passed as plain parameters for the text's own key, which the template
        // has already set; only the numbers are supplied here.
        dishUnlockProgressText?.SetNonLocalizationParam(
            DishSvr.INSTANCE.GetAllSceneUnlockDishNumber().ToString(CultureInfo.InvariantCulture),
            DishConfigAccessor.INSTANCE.GetAllDishNumber().ToString(CultureInfo.InvariantCulture)
        );
        achievementProgressText?.SetNonLocalizationParam(
            TaskAchievementSvr.INSTANCE.GetAllReachAchievementCount().ToString(CultureInfo.InvariantCulture),
            TaskAchievementConfigAccessor.INSTANCE.GetAllAchievementNum().ToString(CultureInfo.InvariantCulture)
        );
        RefreshMusicStatus();
        RefreshMusicEffectStatus();
        RefreshBgmIndex();
        if (versionNumber != null)
            versionNumber.Text = World.Current.AppVersion + "-yy";
        // Subscribing comes last, after everything has been drawn from the current state.
        AddNewEvent();
    }

    void AddNewEvent()
    {
        UserEventHolder.ON_EXP_CHANGE.AddListener(RefreshExp);
        UserEventHolder.ON_LEVEL_CHANGE.AddListener(RefreshLevel);
    }

    /// <summary>
    /// Must mirror AddNewEvent exactly. The events live outside this window, so a listener left
    /// behind would go on calling into a page that is gone. It runs on closing and again from
    /// OnDestroy, which also covers a window destroyed without its close button.
    /// </summary>
    void RemoveNewEvent()
    {
        UserEventHolder.ON_EXP_CHANGE.RemoveListener(RefreshExp);
        UserEventHolder.ON_LEVEL_CHANGE.RemoveListener(RefreshLevel);
    }

    protected override void OnDestroy() => RemoveNewEvent();

    /// <summary>
    /// The parameter is there only to fit the event; the level is read afresh from UserSvr. The bar
    /// is redrawn too, since the experience needed depends on the level.
    /// </summary>
    void RefreshLevel(int _)
    {
        if (level != null)
            level.Text = "Lv." + UserSvr.INSTANCE.GetLevel();
        RefreshExp(default);
    }

    /// <summary>
    /// Ignores the amount it is given and works out the share of the current level from UserSvr, so
    /// Init and RefreshLevel can pass default.
    /// </summary>
    void RefreshExp(BigNumber _ = default)
    {
        if (expImage == null)
            return;
        var current = UserSvr.INSTANCE.GetLevel();
        // At the top level there is nothing further to earn, so the bar is shown full without
        // looking up a requirement.
        if (UserConfigAccessor.INSTANCE.ReachMaxUserLevel(current))
        {
            expImage.FillAmount = 1;
            return;
        }
        var need = UserConfigAccessor.INSTANCE.GetUserLevelConfig(current)?.exp.GetDoubleValue() ?? 0;
        // With 50 earned of 200 needed the bar fills to 0.25. A missing level config makes need 0,
        // which gives an empty bar instead of a division by zero, and the clamp holds experience
        // beyond the requirement at 1.
        expImage.FillAmount =
            need <= 0 ? 0 : (float)Math.Clamp(UserSvr.INSTANCE.GetExp().GetDoubleValue() / need, 0, 1);
    }

    void RefreshMusicStatus()
    {
        var on = AudioMgr.instance.GetBgmState();
        if (musicBtn != null)
            musicBtn.Picture = on ? musicOnSprite : musicOffSprite;
        musicLocalText?.SetKeyWithParam(on ? "window_user_music_open" : "window_user_music_close", null);
    }

    void RefreshMusicEffectStatus()
    {
        var on = AudioMgr.instance.GetEffectState();
        if (musicEffectBtn != null)
            musicEffectBtn.Picture = on ? musicEffectOnSprite : musicEffectOffSprite;
        musicEffectLocalText?.SetKeyWithParam(on ? "window_user_sound_open" : "window_user_sound_close", null);
    }

    void RefreshBgmIndex()
    {
        if (bgmIndex != null)
            bgmIndex.Text = AudioMgr.instance.GetBgmIndex().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// SwitchBgmState returns the state after the switch, which decides the event that is reported;
    /// the refresh then asks AudioMgr again for the picture and the words.
    /// </summary>
    public void MusicBtnClick()
    {
        var on = AudioMgr.instance.SwitchBgmState();
        AnalysisMgr.SendUserBehaviorEvent(
            on ? UserBehaviorAnalysisEvent.CLICK_SOUND_ON : UserBehaviorAnalysisEvent.CLICK_SOUND_OFF
        );
        RefreshMusicStatus();
    }

    public void MusicEffectBtnClick()
    {
        var on = AudioMgr.instance.SwitchEffectState();
        AnalysisMgr.SendUserBehaviorEvent(
            on ? UserBehaviorAnalysisEvent.CLICK_SOUND_EFFECT_ON : UserBehaviorAnalysisEvent.CLICK_SOUND_EFFECT_OFF
        );
        RefreshMusicEffectStatus();
    }

    public void BackgroundMusicBtnClick()
    {
        var index = AudioMgr.instance.SwitchBgmIndex();
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_SWITCH_BGM, new() { ["bgmId"] = index });
        RefreshBgmIndex();
    }

    /// <summary>
    /// Colours are set before the list is shown, so it opens with the language in use already
    /// marked.
    /// </summary>
    public void LanguageBtnClick()
    {
        ColourLanguages();
        if (languagePart != null)
            languagePart.Active = true;
    }

    public void CloseLanguagePart()
    {
        if (languagePart != null)
            languagePart.Active = false;
    }

    void ColourLanguages()
    {
        // IndexOf gives -1 for a language that is not offered, and the labels then keep the
        // colours they have.
        var index = Array.IndexOf(LANGUAGE_ORDER, LocalizationMgr.INSTANCE.CurLanguageEnum);
        if (index < 0)
            return;
        foreach (var (i, text) in languageTextList.Index())
            text.Color = i == index ? usingLanguageColor : otherLanguageColor;
    }

    public void SwitchLanguageChinese() => SwitchLanguage(LanguageEnum.CHINESE_SIMPLIFIED);

    public void SwitchLanguageChineseTw() => SwitchLanguage(LanguageEnum.CHINESE_TRADITIONAL);

    public void SwitchLanguageKorean() => SwitchLanguage(LanguageEnum.KOREAN);

    public void SwitchLanguageJapanese() => SwitchLanguage(LanguageEnum.JAPANESE);

    public void SwitchLanguageEnglish() => SwitchLanguage(LanguageEnum.ENGLISH);

    /// <summary>
    /// The recolouring reads the current language from LocalizationMgr, so it has to follow the
    /// switch. Picking the language already in use goes through the same steps and closes the list
    /// as well.
    /// </summary>
    void SwitchLanguage(LanguageEnum language)
    {
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.CLICK_SWITCH_LANGUAGE,
            new() { ["language"] = LanguageEnumUtil.GetString(language) }
        );
        UserSvr.INSTANCE.SwitchLanguage(language);
        ColourLanguages();
        CloseLanguagePart();
    }

    public void CopyBtnClick()
    {
        if (myId != null)
            World.Current.Shell.CopyToClipboard(myId.Text);
    }

    public void FeedBackBtnClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_FEEDBACK);
        WindowMgr.instance?.Show<FeedBackWindow>(1);
    }

    public void ResetDataBtnClick() => WindowMgr.instance?.Show<ResetDataWindow>(1);

    public void ExchangeBtnClick() { }

    /// <summary>
    /// Counts quick taps. A gap of more than 1000 ms starts a new run at 1, while a gap of exactly
    /// 1000 ms still counts; the tenth tap in a run shows the toast and clears both fields, so
    /// another toast takes ten more taps.
    /// </summary>
    public void VersionNumberClick()
    {
        var now = DateUtil.GetCurMillisecond();
        // The timestamp moves on with each tap short of the tenth, which makes the gap run from
        // the previous tap and not from the first.
        if (now - lastVersionNameClickTimestamp > VERSION_TAP_GAP_MS)
        {
            (versionBtnClickCount, lastVersionNameClickTimestamp) = (1, now);
            return;
        }
        (versionBtnClickCount, lastVersionNameClickTimestamp) = (versionBtnClickCount + 1, now);
        if (versionBtnClickCount < VERSION_TAPS)
            return;
        WindowMgr.instance?.ShowNormalToast(
            StringMixUtil.Decode(VERSION_TOAST),
            false,
            VERSION_TOAST_SECONDS,
            0.3f,
            0.2f
        );
        (versionBtnClickCount, lastVersionNameClickTimestamp) = (0, 0);
    }

    /// <summary>The back key closes the language list first when it is open over the page, as its own button does.</summary>
    public void OnCloseBtnClick()
    {
        if (languagePart is { Active: true })
        {
            CloseLanguagePart();
            return;
        }
        // The listeners go before Close, so that a level or experience change during closing no
        // longer redraws this page.
        RemoveNewEvent();
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }
}
