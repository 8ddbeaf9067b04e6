namespace Ruzo.Scene.Home.Praise;

/// <summary>
/// The heart meter. Once the praise box is open, guests of the highest restaurant drop hearts now and then; collected
/// hearts fill the meter, a full meter becomes a shaking box, and a tap on the box opens it, a few times a day.
/// </summary>
public sealed class PraiseMgr : Component
{
    public static PraiseMgr? instance { get; private set; }

    public Node praiseBar = null!;
    public Image meterFill = null!;
    public LocalizationText praiseValueText = null!;
    public Node runningLight = null!;
    public Node tailLight = null!;
    public Image iconImage = null!;
    public Picture? praiseSprite;
    public Picture? boxSprite;
    public Particles shine = null!;

    public bool functionUnlock { get; private set; }
    public bool praiseCountDownFinished;
    public int praiseCreateEnable = 1;

    public bool isPraiseCreateEnable
    {
        get => praiseCreateEnable > 0;
        set => praiseCreateEnable += value ? 1 : -1;
    }

    Tween? shake;
    Tween? lightAnim;
    Action<int>? unlockListener;

    protected override void OnCreate()
    {
        instance = this;
        PraiseTemplate.BindMeter(this, PraiseTemplate.FindMeter(Node));
        runningLight.Active = false;
        tailLight.Active = false;
    }

    protected override void OnDestroy()
    {
        if (unlockListener != null)
            StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.RemoveListener(unlockListener);
        if (instance == this)
            instance = null;
    }

    public void Init()
    {
        CheckFunctionUnlock();
        RefreshPraise();
        if (!functionUnlock)
        {
            unlockListener = _ => CheckFunctionUnlock();
            StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.AddListener(unlockListener);
        }
        Listen(UserEventHolder.ON_PRAISE_CHANGE, _ => RefreshPraise());
        Listen(RefreshEventHolder.ON_COUNT_DOWN_REFRESH_DATA, CreatePraiseRefresh);
        Listen(TimeFilterEventHolder.ON_DAY_CHANGE, ResetTodayData);
    }

    void CheckFunctionUnlock()
    {
        functionUnlock = SceneConfigAccessor.INSTANCE.CheckSceneUnlockFunction(
            StoreSceneSvr.INSTANCE.GetHighestLevelSceneId(),
            FunctionTypeEnum.PRAISE_BOX
        );
        praiseBar.Active = functionUnlock;
        if (!functionUnlock || unlockListener == null)
            return;
        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.RemoveListener(unlockListener);
        unlockListener = null;
    }

    public void RefreshPraise()
    {
        if (PraiseSvr.INSTANCE.CheckBoxCountMax())
        {
            praiseValueText.SetKeyWithParam("praise_today_limit", null);
            meterFill.FillAmount = 1;
            TipsState(false);
            return;
        }
        var data = PraiseSvr.INSTANCE.data;
        praiseValueText.SetKeyAsText($"{data.curPraise}/{data.needPraise}");
        meterFill.FillAmount = data.needPraise <= 0 ? 0 : (float)data.curPraise / data.needPraise;
        var state = PraiseSvr.INSTANCE.CheckCanOpenBox();
        TipsState(state);
        if (!state)
            return;
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.COLLECT_PRAISE_FULL);
        praiseValueText.SetKeyWithParam("praise_open_box", null);
    }

    void TipsState(bool state)
    {
        runningLight.Active = state;
        lightAnim?.Kill();
        lightAnim = state ? runningLight.FadeTo(0.35f, 0.6f, Ease.InOutSine).Looped(yoyo: true) : null;
        iconImage.Picture = state ? boxSprite : praiseSprite;
        shake?.Kill();
        shake = null;
        iconImage.Node.Rotation = 0;
        if (state)
            Shake();
    }

    /// <summary>One shake every second and a half, for as long as the box waits.</summary>
    void Shake()
    {
        iconImage.Node.Rotation = 0;
        shake = iconImage.Node.PunchRotation(-20, 1, 5, 2).Eased(Ease.Linear).Delayed(0.5f).OnComplete(Shake);
    }

    void CreatePraiseRefresh(int ms)
    {
        if (!functionUnlock || praiseCountDownFinished)
            return;
        PraiseSvr.INSTANCE.RefreshCreateIntervalRange();
        if (PraiseSvr.INSTANCE.RefreshPraiseCreateInterval(ms) <= 0)
            praiseCountDownFinished = true;
    }

    public bool CheckCreatePraise() =>
        functionUnlock && praiseCountDownFinished && PraiseSvr.INSTANCE.createPraiseEnable && praiseCreateEnable > 0;

    public PraiseItem CreatePraiseAtPos(Vector2 pos)
    {
        praiseCountDownFinished = false;
        var heart = ObjectMgr.instance!.Get(typeof(PraiseItem), StoreSceneMgr.instance.Node)!.Require<PraiseItem>();
        heart.Init(pos);
        return heart;
    }

    public void GetPraiseSuccess()
    {
        shine.Play();
        PraiseSvr.INSTANCE.IncreaseProgress(1);
        PraiseSvr.INSTANCE.RefreshCreateInterval();
    }

    /// <summary>The meter's button: opens a full box.</summary>
    public void TryGetBoxReward()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_OPEN_PRAISE_BOX);
        if (!PraiseSvr.INSTANCE.TryOpenPraiseBox())
            return;
        AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_BUTTON_CLICK);
        // The gift bag shows the specials it brings itself; nothing of them is owed to the window queue.
        FeatureDishWindowQueueMgr.ResetFeatureDish();
        var items = PraiseSvr.INSTANCE.GetBoxReward();
        lastBox = items;
        // The gift bag credits the box as it opens; without one the box is credited all the same.
        if (WindowMgr.instance?.Show<GiftBagWindow>(1) is not { } window)
        {
            ItemSvr.INSTANCE.IncreaseMultipleItem(items, true, CoinIncreaseReasonEnum.PRAISE_BOX);
            return;
        }
        window.InitAsPraiseAward([.. items], PraiseSvr.INSTANCE.GetTodayOpenCount());
        window.onWindowRemove.AddListener(_ => FeatureDishWindowQueueMgr.ResetFeatureDish());
    }

    /// <summary>The rewards of the box opened last, as the gift bag presents them.</summary>
    public IReadOnlyList<ItemConfig> lastBox { get; private set; } = [];

    /// <summary>A new day brings new boxes, and the meter says so at once.</summary>
    void ResetTodayData()
    {
        PraiseSvr.INSTANCE.ResetDayOpenBoxCnt();
        RefreshPraise();
    }

    public Vector2 GetHeartBarPos() => iconImage.Node.WorldPosition;
}
