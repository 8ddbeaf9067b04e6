using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>
/// The chain on one map: every restaurant from the first at the bottom up, joined by roads of dots, with the boss
/// standing at the newest. Opened from the title bar to look and travel; opened by an unlock to walk the boss to the
/// new restaurant, after which it closes itself.
/// </summary>
public sealed class SceneMap : WindowBase, IHasCloseBtn
{
    /// <summary>Content height from one restaurant to the next.</summary>
    public const float SCENE_STEP = 300;
    public const float DOT_WALK_TIME = 0.5f;
    public const float WALK_START_DELAY = 0.11f;
    public const float CLOSE_AFTER_WALK = 1;
    public const float CHEF_SCALE = 100;
    public const string ARRIVAL_ANIM = "table_1-2_A";

    /// <summary>The grill pops up as the arrival's puff opens.</summary>
    const float DESK_POP_DELAY = 0.25f;
    const float DESK_POP_TIME = 0.35f;
    const string MASK_LOG = "mask active, 说明正在播放解锁动画，此时不能关闭窗口";

    public static SceneMap? instance { get; private set; }

    public Node content = null!;
    public List<Node> roadLists = [];
    public Node chef = null!;
    public List<SceneItem> sceneList = [];
    public List<NodeAnimator> animList = [];
    public List<Node> tagList = [];
    public ScrollView scrollRect = null!;
    public Node mask = null!;
    public Node chefAndDesk = null!;
    public Node chefAnim = null!;
    public Skeleton? chefSkeleton;
    public NodeAnimator tableAnim = null!;
    public Node top = null!;
    public LocalizationText level = null!;
    public int highestId;
    public Vector2 deskOffset = new(14, -30);

    /// <summary>The last content position asked for, in content units from the bottom.</summary>
    public float contentPosY { get; private set; }

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Init(bool normal)
    {
        highestId = StoreSceneSvr.INSTANCE.GetHighestLevelSceneId();
        var configs = SceneConfigAccessor.INSTANCE.GetAllSceneConfig();
        for (var i = 0; i < configs.Count && i < sceneList.Count; i++)
        {
            sceneList[i].Init(configs[i], highestId);
            sceneList[i].SetParent(this);
        }
        foreach (var dot in roadLists.SelectMany(road => road.Children))
            dot.Alpha = 0;
        level.SetKeyWithNonLocalizationParam("scene_map_level", UserSvr.INSTANCE.GetLevel().ToString());
        if (!normal)
            return;
        LightRoads(highestId - 2);
        SetContentPos(highestId * SCENE_STEP - 2 * SCENE_STEP, false);
        if (Road(highestId - 1) is { } road)
            StandAt(road.Children[0]);
        var current = HomeCtrl.instance?.curSceneId ?? -1;
        for (var i = 0; i < tagList.Count; i++)
            tagList[i].Active = i == current - 1 && current <= highestId;
        Face(highestId % 2 == 1);
        PlaceDesk();
        PlayIdle();
    }

    public void SetContentPos(float posY, bool needScroll)
    {
        contentPosY = posY;
        var range = content.Height - scrollRect.Node.Height;
        // The first restaurants ask for a place below the bottom; the map rests there.
        var fromBottom = range > 0 ? Math.Clamp(posY / range, 0, 1) : 0;
        scrollRect.Progress = 1 - fromBottom;
    }

    /// <summary>Glides to a place given as its share of the way from the bottom.</summary>
    public void Scroll(Vector2 endValue)
    {
        var target = 1 - Math.Min(endValue.Y, 1);
        Node.After(
            0.15f,
            () =>
                Node.TweenNumber(scrollRect.Progress, target, 0.3f, value => scrollRect.Progress = value, Ease.OutQuad)
        );
    }

    /// <summary>The whole map shrinks into the title bar's map button.</summary>
    public void ScaleAndMove(Action? func)
    {
        var board = body ?? Node;
        var to = UserTitleUI.instance?.mapBtn.WorldPosition ?? board.WorldPosition;
        board.ScaleTo(0, 1, Ease.InCubic);
        board.MoveToWorld(to, 1, Ease.InCubic).OnComplete(() => Node.After(0.3f, () => func?.Invoke()));
    }

    public void OnCloseBtnClick()
    {
        if (mask.Active)
        {
            Log.Info(MASK_LOG);
            return;
        }
        Close();
    }

    public void UnlockScene(int sceneId)
    {
        if (sceneList.Count < sceneId)
        {
            Close();
            return;
        }
        mask.Active = true;
        Init(false);
        LightRoads(sceneId - 3);
        SetContentPos(sceneId * SCENE_STEP - 2 * SCENE_STEP, false);
        var item = sceneList[sceneId - 1];
        item.SetLockImg();
        item.SetConditionActive(false);
        Node.After(
            WALK_START_DELAY,
            () =>
            {
                var index = Math.Max(0, sceneId - 2);
                if (Road(index) is { } road)
                    StandAt(road.Children[0]);
                Node.Run(Walk(index, sceneId));
            }
        );
    }

    async Routine Walk(int index, int sceneId)
    {
        index = Math.Max(0, index);
        Face(index % 2 == 0);
        SkeletonAnimUtil.PlayAnim(chefSkeleton, "walk", AnimationClip.Forever);
        chefAndDesk.Active = false;
        foreach (var dot in Road(index)?.Children.ToList() ?? [])
        {
            await chef.MoveTo(InContent(dot), DOT_WALK_TIME);
            dot.Alpha = 1;
        }
        Arrive(sceneId);
    }

    void Arrive(int sceneId)
    {
        tableAnim.Node.Active = true;
        SkeletonAnimUtil.PlayAnim(chefSkeleton, "stop", 1);
        Face(highestId % 2 == 1);
        var item = sceneList[sceneId - 1];
        if (sceneId - 1 < animList.Count)
        {
            var appear = animList[sceneId - 1];
            appear.Node.Active = true;
            appear.Play(sceneId.ToString(CultureInfo.InvariantCulture), 1);
            Once(
                appear.Player.Completed,
                () =>
                {
                    item.SetUnlockImg();
                    appear.Node.Active = false;
                }
            );
        }
        else
            item.SetUnlockImg();
        PlaceDesk();
        tableAnim.Play(ARRIVAL_ANIM, 1);
        Once(tableAnim.Player.Completed, OnArrivalAnimEnd);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.SCENE_MAP_WALK_TO_NEW_SCENE);
        chefAndDesk.Active = true;
        chefAndDesk.Scale = Vector2.Zero;
        _ = chefAndDesk.ScaleTo(1, DESK_POP_TIME, Ease.OutBack).Delayed(DESK_POP_DELAY);
    }

    void OnArrivalAnimEnd()
    {
        PlayIdle();
        tableAnim.Node.Active = false;
        mask.Active = false;
        Node.After(
            CLOSE_AFTER_WALK,
            () =>
            {
                if (instance == this)
                    Close();
            }
        );
    }

    /// <summary>Roads 0 to the last index, both included, stand lit.</summary>
    void LightRoads(int last)
    {
        for (var i = 0; i <= last && i < roadLists.Count; i++)
            foreach (var dot in roadLists[i].Children)
                dot.Alpha = 1;
    }

    Node? Road(int index) => index >= 0 && index < roadLists.Count ? roadLists[index] : null;

    void StandAt(Node dot)
    {
        chef.Position = InContent(dot);
        PlaceDesk();
    }

    static void Once(Signal signal, Action action)
    {
        void Run()
        {
            signal.RemoveListener(Run);
            action();
        }
        signal.AddListener(Run);
    }

    /// <summary>The boss stands behind his grill, a little forward, and the arrival flourish with it.</summary>
    void PlaceDesk()
    {
        var side = MathF.Sign(chefAnim.Scale.X);
        chefAndDesk.Position = tableAnim.Node.Position = chef.Position + new Vector2(side * deskOffset.X, deskOffset.Y);
    }

    /// <summary>Roads stand at the content's centre, so a dot's place in its road is its place on the map.</summary>
    static Vector2 InContent(Node dot) => dot.Parent!.Position + dot.Position;

    /// <summary>The boss faces along the road of an odd restaurant; the sign of his width says which way.</summary>
    void Face(bool forward) => chefAnim.Scale = new((forward ? 1 : -1) * ChefSize, ChefSize);

    /// <summary>Its sign as the facing of the boss, 100 or -100.</summary>
    public float chefFacing => MathF.Sign(chefAnim.Scale.X) * CHEF_SCALE;

    static float ChefSize => SceneMapTemplate.CHEF_SIZE;

    void PlayIdle()
    {
        var clip = "cook" + World.Current.CosmeticRandom.Next(1, 4).ToString(CultureInfo.InvariantCulture);
        SkeletonAnimUtil.PlayAnim(chefSkeleton, clip, 1, () => PlayIdleIfStill(clip));
    }

    /// <summary>A walk that has started meanwhile owns the boss.</summary>
    void PlayIdleIfStill(string clip)
    {
        if (chefSkeleton?.Player.Clip?.Name == clip && !IsGone)
            PlayIdle();
    }
}
