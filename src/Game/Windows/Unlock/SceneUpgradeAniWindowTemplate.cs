/*
 * Builds the node tree of the celebration and wires it to the window component. Build makes the
 * window first, since the buttons need its handlers, then the stage, the texts and the reward row,
 * and finally stores the named nodes in the window's fields. The window gets Firework as a factory
 * and calls it for each new firework. Pictures and texts set here only hold the place until the
 * window's SetUpView replaces them.
 */
namespace Ruzo.Scene.Window;

/// <summary>The celebration: the completed restaurant on a stage of light, its guests in front, fireworks above, the
/// new restaurant's name and its opening coins below.</summary>
public static class SceneUpgradeAniWindowTemplate
{
    /// <summary>
    /// The row in Build takes guests 0 to 3 by index, two on each side of the boss, so a change
    /// here needs a change there.
    /// </summary>
    public const int GUEST_IMAGES = 4;
    const float STAGE_WIDTH = 680;
    const float STAGE_HEIGHT = 520;
    const float GUEST_WIDTH = 120;
    const float GUEST_HEIGHT = 160;

    /// <summary>
    /// Offsets from the middle of the 680 by 520 stage, so x within 340 and y within 260 stays on
    /// it. The array is made on first use and then kept.
    /// </summary>
    static (float X, float Y, int Color)[] FIREWORKS =>
        field ??= [(-220, 170, 0xffd23c), (210, 200, 0xe8452f), (10, 240, 0x7ed957)];

    /// <summary>
    /// One style shared by the bursts: Firework copies it with other colours and leaves this
    /// instance unchanged.
    /// </summary>
    static ParticleStyle FIREWORK =>
        field ??= new("texture/ui/sparkle")
        {
            Burst = 34,
            Duration = 0.1f,
            Life = (0.7f, 1.2f),
            Speed = (180, 420),
            Drag = 2.2f,
            Gravity = 240,
            Scale = (0.25f, 0.55f),
            EndScale = 0.1f,
            Spin = (-180, 180),
            FadeOut = 0.5f,
        };

    public static Node Build()
    {
        var window = new SceneUpgradeAniWindow { fireWork = Firework };
        // The returned set also holds the button nodes, which are copied into the window's own
        // fields further down.
        window.buttons = RewardAdButtons.Build(
            window,
            "sureButton",
            "kit_collect",
            window.OnClick,
            window.AdBtnClick,
            window.CannotClickAdBtnClick
        );
        // Numbered pictures 1 to 4 are the starting faces; a slot for which SetUpView finds no
        // guest keeps its own.
        var guests = Enumerable
            .Range(0, GUEST_IMAGES)
            .Select(i => Ui.Image("texture/home/person/guest/" + (i + 1), GUEST_WIDTH, GUEST_HEIGHT).Named("Guest" + i))
            .ToList();
        // Children are listed from back to front: the light, the shadow, the building, the guests,
        // and the fireworks over them all. The building of restaurant 1 stays only if the
        // completed one has no picture.
        var stage = Ui.Group(
                "Stage",
                RewardLook.Rays(640).Named("bossShine").At(0, 40).Hidden(),
                Ui.Image("texture/ui/shadow", 560, 90).Faded(0.5f).At(0, -150),
                Ui.Image(TextureMgr.instance.GetSceneBuilding(1)).Named("sceneBuildingImage").At(0, 40),
                Ui.Row(-8, [guests[0], guests[1], Boss(), guests[2], guests[3]]).Named("Guests").At(0, -170),
                new Node("fireworkLayout").Sized(STAGE_WIDTH, STAGE_HEIGHT)
            )
            .Sized(STAGE_WIDTH, STAGE_HEIGHT);
        var name = Kit.Title("", 40, 560, 56).Named("sceneNameText").Tinted(Kit.GOLD_TEXT);
        var body = Ui.Column(
                22,
                Kit.Ribbon("scene_upgrade_title", Kit.GOLD, 520),
                stage,
                Kit.Title("scene_upgrade_next", 30, 560, 42),
                name,
                Ui.Group(
                        "Reward",
                        Ui.Image("texture/ui/pill", 360, 86),
                        Ui.Row(
                                10,
                                Ui.Image(Kit.IconPicture("coin"), 66, 66),
                                Kit.Amount("0", 54, 240).Named("rewardText").Tinted(Kit.GOLD_TEXT)
                            )
                            .At(0, 2)
                    )
                    .Sized(360, 86),
                Ui.Group("Bottom", window.buttons.row).Sized(660, 200)
            )
            .Named("Body");
        // Find goes by the names given above, and the null-forgiving marks hide a mismatch from
        // the compiler, so a renamed node must be renamed here too.
        window.body = body;
        window.bossShine = body.Find("bossShine")!;
        window.fireworkLayout = body.Find("fireworkLayout")!;
        window.sceneBuildingImage = body.Find("sceneBuildingImage")!.Require<Image>();
        // The order is kept, so the window fills the images from left to right, passing over the
        // boss.
        window.guestImageList = [.. guests.Select(guest => guest.Require<Image>())];
        window.rewardText = body.Find("rewardText")!.Require<Label>();
        window.sceneNameText = name.Get<LocalizationText>();
        // The window scales this node from zero itself, so it has to be the very node that stands
        // in the button row.
        window.sureButton = window.buttons.normalButton;
        window.adButton = window.buttons.adButton;
        window.cannotClickAdButton = window.buttons.cannotClickAdButton;
        window.goSubscriptionButton = window.buttons.goSubscriptionButton;
        // The mask has its full strength from the start; the window keeps no reference to it and
        // doesn't animate it.
        var mask = RewardLook.Mask("Mask").Faded(RewardLook.MASK_ALPHA);
        return new Node(nameof(SceneUpgradeAniWindow)).Stretch().Having(window).With(mask, body);
    }

    /// <summary>The boss in the middle of his guests, shaking on the spice for joy.</summary>
    static Node Boss()
    {
        // The holder has a guest's size, so the row gives the boss an equal place. If no skeleton
        // can be built, the place stays empty and the guests don't move.
        var holder = new Node("Boss").Sized(GUEST_WIDTH, GUEST_HEIGHT);
        // Puts the rig's origin at -160 / 2 + 6 = -74, six above the holder's bottom edge.
        var rig = new Node("BossRig").At(0, -GUEST_HEIGHT / 2 + 6);
        SkeletonAnimUtil.Build("BOSS", true, rig)?.Play("extra-hot", AnimationClip.Forever);
        return holder.With(rig);
    }

    /// <summary>Three bursts of different colours over the stage, one after the other.</summary>
    static Node Firework() =>
        Ui.Group(
            "FireWork",
            FIREWORKS.Select(
                (at, i) =>
                    Particles
                        .Of(FIREWORK with { Colors = [Color.Rgb(at.Color), Color.Rgb(0xfff4dc)] })
                        .Named("Burst" + i)
                        .At(at.X, at.Y)
            )
        );
}
