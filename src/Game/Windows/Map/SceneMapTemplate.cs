using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>
/// The map: a wooden board with its title plank above a scrolled meadow, in which the restaurants climb from the first
/// at the bottom, left and right in turn, joined by roads of dots; the last road leads on to the towns to come.
/// </summary>
public static class SceneMapTemplate
{
    /// <summary>The map's boss is a little smaller than in the restaurants.</summary>
    public const float CHEF_SIZE = 0.62f;
    public const int DOTS_PER_ROAD = 7;
    public const float BOARD_WIDTH = 700;
    public const float BOARD_HEIGHT = 1220;
    public const float VIEW_WIDTH = 640;
    public const float VIEW_HEIGHT = 1080;
    const float VIEW_Y = -42;
    const float PICTURE_WIDTH = 230;
    const float PICTURE_HEIGHT = 160;
    const float SCENE_X = 180;
    const float BOTTOM = 210;
    const float TOP_MARGIN = 230;
    const float ROAD_SIDE = 20;

    /// <summary>Roads lead from every restaurant to the next, and from the last to the towns to come.</summary>
    public static int ROAD_COUNT => StoreSceneModuleConfig.SCENE_MAX_COUNT;

    static float ContentHeight => BOTTOM + ROAD_COUNT * SceneMap.SCENE_STEP + TOP_MARGIN;

    /// <summary>Where a restaurant's picture stands, from the content's centre.</summary>
    public static Vector2 ScenePos(int sceneId) =>
        new(sceneId % 2 == 1 ? -SCENE_X : SCENE_X, -ContentHeight / 2 + BOTTOM + (sceneId - 1) * SceneMap.SCENE_STEP);

    public static Node Build()
    {
        var map = new SceneMap();
        var scenes = Enumerable.Range(1, StoreSceneModuleConfig.SCENE_MAX_COUNT).ToList();
        var items = scenes.Select(id => Item(id, map)).ToList();
        var roads = Enumerable.Range(0, ROAD_COUNT).Select(Road).ToList();
        var appears = scenes.Select(Appear).ToList();
        var tags = scenes.Select(Tag).ToList();
        var chef = Chef(map);
        var desk = Desk().Named("chefAndDesk");
        var arrival = Arrival();
        // The restaurants' names are read as one list, so they share one size.
        var content = new Node("content")
            .SharingSizes()
            .Sized(VIEW_WIDTH, ContentHeight)
            .With([
                Meadow(),
                .. roads,
                MoreToCome(),
                .. items.Select(item => item.Node),
                .. appears.Select(appear => appear.Node),
                .. tags,
                desk,
                arrival.Node,
                chef,
            ]);
        var scroll = Ui.Scroll(VIEW_WIDTH, VIEW_HEIGHT, content).Named("scrollRect").Clipping().At(0, VIEW_Y);
        var ribbon = Kit.Ribbon("scene_map_title", Kit.GREEN, 460)
            .Named("top")
            .At(0, BOARD_HEIGHT / 2 - 30)
            .Having(new Overhang());
        var board = Ui.Group(
                "Board",
                Kit.Panel(),
                Ui.Image("texture/ui/inset_dark", VIEW_WIDTH + 20, VIEW_HEIGHT + 20).At(0, VIEW_Y),
                scroll,
                ribbon,
                Kit.CloseButton(map.OnCloseBtnClick).Docked(Side.TopRight, 6, 40)
            )
            .Sized(BOARD_WIDTH, BOARD_HEIGHT)
            .At(0, -20);
        map.body = board;
        map.content = content;
        map.scrollRect = scroll.Require<ScrollView>();
        map.sceneList = items;
        map.roadLists = roads;
        map.animList = appears;
        map.tagList = tags;
        map.chef = chef;
        map.chefAnim = chef.Find("chefAnim")!;
        map.chefSkeleton = map.chefAnim.Find("BOSS")?.Get<Skeleton>();
        map.level = chef.Find("level")!.Require<LocalizationText>();
        map.chefAndDesk = desk;
        map.tableAnim = arrival;
        map.top = ribbon;
        map.mask = new Node("mask").Stretch().Blocking().Hidden();
        var dim = RewardLook.Mask("Dim").Faded(RewardLook.MASK_ALPHA);
        return new Node(nameof(SceneMap)).Stretch().Having(map).With(dim, board, map.mask);
    }

    /// <summary>A restaurant: its picture, which takes the tap, the sign with its name, and what opens it.</summary>
    static SceneItem Item(int sceneId, SceneMap map)
    {
        var item = new SceneItem();
        var picture = Ui.Image(TextureMgr.instance.GetMapMaskSprite(sceneId))
            .Named("sceneImg")
            .Sized(PICTURE_WIDTH, PICTURE_HEIGHT)
            .At(0, 26)
            .OnClick(item.OnSceneClick);
        var name = Kit.Title("", 26, 196, 36).Named("sceneName");
        var condition = Ui.Label("", 22, 200, 30)
            .Named("sceneCondition")
            .Tinted(Kit.CREAM_TEXT)
            .Having(new LocalizationText());
        var conditionBg = Ui.Group(
                "sceneConditionBg",
                Ui.Image("texture/ui/pill", 236, 40).Tinted(Color.Rgb(0x4a2416)).Faded(0.85f),
                Ui.Row(4, Ui.Image(Kit.IconPicture("lock"), 26, 26), condition).At(0, 1)
            )
            .Sized(236, 40)
            .At(0, -116);
        var node = Ui.Group(
                "SceneItem" + sceneId,
                Ui.Image("texture/ui/shadow", PICTURE_WIDTH - 20, 50).Faded(0.45f).At(0, -50),
                picture,
                Ui.Group("Sign", Ui.Image("texture/ui/plank", 226, 52), name.At(0, 2)).Sized(226, 52).At(0, -74),
                conditionBg
            )
            .Sized(PICTURE_WIDTH, 260)
            .At(ScenePos(sceneId))
            .Having(item);
        item.sceneImg = picture.Require<Image>();
        item.sceneName = name.Require<LocalizationText>();
        item.sceneCondition = condition.Require<LocalizationText>();
        item.sceneConditionBg = conditionBg;
        item.parent = map;
        return item;
    }

    /// <summary>Dots from beside one restaurant, bending through the gap, to beside the next.</summary>
    static Node Road(int index)
    {
        var from = ScenePos(index + 1);
        var side = from.X < 0 ? 1 : -1;
        var start = new Vector2(side * -ROAD_SIDE, from.Y + 10);
        var end =
            index + 2 <= StoreSceneModuleConfig.SCENE_MAX_COUNT
                ? new Vector2(side * ROAD_SIDE, ScenePos(index + 2).Y - 40)
                : new Vector2(0, from.Y + SceneMap.SCENE_STEP - 30);
        var bend = new Vector2(side * 70, (start.Y + end.Y) / 2);
        var dots = Enumerable
            .Range(0, DOTS_PER_ROAD)
            .Select(i =>
            {
                var t = i / (float)(DOTS_PER_ROAD - 1);
                var at = (1 - t) * (1 - t) * start + 2 * (1 - t) * t * bend + t * t * end;
                return Ui.Image("texture/ui/circle", 20, 20).Named("Dot" + i).Tinted(Color.Rgb(0xffd23c)).At(at);
            });
        return new Node("Road" + index).With(dots);
    }

    /// <summary>The new restaurant's picture rising out of a burst of light.</summary>
    static NodeAnimator Appear(int sceneId)
    {
        var clip = new AnimationClip(sceneId.ToString(CultureInfo.InvariantCulture), 1.1f)
            .Fade("Glow", (0, 0), (0.25f, 1), (1.1f, 0))
            .Scale("Glow", (0, 0.4f), (0.5f, 1.3f, Ease.OutCubic), (1.1f, 1.5f))
            .Scale("Picture", (0, 0.1f), (0.45f, 1.18f, Ease.OutBack), (0.7f, 0.94f), (0.9f, 1))
            .Fade("Picture", (0, 0), (0.2f, 1))
            .Scale("Ring", (0, 0.3f), (0.7f, 1.7f, Ease.OutCirc))
            .Fade("Ring", (0, 1), (0.7f, 0, Ease.OutCirc));
        var animator = new NodeAnimator(clip);
        Ui.Group(
                "Appear" + sceneId,
                Ui.Image("texture/ui/glow", 420, 420).Named("Glow"),
                Ui.Image("texture/ui/ring", 300, 300).Named("Ring"),
                Ui.Image(TextureMgr.instance.GetMapSprite(sceneId))
                    .Named("Picture")
                    .Sized(PICTURE_WIDTH, PICTURE_HEIGHT)
            )
            .Sized(PICTURE_WIDTH, PICTURE_HEIGHT)
            .At(ScenePos(sceneId) + new Vector2(0, 26))
            .Having(animator)
            .Hidden();
        return animator;
    }

    /// <summary>The arrow over the restaurant the player is looking at.</summary>
    static Node Tag(int sceneId) =>
        Ui.Image(Kit.IconPicture("arrow_down"), 54, 54)
            .Named("Tag" + sceneId)
            .At(ScenePos(sceneId) + new Vector2(0, 140))
            .Having(new Bobbing())
            .Hidden();

    /// <summary>The boss, with the player's level on a badge over his head.</summary>
    static Node Chef(SceneMap map)
    {
        var skeleton = new Node("chefAnim").Scaled(CHEF_SIZE);
        SkeletonAnimUtil.Build("BOSS", true, skeleton);
        var level = Kit.Label("", 24, 110, 32).Named("level").Tinted(Kit.CREAM_TEXT).Having(new LocalizationText());
        return Ui.Group(
            "chef",
            Ui.Image("texture/ui/shadow", 70, 20).Faded(0.45f).At(0, -4),
            skeleton,
            Ui.Group("Level", Ui.Image("texture/ui/pill", 118, 38).Tinted(Color.Rgb(0xe8452f)), level.At(0, 1))
                .Sized(118, 38)
                .At(0, 100)
        );
    }

    /// <summary>The boss's own little grill, set down beside him at each new restaurant.</summary>
    static Node Desk() =>
        Ui.Image("texture/home/store_scene/kitchen/bbq_desk/bbq_desk1_2", 62, 62)
            .Named("Desk")
            .Pivoted(new(0.5f, 0.1f));

    /// <summary>Where the boss sets his grill down: a puff of light, a ring and three stars.</summary>
    static NodeAnimator Arrival()
    {
        var clip = new AnimationClip(SceneMap.ARRIVAL_ANIM, 0.9f)
            .Scale("Puff", (0, 0.2f), (0.3f, 0.2f), (0.8f, 1.4f, Ease.OutCubic))
            .Fade("Puff", (0, 0), (0.3f, 0.9f), (0.9f, 0))
            .Scale("Ring", (0, 0.2f), (0.3f, 0.2f), (0.75f, 1.3f, Ease.OutCirc))
            .Fade("Ring", (0, 0), (0.3f, 1), (0.75f, 0));
        Node[] stars =
        [
            Ui.Image(Kit.IconPicture("star"), 30, 30).Named("Star0"),
            Ui.Image(Kit.IconPicture("star"), 24, 24).Named("Star1"),
            Ui.Image(Kit.IconPicture("star"), 26, 26).Named("Star2"),
        ];
        (float X, float Y)[] flights = [(-54, 58), (4, 78), (56, 52)];
        for (var i = 0; i < stars.Length; i++)
        {
            var star = stars[i].Name;
            clip.X(star, (0.3f, 0), (0.8f, flights[i].X, Ease.OutCubic))
                .Y(star, (0.3f, 0), (0.8f, flights[i].Y, Ease.OutCubic))
                .Scale(star, (0, 0), (0.3f, 0), (0.45f, 1.2f), (0.9f, 0.6f))
                .Fade(star, (0, 0), (0.3f, 1), (0.7f, 1), (0.9f, 0));
        }
        var animator = new NodeAnimator(clip);
        Ui.Group(
                "tableAnim",
                [
                    Ui.Image("texture/ui/glow", 160, 120).Named("Puff"),
                    Ui.Image("texture/ui/ring", 110, 110).Named("Ring"),
                    .. stars,
                ]
            )
            .Sized(62, 62)
            .Having(animator)
            .Hidden();
        return animator;
    }

    /// <summary>The soft ground the map is drawn on, in one piece per restaurant.</summary>
    static Node Meadow() =>
        Ui.Group(
                "Meadow",
                Enumerable
                    .Range(0, ROAD_COUNT + 2)
                    .Select(i =>
                        Ui.Image("texture/window/scene_map/meadow", VIEW_WIDTH, SceneMap.SCENE_STEP)
                            .At(0, -ContentHeight / 2 + (i + 0.5f) * SceneMap.SCENE_STEP)
                    )
            )
            .Sized(VIEW_WIDTH, ContentHeight);

    /// <summary>Where the last road leads: a signpost to the towns to come.</summary>
    static Node MoreToCome() =>
        Ui.Group("MoreToCome", Ui.Image("texture/ui/plank", 260, 56), Kit.Title("scene_map_more", 24, 230, 34).At(0, 2))
            .Sized(260, 56)
            .At(0, ScenePos(StoreSceneModuleConfig.SCENE_MAX_COUNT).Y + SceneMap.SCENE_STEP + 20);

    /// <summary>A gentle bob that points the way.</summary>
    sealed class Bobbing : Component
    {
        protected override void OnStart() => Node.MoveYTo(Node.Y + 12, 0.5f, Ease.InOutSine).Looped(yoyo: true);
    }
}
