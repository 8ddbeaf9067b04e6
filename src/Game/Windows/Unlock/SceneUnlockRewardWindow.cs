/*
 * Lists what a new restaurant brings, one cell at a time, and closes on a tap. Init builds the
 * list and starts Show, which adds a cell per interval and sets canClose with the last one.
 * OnClick reads canClose: while it is false the tap goes to ShowAll, which stops Show and adds the
 * rest; afterwards the tap closes. The layout's child count is the record of how far the list has
 * come, so nothing else may be put under the layout.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// The last window of a restaurant's unlock: the guests and small dishes it brings land one after another. A tap shows
/// them all at once; once all are shown, a tap closes.
/// </summary>
public sealed class SceneUnlockRewardWindow : WindowBase
{
    public const string BANNER_AD = "SceneUnlockReward";
    public const float ITEM_INTERVAL = 0.33f;
    public const float SHOW_ALL_CLOSABLE_DELAY = 0.76f;
    public const float CLOSE_DELAY = 0.1f;
    const float OPENING_TIME = 0.81f;

    public Node bgMask = null!;
    public Node bgLight = null!;
    public Node titleText = null!;
    public Node titleStar = null!;
    public Node layout = null!;
    public Func<Node> sceneUnlockRewardItem = () => new Node(nameof(SceneUnlockRewardItem));
    public bool canClose;
    public int unlockSceneId;
    public List<SceneUnlockRewardItemConfig> configList = [];
    public Delay? delayCor;
    public bool showingAll;
    public bool clickable = true;
    Routine? showCor;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    /// <summary>The items already under the layout, in the order they were shown.</summary>
    public int shownCount => layout.Children.Count;

    public void Init(int sceneId)
    {
        unlockSceneId = sceneId;
        // Guests come before dishes, and a null result from either accessor counts as an empty
        // list.
        configList =
        [
            .. (GuestConfigAccessor.INSTANCE.GetAllGuestInfoConfigBySceneId(sceneId) ?? []).Select(
                guest => new SceneUnlockRewardItemConfig(SceneUnlockRewardTypeEnum.GUEST, guest.id, guest.name)
            ),
            .. (DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(sceneId) ?? []).Select(
                dish => new SceneUnlockRewardItemConfig(SceneUnlockRewardTypeEnum.DISH, dish.id, dish.name)
            ),
        ];
        showCor?.Stop();
        showCor = Node.Run(Show());
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    async Routine Show()
    {
        bgMask.Alpha = 0;
        _ = bgMask.FadeTo(0.8f, 0.25f, Ease.InOutQuad);
        RewardLook.LightUp(bgLight);
        RewardLook.PopTitle(titleText);
        titleStar.Active = false;
        await Wait.Seconds(OPENING_TIME);
        titleStar.Active = true;
        // With three items the cells land at about 0.81, 1.14 and 1.47 seconds. canClose is set as
        // the third is added, before its wait, so a tap during that wait already closes.
        for (var i = 0; i < configList.Count && !canClose; i++)
        {
            if (i == configList.Count - 1)
                canClose = true;
            AddItem(configList[i]);
            AudioMgr.instance.PlayEffect(AudioEffectEnum.UNLOCK_SCENE_SHOW_ITEM);
            await Wait.Seconds(ITEM_INTERVAL);
        }
    }

    void AddItem(SceneUnlockRewardItemConfig config) =>
        layout.AddChild(sceneUnlockRewardItem()).Require<SceneUnlockRewardItem>().Init(config);

    public void OnClick()
    {
        // Cleared by the first closing tap, so further taps during the short delay don't schedule
        // a second Close.
        if (!clickable)
            return;
        if (!canClose)
        {
            ShowAll();
            return;
        }
        clickable = false;
        CloseBtnClick();
    }

    void ShowAll()
    {
        // Later taps return here; otherwise each would restart the delay and put off the moment
        // the window can close.
        if (showingAll)
            return;
        showingAll = true;
        // Show has to stop before the rest is added, or it would go on and add the same items
        // again. With 4 of 9 shown, the loop below adds indexes 4 to 8.
        showCor?.Stop();
        titleStar.Active = true;
        for (var i = shownCount; i < configList.Count; i++)
            AddItem(configList[i]);
        delayCor?.Cancel();
        // 0.76 seconds is as long as a cell's entrance lasts, so the cells just added finish
        // landing before a tap can close.
        delayCor = Node.After(SHOW_ALL_CLOSABLE_DELAY, () => canClose = true);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.UNLOCK_SCENE_SHOW_ITEM);
    }

    public void CloseBtnClick() => Node.After(CLOSE_DELAY, Close);

    public override void Close()
    {
        // A pending delay would otherwise still set canClose after the window is removed.
        delayCor?.Cancel();
        Remove();
        AdMgr.HideBannerAd(BANNER_AD);
    }
}
