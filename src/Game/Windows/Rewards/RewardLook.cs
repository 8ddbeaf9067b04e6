namespace Ruzo.Scene.Window;

/// <summary>The pieces of a big moment that the reward and feature-dish windows share: the dim, the turning rays, the
/// glow behind a prize, the star burst and the hint to tap on.</summary>
public static class RewardLook
{
    public const float MASK_ALPHA = 0.8f;
    public const float RAYS_TURN_SECONDS = 12;
    const float LEAVE_SECONDS = 0.2f;
    const float LEAVE_GAP_SECONDS = 0.1f;
    const float BUTTON_SHRINK_SECONDS = 0.2f;

    static ParticleStyle SPARKLES =>
        field ??= new("texture/ui/sparkle")
        {
            Burst = 26,
            Duration = 0.2f,
            Life = (0.6f, 1.1f),
            Speed = (260, 620),
            Drag = 2.5f,
            Gravity = -260,
            Scale = (0.35f, 0.8f),
            EndScale = 0.2f,
            Spin = (-240, 240),
            FadeOut = 0.4f,
            Colors = [Color.Rgb(0xffd23c), Color.Rgb(0xfff4dc), Color.Rgb(0xff9b3c)],
        };

    /// <summary>The glow behind the prize fades in from nothing.</summary>
    public static void LightUp(Node? light, float alpha = 1)
    {
        if (light == null)
            return;
        light.Alpha = 0;
        _ = light.FadeTo(alpha, 0.18f, Ease.InOutQuad);
    }

    /// <summary>The title pops out of nothing a moment after the window opens, overshooting before it settles.</summary>
    public static void PopTitle(Node? title)
    {
        if (title == null)
            return;
        title.Scale = Vector2.Zero;
        _ = title
            .Sequence()
            .AppendInterval(0.28f)
            .Append(title.ScaleTo(1.6f, 0.23f, Ease.InOutQuad))
            .Append(title.ScaleTo(1, 0.1f, Ease.InCubic));
    }

    /// <summary>Two lights blink in turn for as long as their window lives.</summary>
    public static async Routine Glitter(Node? light, Node? otherLight, float seconds)
    {
        while (true)
        {
            await Wait.Seconds(seconds);
            if (light != null)
                light.Active = !light.Active;
            if (otherLight != null)
                otherLight.Active = !otherLight.Active;
        }
    }

    /// <summary>
    /// The window's button shrinks away (or as long passes when it is not shown), then the items leave in turn.
    /// </summary>
    public static async Routine LeaveAfter(Node? button, IReadOnlyList<ILeavingItem> items)
    {
        if (button is { Active: true })
            await button.ScaleTo(0, BUTTON_SHRINK_SECONDS);
        else
            await Wait.Seconds(BUTTON_SHRINK_SECONDS);
        await LeaveInTurn(items);
    }

    /// <summary>The items shrink away one after another; done when the last has gone, at once when there are none.</summary>
    public static async Routine LeaveInTurn(IReadOnlyList<ILeavingItem> items)
    {
        var left = items.Count;
        if (left == 0)
            return;
        await Wait.For(done =>
        {
            for (var i = 0; i < items.Count; i++)
                items[i]
                    .ScaleOutAni(
                        LEAVE_SECONDS,
                        i * LEAVE_GAP_SECONDS,
                        () =>
                        {
                            if (--left == 0)
                                done();
                        }
                    );
        });
    }

    /// <summary>
    /// The body of a window that shows an earning already paid, which an ad pays once more: the picture in a burst of
    /// light, the line that tells what it was, the amount and the buttons.
    /// </summary>
    public static Node EarningBody(
        string name,
        Node picture,
        float raysSize,
        float height,
        string tipsKey,
        RewardAdButtons buttons,
        out Label earningText
    )
    {
        var content = Ui.Column(
            22,
            Ui.Group(name, Rays(raysSize), picture, Sparkles("Sparkles")).Sized(520, height),
            Kit.Paragraph(tipsKey, 520, 30),
            Ui.Row(
                10,
                Ui.Image(Kit.IconPicture("coin"), 64, 64),
                Kit.Amount("", 56, 320).Named("earningText").Tinted(Kit.GOLD_TEXT)
            ),
            buttons.row
        );
        earningText = content.Find("earningText")!.Get<Label>()!;
        return content;
    }

    /// <summary>The dark that fills the screen; it stops presses from reaching the game and starts transparent.</summary>
    public static Node Mask(string name = "windowBgMask") =>
        Ui.Box(Color.Rgb(0x1e0c06)).Named(name).Stretch().Faded(0).Blocking();

    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Node Rays(float size) =>
        Ui.Group(
                "bgLight",
                Ui.Image("texture/ui/glow", size * 0.8f, size * 0.8f).Named("Glow"),
                Ui.Image("texture/ui/rays", size, size).Named("Rays").Having(new Turning())
            )
            .Sized(size, size);

    /// <summary>Stars and sparks that burst out once when played.</summary>
    public static Node Sparkles(string name) => Particles.Of(SPARKLES).Named(name);

    public static void Burst(Node? sparkles) => sparkles?.Get<Particles>()?.Play();

    /// <summary>The soft hint under a moment that waits for a tap.</summary>
    public static Node TapHint(string name = "clickTipsText") =>
        Kit.Title("reward_tap_to_continue", 30, 520, 44).Named(name).Tinted(Kit.CREAM_TEXT);

    /// <summary>A slow endless turn, for rays.</summary>
    sealed class Turning : Tarnoly.Engine.Component
    {
        protected override void OnStart() =>
            Node.RotateTo(Node.Rotation - 360, RAYS_TURN_SECONDS, Ease.Linear).Looped();
    }
}
