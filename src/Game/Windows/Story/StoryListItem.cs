/*
 * Fills and animates one post of the story feed. SetData parses the date, fills the labels and
 * picks one of two layouts, words only or picture with text. It leaves the row at alpha 0, so
 * PlayShowAnim has to follow before the post can be seen. PlayNewUnlockAnim reads the flag that
 * SetData stored and so also comes after it. A click ends the new mark and opens the detail
 * window.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>One post in the feed: its date, its text (and picture), and a glow while it is new.</summary>
public sealed class StoryListItem : Tarnoly.Engine.Component
{
    public const float SHOW_TIME = 0.33f;
    public const float GLOW_TIME = 1.5f;
    public const float ENGLISH_MONTH_Y = -50;
    public const float MONTH_Y = -21;
    public const int FIRST_ANALYSED_STORY = 1;
    public const int LAST_ANALYSED_STORY = 11;

    public StoryConfig? storyConfig;
    public bool isNewUnlock;
    public int storyDateYear;
    public int storyDateMonth;
    public int storyDateDay;

    public Node? yearView;
    public LocalizationText? yearText;
    public LocalizationText? monthText;
    public Label? dayText;
    public Node? pureTextView;
    public LocalizationText? pureTextContentText;
    public Node? pureTextBtn;
    public Node? pictureView;
    public Image? storyPictureImg;
    public Label? pictureAndTextContentText;
    public Node? pictureAndTextBtn;
    public Node? unlockLightImage;
    public Node? newBadge;

    Tween? glow;

    public void SetData(StoryConfig config, bool newUnlock)
    {
        storyConfig = config;
        isNewUnlock = newUnlock;
        (storyDateYear, storyDateMonth, storyDateDay) = ReadDate(config.datetime);
        yearText?.SetKeyWithNonLocalizationParam(
            "story_date_year",
            storyDateYear.ToString(CultureInfo.InvariantCulture)
        );
        monthText?.SetKeyWithNonLocalizationParam(
            "story_date_month",
            storyDateMonth.ToString(CultureInfo.InvariantCulture)
        );
        // "D2" pads to two digits, so day 5 shows as "05" and a missing day as "00".
        if (dayText != null)
            dayText.Text = storyDateDay.ToString("D2", CultureInfo.InvariantCulture);
        InitView();
    }

    /// <summary>The year, month and day of a date written with 年, 月 and 日 after them; 0 for a part that is missing.</summary>
    public static (int year, int month, int day) ReadDate(string datetime)
    {
        // Each split stops at two pieces: "2021年6月21日" gives "2021" and "6月21日", then "6" and
        // "21日", then "21". Without 年, as in "6月21日", the whole text goes to the year and fails to
        // parse, so all three parts are 0.
        var parts = datetime.Trim().Split('年', 2);
        var year = Number(parts[0]);
        var rest = parts.Length > 1 ? parts[1].Split('月', 2) : [""];
        var month = Number(rest[0]);
        var day = rest.Length > 1 ? Number(rest[1].Split('日')[0]) : 0;
        return (year, month, day);
    }

    /// <summary>
    /// Text that is empty, not a number or too large for an int gives 0 instead of an exception.
    /// </summary>
    static int Number(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    void InitView()
    {
        Node.Alpha = 0;
        if (storyConfig == null)
            return;
        var pure = storyConfig.type == StoryTypeEnum.PURE_WORD;
        if (pureTextView != null)
            pureTextView.Active = pure;
        if (pictureView != null)
            pictureView.Active = !pure;
        if (pure)
        {
            pureTextContentText?.SetKeyWithParam(storyConfig.content, null);
            pureTextContentText?.Node.LayOut();
            return;
        }
        ShowPictureText();
        if (storyPictureImg != null)
            storyPictureImg.Picture = TextureMgr.instance.GetStoryPictureThumbnailSpriteByStoryConfig(storyConfig);
    }

    /// <summary>The text beside a picture is cut to its box with "…", so it is cut again for each language.</summary>
    void ShowPictureText()
    {
        // OnStart also gets here through OnLanguageSwitch, so a row without data yet, or with
        // words only, has to pass quietly.
        if (pictureAndTextContentText == null || storyConfig == null || storyConfig.type == StoryTypeEnum.PURE_WORD)
            return;
        TextUtil.SetTextWithEllipsis(
            pictureAndTextContentText,
            LocalizationMgr.INSTANCE.GetLocalizationText(storyConfig.content)
        );
        pictureAndTextContentText.Node.LayOut();
    }

    public void SetYearViewActive(bool active)
    {
        if (yearView != null)
            yearView.Active = active;
    }

    public void PlayShowAnim()
    {
        Node.Alpha = 0;
        Node.FadeTo(1, SHOW_TIME, Ease.InOutSine);
    }

    public void PlayNewUnlockAnim()
    {
        if (newBadge != null)
            newBadge.Active = isNewUnlock;
        if (unlockLightImage == null)
            return;
        if (!isNewUnlock)
        {
            unlockLightImage.Alpha = 0;
            return;
        }
        unlockLightImage.Alpha = 0;
        // The loop never ends by itself. The tween is kept so that OnItemClick can kill it.
        glow = unlockLightImage.FadeTo(1, GLOW_TIME, Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
    }

    protected override void OnStart()
    {
        Listen(ClickedOf(pureTextBtn), OnItemClick);
        Listen(ClickedOf(pictureAndTextBtn), OnItemClick);
        Listen(LocalizationMgr.SWITCH_LANGUAGE_EVENT, OnLanguageSwitch);
        // Run once by hand, so the month label has the right height before any switch happens.
        OnLanguageSwitch();
    }

    /// <summary>
    /// A missing button gets a fresh signal that nobody raises, so Listen is always given one.
    /// </summary>
    static Signal ClickedOf(Node? button) => button?.GetOrAdd<Tarnoly.Engine.Button>().Clicked ?? new Signal();

    void OnLanguageSwitch()
    {
        ShowPictureText();
        // The template hangs the day from the month, so moving the month moves the day with it.
        if (monthText != null)
            monthText.Node.Y =
                LocalizationMgr.INSTANCE.CurLanguageEnum == LanguageEnum.ENGLISH ? ENGLISH_MONTH_Y : MONTH_Y;
    }

    void OnItemClick()
    {
        if (storyConfig == null)
            return;
        if (isNewUnlock)
        {
            // Cleared on the first click, so later clicks skip this block. The glow is killed
            // before its alpha is set to 0, or the running tween would light it again.
            isNewUnlock = false;
            glow?.Kill();
            if (newBadge != null)
                newBadge.Active = false;
            if (unlockLightImage != null)
                unlockLightImage.Alpha = 0;
        }
        var id = storyConfig.id;
        // Both ends count: posts 1 and 11 send the event, 0 and 12 do not. The detail window opens
        // for all of them.
        if (id is >= FIRST_ANALYSED_STORY and <= LAST_ANALYSED_STORY)
            AnalysisMgr.SendUserBehaviorEvent("ClickStory_" + id.ToString(CultureInfo.InvariantCulture));
        WindowMgr.instance?.Show<StoryDetailWindow>(1)?.Init(id);
    }
}
