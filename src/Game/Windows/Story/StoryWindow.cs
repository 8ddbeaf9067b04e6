/*
 * Builds the feed's rows from the unlocked story ids and reveals them one after another. Init
 * sorts the ids, reads the newly unlocked ones, adds the rows and lays them out. OnStart then
 * adjusts for tall screens, picks a floor from the measured heights and starts the reveal, so Init
 * has to come first: rows added later would stay at alpha 0. unreadStoryId carries the new ids
 * from the reading pass to AddRow.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// The owner's feed: the posts unlocked so far, newest first, under their dates. Opening it marks the new posts as
/// read, and they glow for this one opening.
/// </summary>
public sealed class StoryWindow : WindowBase, IHasCloseBtn
{
    public const float ROW_SHOW_INTERVAL = 0.18f;
    public const float TALL_SCREEN_TOP_PADDING = 50;
    public const float TALL_SCREEN_TOP_BAR_DROP = 0.5f;
    public const float TOP_BAR_ROOM = 240;

    public List<StoryConfig> storyConfigList = [];
    public List<int> allUnlockStoryId = [];
    public List<int> unreadStoryId = [];
    public List<StoryListItem> storyListItemList = [];

    public Node? closeBtn;
    public Node? topBar;
    public Node? pageLayout;
    public Node? headerBlock;
    public Node? list;
    public Node? moreStoryTips;
    public Node? staticBottomBgImg;
    public Node? flexBottomBgImg;
    public Func<StoryListItem>? itemTemplate;

    Routine? showRoutine;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    public override void AddEvent() => closeBtn?.GetOrAdd<Tarnoly.Engine.Button>().Clicked.AddListener(OnCloseBtnClick);

    /// <summary>
    /// Get, unlike the GetOrAdd in AddEvent, does not create a button only to stop listening to it.
    /// </summary>
    public override void RemoveEvent() =>
        closeBtn?.Get<Tarnoly.Engine.Button>()?.Clicked.RemoveListener(OnCloseBtnClick);

    public void OnCloseBtnClick() => Close();

    public void Init()
    {
        var story = StorySvr.INSTANCE;
        storyConfigList = StoryConfigAccessor.INSTANCE.GetAllStoryConfig();
        allUnlockStoryId = story.GetAllUnlockStoryId();
        // Sorted upwards and then turned round, so ids 3, 1, 7 become 7, 3, 1. Newest first
        // therefore rests on later posts having higher ids.
        allUnlockStoryId.Sort();
        allUnlockStoryId.Reverse();
        foreach (var id in allUnlockStoryId)
        {
            if (story.GetStoryState(id) != StoryStateEnum.ALREADY_UNLOCK)
                continue;
            // Remembered before ReadStory is called, since the rows are built later and still need
            // to know which posts were new.
            unreadStoryId.Add(id);
            story.ReadStory(id);
        }
        if (moreStoryTips != null)
            moreStoryTips.Active = allUnlockStoryId.Count != storyConfigList.Count;
        foreach (var id in allUnlockStoryId)
            AddRow(id);
        // Each row is compared with the one above, so years 2022, 2022, 2021 show a header on the
        // first and third rows. The loop starts at 1 because the first row keeps the header it was
        // built with.
        for (var i = 1; i < storyListItemList.Count; i++)
            storyListItemList[i]
                .SetYearViewActive(storyListItemList[i].storyDateYear != storyListItemList[i - 1].storyDateYear);
        list?.LayOut();
        pageLayout?.LayOut();
    }

    void AddRow(int id)
    {
        // An id without a config gets no row, so storyListItemList can be shorter than
        // allUnlockStoryId.
        if (itemTemplate == null || list == null || StoryConfigAccessor.INSTANCE.GetStoryConfig(id) is not { } config)
            return;
        var item = itemTemplate();
        list.AddChild(item);
        item.SetData(config, unreadStoryId.Contains(id));
        item.PlayNewUnlockAnim();
        storyListItemList.Add(item);
    }

    protected override void OnStart()
    {
        if (FixScreenUtil.IsLongIphoneScreen())
        {
            pageLayout?.Tune<Layout>(layout =>
                layout.Padding = layout.Padding with { Top = layout.Padding.Top + TALL_SCREEN_TOP_PADDING }
            );
            if (topBar != null)
                topBar.Y -= TALL_SCREEN_TOP_BAR_DROP / Stage.UnitsPerPixel;
        }
        pageLayout?.LayOut();
        ChooseBottomBackground();
        showRoutine = Node.Run(ShowRows());
    }

    /// <summary>
    /// A short feed stands on the window's own floor; a long one carries its floor at its end. The feed's room is
    /// the window less the bar above it, so that the floor never slides under the last post.
    /// </summary>
    void ChooseBottomBackground()
    {
        var height = (WindowMgr.instance?.GetWindowHeight() ?? Stage.Height) - TOP_BAR_ROOM;
        var padding = pageLayout?.Get<Layout>()?.Padding.Top ?? 0;
        var content = (headerBlock?.Height ?? 0) + padding + (list?.Height ?? 0);
        // With a window 1334 high the room is 1334 - 240 = 1094; content of exactly 1094 already
        // counts as long. The padding read above includes what OnStart added for tall screens.
        var fits = height > content;
        if (staticBottomBgImg != null)
            staticBottomBgImg.Alpha = fits ? 1 : 0;
        if (flexBottomBgImg != null)
            flexBottomBgImg.Alpha = fits ? 0 : 1;
    }

    async Routine ShowRows()
    {
        if (storyListItemList.Count == 0)
        {
            await Wait.NextStep;
            return;
        }
        foreach (var item in storyListItemList)
        {
            item.PlayShowAnim();
            // Shorter than the fade of 0.33, so neighbours overlap: the second row starts at 0.18
            // while the first is still fading in.
            await Wait.Seconds(ROW_SHOW_INTERVAL);
        }
    }
}
