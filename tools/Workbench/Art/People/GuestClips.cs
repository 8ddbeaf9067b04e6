/*
 * Defines the guests' nine animation clips and attaches them to the shared person skeleton. Rig is
 * the entry point; each other method returns one clip, built by chained calls that add motion to
 * named bones. Looping clips are created with Forever, while Cheer and Eat play once. The names
 * have to match those that the game asks for, and CastCheck reports a missing one.
 */
using static Tarnoly.Engine.Channel;
using static Tarnoly.Workbench.People.Bones;

namespace Tarnoly.Workbench.People;

/// <summary>What guests do: queue, walk, sit, fume, cheer and eat.</summary>
static class GuestClips
{
    /// <summary>Pixels a second that a guest covers while clips play at speed 1.</summary>
    const float Pace = 200;

    public static Rig Rig() =>
        Frame
            .Person.Rig()
            .With(
                Stand("walk_stop"),
                Walk("walk"),
                AngryWalk(),
                HappyWalk(),
                Sit(),
                SitStill(),
                Fume(),
                Cheer(),
                Eat()
            );

    /// <summary>
    /// The head's keys start and end at 0, so the loop has no jump. While the head is tilted to -4,
    /// the face slides 3 to the rear as if glancing back.
    /// </summary>
    public static AnimationClip Stand(string name) =>
        new AnimationClip(name, 3.6f, AnimationClip.Forever) { Lingers = true }
            .Breathing(3)
            .ArmsAtEase(3)
            .Blinking()
            .Turn(Head, (0, 0), (0.8f, 4), (1.6f, 4), (2.2f, -4), (3, -4), (3.6f, 0))
            .X(Face, (1.6f, 0), (2, 3), (3, 3), (3.4f, 0));

    /// <summary>
    /// At 200 pixels a second one loop of 0.4 s covers 80 pixels. The angry walk covers 72 and the
    /// happy one 96, so a changed duration also changes the ground covered by a loop.
    /// </summary>
    public static AnimationClip Walk(string name) =>
        new AnimationClip(name, 0.4f, AnimationClip.Forever)
            .Striding(Frame.Person, Pace, bounce: 3)
            .ArmsSwinging(30)
            .Hold(Body, Rotation, 3);

    /// <summary>
    /// Differs from Walk by degree: the body leans 10 instead of 3 and the arms swing 52 instead of
    /// 30.
    /// </summary>
    static AnimationClip AngryWalk() =>
        new AnimationClip("angry_walk", 0.36f, AnimationClip.Forever)
            .Striding(Frame.Person, Pace, bounce: 2)
            .ArmsSwinging(52)
            .Hold(Body, Rotation, 10)
            .Hold(Head, Y, -2)
            .Wearing(Mood.Cross)
            .Emoting("anger", 1);

    /// <summary>
    /// Both arms are raised and take turns: the front one starts low at -25 while the rear one
    /// starts high at 85.
    /// </summary>
    static AnimationClip HappyWalk() =>
        new AnimationClip("happy_walk", 0.48f, AnimationClip.Forever)
            .Striding(Frame.Person, Pace, bounce: 5)
            .Swing(FrontArm, Rotation, -25, -85)
            .Swing(RearArm, Rotation, 85, 25)
            .Swing(Head, Rotation, -7, 3)
            .Wearing(Mood.Joy)
            .Emoting("note", 1);

    static AnimationClip Sit() =>
        new AnimationClip("sit", 3.2f, AnimationClip.Forever)
            .Seated(kicks: 3)
            .Breathing(2)
            .Blinking(0.45f)
            .Swing(FrontArm, Rotation, -62, -70, 4)
            .Hold(RearArm, Rotation, -22)
            .Swing(Head, Rotation, -3, 4);

    static AnimationClip SitStill() =>
        new AnimationClip("sit_stop", 3.2f, AnimationClip.Forever)
            .Seated(kicks: 1, kick: 2)
            .Breathing(2)
            .Blinking()
            .ArmsAtEase(2);

    /// <summary>
    /// The arm lifts to -140 and drops to -65 twice, landing at 0.3 and 0.6 s. The body is squashed
    /// to 0.93 at the same moments, and the shout from 0.2 to 0.7 s spans both blows, so these
    /// times have to move together.
    /// </summary>
    static AnimationClip Fume() =>
        new AnimationClip("angry_normal", 0.9f, AnimationClip.Forever)
            .Seated(kicks: 3, kick: 30)
            .Turn(
                FrontArm,
                (0, -70),
                (0.2f, -140),
                (0.3f, -65, Ease.InCubic),
                (0.5f, -140),
                (0.6f, -65, Ease.InCubic),
                (0.9f, -70)
            )
            .Swing(RearArm, Rotation, 115, 145, 3)
            .Squash(Body, (0, 1), (0.2f, 1.06f), (0.3f, 0.93f), (0.5f, 1.06f), (0.6f, 0.93f), (0.9f, 1))
            .Swing(Head, Rotation, -4, 5, 3)
            .Moods((0, Mood.Cross), (0.2f, Mood.Shout), (0.7f, Mood.Cross))
            .Emoting("anger", 2);

    /// <summary>
    /// Two hops, 11 and then 6 high, slow down on the way up and speed up on the way down, as a
    /// fall would. The squash to 0.94 at 0.44 s follows the first landing at 0.42. As an awaited
    /// clip it must last between 0.3 and 1.7 s.
    /// </summary>
    static AnimationClip Cheer() =>
        new AnimationClip("happy", 0.8f)
            .Seated(kicks: 2, kick: 24)
            .Y(
                Root,
                (0.08f, 0),
                (0.25f, 11, Ease.OutQuad),
                (0.42f, 0, Ease.InQuad),
                (0.56f, 6, Ease.OutQuad),
                (0.7f, 0, Ease.InQuad)
            )
            .Squash(Body, (0, 1), (0.08f, 0.92f), (0.22f, 1.06f), (0.44f, 0.94f), (0.56f, 1.03f), (0.8f, 1))
            .Swing(FrontArm, Rotation, -95, -135, 2)
            .Swing(RearArm, Rotation, 95, 135, 2)
            .Hold(Head, Rotation, -5)
            .Wearing(Mood.Joy)
            .Show(Emote, PeopleRecipe.Prop("heart"))
            .Scale(Emote, (0, 0), (0.3f, 1, Ease.OutBack))
            .Y(Emote, (0, -4), (0.8f, 10));

    /// <summary>
    /// The fork is a child of the arm, so their angles add: at 0.38 s it stands at -124 + 42 = -82.
    /// It turns empty at 0.45 s, just when the mood goes from Bite to Chew. The clip is awaited, so
    /// its length sets how long a bite takes.
    /// </summary>
    static AnimationClip Eat() =>
        new AnimationClip("eat", 1.2f)
            .Seated(kicks: 2)
            .Turn(FrontArm, (0, -85), (0.12f, -75), (0.38f, -124), (0.5f, -124), (0.75f, -85))
            .Turn(FrontProp, (0, 160), (0.12f, 180), (0.38f, 42), (0.52f, 42), (0.8f, 110), (1.05f, 110), (1.2f, 160))
            .Show(
                FrontProp,
                (0, PeopleRecipe.Prop("fork")),
                (0.12f, PeopleRecipe.Prop("forkful")),
                (0.45f, PeopleRecipe.Prop("fork"))
            )
            .Hold(RearArm, Rotation, -20)
            .Turn(Head, (0, 3), (0.25f, -4), (0.45f, 6), (0.8f, -4), (1.2f, 3))
            .Squash(Head, (0.45f, 1), (0.57f, 0.95f), (0.7f, 1), (0.82f, 0.95f), (0.95f, 1), (1.07f, 0.95f), (1.2f, 1))
            .Moods((0, Mood.Calm), (0.2f, Mood.Bite), (0.45f, Mood.Chew));
}
