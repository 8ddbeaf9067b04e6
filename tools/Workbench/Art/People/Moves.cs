using static Tarnoly.Engine.Channel;
using static Tarnoly.Workbench.People.Bones;

namespace Tarnoly.Workbench.People;

/// <summary>The layers that people's clips are made of. People face left, so a limb swings forward by a negative turn.</summary>
static class Moves
{
    /// <summary>The furthest a planted foot travels under the body, as a share of the leg's length.</summary>
    const float Reach = 1.3f;

    const int StrideKeys = 4;

    public static AnimationClip Wearing(this AnimationClip clip, Mood mood) => clip.Show(Face, mood.ToString());

    public static AnimationClip Moods(this AnimationClip clip, params (float Time, Mood Mood)[] keys) =>
        clip.Show(Face, [.. keys.Select(key => (key.Time, (string?)key.Mood.ToString()))]);

    public static AnimationClip Blinking(this AnimationClip clip, float at = 0.7f) =>
        clip.Moods((0, Mood.Calm), (clip.Length * at, Mood.Blink), (clip.Length * at + 0.12f, Mood.Calm));

    public static AnimationClip Breathing(this AnimationClip clip, int times) =>
        clip.Swing(Body, ScaleY, 1, 1.035f, times).Swing(Head, Y, 0, -1.2f, times);

    public static AnimationClip ArmsAtEase(this AnimationClip clip, int times) =>
        clip.Swing(FrontArm, Rotation, -10, -17, times).Swing(RearArm, Rotation, 10, 17, times);

    public static AnimationClip ArmsSwinging(this AnimationClip clip, float angle, int times = 1) =>
        clip.Swing(FrontArm, Rotation, angle - 12, -angle - 12, times)
            .Swing(RearArm, Rotation, 8 - angle, 8 + angle, times);

    public static AnimationClip Holding(this AnimationClip clip, string hand, string prop, float angle) =>
        clip.Show(hand, PeopleRecipe.Prop(prop)).Hold(hand, Rotation, angle);

    public static AnimationClip Emoting(this AnimationClip clip, string prop, int throbs) =>
        clip.Show(Emote, PeopleRecipe.Prop(prop))
            .Swing(Emote, ScaleX, 0.8f, 1.15f, throbs)
            .Swing(Emote, ScaleY, 0.8f, 1.15f, throbs);

    /// <summary>Up on a stool, with the legs dangling towards the table.</summary>
    public static AnimationClip Seated(this AnimationClip clip, int kicks, float kick = 14, float lift = 7) =>
        clip.Show(Shadow, (string?)null)
            .Hold(Root, Y, lift)
            .Hold(FrontLeg, X, -3)
            .Hold(RearLeg, X, -6)
            .Swing(FrontLeg, Rotation, -48 - kick, -48 + kick, kicks)
            .Swing(RearLeg, Rotation, -36 + kick, -36 - kick, kicks);

    /// <summary>
    /// Strides for a ground speed in pixels a second. A planted foot moves back at exactly that speed; when the legs
    /// are too short for it, both leave the ground between steps and the walk becomes a trot.
    /// </summary>
    public static AnimationClip Striding(
        this AnimationClip clip,
        Frame frame,
        float speed,
        float bounce,
        int strides = 1
    )
    {
        var period = clip.Length / strides;
        var planted = Math.Min(period / 2, frame.Hip * Reach / speed);
        var stride = Stride(period, planted, speed * planted).ToList();
        clip.Stepping(FrontLeg, frame, stride, period, 0).Stepping(RearLeg, frame, stride, period, -period / 2);
        return clip.Swing(Body, Y, bounce, -1, 2 * strides).Swing(Head, Rotation, -2.5f, 2.5f, strides);
    }

    /// <summary>Where a foot is through one stride, from the moment it lands.</summary>
    static IEnumerable<(float Time, Vector2 Foot)> Stride(float period, float planted, float travel)
    {
        for (var key = 0f; key < StrideKeys; key++)
            yield return (planted * key / StrideKeys, new(travel * (key / StrideKeys - 0.5f), 0));
        for (var key = 0f; key < StrideKeys; key++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * key / StrideKeys);
            yield return (float.Lerp(planted, period, key / StrideKeys), new(travel / 2 * cos, 7 * sin));
        }
    }

    static AnimationClip Stepping(
        this AnimationClip clip,
        string leg,
        Frame frame,
        List<(float Time, Vector2 Foot)> stride,
        float period,
        float start
    )
    {
        const float turnShare = 0.75f;
        var path = Enumerable
            .Range(0, (int)MathF.Round(clip.Length / period) + 2)
            .SelectMany(lap => stride.Select(key => (Time: start + lap * period + key.Time, key.Foot)))
            .Where(key => key.Time > -period / 4 && key.Time < clip.Length + period / 4)
            .ToList();
        float Angle(Vector2 foot) => MathF.Asin(foot.X * turnShare / frame.Hip);
        Keyframe[] Keys(Func<Vector2, float> value) =>
            [.. path.Select(key => new Keyframe(key.Time, value(key.Foot), Ease.Linear))];
        var inward = frame.Stance * (leg == FrontLeg ? 0.35f : -0.35f);
        return clip.Turn(leg, Keys(foot => float.RadiansToDegrees(Angle(foot))))
            .X(leg, Keys(foot => foot.X * (1 - turnShare) + inward))
            .Y(leg, Keys(foot => foot.Y - frame.Hip * (1 - MathF.Cos(Angle(foot)))));
    }
}
