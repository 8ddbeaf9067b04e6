/*
 * Puts together the skeletons of the staff with the animations each can play. Each public method
 * takes the rig of Frame.Person and adds named clips to it; the private methods build clips that
 * differ only in name, length, pace or reach. The names are what tells the clips of a rig apart,
 * and the same name can stand for a different movement on another rig. Standing and the chef's
 * walk come from GuestClips.
 */
using static Tarnoly.Engine.Channel;
using static Tarnoly.Workbench.People.Bones;

namespace Tarnoly.Workbench.People;

/// <summary>What waiters, carriers, chefs and the explorer do. Paces are pixels a second at clip speed 1.</summary>
static class StaffClips
{
    /// <summary>
    /// Used both for walking empty-handed and for carrying, so the waiter keeps one speed. Over the
    /// 0.5 s loop it covers 50 pixels.
    /// </summary>
    const float WaiterPace = 100;
    /// <summary>
    /// With his loop of 0.34 s this is 85 pixels a loop, so a new pace without a new length changes
    /// how far each loop must carry him.
    /// </summary>
    const float KingWaiterPace = 250;
    const float CarrierPace = 200;
    const string Stop = "1000_stop";
    /// <summary>
    /// Shared by waiter, king waiter and carrier: one name, but the carrier has a clip of his own
    /// with both arms held up.
    /// </summary>
    const string Carry = "1000_order3";

    /// <summary>
    /// The two clearing clips are one movement at different arm angles, set by reach.
    /// </summary>
    public static Rig Waiter() =>
        Frame
            .Person.Rig()
            .With(
                GuestClips.Stand(Stop),
                new AnimationClip("1000_serve1", 0.5f, AnimationClip.Forever)
                    .Striding(Frame.Person, WaiterPace, bounce: 2)
                    .ArmsSwinging(26),
                TakeOrder(),
                CarryDish(0.5f, WaiterPace),
                Wipe("1000_clear", reach: -88),
                Wipe("1000_clear1", reach: -52)
            );

    /// <summary>
    /// He has just these two clips, so the serving and clearing names of the waiter don't exist on
    /// his rig.
    /// </summary>
    public static Rig KingWaiter() => Frame.Person.Rig().With(GuestClips.Stand(Stop), CarryDish(0.34f, KingWaiterPace));

    public static Rig Carrier() =>
        Frame
            .Person.Rig()
            .With(
                GuestClips.Stand(Stop),
                new AnimationClip(Carry, 0.32f, AnimationClip.Forever)
                    .Striding(Frame.Person, CarrierPace, bounce: 1.5f)
                    .Hold(Body, Rotation, -5)
                    .Hold(FrontArm, Rotation, -75)
                    .Hold(RearArm, Rotation, -70)
                    .Hold(RearArm, X, -12)
                    .Hold(RearArm, Y, -3)
                    .Wearing(Mood.Joy)
            );

    /// <summary>
    /// Three movements stand under two names each: Brush-oil and cook1, extra-hot and cook2, bake
    /// and cook3. A change to Baste, Season or Fan shows under both.
    /// </summary>
    public static Rig Chef() =>
        Frame
            .Person.Rig()
            .With(
                GuestClips.Stand("stop"),
                Baste("Brush-oil"),
                Season("extra-hot"),
                Fan("bake"),
                GuestClips.Walk("walk"),
                Baste("cook1"),
                Season("cook2"),
                Fan("cook3")
            );

    /// <summary>
    /// The head's turn starts and ends at 7, and its last key is at 3 s, the length of the clip, so
    /// the endless loop closes without a jerk. In the walk, strides and arm swings are both 4 to
    /// keep arms and legs in step.
    /// </summary>
    public static Rig Explorer() =>
        Frame
            .Person.Rig()
            .With(
                new AnimationClip("explore_stop", 3, AnimationClip.Forever)
                    .Breathing(2)
                    .Blinking()
                    .Swing(FrontArm, Rotation, -88, -96, 2)
                    .Holding(FrontProp, "map", 105)
                    .Hold(RearArm, Rotation, 14)
                    .Turn(Head, (0, 7), (1, 7), (1.5f, -6), (2.5f, -6), (3, 7)),
                new AnimationClip("explore", 1.625f)
                    .Striding(Frame.Person, 130, bounce: 4, strides: 4)
                    .ArmsSwinging(42, 4)
                    .Wearing(Mood.Joy)
            );

    /// <summary>
    /// The front arm is held still at -92 so that the dish stays steady; only the rear arm swings.
    /// </summary>
    static AnimationClip CarryDish(float length, float pace) =>
        new AnimationClip(Carry, length, AnimationClip.Forever)
            .Striding(Frame.Person, pace, bounce: 1.5f)
            .Hold(FrontArm, Rotation, -92)
            .Swing(RearArm, Rotation, -10, 34)
            .Hold(Head, Rotation, -3);

    static AnimationClip TakeOrder() =>
        new AnimationClip("1000_serve2", 0.6f)
            .Hold(FrontArm, Rotation, -40)
            .Holding(FrontProp, "pad", 30)
            .Hold(RearArm, X, -9)
            .Swing(RearArm, Rotation, -66, -84, 3)
            .Holding(RearProp, "pencil", 150)
            .Swing(Head, Rotation, 2, 9)
            .Swing(Body, Rotation, 0, 3)
            .Moods((0, Mood.Calm), (0.3f, Mood.Joy));

    /// <summary>
    /// The front arm swings around reach and the cloth is turned against it. A reach of -88 gives
    /// -76 to -110 with the cloth at 78; -52 gives -40 to -74 with the cloth at 42. Arm and cloth
    /// thus add up to -10 at either reach.
    /// </summary>
    static AnimationClip Wipe(string name, float reach) =>
        new AnimationClip(name, 0.6f)
            .Swing(Body, Rotation, 5, 15, 2)
            .Swing(FrontArm, Rotation, reach + 12, reach - 22, 2)
            .Swing(FrontArm, X, 2, -4, 2)
            .Holding(FrontProp, "cloth", -reach - 10)
            .Swing(RearArm, Rotation, 20, 45, 2)
            .Swing(Head, Rotation, 0, -7, 2)
            .Wearing(Mood.Chew)
            .Emoting("sparkle", 2)
            .Hold(Emote, X, -76)
            .Hold(Emote, Y, -40);

    /// <summary>
    /// Arm, brush, body and head all take the count 3, so they move together; change one count and
    /// the brush falls out of step with the arm.
    /// </summary>
    static AnimationClip Baste(string name) =>
        new AnimationClip(name, 1.2f)
            .Swing(FrontArm, Rotation, -62, -108, 3)
            .Holding(FrontProp, "brush", 215)
            .Swing(FrontProp, Rotation, -25, 25, 3)
            .Hold(RearArm, Rotation, 35)
            .Swing(Body, Rotation, 0, 6, 3)
            .Swing(Head, Rotation, 5, 0, 3)
            .Blinking();

    /// <summary>
    /// The shaking arm and the body take 4 where the other arm and the head take 2, so the slower
    /// movements still meet the faster ones at the clip's end.
    /// </summary>
    static AnimationClip Season(string name) =>
        new AnimationClip(name, 1.2f)
            .Swing(FrontArm, Rotation, -108, -132, 4)
            .Holding(FrontProp, "shaker", 255)
            .Swing(RearArm, Rotation, 70, 100, 2)
            .Swing(Body, Y, 0, 3, 4)
            .Swing(Head, Rotation, -6, 2, 2)
            .Wearing(Mood.Joy);

    /// <summary>
    /// The fan and its arm share the count 5, the skewer's arm and the body 2. The mood is back at
    /// Calm by 0.95 s, so a repeat starts with the face it ended on.
    /// </summary>
    static AnimationClip Fan(string name) =>
        new AnimationClip(name, 1.2f)
            .Swing(RearArm, Rotation, 72, 100, 5)
            .Holding(RearProp, "fan", -128)
            .Swing(RearProp, Rotation, -25, 10, 5)
            .Swing(FrontArm, Rotation, -70, -100, 2)
            .Holding(FrontProp, "skewer", 110)
            .Swing(Body, Rotation, -3, 3, 2)
            .Breathing(5)
            .Moods((0, Mood.Calm), (0.35f, Mood.Chew), (0.95f, Mood.Calm));
}
