using Ruzo.Scene.Home.Tutorial;

namespace Ruzo.Scene.Window;

/// <summary>
/// The board of the exploration card game. Each round the player turns one of four cards; the exploration service
/// decides what it held. A prize joins the counters and the board travels on to the next landmark; a bomb ends the
/// trip unless the player revives. The board only presents: every rule lives in <see cref="ExploreSvr"/>. While it is
/// open every restaurant stands still.
/// </summary>
public sealed class ExploreWindow : WindowBase, IHasCloseBtn
{
    public const string REVIVE_AD = "ExploreRevive";
    public const string CLOSE_FULL_SCREEN_AD = "CloseLevelUp";
    public const string CURTAIN_OUT = "out";
    public const string TITLE_IN = "in";
    public const string TITLE_OUT = "out";
    public const string BOSS_EXPLORE = "explore";
    public const string BOSS_STOP = "explore_stop";
    public const float TITLE_HOLD_TIME = 0.3f;
    public const float NEW_CARD_DELAY = 1.8f;
    public const float MOVE_DELAY = 2.9f;
    public const float OTHER_CARDS_SHOW_TIME = 2.1f;
    public const float SLIDE_TIME = 0.13f;
    public const float SLIDE_BACK_DELAY = 0.25f;
    public const float CARD_POP_TIME = 0.115f;
    public const float CARD_SETTLE_TIME = 0.08f;
    public const float SLIDE_DISTANCE = 900;
    public const float REWARD_HIDE_DELAY = 0.8f;

    /// <summary>The landmarks beside the middle one, and those that have gone.</summary>
    public const float NEXT_SCALE = 0.6f;
    public const float FLASH_TIME = 0.8f;

    public Node? content;
    public List<ExploreRewardItem> itemList = [];
    public Func<Node> reviveTemplate = ExploreReviveWindowTemplate.Build;
    public Node? blackMask;
    public List<Image> sceneList = [];
    public Node? sceneDestroyPoint;
    public Node? scenePastPoint;
    public Node? scenePlayingPoint;
    public Node? sceneNextPoint;

    /// <summary>Where pictures further ahead than the next wait, out of sight.</summary>
    public Node? sceneComingPoint;
    public List<IndexPoint> indexPointList = [];
    public Node? indexDestroyPoint;
    public Node? indexPastPoint;
    public Node? indexPlayingPoint;
    public Node? indexNextPoint;
    public Node? indexComingPoint;
    public Skeleton? boss;
    public DishList? dishList;
    public Node? clickMask;
    public Label? coinNumber;
    public Label? diamondNumber;
    public Label? dishNumber;
    public Node? coinImg;
    public Node? diamondImg;
    public Node? dishImg;
    public BigNumber coinRealNumber;
    public BigNumber diamondRealNumber;
    public BigNumber dishRealNumber;
    public Image? moveReward;
    public Node? moveRewardRt;
    public List<Node> diamondEffectList = [];
    public List<Node> coinEffectList = [];
    public List<Node> dishEffectList = [];
    public Node? diamondPoint;
    public Node? coinPoint;
    public Node? exitBtn;
    public ExploreShow? startAnim;
    public Node? showAnim;
    public Node? exploreFail;
    public Node? questionMark;
    public int nowExploreLevel = 1;
    public int showingCardIndex;
    public List<ExploreReward> otherReward = [];
    public float moveTime = 1.625f;
    public float flyTime = 1.2f;
    public Routine? counterCor;
    public static readonly BigNumber DEFAULT_TIME = new(0.02);
    public static readonly BigNumber ANI_TIME = new(0.5);
    public float scaleStartSize = 0.9f;
    public float scaleMiddleSize = 1.1f;
    public float scaleStartTime = 0.2f;
    public float scaleMiddleTime = 0.2f;
    public float scaleEndTime = 0.2f;
    public Delay? aniCor;

    /// <summary>The help over the board, while it is open.</summary>
    public ExploreTutorialWindow? helpWindow;

    /// <summary>The revive panel over the board, while a bomb waits for the player's answer.</summary>
    public ExploreReviveWindow? revivePanel;

    /// <summary>Coin and diamond totals each count up on their own, so that one never cuts the other short.</summary>
    readonly Dictionary<Label, Routine> countUps = [];

    /// <summary>Set between a pick and the end of its round: the cards wait for the board to settle.</summary>
    bool resolving;
    bool cardsBack = true;
    bool leaving;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    /// <summary>The exit can be pressed now and pays what the counters show.</summary>
    public bool exitLive => exitBtn?.Get<Tarnoly.Engine.Button>()?.Interactable == true;

    protected override void OnStart()
    {
        AnalysisMgr.SendUserBehaviorEvent("ShowExplorePage");
        SetMask(true);
        Init();
        StoreSceneMgr.instance?.AllScenePause();
        if (startAnim == null)
        {
            ShowTitle();
            return;
        }
        startAnim.Node.Active = true;
        startAnim.Play(CURTAIN_OUT, ShowTitle);
    }

    /// <summary>The restaurants go on as the board goes. A quit takes them down with it, so only a removal restores.</summary>
    public override void Remove()
    {
        var first = !isRemoved;
        base.Remove();
        if (!first)
            return;
        RefreshMgr.instance.StopDelayCor(aniCor);
        StoreSceneMgr.instance.AllSceneRestore();
    }

    void Init()
    {
        nowExploreLevel = 1;
        for (var i = 0; i < itemList.Count; i++)
        {
            itemList[i].ShowBack();
            itemList[i].SetCardIndex(i);
        }
        for (var i = 0; i < sceneList.Count; i++)
        {
            sceneList[i].Picture = TextureMgr.instance.GetExploreSceneSprite(LandmarkOf(i));
            Place(
                sceneList[i].Node,
                i switch
                {
                    0 => scenePlayingPoint,
                    1 => sceneNextPoint,
                    _ => sceneComingPoint,
                },
                i == 0 ? 1 : NEXT_SCALE
            );
        }
        for (var i = 0; i < indexPointList.Count; i++)
        {
            indexPointList[i].Init(i + 1);
            Place(
                indexPointList[i].Node,
                i switch
                {
                    0 => indexPlayingPoint,
                    1 => indexNextPoint,
                    _ => indexComingPoint,
                },
                1
            );
        }
        coinRealNumber = diamondRealNumber = dishRealNumber = BigNumber.ZERO;
        foreach (var counter in new[] { coinNumber, diamondNumber, dishNumber })
            if (counter != null)
                counter.Text = "x0";
        ExploreSvr.INSTANCE.StartExplore();
        SetExitLive(false);
        SkeletonAnimUtil.PlayAnim(boss, BOSS_STOP, AnimationClip.OwnCount);
    }

    /// <summary>The board has more rounds than there are restaurants: their landmarks come round again.</summary>
    static int LandmarkOf(int pictureIndex) => pictureIndex % StoreSceneModuleConfig.SCENE_MAX_COUNT + 1;

    /// <summary>The title show, in the player's language; without one the board opens at once.</summary>
    void ShowTitle()
    {
        if (startAnim != null)
            startAnim.Node.Active = false;
        SetActive(blackMask, true);
        var title =
            SkeletonAnimUtil.Build(
                SkeletonNameHelper.GetArmatureNameWithLanguage(SkeletonArmatureNameEnum.EXPLORE),
                true,
                showAnim
            )
            ?? SkeletonAnimUtil.Build(
                SkeletonNameHelper.GetArmatureNameWithLanguage(
                    SkeletonArmatureNameEnum.EXPLORE,
                    LanguageEnum.CHINESE_TRADITIONAL
                ),
                true,
                showAnim
            );
        if (title != null)
        {
            SkeletonAnimUtil.PlayAnim(
                title,
                TITLE_IN,
                1,
                () => Node.After(TITLE_HOLD_TIME, () => SkeletonAnimUtil.PlayAnim(title, TITLE_OUT, 1, OpeningEnd))
            );
            return;
        }
        if (showAnim?.Get<ExploreShow>() is { } banner)
        {
            showAnim.Active = true;
            banner.Play(TITLE_IN, () => Node.After(TITLE_HOLD_TIME, () => banner.Play(TITLE_OUT, OpeningEnd)));
            return;
        }
        Log.Warning("no explore title show, the board opens without it");
        OpeningEnd();
    }

    void OpeningEnd()
    {
        SetActive(blackMask, false);
        SetActive(showAnim, false);
        SetMask(false);
        if (ExploreTutorial.instance is { needExploreTutorial: true })
            ShowExploreTutorialWindow();
    }

    /// <summary>Cards may be picked: the opening is over, and no round is being resolved.</summary>
    public bool CanPick() => !resolving && !leaving && clickMask is not { Active: true } && revivePanel == null;

    /// <summary>The service decides the round the moment a card is picked; until the round is over nothing else may
    /// be picked, and the exit waits too, since a bomb would make the haul on the counters unpaid.</summary>
    public ExploreOneResult Pick(int cardIndex)
    {
        resolving = true;
        SetMask(true);
        SetExitLive(false);
        SetShowingCardIndex(cardIndex);
        var result = ExploreSvr.INSTANCE.ExploreOneRound();
        SetOtherCardReward(result.otherReward);
        return result;
    }

    public void SetShowingCardIndex(int index) => showingCardIndex = index;

    public void SetOtherCardReward(List<ExploreReward> rewards) => otherReward = rewards;

    public void AddReward(ItemConfig item, Image? cardImage, int index)
    {
        if (moveReward != null && cardImage != null)
            moveReward.Node.WorldPosition = cardImage.Node.WorldPosition;
        switch (item.type)
        {
            case ItemTypeEnum.COIN:
            case ItemTypeEnum.DIAMOND:
                AddMoney(item, cardImage, index);
                break;
            case ItemTypeEnum.FEATURE_DISH:
                AddDish(item, cardImage, index);
                break;
        }
    }

    void AddMoney(ItemConfig item, Image? cardImage, int index)
    {
        var isCoin = item.type == ItemTypeEnum.COIN;
        SetActive(coinPoint, isCoin);
        SetActive(diamondPoint, !isCoin);
        var from = isCoin ? coinRealNumber : diamondRealNumber;
        var to = from + item.number;
        if (isCoin)
            coinRealNumber = to;
        else
            diamondRealNumber = to;
        var effects = isCoin ? coinEffectList : diamondEffectList;
        var counter = isCoin ? coinNumber : diamondNumber;
        var icon = isCoin ? coinImg : diamondImg;
        Node.After(
            REWARD_HIDE_DELAY,
            () =>
            {
                if (cardImage.Exists())
                    cardImage.Node.Active = false;
                PlayEffect(effects, index);
                AudioMgr.instance.PlayEffect(isCoin ? AudioEffectEnum.GET_COIN : AudioEffectEnum.GET_DIAMOND);
                Node.After(
                    index < 2 ? 1.0f : 0.7f,
                    () =>
                    {
                        RewardScaleAnim(icon);
                        Flash(isCoin ? coinPoint : diamondPoint);
                        if (counter != null)
                            CountUp(counter, from, to);
                    }
                );
            }
        );
    }

    void AddDish(ItemConfig item, Image? cardImage, int index)
    {
        dishList?.AddItem(item);
        if (moveReward != null)
        {
            ImageUtil.ImageSizeFit(moveReward, TextureMgr.instance.GetItemSprite(item));
            (moveRewardRt ?? moveReward.Node).Size = ExploreRewardItem.BIG_SIZE;
            moveReward.Node.Scale = Vector2.One;
        }
        Node.After(
            REWARD_HIDE_DELAY,
            () =>
            {
                if (cardImage.Exists())
                    cardImage.Node.Active = false;
                PlayEffect(dishEffectList, index);
                FlyDish(item.number);
            }
        );
    }

    /// <summary>The dish's picture flies to the dish counter, swelling on the way and vanishing into it.</summary>
    void FlyDish(BigNumber amount)
    {
        void Arrive()
        {
            dishRealNumber += amount;
            if (dishNumber != null)
                dishNumber.Text = "x" + dishRealNumber.GetShowString(3);
            RewardScaleAnim(dishImg);
        }

        if (moveReward == null || dishImg == null)
        {
            Arrive();
            return;
        }
        var fly = moveReward.Node;
        fly.Active = true;
        fly.Scale = Vector2.One;
        fly.MoveToWorld(dishImg.WorldPosition, flyTime, Ease.InCubic)
            .OnComplete(() =>
            {
                fly.Active = false;
                Arrive();
            });
        _ = fly.Sequence()
            .Append(fly.ScaleTo(1.5f, 0.4f, Ease.InQuad))
            .Append(fly.ScaleTo(1, flyTime - 0.4f, Ease.InQuad))
            .AppendCallback(() => fly.Scale = Vector2.Zero);
    }

    static void PlayEffect(List<Node> effects, int index)
    {
        if (index < 0 || index >= effects.Count)
            return;
        effects[index].Active = true;
        if (effects[index].Get<ExploreBurst>() is { } burst)
            burst.Play();
        else
            RewardLook.Burst(effects[index]);
    }

    /// <summary>The counter's glow lights up as the burst lands and dies away.</summary>
    static void Flash(Node? glow)
    {
        if (glow is not { Active: true })
            return;
        glow.KillTweens();
        glow.Alpha = 1;
        glow.FadeTo(0, FLASH_TIME, Ease.InQuad);
    }

    /// <summary>A counter's icon bounces as what it counts arrives.</summary>
    public void RewardScaleAnim(Node? icon)
    {
        if (icon == null)
            return;
        icon.KillTweens();
        icon.Scale = Vector2.One;
        _ = icon.Sequence()
            .Append(icon.ScaleTo(scaleStartSize, scaleStartTime))
            .Append(icon.ScaleTo(scaleMiddleSize, scaleMiddleTime))
            .Append(icon.ScaleTo(1, scaleEndTime));
    }

    void CountUp(Label counter, BigNumber from, BigNumber to)
    {
        if (countUps.TryGetValue(counter, out var running))
            running.Stop();
        counterCor = countUps[counter] = Node.Run(CountUpRoutine(counter, from, to));
    }

    /// <summary>About half a second from one total to the next, in steps of at least 0.02 s.</summary>
    public static async Routine CountUpRoutine(Label counter, BigNumber from, BigNumber to)
    {
        var difference = to - from;
        var step = ANI_TIME / difference;
        if (step < DEFAULT_TIME)
            step = DEFAULT_TIME;
        var add = difference / (ANI_TIME / step);
        if (add > BigNumber.ZERO)
        {
            var shown = from;
            while (shown < to)
            {
                shown += add;
                counter.Text = "x" + (shown < to ? shown : to).GetShowString(0);
                await Wait.Seconds((float)step.GetDoubleValue());
            }
        }
        counter.Text = "x" + to.GetShowString(3);
    }

    /// <summary>A prize was won: the other cards show what they held, then the board travels on.</summary>
    public void NextScene()
    {
        SetMask(true);
        SetExitLive(false);
        aniCor = RefreshMgr.instance.DelayDo(NEW_CARD_DELAY, NewCardAnim);
        Node.After(MOVE_DELAY, MoveBoard);
    }

    void NewCardAnim()
    {
        if (IsGone)
            return;
        cardsBack = false;
        var others = 0;
        for (var i = 0; i < itemList.Count; i++)
        {
            if (i == showingCardIndex)
                continue;
            if (others < otherReward.Count)
                itemList[i].ChangeCardImg(otherReward[others]);
            others++;
        }
        Node.After(OTHER_CARDS_SHOW_TIME, SlideCards);
    }

    void SlideCards()
    {
        if (content == null)
        {
            CardsBack();
            return;
        }
        var home = content.Position;
        content
            .MoveTo(home - new Vector2(SLIDE_DISTANCE, 0), SLIDE_TIME, Ease.OutQuad)
            .OnComplete(() =>
                Node.After(
                    SLIDE_BACK_DELAY,
                    () =>
                    {
                        content.Position = home;
                        foreach (var card in itemList)
                        {
                            card.ShowBack();
                            card.Node.Scale = Vector2.Zero;
                            _ = card
                                .Node.Sequence()
                                .Append(card.Node.ScaleTo(1.1f, CARD_POP_TIME, Ease.InQuad))
                                .Append(card.Node.ScaleTo(1, CARD_SETTLE_TIME));
                        }
                        Node.After(CARD_POP_TIME + CARD_SETTLE_TIME, CardsBack);
                    }
                )
            );
    }

    /// <summary>New cards lie ready; after a revive that is all the board waited for.</summary>
    void CardsBack()
    {
        cardsBack = true;
        if (!resolving)
            SetMask(false);
    }

    void MoveBoard()
    {
        var k = nowExploreLevel;
        SkeletonAnimUtil.PlayAnim(
            boss,
            BOSS_EXPLORE,
            1,
            () => SkeletonAnimUtil.PlayAnim(boss, BOSS_STOP, AnimationClip.OwnCount)
        );
        MoveAlong(sceneList.Select(image => image.Node).ToList(), k, sceneStations, NEXT_SCALE, RoundEnd, ArrivePast);
        // The round markers keep their size beside the middle, as they start, so that their numbers stay readable.
        MoveAlong(indexPointList.Select(point => point.Node).ToList(), k, indexStations, 1, null, MarkerArrived);
    }

    (Node? destroy, Node? past, Node? playing, Node? next) sceneStations =>
        (sceneDestroyPoint, scenePastPoint, scenePlayingPoint, sceneNextPoint);

    (Node? destroy, Node? past, Node? playing, Node? next) indexStations =>
        (indexDestroyPoint, indexPastPoint, indexPlayingPoint, indexNextPoint);

    /// <summary>
    /// Stations and the items that move between them share a parent, so that a station is a local place.
    /// Item k - 2 leaves, k - 1 (the round just won) steps back, k comes to the middle and k + 1 waits beside it.
    /// Items past the last round are skipped. The round ends when the item just played arrives.
    /// </summary>
    void MoveAlong(
        List<Node> items,
        int k,
        (Node? destroy, Node? past, Node? playing, Node? next) stations,
        float aside,
        Action? roundEnd,
        Action<int, int>? arrived
    )
    {
        void Move(int index, Node? station, float scale, Action? done)
        {
            if (index < 0 || index >= items.Count)
            {
                done?.Invoke();
                return;
            }
            var item = items[index];
            if (station == null)
            {
                done?.Invoke();
                return;
            }
            item.Active = true;
            item.KillTweens();
            item.MoveTo(station.Position, moveTime, Ease.InOutSine).OnComplete(done);
            item.RotateTo(station.Rotation, moveTime, Ease.InOutSine);
            item.ScaleTo(scale, moveTime, Ease.InOutSine);
            item.FadeTo(station == stations.destroy ? 0 : 1, moveTime, Ease.InOutSine);
        }

        Move(k - 2, stations.destroy, aside, null);
        Move(
            k - 1,
            stations.past,
            aside,
            () =>
            {
                arrived?.Invoke(k - 1, k);
                roundEnd?.Invoke();
            }
        );
        Move(k, stations.playing, 1, null);
        Move(k + 1, stations.next, aside, null);
    }

    void ArrivePast(int index, int k)
    {
        if (index < sceneList.Count)
            sceneList[index].Picture = TextureMgr.instance.GetExploreSceneMaskSprite(LandmarkOf(index));
    }

    void MarkerArrived(int index, int k)
    {
        if (index < indexPointList.Count)
            indexPointList[index].BecomePast();
        if (k < indexPointList.Count)
            indexPointList[k].BecomePlay();
    }

    /// <summary>The board has settled: the next card may be picked, or the trip is over and pays out.</summary>
    void RoundEnd()
    {
        if (IsGone || leaving)
            return;
        nowExploreLevel++;
        resolving = false;
        SetExitLive(true);
        if (ExploreSvr.INSTANCE.IsExploreFinish())
        {
            ExitBtnClick();
            return;
        }
        if (cardsBack)
            SetMask(false);
    }

    /// <summary>A bomb: a revive is offered while revives are left, else the trip has failed.</summary>
    public void ExploreFail()
    {
        if (IsGone || leaving)
            return;
        if (ExploreSvr.INSTANCE.CanRevive())
        {
            var panel = Node.AddChild(reviveTemplate()).Get<ExploreReviveWindow>();
            if (panel == null)
                return;
            revivePanel = panel;
            panel.SetParent(this);
            panel.Init(ExploreSvr.INSTANCE.GetCurRewardList());
            return;
        }
        SetActive(exploreFail, true);
    }

    /// <summary>The revive ad; the panel goes only once the ad has paid, so that a failed ad leaves the choice.</summary>
    public void Revive(Action? revived = null, Action? notRevived = null)
    {
        AnalysisMgr.SendClickAdRewardBtnEvent(REVIVE_AD);
        AdMgr.ShowRewardAd(
            REVIVE_AD,
            REVIVE_AD,
            () =>
            {
                if (IsGone || leaving)
                    return;
                AdControlSvr.INSTANCE.AddRewardAdCount(REVIVE_AD);
                NewCardAnim();
                ExploreSvr.INSTANCE.Revive();
                revivePanel = null;
                resolving = false;
                SetExitLive(nowExploreLevel > 1);
                revived?.Invoke();
            },
            notRevived,
            notRevived
        );
    }

    /// <summary>Gives the trip up: nothing is paid.</summary>
    public void RealFail()
    {
        if (leaving)
            return;
        leaving = true;
        ExploreSvr.INSTANCE.FinishExplore(false);
        Remove();
        AdMgr.ShowFullScreenAd(CLOSE_FULL_SCREEN_AD, null);
    }

    public void ExitBtnClick()
    {
        if (leaving || !ExploreSvr.INSTANCE.IsExploreFinish() && !exitLive)
            return;
        leaving = true;
        SetExitLive(false);
        var haul = ExploreSvr.INSTANCE.GetCurRewardList();
        var dishesBefore = BaseRewardItem.DishesAsTheyStand(haul);
        // Paid as the payout opens, in the same moment as the run is counted ended, so that a quit or a kill while it
        // shows keeps the haul; the payout only shows it, and its ad adds the second.
        ExploreSvr.INSTANCE.FinishExplore(isDoubleReward: false);
        if (WindowMgr.instance?.Show<ExploreRewardWindow>(1) is { } payout)
        {
            payout.Init(haul, dishesBefore);
            payout.onWindowRemove.AddListener(_ => FeatureDishWindowQueueMgr.ResetFeatureDish());
        }
        Remove();
    }

    public void DishListBtnClick()
    {
        if (dishRealNumber > BigNumber.ZERO)
            dishList?.Show();
    }

    /// <summary>The help opens over the board, one at a time, and shrinks back into the help button.</summary>
    public void ShowExploreTutorialWindow()
    {
        if (helpWindow is { IsGone: false, isClosing: false } || leaving)
            return;
        if (!WindowMgr.OBJ_TYPE_2_PATH_DICT.TryGetValue(typeof(ExploreTutorialWindow), out var path))
            return;
        helpWindow = Stage.Current.Templates.Instantiate(path, Node).Get<ExploreTutorialWindow>();
        if (helpWindow == null)
            return;
        helpWindow.Init();
        if (questionMark != null)
            helpWindow.SetQuestionMarkPosition(questionMark.WorldPosition);
    }

    /// <summary>The board itself is left by its exit; the back key only closes the help over it.</summary>
    public void OnCloseBtnClick()
    {
        if (helpWindow is { IsGone: false, isClosing: false } help)
            help.OnCloseBtnClick();
    }

    void SetMask(bool shown) => SetActive(clickMask, shown);

    void SetExitLive(bool live)
    {
        if (exitBtn == null)
            return;
        if (exitBtn.Get<Tarnoly.Engine.Button>() is { } button)
            button.Interactable = live;
        if (exitBtn.Get<KitButton>() is { } look)
            look.affordable = live;
    }

    static void Place(Node node, Node? station, float scale)
    {
        if (station == null)
            return;
        node.Position = station.Position;
        node.Rotation = station.Rotation;
        node.Scale = new(scale);
        node.Alpha = station.Name.Contains("Coming", StringComparison.Ordinal) ? 0 : 1;
    }

    static void SetActive(Node? node, bool active)
    {
        if (node != null)
            node.Active = active;
    }
}
