/*
 * Keeps the strip at the top of the home screen in step with UserSvr. Init subscribes to the
 * events and lets InitNum paint the first values; from then on the events drive the bar. A coin
 * event restarts CountUp, which carries counterShow to the new total, and a countdown event lets
 * StepExp bring the fill and expNumber nearer to the real experience. Once the bar is full it
 * gives way to the level-up button, and LevelUp empties it for the next level.
 */
namespace Ruzo.Scene.Home.Top;

/// <summary>
/// The strip at the top of the home screen: coins that count up as they arrive, diamonds, the level with its
/// experience bar that turns into a level-up button, and the head picture. Flying rewards land on its icons.
/// </summary>
public sealed class TopUserBar : Component
{
    /// <summary>
    /// Seconds a long count-up takes, whatever the amount: a larger gain takes larger steps, not
    /// more time.
    /// </summary>
    public static readonly BigNumber ANI_TIME = new(1.5);

    /// <summary>The shortest step of a count-up, in seconds.</summary>
    public static readonly BigNumber DEFAULT_TIME = new(0.02f);

    public Picture? normalHeadImg;
    public Picture? vipHeadImg;
    public Image headImg = null!;
    public Node coinImg = null!;
    public Node diamondImg = null!;
    public Node starImage = null!;
    public Node praiseImage = null!;
    public Label coinText = null!;
    public Label diamondText = null!;
    public Label levelText = null!;
    public Image newExpImg = null!;
    public Node expBg = null!;
    public Node levelUpBtn = null!;
    public Button headImgBtn = null!;
    public Button bankBtn = null!;

    /// <summary>The plus by the diamonds: where diamonds are bought. Without a store there is nowhere to go.</summary>
    public Button shopBtn = null!;

    /// <summary>
    /// The coin value on display, which lags behind the user's real coins while a count-up runs.
    /// </summary>
    public BigNumber counterShow;
    /// <summary>
    /// The experience the bar stands for, not the user's real total; StepExp measures what is left
    /// to show from here.
    /// </summary>
    public BigNumber expNumber;
    /// <summary>
    /// Experience the current level asks for. InitExp sets zero when the level has no config, and
    /// StepExp then leaves the bar alone.
    /// </summary>
    public BigNumber levelUpNeedNumber;
    public bool isInFirstLevelUpTutorial;

    /// <summary>
    /// Kept so that the next coin change can stop the count-up still running.
    /// </summary>
    Routine? counting;
    Tween? expFilling;

    public static TopUserBar? instance { get; private set; }

    static UserSvr User => UserSvr.INSTANCE;

    /// <summary>
    /// OnCreate only wires the buttons, so the labels and the bar stay unfilled until this has run.
    /// </summary>
    public void Init()
    {
        Listen(UserEventHolder.ON_COIN_CHANGE, _ => StartCountUp());
        Listen(UserEventHolder.ON_DIAMOND_CHANGE, _ => ShowDiamond());
        Listen(RefreshEventHolder.ON_COUNT_DOWN_REFRESH_UI, StepExp);
        Listen(
            MallEventHolder.ON_VIP_STATE_CHANGE,
            state =>
            {
                if (!state)
                    RefreshHeadImg();
            }
        );
        shopBtn.Node.Active = ApplicationModuleConfig.IAP_MODULE_ENABLE;
        InitNum();
    }

    public void LevelUp()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_LEVEL_UP_BTN);
        // When the finish window shows, the level, the bar and the button all stay as they are.
        if (FinishGameWindow.TryShow())
        {
            Log.Info("用户已经通关，不再提升等级");
            return;
        }
        User.UpgradeLevel();
        // StepExp does nothing while the bar is full, so the fill has to go back to zero for the
        // next level to progress.
        newExpImg.FillAmount = 0;
        expNumber = BigNumber.ZERO;
        // Read after UpgradeLevel, so this is the need of the new level; without a config the
        // previous need stays.
        if (UserConfigAccessor.INSTANCE.GetUserLevelConfig(User.GetLevel()) is { } config)
            levelUpNeedNumber = config.exp;
        ShowLevel();
        WindowMgr.instance?.Show<LevelUpWindow>(1)?.Init(User.GetLevel());
        UnReachCurrentLevelMaxExp();
        // A fill still under way would go on writing its old end value over the emptied bar.
        expFilling?.Kill();
    }

    public void OnClickHeadImg()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_USER_INFO);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK, 1);
        WindowMgr.instance?.Show<UserDetailWindow>(1);
    }

    public void OnClickCoin()
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK, 1);
        WindowMgr.instance?.Show<BankWindow>(1);
    }

    public void OnClickDiamondPlus()
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK, 1);
        WindowMgr.instance?.Show<ShoppingMall>(1)?.Init();
    }

    /// <summary>
    /// World position a flying reward heads for. Only coins and diamonds have an icon here; another
    /// type logs an error and gets Vector2.Zero.
    /// </summary>
    public Vector2 GetItemPoint(ItemTypeEnum type)
    {
        switch (type)
        {
            case ItemTypeEnum.COIN:
                return coinImg.WorldPosition;
            case ItemTypeEnum.DIAMOND:
                return diamondImg.WorldPosition;
            default:
                Log.Error("item not top user bar!");
                return Vector2.Zero;
        }
    }

    public Vector2 GetHotSellStarPos() => starImage.WorldPosition;

    public Vector2 GetPraisePos() => praiseImage.WorldPosition;

    public Vector2 GetHeadImagePos() => headImg.Node.WorldPosition;

    public void RefreshHeadImg() => headImg.Picture = MallSvr.INSTANCE.CheckHadAnyVip() ? vipHeadImg : normalHeadImg;

    /// <summary>
    /// Blocks the head, bank and shop buttons together; the level-up button is not covered and
    /// still takes taps.
    /// </summary>
    public void TopClickFalse() => headImgBtn.Interactable = bankBtn.Interactable = shopBtn.Interactable = false;

    public void TopClickTrue() => headImgBtn.Interactable = bankBtn.Interactable = shopBtn.Interactable = true;

    protected override void OnCreate()
    {
        instance = this;
        headImgBtn.Clicked.AddListener(OnClickHeadImg);
        bankBtn.Clicked.AddListener(OnClickCoin);
        shopBtn.Clicked.AddListener(OnClickDiamondPlus);
        levelUpBtn.OnClick(LevelUp);
    }

    protected override void OnDestroy()
    {
        // A newer bar may have registered itself already, and its reference must survive the end
        // of this one.
        if (instance == this)
            instance = null;
    }

    void InitNum()
    {
        // Starting from the real total makes the StartCountUp below find no difference, so the
        // first display does not count up from zero.
        counterShow = User.GetCoin();
        coinText.Text = counterShow.GetShowString(0);
        StartCountUp();
        ShowDiamond();
        ShowLevel();
        InitExp();
        RefreshHeadImg();
    }

    void ShowDiamond() => diamondText.Text = NumUtil.ConvertNumber(User.GetDiamond());

    void ShowLevel() =>
        levelText.Text = "Lv." + User.GetLevel().ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A new change restarts from the value on display, so the count never jumps back.</summary>
    void StartCountUp()
    {
        // Two count-ups at once would both write counterShow and the label.
        counting?.Stop();
        counting = Node.Run(CountUp(User.GetCoin()));
    }

    async Routine CountUp(BigNumber target)
    {
        // A gain of 300 gives 1.5 / 300 = 0.005 s, raised to 0.02 s, so 75 steps of 4. A gain of
        // 10 gives ten steps of 1, each 0.15 s apart.
        var diff = target - counterShow;
        // The test also keeps a difference of zero out of the division.
        var intervalSeconds = diff > 0 ? ANI_TIME / diff : BigNumber.ZERO;
        if (intervalSeconds < DEFAULT_TIME)
            intervalSeconds = DEFAULT_TIME;
        var step = diff / (ANI_TIME / intervalSeconds);
        // Spent coins give a negative step and an unchanged total gives zero: neither counts, the
        // target is shown at once.
        if (step <= 0)
        {
            ShowCoin(target);
            return;
        }
        // Steps are counted by the game time gone, so that short intervals keep pace with the frames. The last step
        // may overshoot the target before the target itself is shown.
        var interval = (double)intervalSeconds.GetDoubleValue();
        var clock = Stage.Current.Clock;
        var start = clock.Time;
        for (var added = 0; ; )
        {
            // The 1 makes the first step fall due at once. With an interval of 0.02 s, 0.05 s gone
            // makes 2 + 1 = 3 steps due, so a slow frame catches up in the inner loop.
            var due = (int)((clock.Time - start) / interval) + 1;
            for (; added < due && counterShow < target; added++)
                counterShow += step;
            if (counterShow >= target)
                break;
            coinText.Text = counterShow.GetShowString(0);
            await Wait.Seconds((float)interval);
        }
        ShowCoin(target);
    }

    void ShowCoin(BigNumber target)
    {
        counterShow = target;
        coinText.Text = target.GetShowString(0);
    }

    void InitExp()
    {
        var level = User.GetLevel();
        if (UserConfigAccessor.INSTANCE.ReachMaxUserLevel(level))
        {
            // At the top level the bar just stays full; the level-up button and the need are left
            // untouched.
            newExpImg.FillAmount = 1;
            return;
        }
        levelUpNeedNumber = UserConfigAccessor.INSTANCE.GetUserLevelConfig(level)?.exp ?? BigNumber.ZERO;
        // With a need of 200, experience of 150 fills 0.75 of the bar, while 260 gives 1.3, cut to
        // a full bar with expNumber held at 200. A need of zero counts as full.
        var ratio = levelUpNeedNumber > 0 ? (float)(User.GetExp() / levelUpNeedNumber).GetFloatValue() : 1;
        var fill = Math.Min(ratio, 1);
        expNumber = ratio < 1 ? User.GetExp() : levelUpNeedNumber;
        if (fill >= 1)
            ReachCurrentLevelMaxExp();
        else
            UnReachCurrentLevelMaxExp();
        newExpImg.FillAmount = fill;
    }

    /// <summary>Creeps towards the real experience by at most one step a second, faster the more levels wait.</summary>
    void StepExp(int ms)
    {
        // A full bar waits for LevelUp to empty it.
        if (UserConfigAccessor.INSTANCE.ReachMaxUserLevel(User.GetLevel()) || newExpImg.FillAmount >= 1)
            return;
        if (levelUpNeedNumber <= 0)
            return;
        // Share of the bar still missing between what is shown and what the user has.
        var rest = (float)((User.GetExp() - expNumber) / levelUpNeedNumber).GetFloatValue();
        // No level waiting gives 0.05 of the bar, two give 0.11, and from five on the cap of 0.2
        // holds.
        var step = Math.Min(0.05f + 0.03f * User.GetCanUpgradeLevelNumber(), 0.2f);
        var fill = newExpImg.FillAmount + Math.Min(step, rest);
        if (fill >= 1)
        {
            ReachCurrentLevelMaxExp();
            fill = 1;
        }
        // Need 200, fill 0.3, shown 60, real 100: rest is 0.2 and step 0.05, so fill becomes 0.35
        // and expNumber 70.
        expNumber = levelUpNeedNumber * fill;
        expFilling?.Kill();
        expFilling = newExpImg.FillTo(fill, ms / 1000f, Ease.Linear);
    }

    void ReachCurrentLevelMaxExp()
    {
        // With no further level to buy, the button must not replace the bar.
        if (User.ReachMaxUserLevel())
            return;
        levelUpBtn.Active = true;
        expBg.Active = false;
        CheckAndPlayFirstTimeLevelUpTutorial();
    }

    /// <summary>Points at the level-up button once, while a level-1 player has it to press.</summary>
    public void CheckAndPlayFirstTimeLevelUpTutorial()
    {
        // The flag is not cleared when the animation stops, so this bar does not start it a second
        // time.
        if (!levelUpBtn.Active || User.GetLevel() != 1 || isInFirstLevelUpTutorial)
            return;
        isInFirstLevelUpTutorial = true;
        GameTutorial.instance?.PlayFirstTimeLevelUpFingerAnim(levelUpBtn.WorldPosition);
    }

    public void CheckAndStopFirstTimeLevelUpTutorial()
    {
        if (isInFirstLevelUpTutorial)
            GameTutorial.instance?.StopFirstTimeLevelUpFingerAnim();
    }

    /// <summary>
    /// Opposite of ReachCurrentLevelMaxExp: the bar comes back, and the finger goes along with the
    /// button it pointed at.
    /// </summary>
    void UnReachCurrentLevelMaxExp()
    {
        levelUpBtn.Active = false;
        expBg.Active = true;
        CheckAndStopFirstTimeLevelUpTutorial();
    }
}
