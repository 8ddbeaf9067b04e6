namespace Tarnoly.Workbench;

/// <summary>
/// The fever banner's bones and its one clip, "in": the word slams down from large onto a bursting star, flames leap
/// up at its sides and coins and stars fly out; it holds with a pulse, then swells and fades just as the window goes.
/// </summary>
public static class FeverRig
{
    public const string ARMATURE = "HotSellFever";
    public const string IN = HotSellFeverWindow.IN;

    /// <summary>The word's picture name, which each language's skin fills.</summary>
    public const string WORD = "word";

    /// <summary>The clip ends as the window does: its hold, then the fade of its dim.</summary>
    public const float LENGTH = HotSellFeverWindow.SECONDS;

    const float Slam = 0.3f;
    const float HoldEnd = HotSellFeverWindow.SHOW_SECONDS - 0.05f;
    const int Sparks = 12;

    public static Rig Build()
    {
        var rig = new Rig()
            .Bone("rays", picture: FeverRecipe.Folder + "fever_rays", alpha: 0)
            .Bone("burst", picture: FeverRecipe.Folder + "fever_burst", alpha: 0)
            .Bone("flameLeft", x: -300, y: 40, picture: FeverRecipe.Folder + "fever_flame", rotation: 16, alpha: 0)
            .Bone("flameRight", x: 300, y: 40, picture: FeverRecipe.Folder + "fever_flame", rotation: -16, alpha: 0);
        for (var spark = 0; spark < Sparks; spark++)
            rig.Bone(
                "spark" + spark,
                picture: spark % 2 == 0 ? "texture/icon/coin" : FeverRecipe.Folder + "fever_star",
                scale: spark % 2 == 0 ? 0.8f : 1,
                alpha: 0
            );
        rig.Bone(WORD, y: 6, picture: WORD, alpha: 0);
        return rig.With(In());
    }

    static AnimationClip In()
    {
        var clip = new AnimationClip(IN, LENGTH)
            .Scale("rays", (0, 0), (0.28f, 1.15f, Ease.OutBack), (LENGTH, 1.3f, Ease.Linear))
            .Turn("rays", (0, 0), (LENGTH, -34, Ease.Linear))
            .Fade("rays", (0, 0), (0.2f, 0.6f), (HoldEnd, 0.6f), (LENGTH, 0))
            .Scale(
                "burst",
                (0.1f, 0),
                (Slam, 1.22f, Ease.OutQuad),
                (0.42f, 1),
                (0.62f, 1.05f),
                (0.82f, 1),
                (1.02f, 1.05f),
                (HoldEnd, 1),
                (LENGTH, 1.25f)
            )
            .Fade("burst", (0.1f, 0), (0.14f, 1), (HoldEnd, 1), (LENGTH, 0))
            .Scale(
                "word",
                (0.12f, 2.6f),
                (Slam, 0.88f, Ease.InQuad),
                (0.4f, 1.07f),
                (0.5f, 1),
                (HoldEnd, 1),
                (LENGTH, 1.2f)
            )
            .Fade("word", (0.12f, 0), (0.2f, 1), (HoldEnd, 1), (LENGTH, 0))
            .Turn("word", (0.5f, 0), (0.72f, -3), (0.96f, 3), (HoldEnd, 0));
        foreach (var flame in new[] { "flameLeft", "flameRight" })
            clip.ScaleX(flame, (Slam, 0), (0.44f, 1, Ease.OutBack))
                .ScaleY(
                    flame,
                    (Slam, 0),
                    (0.44f, 1.2f, Ease.OutQuad),
                    (0.54f, 1),
                    (0.7f, 1.12f),
                    (0.86f, 0.96f),
                    (1.0f, 1.1f),
                    (HoldEnd, 1)
                )
                .Fade(flame, (Slam, 0), (0.34f, 1), (HoldEnd, 1), (LENGTH, 0));
        for (var spark = 0; spark < Sparks; spark++)
            Fly(clip, spark);
        return clip;
    }

    /// <summary>Out from behind the word on its own line, arcing down as it slows, turning and fading.</summary>
    static void Fly(AnimationClip clip, int spark)
    {
        var angle = (spark * 30 + (spark % 3) * 9) * MathF.PI / 180;
        var reach = 300 + spark % 4 * 30;
        var (x, y) = (reach * MathF.Cos(angle), reach * 0.75f * MathF.Sin(angle));
        var bone = "spark" + spark;
        var scale = spark % 2 == 0 ? 0.8f : 1;
        clip.X(bone, (Slam, 0), (1.15f, x, Ease.OutCubic))
            .Y(bone, (Slam, 0), (0.8f, y + 40, Ease.OutCubic), (1.2f, y - 50, Ease.InQuad))
            .Scale(bone, (Slam, 0.4f * scale), (0.5f, scale), (1.2f, 0.7f * scale))
            .Turn(bone, (Slam, 0), (1.2f, spark % 2 == 0 ? 300 : -300, Ease.Linear))
            .Fade(bone, (Slam, 0), (0.34f, 1), (0.95f, 1), (1.2f, 0));
    }
}
