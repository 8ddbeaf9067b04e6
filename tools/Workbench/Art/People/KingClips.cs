/*
 * Builds the king's animation clips and hangs them on a skeleton made from Frame.King. Each clip
 * is a chain of layers from Moves plus his own swings, turns and squashes, every one writing to a
 * bone and channel of the same clip. Rig() gathers the clips, PeopleRecipe bakes the result as the
 * "king" rig, and PeopleShots films it.
 */
using static Tarnoly.Engine.Channel;
using static Tarnoly.Workbench.People.Bones;

namespace Tarnoly.Workbench.People;

/// <summary>What the big stomach king does, from dropping out of the sky to waddling off.</summary>
static class KingClips
{
    const float Pace = 200;

    /// <summary>When he hits the stool; the ground cracks and the camera shakes to match.</summary>
    const float Landing = 0.35f;

    /// <summary>His hips are higher than a stool, so he sinks onto it.</summary>
    const float Sag = -2;

    /// <summary>
    /// The order matters to PeopleShots: StaffCells poses the first clip, and KingCells treats the
    /// last six frames as the entrance, so DropIn() has to stay last.
    /// </summary>
    public static Rig Rig() =>
        Frame.King.Rig().With(GuestClips.Stand("2013_walk_stop"), Waddle(), Wait(), Cheer(), Gobble(), DropIn());

    /// <summary>
    /// One stride fills the clip, so a foot is planted for at most half of it, 0.23 s, and slides
    /// back at most 200 * 0.23 = 46 pixels. The feet only grip the ground if he is moved at Pace.
    /// </summary>
    static AnimationClip Waddle() =>
        new AnimationClip("2013_walk", 0.46f, AnimationClip.Forever)
            .Striding(Frame.King, Pace, bounce: 4)
            .Swing(Body, Rotation, -6, 2)
            .Swing(Body, ScaleX, 0.98f, 1.04f, 2)
            .Swing(FrontArm, Rotation, -20, -55)
            .Swing(RearArm, Rotation, -25, -50, 2)
            .Wearing(Mood.Chew)
            .Emoting("note", 1)
            .Hold(Emote, X, 20);

    static AnimationClip Wait() =>
        new AnimationClip("2013_sit", 1.6f, AnimationClip.Forever)
            .Seated(kicks: 2, lift: Sag)
            .Breathing(2)
            .Blinking()
            .Swing(FrontArm, Rotation, -70, -110, 3)
            .Swing(RearArm, Rotation, 110, 70, 3)
            .Holding(FrontProp, "royal_fork", 90)
            .Holding(RearProp, "royal_knife", -90)
            .Swing(Head, Rotation, -4, 4);

    /// <summary>
    /// The bounce and both body scales swing three times, so he is widest and shortest at the
    /// bottom of each hop.
    /// </summary>
    static AnimationClip Cheer() =>
        new AnimationClip("2013_happy", 1) { Lingers = true }
            .Seated(kicks: 3, kick: 22, lift: Sag)
            .Swing(Root, Y, 0, 9, 3)
            .Swing(Body, ScaleX, 1.06f, 0.97f, 3)
            .Swing(Body, ScaleY, 0.95f, 1.03f, 3)
            .Swing(FrontArm, Rotation, -95, -128, 3)
            .Swing(RearArm, Rotation, 95, 128, 3)
            .Holding(FrontProp, "royal_fork", 125)
            .Holding(RearProp, "royal_knife", -125)
            .Hold(Head, Rotation, -6)
            .Wearing(Mood.Joy);

    /// <summary>
    /// Arm and prop share their key times and must be retimed together. The meat becomes a bare
    /// bone at 0.32, inside the pause from 0.25 to 0.38 when the arm is still, and the mood turns
    /// to chewing at that moment.
    /// </summary>
    static AnimationClip Gobble() =>
        new AnimationClip("2013_eat", 0.85f)
            .Seated(kicks: 2, lift: Sag)
            .Turn(FrontArm, (0, -85), (0.25f, -150), (0.38f, -150), (0.6f, -110), (0.85f, -85))
            .Turn(FrontProp, (0, 110), (0.25f, 56), (0.38f, 56), (0.6f, 100), (0.85f, 110))
            .Show(FrontProp, (0, PeopleRecipe.Prop("drumstick")), (0.32f, PeopleRecipe.Prop("bone")))
            .Swing(RearArm, Rotation, 70, 105, 2)
            .Holding(RearProp, "royal_fork", -90)
            .Turn(Head, (0, 0), (0.18f, -8), (0.32f, 7), (0.85f, 0))
            .Squash(Head, (0.3f, 1), (0.39f, 0.92f), (0.48f, 1), (0.57f, 0.92f), (0.66f, 1))
            .Squash(Body, (0.55f, 1), (0.7f, 0.93f), (0.85f, 1))
            .Moods((0, Mood.Bite), (0.32f, Mood.Chew));

    /// <summary>
    /// He stays stretched until 0.33, just before Landing, and is flattest at 0.42, while the root
    /// rests on the stool until 0.45. Only then does he rebound by 22 and settle at 0.7.
    /// </summary>
    static AnimationClip DropIn() =>
        new AnimationClip("2013_in", 0.9f)
            .Seated(kicks: 1, kick: 25, lift: Sag)
            .Y(Root, (0, 700), (Landing, 0, Ease.InQuad), (0.45f, 0), (0.58f, 22, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
            .Fade(Root, (0, 0), (0.1f, 1))
            .Squash(Root, (0, 1.2f), (Landing - 0.02f, 1.2f), (0.42f, 0.68f), (0.56f, 1.1f), (0.74f, 0.9f), (0.9f, 1))
            .Turn(FrontArm, (Landing, -150), (0.45f, -60), (0.6f, -120), (0.9f, -70))
            .Turn(RearArm, (Landing, 150), (0.45f, 60), (0.6f, 120), (0.9f, 100))
            .Moods((0, Mood.Bite), (Landing, Mood.Blink), (0.5f, Mood.Joy));
}
