using Ruzo.Scene.Home.Tutorial;

namespace Ruzo.Scene.Window;

/// <summary>
/// The four-page help of the exploration board. On the first trip it is the tutorial: the player pages through all
/// four before it can be closed. Closing shrinks it into the board's help button, where it can be found again.
/// </summary>
public sealed class ExploreTutorialWindow : WindowBase, IHasCloseBtn
{
    public const string NEXT_PAGE_KEY = "explore_next_page";
    public const string CONFIRM_KEY = "common_confirm";
    public const float SHRINK_SECONDS = 0.5f;

    public Image? itemImg;
    public LocalizationText? descriptionLocalizationText;
    public Node? closeBtn;
    public LocalizationText? nextPageLocalText;
    public List<ExploreLanguageSprite> languageSpriteList = [];
    public int pageIndex;
    public Vector2 questionMarkPosition;

    public readonly List<string> keyList =
    [
        "explore_card_desc",
        "explore_reward_desc",
        "explore_bomb_desc",
        "explore_exit_desc",
    ];

    public readonly List<Vector2> spriteSizeList = [new(202, 229), new(213, 194), new(184, 184), new(389, 177)];

    /// <summary>The dots under the picture, one per page, lit up to the page shown.</summary>
    public List<Image> pageDots = [];

    public Picture? dotOn;
    public Picture? dotOff;

    /// <summary>The first trip's help: it can only be left from its last page.</summary>
    public bool tutorialMode { get; private set; }

    bool lastPage => pageIndex + 1 >= keyList.Count;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.CUSTOM;

    public void Init()
    {
        if (ExploreTutorial.instance is { needExploreTutorial: true } tutorial)
        {
            TutorialMode();
            tutorial.needExploreTutorial = false;
        }
        ShowNewInfo();
    }

    public void TutorialMode()
    {
        tutorialMode = true;
        if (closeBtn != null)
            closeBtn.Active = false;
    }

    public void SetQuestionMarkPosition(Vector2 worldPosition) => questionMarkPosition = worldPosition;

    public void NextPageBtnClick()
    {
        if (isClosing)
            return;
        if (lastPage)
        {
            CloseBtnClick();
            return;
        }
        pageIndex++;
        ShowNewInfo();
    }

    public void CloseBtnClick() => Close();

    /// <summary>The back key leaves the help only where its close button is shown.</summary>
    public void OnCloseBtnClick()
    {
        if (closeBtn is not { Active: false })
            CloseBtnClick();
    }

    /// <summary>The panel shrinks into the help button while the dim fades.</summary>
    public override void DoCustomTransOut(Action complete)
    {
        var panel = body ?? Node;
        panel.KillTweens();
        panel.MoveToWorld(questionMarkPosition, SHRINK_SECONDS, Ease.InCubic);
        panel.ScaleTo(0, SHRINK_SECONDS, Ease.InCubic).OnComplete(complete);
    }

    public ExploreLanguageSprite? GetAimLanguageSprite(LanguageEnum language) =>
        languageSpriteList.Find(entry => entry.language == language);

    /// <summary>A language without pictures keeps the page as it is.</summary>
    void ShowNewInfo()
    {
        if (GetAimLanguageSprite(LocalizationMgr.INSTANCE.CurLanguageEnum) is not { spriteList.Count: > 0 } set)
            return;
        if (itemImg != null && pageIndex < set.spriteList.Count)
        {
            itemImg.Picture = set.spriteList[pageIndex];
            itemImg.Node.Size = spriteSizeList[pageIndex];
        }
        descriptionLocalizationText?.SetKeyWithParam(keyList[pageIndex], null);
        if (lastPage && closeBtn != null)
            closeBtn.Active = true;
        nextPageLocalText?.SetKeyWithParam(lastPage ? CONFIRM_KEY : NEXT_PAGE_KEY, null);
        for (var i = 0; i < pageDots.Count; i++)
            pageDots[i].Picture = i == pageIndex ? dotOn : dotOff;
    }
}
