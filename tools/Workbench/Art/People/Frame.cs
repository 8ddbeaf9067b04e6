/*
 * Turns a handful of body measures into the skeleton that people share. Rig places each bone
 * relative to its parent, so the same calls yield an ordinary person or the larger king. Bones
 * holds the names by which clips find those bones again.
 */
namespace Tarnoly.Workbench.People;

/// <summary>The proportions of the shared rig, in pixels with y up. Shoulders and neck are measured from the hips.</summary>
sealed record Frame(float Hip, float Stance, float Shoulder, float ShoulderHeight, float Neck, float Arm)
{
    /// <summary>
    /// Heights add up along the parents: the neck is at 20 + 32 = 52 above the root here, and at 34
    /// + 66 = 100 for the king.
    /// </summary>
    public static readonly Frame Person = new(Hip: 20, Stance: 8, Shoulder: 16, ShoulderHeight: 25, Neck: 32, Arm: 19);
    public static readonly Frame King = new(Hip: 34, Stance: 21, Shoulder: 42, ShoulderHeight: 54, Neck: 66, Arm: 32);

    /// <summary>
    /// Front bones take negative x, since people face left. Props hang from the arms, one arm's
    /// length down, and so follow each swing. The shadow's scale is (16 + 12) / 28 = 1 for a person
    /// and about 1.93 for the king.
    /// </summary>
    public Rig Rig() =>
        new Rig()
            .Bone(Bones.Shadow, picture: PeopleRecipe.Prop("shadow"), scale: (Shoulder + 12) / 28)
            .Bone(Bones.Root)
            .Bone(Bones.RearLeg, Bones.Root, Stance, Hip, "leg")
            .Bone(Bones.FrontLeg, Bones.Root, -Stance, Hip, "leg")
            .Bone(Bones.Body, Bones.Root, 0, Hip, "body")
            .Bone(Bones.Head, Bones.Body, 0, Neck, "head")
            .Bone(Bones.Face, Bones.Head, picture: nameof(Mood.Calm))
            .Bone(Bones.FrontProp, Bones.FrontArm, 0, -Arm)
            .Bone(Bones.FrontArm, Bones.Body, -Shoulder, ShoulderHeight, "arm")
            .Bone(Bones.RearProp, Bones.RearArm, 0, -Arm)
            .Bone(Bones.RearArm, Bones.Body, Shoulder, ShoulderHeight, "arm")
            .Bone(Bones.Emote, Bones.Head, 38, 58)
            .Bone(Bones.Tray, Bones.Body, -38, 32);
}

/// <summary>The bones of the shared rig. The front limbs are those on the side the person faces.</summary>
static class Bones
{
    public const string Shadow = "shadow";
    public const string Root = "root";
    public const string FrontLeg = "frontLeg";
    public const string RearLeg = "rearLeg";
    public const string Body = "body";
    public const string Head = "head";
    public const string Face = "face";
    public const string FrontArm = "frontArm";
    public const string RearArm = "rearArm";
    public const string FrontProp = "frontProp";
    public const string RearProp = "rearProp";
    public const string Emote = "emote";
    public const string Tray = "tray";
}
