/*
 * Holds the cheat switches and runs the panel's buttons, each tied to its action by Bind, which
 * redraws the labels after every press. CheatButton creates the menu and opens it with
 * CheatMenuShow. Some switches live here and are read by other code, such as skipAd in AdMgr;
 * others belong to services and are only displayed here. The component's node stays active while
 * the panel is closed, so the switches keep their effect.
 */
using Console = Brimvale.Diagnostics.Console;

namespace Ruzo.Core;

/// <summary>
/// The developers' panel of switches and grants. It exists only outside production; everything that reads a switch goes
/// through <see cref="instance"/> and takes a missing menu for all switches off.
/// </summary>
public sealed class CheatMenu : Component
{
    const float SWITCH_FADE_TIME = 0.1f;
    const int MAX_DIAMOND_GRANT = 100000;

    public static CheatMenu? instance { get; private set; }

    public Node cheatMenu = null!;
    public Node itemMenu = null!;
    public Node timeScaleSlider = null!;
    public Label unlockSceneText = null!;
    public Label skipAdText = null!;
    public Label hideCheatButtonText = null!;
    public Label itemRateText = null!;
    public Slider itemRateSlider = null!;
    public Toggle coinToggle = null!;
    public Toggle diamondToggle = null!;
    public Toggle expToggle = null!;

    /// <summary>Every button of the panel by its name, for the template to bind and for tests to press.</summary>
    public readonly Dictionary<string, Node> buttons = [];

    public bool unlockSceneForFree { get; private set; }
    public bool skipAd { get; private set; }
    public bool hideCheatButton { get; private set; }
    public bool showConsole { get; private set; }

    public bool addCoinOn => coinToggle.IsOn;
    public bool addDiamondOn => diamondToggle.IsOn;
    public bool addExpOn => expToggle.IsOn;

    /// <summary>
    /// Tells whether the panel is open, not whether the component is active.
    /// </summary>
    public bool isShowing => cheatMenu.Active;

    protected override void OnCreate()
    {
        // Init is not reached here, so no button is bound and the switches stay off.
        if (ApplicationModuleConfig.IsProduction)
        {
            Node.Active = false;
            instance = null;
            return;
        }
        instance = this;
        Init();
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this menu's, so that a late destroy does not
        // remove a newer one.
        if (instance == this)
            instance = null;
    }

    protected override void OnEnable()
    {
        Log.Info("CheatMenu.on enable");
        // Added and removed in pairs with OnDisable, so that a disabled menu is not called and no
        // listener is added twice.
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.AddListener(RefreshShownItemRateText);
    }

    protected override void OnDisable()
    {
        Log.Info("CheatMenu.on disable");
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.RemoveListener(RefreshShownItemRateText);
    }

    void Init()
    {
        cheatMenu.Active = false;
        itemMenu.Active = false;
        timeScaleSlider.Active = false;
        // Each name bound here must already be a key of buttons, or the lookup throws and the rest
        // of Init does not run.
        Bind("itemButton", () => itemMenu.Active = !itemMenu.Active);
        Bind("AddItem1K", () => AddItem(new BigNumber(1000)));
        Bind("AddItem1aa", () => AddItem(new BigNumber(1000000000L)));
        Bind("AddItem1bb", () => AddItem(new BigNumber(1000000000000L)));
        Bind("AddItemByRate", () => AddItem(GetItemNumAfterRate()));
        Bind("starButton", CreateStar);
        Bind("hotSellButton", () => HotSellSvr.INSTANCE.IncreaseProgress(999));
        Bind("timeScaleButton", () => timeScaleSlider.Active = !timeScaleSlider.Active);
        Bind("sceneUnlockButton", () => unlockSceneForFree = !unlockSceneForFree);
        Bind("skipAdButton", () => skipAd = !skipAd);
        Bind("resetSignInButton", ResetSignIn);
        Bind("hideCheatButtonButton", SwitchCheatButton);
        Bind("consoleButton", SwitchConsole);
        Bind("praiseButton", CreatePraise);
        // A method passed without a lambda keeps the service instance taken now, while the lambdas
        // look theirs up at each press.
        Bind("praiseFullButton", PraiseSvr.INSTANCE.FillPraiseNum);
        Bind("resetPraiseButton", PraiseSvr.INSTANCE.ResetOpenBoxNum);
        Bind("exploreButton", ExploreSvr.INSTANCE.CheatSetCanExplore);
        Bind("curExploreMustSuccessButton", ExploreSvr.INSTANCE.CheatSwitchExploreMustSuccess);
        Bind("exploreMustGetFeatureDishButton", ExploreSvr.INSTANCE.CheatSwitchExploreMustGetFeatureDish);
        Bind("adNotLimitButton", SwitchRewardAdLimit);
        Bind("showFinishGameButton", () => ShowWindow<FinishGameWindow>());
        Bind("guestTalkButton", () => GuestTalkMgr.instance?.TalkCdFinished());
        Bind("vipStateButton", MallSvr.INSTANCE.CheatVipStateSwitch);
        Bind("vipClearButton", MallSvr.INSTANCE.CheatClearVip);
        Bind("buffClearButton", BuffSvr.INSTANCE.ClearAllBuff);
        Bind("closeButton", CheatMenuClose);
        itemRateSlider.Changed.AddListener(_ => RefreshShownItemRateText());
        timeScaleSlider.Require<Slider>().Changed.AddListener(SetTimeScale);
    }

    /// <summary>The labels are filled here, not at creation: the menu is made before the saved game is loaded.</summary>
    public void CheatMenuShow()
    {
        cheatMenu.Active = true;
        // Also catches up with coin changes that RefreshShownItemRateText ignored while the panel
        // was closed.
        RefreshAll();
    }

    public void CheatMenuClose()
    {
        cheatMenu.Active = false;
        itemMenu.Active = false;
    }

    /// <summary>Grants the amount in each currency whose toggle is on; diamonds are capped, as they count one by one.</summary>
    public void AddItem(BigNumber count)
    {
        if (addCoinOn)
            UserSvr.INSTANCE.IncreaseCoin(count, CoinIncreaseReasonEnum.CHEAT, true);
        if (addDiamondOn)
            UserSvr.INSTANCE.IncreaseDiamond(
                count > new BigNumber(MAX_DIAMOND_GRANT) ? MAX_DIAMOND_GRANT : count.GetIntValue()
            );
        if (addExpOn)
            UserSvr.INSTANCE.IncreaseExp(count);
    }

    /// <summary>
    /// A share of the player's coins, whichever currencies are switched on: 2000 coins with the
    /// slider at 0.5 give 1000. This is why the label follows coin changes.
    /// </summary>
    public BigNumber GetItemNumAfterRate() => UserSvr.INSTANCE.GetCoin() * itemRateSlider.Value;

    /// <summary>The slider runs from 0 to 1, which is the range of time scales the engine takes here.</summary>
    static void SetTimeScale(float value) => Stage.Current.Clock.TimeScale = value;

    /// <summary>
    /// The refresh comes after the action, so the labels show the new state. It also runs when the
    /// action has just closed the panel.
    /// </summary>
    void Bind(string name, Action action) =>
        buttons[name]
            .OnClick(() =>
            {
                action();
                RefreshAll();
            });

    void CreateStar()
    {
        // Picked once, so that the star and its explosion appear at the same spot.
        var pos = RandomScenePos();
        HotSellMgr.instance?.CreateStarAtPos(pos);
        ShowStarExplosion(pos);
    }

    void CreatePraise()
    {
        var pos = RandomScenePos();
        PraiseMgr.instance?.CreatePraiseAtPos(pos);
        ShowStarExplosion(pos);
    }

    static void ShowStarExplosion(Vector2 pos)
    {
        // Scene 1 stands in when there is no HomeCtrl; without a scene or its facade, no explosion
        // is shown.
        var sceneId = HomeCtrl.instance?.curSceneId ?? 1;
        if (StoreSceneMgr.instance?.GetAimSceneInner(sceneId)?.facade is { } facade)
            facade.sceneEffectMgr?.ShowStarExplosion(pos, facade.Node);
    }

    /// <summary>Somewhere about the middle of the restaurant on screen.</summary>
    static Vector2 RandomScenePos()
    {
        var sceneId = HomeCtrl.instance?.curSceneId ?? 1;
        return new(
            RandomUtil.RandomInclude(-2, 2),
            (sceneId - 1) * StoreSceneModuleConfig.SCENE_BG_HEIGHT + RandomUtil.RandomInclude(-3, 3)
        );
    }

    /// <summary>The menu draws above every window, so it steps aside for the one it opens.</summary>
    void ShowWindow<T>()
        where T : WindowBase
    {
        CheatMenuClose();
        WindowMgr.instance?.Show<T>(1);
    }

    void ResetSignIn()
    {
        // If nothing was reset, the panel stays open and no window is shown.
        if (!SignInSvr.INSTANCE.ResetSignInState())
            return;
        ShowWindow<SevenSignInRewardWindow>();
    }

    void SwitchCheatButton()
    {
        hideCheatButton = !hideCheatButton;
        if (hideCheatButton)
            CheatButton.instance?.Hide();
        else
            CheatButton.instance?.Show();
    }

    /// <summary>Follows the console itself, which covers the menu and is closed by its own button.</summary>
    void SwitchConsole()
    {
        // Starts from the console's own state, as the stored flag may be out of date once the
        // console has been closed by its own button.
        showConsole = !Console.GetInstance().showGUI;
        if (showConsole)
            Console.GetInstance().EnableShowUi();
        else
            Console.GetInstance().DisableShowUi();
    }

    static void SwitchRewardAdLimit()
    {
        AdControlSvr.INSTANCE.CheatSetRewardAdNotLimit();
        // Tells the listeners of the ad count that the limit changed, so that they need not wait
        // for the next ad.
        AdControlEventHolder.AD_REWARD_COUNT_CHANGE.Invoke();
    }

    void RefreshAll()
    {
        unlockSceneText.Text = "场景解锁\n" + OnOff(unlockSceneForFree);
        skipAdText.Text = "跳过广告\n" + OnOff(skipAd);
        // Names what the next press will do, unlike the two labels above, which show the present
        // state.
        hideCheatButtonText.Text = hideCheatButton ? "显示后门" : "隐藏后门";
        ShowSwitch("sceneUnlockButton", unlockSceneForFree);
        ShowSwitch("skipAdButton", skipAd);
        ShowSwitch("hideCheatButtonButton", hideCheatButton);
        showConsole = Console.GetInstance().showGUI;
        ShowSwitch("consoleButton", showConsole);
        // These last four states are read from their services each time, so there is no copy here
        // to keep in step.
        ShowSwitch("curExploreMustSuccessButton", ExploreSvr.INSTANCE.mustSuccess);
        ShowSwitch("exploreMustGetFeatureDishButton", ExploreSvr.INSTANCE.mustGetFeatureDish);
        ShowSwitch("adNotLimitButton", AdControlSvr.INSTANCE.notLimitWatchRewardAd);
        ShowSwitch("vipStateButton", MallSvr.INSTANCE.cheatVip);
        RefreshItemRateText();
    }

    void RefreshShownItemRateText()
    {
        // Coins can change often during play, so the text is not rebuilt while nobody can see it.
        if (isShowing)
            RefreshItemRateText();
    }

    void RefreshItemRateText() =>
        itemRateText.Text = "增加 <color=#F83A72>" + GetItemNumAfterRate().GetShowString(0) + "</color> 的数额";

    static string OnOff(bool on) => on ? "on" : "off";

    void ShowSwitch(string button, bool on)
    {
        // Dims the images under the button to 0.5 when off and brings them to 1 when on, so the
        // button needs no label of its own to show its state.
        foreach (var image in buttons[button].GetAllInChildren<Image>())
            image.FadeTo(on ? 1f : 0.5f, SWITCH_FADE_TIME);
    }
}
