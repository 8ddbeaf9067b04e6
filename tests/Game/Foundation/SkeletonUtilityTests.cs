/*
 * Checks the skeleton animation helpers against a small rig on a headless stage: finding clips by
 * key, starting and replaying them, completion callbacks and swapping armatures. The constructor
 * adds a camera and one skeleton, which the tests share as their starting point. Time passes only
 * through Step and Wait, so clip positions can be compared with known lengths. Dispose resets
 * static state after the stage has quit.
 */
namespace Tarnoly.Tests;

public sealed class SkeletonUtilityTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Skeleton skeleton;

    public SkeletonUtilityTests()
    {
        host.Stage.Scene.AddChild(new Node().Having(new Camera()));
        // The clip order matters: idle and idle_2 share letters, and a partial key takes the later
        // match. The lengths differ so that a wrong match shows up in GetAniLength too.
        var rig = new Rig()
            .Bone("body")
            .With(
                new AnimationClip("idle", 1, AnimationClip.Forever),
                new AnimationClip("idle_2", 2),
                new AnimationClip("walk", 0.5f)
            );
        skeleton = host
            .Stage.Scene.AddChild(new Node("Guest").Having(new Skeleton(new("guest", rig))))
            .Require<Skeleton>();
    }

    public void Dispose()
    {
        host.Stage.Quit();
        StaticState.OfGame.Reset();
        host.Dispose();
    }

    /// <summary>
    /// The key "idle" matches exactly and beats idle_2, but "dl" is only contained in both names,
    /// so the later idle_2 wins. An unknown key gives an empty name and length 0.
    /// </summary>
    [Theory]
    [InlineData("idle", "idle", 1)]
    [InlineData("dl", "idle_2", 2)]
    [InlineData("wa", "walk", 0.5f)]
    [InlineData("run", "", 0)]
    public void A_clip_is_found_by_its_name_else_by_the_last_name_that_contains_the_key(
        string key,
        string found,
        float length
    )
    {
        Assert.Equal(found, SkeletonAnimUtil.GetAniByKey(skeleton, key));
        Assert.Equal(length, SkeletonAnimUtil.GetAniLength(skeleton, key));
        Assert.Equal("", SkeletonAnimUtil.GetAniByKey(null, key));
    }

    [Fact]
    public void A_clip_playing_is_left_alone_unless_replayed_and_a_hidden_skeleton_plays_nothing()
    {
        SkeletonAnimUtil.PlayBoneAni(skeleton, "idle", 0, rePlay: false, fadein: false);
        host.Wait(0.5);
        // Without rePlay the running clip keeps its position, so the time stays at 0.5 and does
        // not return to 0.
        SkeletonAnimUtil.PlayBoneAni(skeleton, "idle", 0, rePlay: false, fadein: true);
        Assert.Equal(0.5f, skeleton.Player.Time, 2);
        // An empty key is not treated as contained in all names, which would give walk's 0.5; the
        // answer is the 1 second of idle, the clip now playing.
        Assert.Equal(1, SkeletonAnimUtil.GetAniLength(skeleton, ""));

        SkeletonAnimUtil.PlayBoneAni(skeleton, "idle", 0, rePlay: true, fadein: true);
        Assert.Equal(0, skeleton.Player.Time);

        // On an inactive node neither an existing clip nor an unknown one may replace idle, even
        // with rePlay set.
        skeleton.Node.Active = false;
        SkeletonAnimUtil.PlayBoneAni(skeleton, "walk", 1, rePlay: true, fadein: false);
        SkeletonAnimUtil.PlayBoneAni(skeleton, "jump", 1, rePlay: true, fadein: false);
        Assert.Equal("idle", skeleton.Player.Clip!.Name);
    }

    [Fact]
    public void A_completion_action_runs_once_however_often_the_clip_completes()
    {
        var completions = 0;
        SkeletonAnimUtil.PlayAnim(skeleton, "walk", 1, () => completions++);
        host.Wait(1);
        // Walk lasts half a second, so it completes a second time within the wait; the callback
        // must already have been dropped by then.
        SkeletonAnimUtil.PlayBoneAni(skeleton, "walk", 1, rePlay: true, fadein: false);
        host.Wait(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_new_armature_takes_the_old_ones_place_scale_and_layer()
    {
        var parent = skeleton.Node.Parent!;
        // Scale, layer and order are set to recognisable values first, so that matching ones on
        // the new armature can only have been carried over.
        skeleton.Node.Scale = new(2);
        SkeletonAnimUtil.SetLayerName(skeleton, "StoreScene");
        SkeletonAnimUtil.SetLayerOrder(skeleton, 7);

        var chef = SkeletonAnimUtil.ChangeSkin(skeleton, "1000_waiter", null, isUi: false)!;
        host.Step();

        // Asking for the armature already worn, or for an unknown name, returns the skeleton
        // passed in.
        Assert.Same(skeleton, SkeletonAnimUtil.ChangeSkin(skeleton, "guest", null, isUi: false));
        Assert.Same(chef, SkeletonAnimUtil.ChangeSkin(chef, "no_such_armature", null, isUi: false));
        Assert.True(skeleton.Node.IsGone);
        Assert.Equal(
            (parent, new Vector2(2), (int?)SortingLayerEnum.STORE_SCENE, (int?)7, Vector2.Zero),
            (chef.Node.Parent, chef.Node.Scale, chef.Node.SortLayer, chef.Node.SortOrder, chef.Node.Position)
        );
        Assert.Null(SkeletonAnimUtil.Build("no_such_armature", isUI: true, parent));
        // A failed Build must not leave a node behind, and the replaced skeleton must be gone, so
        // one remains under the parent.
        Assert.Equal(1, parent.Children.Count(node => node.Get<Skeleton>() != null));
    }
}
