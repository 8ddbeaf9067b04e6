/*
 * Runs one category block of the collection, from its dish tiles to the opening of its reward box.
 * Init reads the goal, adds the tiles, fills the rows below them and sizes the frame.
 * RefreshCollectDataAndView repeats the goal, row and size steps in that order, since each uses
 * what the one before stored. A click on a reached box claims the reward at once, then the OpenBox
 * routine plays the flight, counts the percent up and opens the reward window. The percent on show
 * is kept in currentGainPercentNum, which is the starting value of that count.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// One category of house specials in the collection: its dishes in a grid, its current collection goal with the
/// reward box, and the price bonus that its goals received give to its dishes. Opening a reached goal's box carries
/// the goal's bonus over to the category's bonus, counts it up and then shows the rewards.
/// </summary>
public sealed class FeatureDishCategoryListView : Component
{
    // Width by height for one, two and three rows of dishes; the short form has one row below them, the long two.
    public static readonly Vector2 COLUMN_ONE_SIZE_SORT = new(738, 461);
    public static readonly Vector2 COLUMN_ONE_SIZE_LONG = new(738, 510);
    public static readonly Vector2 COLUMN_TWO_SIZE_SORT = new(738, 751);
    public static readonly Vector2 COLUMN_TWO_SIZE_LONG = new(738, 810);
    public static readonly Vector2 COLUMN_THREE_SIZE_SORT = new(738, 1046);
    public static readonly Vector2 COLUMN_THREE_SIZE_LONG = new(738, 1105);

    /// <summary>
    /// The key is the number of dish rows. In each array, index 0 is the short form and index 1 the
    /// long one, as ApplySize expects.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Vector2[]> dishColumnToSpriteSizeDict = new Dictionary<
        int,
        Vector2[]
    >
    {
        [1] = [COLUMN_ONE_SIZE_SORT, COLUMN_ONE_SIZE_LONG],
        [2] = [COLUMN_TWO_SIZE_SORT, COLUMN_TWO_SIZE_LONG],
        [3] = [COLUMN_THREE_SIZE_SORT, COLUMN_THREE_SIZE_LONG],
    };

    public static readonly BigNumber DEFAULT_TIME = new(0.02);
    /// <summary>
    /// Serves twice: as a time given to the count-up and as the pause after it.
    /// </summary>
    public static readonly BigNumber ANI_TIME = new(0.5);

    /// <summary>
    /// The limits 4 and 7 in ColumnCount and the maximum of 9 follow from three dishes a row, so
    /// they must change together.
    /// </summary>
    public const int DISHES_PER_ROW = 3;
    const int MAX_DISHES = 9;
    const float TYPE_SECONDS = 0.5f;
    const float PUNCH_SCALE = 1.3f;
    const float PUNCH_UP_SECONDS = 0.2f;
    const float PUNCH_DOWN_SECONDS = 0.1f;
    const float FX_DROP = 0.2f;
    const float FX_DROP_SECONDS = 0.1f;
    /// <summary>
    /// Flight time grows with distance, so the spark keeps one speed: 100 pixels take 0.1 seconds.
    /// </summary>
    const float FX_JUMP_SECONDS_PER_PIXEL = 0.1f / 100;
    const float SHAKE_SECONDS = 1;
    const float SHAKE_STRENGTH = 10;
    const int SHAKE_VIBRATO = 10;

    public Node rectNode = null!;
    public Node itemLayoutNode = null!;
    public LocalizationText dishCategoryNameText = null!;
    /// <summary>
    /// Called once per dish config. The node it returns must carry a FeatureDishItem, which Init
    /// requires.
    /// </summary>
    public Func<Node> featureDishItemTemplate = null!;
    public Node collectTaskPanelLayout = null!;
    public Node[] collectTaskContainerArr = [];
    public Node dishPriceGainPanelNode = null!;
    public LocalizationText dishGainPercentText = null!;
    public Node dishGainPercentValueText = null!;
    public Node currentCollectTaskPanelNode = null!;
    public LocalizationText collectTaskText = null!;
    public LocalizationText collectRewardBuffText = null!;
    public CollectRewardBuffFx collectRewardBuffFx = null!;
    public Node collectTaskFxStartPos = null!;
    /// <summary>
    /// The still box and the shaking box are separate nodes. StartBoxShake and StopBoxShake swap
    /// them, so they are not both visible after either call.
    /// </summary>
    public Node staticRewardBoxBtn = null!;
    public Node animRewardBoxBtn = null!;
    public Node animRewardBoxCanvas = null!;
    public Particles animRewardBoxFx = null!;
    /// <summary>
    /// Backgrounds indexed by dish rows minus one, like collectTaskContainerArr; both need an entry
    /// for every row count in use.
    /// </summary>
    public Picture?[] columnNumSpriteArr = [];
    public Image bgImg = null!;
    public Label collectTaskAniText = null!;
    public Image collectRewardDotImg = null!;
    public Picture? greenDotSprite;
    public Picture? blueDotSprite;

    public DishCategoryEnum dishCategory { get; private set; }
    public string dishCategoryName { get; private set; } = "";
    public FeatureDishCollectConfig collectConfig { get; private set; } = null!;
    public FeatureDishCollectData collectData { get; private set; } = null!;
    public readonly List<FeatureDishItem> featureDishItemList = [];
    public bool canOpenBoxSuccess { get; private set; }
    /// <summary>
    /// Counts rows of dishes, 1 to 3, in spite of its name.
    /// </summary>
    public int featureDishColumnNum { get; private set; } = 1;
    /// <summary>
    /// Counts the rows under the dishes: 1 gives the short frame, 2 the long one.
    /// </summary>
    public int bottomColumnNum { get; private set; } = 1;

    /// <summary>The bonus percent that the bonus row shows.</summary>
    public int currentGainPercentNum { get; private set; }

    /// <summary>
    /// Blocks a second claim while OpenBox is still running.
    /// </summary>
    public bool isPlayingOpenBoxAni { get; private set; }

    /// <summary>
    /// Meant for one call per view: tiles are added to the layout and the list without clearing
    /// earlier ones.
    /// </summary>
    public void Init(DishCategoryEnum categoryEnum, List<FeatureDishConfig> featureDishConfigList)
    {
        dishCategory = categoryEnum;
        ReadGoal();
        dishCategoryName = DishCategoryEnumHelper.GetDishCategoryName(categoryEnum);
        dishCategoryNameText.SetKeyWithParam(dishCategoryName, null);
        foreach (var config in featureDishConfigList)
        {
            var tile = itemLayoutNode.AddChild(featureDishItemTemplate()).Require<FeatureDishItem>();
            tile.Init(config);
            featureDishItemList.Add(tile);
        }
        // Both row counts must be set before ApplySize, which uses them to choose the frame.
        bottomColumnNum = RefreshCollectTaskPanel();
        featureDishColumnNum = ColumnCount(featureDishConfigList.Count);
        ApplySize();
    }

    protected override void OnStart()
    {
        // Both boxes share a handler. A tap on the still box normally meets an unreached goal and
        // ends in its state check.
        staticRewardBoxBtn.OnClick(OnRewardBoxBtnClick);
        animRewardBoxBtn.OnClick(OnRewardBoxBtnClick);
    }

    /// <summary>
    /// Rounds up to full rows of three: 3 dishes give 1, 4 give 2 and 7 give 3. No dishes still
    /// give 1. Ten log a warning and give 3, because there is no larger frame.
    /// </summary>
    public static int ColumnCount(int dishes)
    {
        if (dishes < 4)
            return 1;
        if (dishes < 7)
            return 2;
        if (dishes > MAX_DISHES)
            Log.Warning("feature dish num too much.");
        return 3;
    }

    /// <summary>After the reward box closes: the category's new goal.</summary>
    public void RefreshCollectDataAndView()
    {
        ReadGoal();
        bottomColumnNum = RefreshCollectTaskPanel();
        ApplySize();
    }

    /// <summary>
    /// Answers from the flags the tiles took in their Init, so it does not notice a tag change made
    /// later.
    /// </summary>
    public bool HasNewUnlockDish() => featureDishItemList.Any(item => item.isNewUnlockDish);

    public bool HasCollectReach() => collectData.state == FeatureDishCollectStateEnum.REACHED;

    public void OnRewardBoxBtnClick()
    {
        if (collectData.state != FeatureDishCollectStateEnum.REACHED)
        {
            Log.Warning("can not open the box, collectData.state = {0}", collectData.state);
            return;
        }
        AudioMgr.instance.PlayEffect(AudioEffectEnum.FEATURE_DISH_COLLECT_REWARD_BOX_CLICK);
        // The shake ends before the running check, so a repeated tap also leaves the still box
        // showing.
        StopBoxShake();
        if (isPlayingOpenBoxAni)
            return;
        isPlayingOpenBoxAni = true;
        // Claimed before the animation, so that the percent read after the flight is the one that
        // follows the claim. The result is kept because OpenBox needs it once the animation is
        // over.
        canOpenBoxSuccess = CollectSvr.INSTANCE.ReceiveFeatureDishCollectReward(collectConfig.id);
        Node.Run(OpenBox());
    }

    async Routine OpenBox()
    {
        await PlayBonusAnimation();
        await RefreshDishPriceGainPanel();
        // The animation plays whether or not the claim succeeded, but the reward window needs a
        // successful one. collectConfig still holds the claimed goal here, as the next goal is not
        // read until RefreshCollectDataAndView.
        if (canOpenBoxSuccess)
            WindowMgr.instance?.Show<RewardBoxWindow>(1)?.Init(collectConfig.rewards);
        isPlayingOpenBoxAni = false;
    }

    /// <summary>
    /// The data comes first because its id selects the config. Neither result is checked, so the
    /// category must have a goal in both places.
    /// </summary>
    void ReadGoal()
    {
        collectData = CollectSvr.INSTANCE.GetFeatureDataCollectDataByDishCategory(dishCategory)!;
        collectConfig = CollectConfigAccessor.INSTANCE.GetFeatureDishCollectConfig(collectData.id)!;
    }

    /// <summary>
    /// Asks the service on each call, unlike currentGainPercentNum, which keeps the value last
    /// shown.
    /// </summary>
    int GainPercent() =>
        CollectSvr
            .INSTANCE.GetCollectAttribute(DishCategoryEnumHelper.TransDishCategoryEnumToAttributeIdEnum(dishCategory))
            .additionPercent;

    /// <summary>Shows the rows under the dishes and answers how many there are.</summary>
    int RefreshCollectTaskPanel()
    {
        currentGainPercentNum = GainPercent();
        ShowGainPercent(currentGainPercentNum);
        // Two rows are assumed, bonus and goal, and the cases below take one away. A reached goal
        // with a 20 percent bonus gives 2, the same goal with 0 percent gives 1, and a received
        // goal with 20 percent gives 1.
        var rows = 2;
        dishPriceGainPanelNode.Active = true;
        switch (collectData.state)
        {
            case FeatureDishCollectStateEnum.RECEIVED:
                currentCollectTaskPanelNode.Active = false;
                ReceivedView();
                rows = 1;
                break;
            case FeatureDishCollectStateEnum.REACHED:
                currentCollectTaskPanelNode.Active = true;
                GoalView(reached: true);
                break;
            default:
                currentCollectTaskPanelNode.Active = true;
                GoalView(reached: false);
                break;
        }
        // Without a bonus its row is hidden and the goal row is forced on, even for a received
        // goal, so one row stays visible.
        if (currentGainPercentNum <= 0)
        {
            dishPriceGainPanelNode.Active = false;
            currentCollectTaskPanelNode.Active = true;
            rows = 1;
        }
        return rows;
    }

    /// <summary>
    /// Fills the goal row for both open states; a goal without an attribute shows a bonus of 0.
    /// </summary>
    void GoalView(bool reached)
    {
        collectRewardBuffText.SetKeyWithNonLocalizationParam(
            "feature_dish_price_percent",
            Plain(collectConfig.additionAttribute?.additionPercent ?? 0)
        );
        collectTaskText.SetKeyWithNonLocalizationParam(
            collectConfig.title,
            Plain(collectConfig.requireDishCount),
            Plain(collectConfig.requireDishStar)
        );
        // Undoes the green dot and the typed text that PlayBonusAnimation leaves behind.
        collectRewardDotImg.Picture = blueDotSprite;
        collectTaskAniText.Node.Active = false;
        if (reached)
            StartBoxShake();
        else
            StopBoxShake();
    }

    void ReceivedView()
    {
        collectTaskAniText.Node.Active = false;
        StopBoxShake();
        // Must follow StopBoxShake, which turns the still box on.
        staticRewardBoxBtn.Active = false;
    }

    void StartBoxShake()
    {
        staticRewardBoxBtn.Active = false;
        animRewardBoxBtn.Active = true;
        animRewardBoxFx.Play();
        // Looped tweens do not end by themselves. Without this, a second refresh of a reached goal
        // would stack another shake on the first.
        animRewardBoxCanvas.KillTweens();
        var strength = new Vector2(SHAKE_STRENGTH, SHAKE_STRENGTH);
        _ = animRewardBoxCanvas.ShakeRotation(SHAKE_STRENGTH, SHAKE_SECONDS, SHAKE_VIBRATO).Looped(yoyo: true);
        _ = animRewardBoxCanvas.ShakePosition(strength, SHAKE_SECONDS, SHAKE_VIBRATO).Looped(yoyo: true);
    }

    void StopBoxShake()
    {
        staticRewardBoxBtn.Active = true;
        animRewardBoxBtn.Active = false;
        animRewardBoxFx.Stop();
        animRewardBoxCanvas.KillTweens();
        // A killed shake stops wherever it was, so the box is put back upright and centred.
        animRewardBoxCanvas.Position = Vector2.Zero;
        animRewardBoxCanvas.Rotation = 0;
    }

    void ApplySize()
    {
        // Five dishes make 2 rows; with two rows below them the frame is COLUMN_TWO_SIZE_LONG, 738
        // by 810.
        var size = dishColumnToSpriteSizeDict[featureDishColumnNum][bottomColumnNum > 1 ? 1 : 0];
        rectNode.Size = size;
        bgImg.Node.Size = size;
        bgImg.Picture = columnNumSpriteArr[featureDishColumnNum - 1];
        collectTaskPanelLayout.Position = collectTaskContainerArr[featureDishColumnNum - 1].Position;
    }

    /// <summary>The goal's bonus flies over to the category's bonus row.</summary>
    async Routine PlayBonusAnimation()
    {
        // The bonus row may have been hidden at 0 percent. It is shown and the frame enlarged
        // before the flight, so that the spark has a visible target.
        dishPriceGainPanelNode.Active = true;
        bottomColumnNum = 2;
        ApplySize();
        var fx = collectRewardBuffFx.Node;
        // Leftover tweens would pull the spark away from the start position set next.
        fx.KillTweens();
        fx.WorldPosition = collectTaskFxStartPos.WorldPosition;
        fx.Active = true;
        collectRewardDotImg.Picture = greenDotSprite;
        // Takes the text as displayed, already localised, so the overlay types the same words over
        // the goal.
        var typed = collectTaskText.Node.Get<Label>()?.Text ?? "";
        collectTaskAniText.Text = "";
        collectTaskAniText.Node.Active = true;
        // The tweened number is how many characters to show: for a text of 20, half way gives the
        // first 10.
        await collectTaskAniText.Node.TweenNumber(
            0,
            typed.Length,
            TYPE_SECONDS,
            count => collectTaskAniText.Text = typed[..(int)count],
            Ease.Linear
        );
        // Sets the full text in case the last step was cut to one character less.
        collectTaskAniText.Text = typed;

        await Punch(collectRewardBuffText.Node);
        // Passing null starts the burst without a callback, so the spark drops while it plays.
        collectRewardBuffFx.PlayExplosionFx(null);
        await fx.MoveYTo(fx.Y - FX_DROP, FX_DROP_SECONDS, Ease.Linear);

        dishPriceGainPanelNode.Active = true;
        var target = dishGainPercentValueText.WorldPosition;
        // World distance is turned into pixels because the pace is per pixel: 500 pixels make a
        // flight of 0.5 seconds.
        var distance = Vector2.Distance(collectTaskFxStartPos.WorldPosition, target) * Stage.PixelsPerUnit;
        await fx.JumpToWorld(target, 1, 1, distance * FX_JUMP_SECONDS_PER_PIXEL);

        await Punch(dishGainPercentText.Node);
        // This burst is waited for, unlike the first. Its callback comes after EXPLOSION_SECONDS,
        // and then the spark is hidden and taken back to its start.
        await Wait.For(done => collectRewardBuffFx.PlayExplosionFx(done));
        fx.Active = false;
        fx.WorldPosition = collectTaskFxStartPos.WorldPosition;
    }

    /// <summary>
    /// Swells the node to 1.3 and back to 1, for 0.3 seconds in all. The scale must end at 1, since
    /// nothing else here resets it.
    /// </summary>
    static async Routine Punch(Node node)
    {
        await node.ScaleTo(PUNCH_SCALE, PUNCH_UP_SECONDS, Ease.InOutSine);
        await node.ScaleTo(1, PUNCH_DOWN_SECONDS, Ease.InOutSine);
    }

    /// <summary>Counts the bonus up to what it is now, at the pace of the shop's coin counter.</summary>
    async Routine RefreshDishPriceGainPanel()
    {
        var target = GainPercent();
        // With no gain, as when the claim changed nothing, there is no count and no pause.
        if (target <= currentGainPercentNum)
            return;
        ShowGainPercent(currentGainPercentNum);
        await CountUp.Run(
            new BigNumber(currentGainPercentNum),
            new BigNumber(target),
            ANI_TIME,
            DEFAULT_TIME,
            ShowGainPercent
        );
        // Holds the final percent for half a second before OpenBox shows the rewards.
        await Wait.Seconds(ANI_TIME.GetFloatValue());
        // Stored last, since the count above starts from the old value.
        currentGainPercentNum = target;
    }

    void ShowGainPercent(int percent) => ShowGainPercent(new BigNumber(percent));

    /// <summary>
    /// CountUp.Run passes BigNumber steps straight to this overload, while whole percents come
    /// through the int one.
    /// </summary>
    void ShowGainPercent(BigNumber percent) =>
        dishGainPercentText.SetKeyWithNonLocalizationParam("feature_dish_price_gain_percent", percent.GetShowString(0));

    static string Plain(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
