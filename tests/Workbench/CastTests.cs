/*
 * Checks the shipped skeletons with the workbench's own checks, and then that the front foot does
 * not slide in walking clips, by comparing its position over the first moments with the ground
 * covered at a given speed.
 */
using Tarnoly.Workbench.People;

namespace Tarnoly.Tests;

public sealed class CastTests
{
    [Fact]
    public void The_shipped_skeletons_are_sound() =>
        Assert.Empty(new CastCheck().Run().Concat(new SkeletonCheck().Run()));

    [Theory]
    [InlineData("1", "walk", 200)]
    [InlineData("1", "happy_walk", 200)]
    [InlineData("1", "angry_walk", 200)]
    [InlineData("1000_waiter", "1000_serve1", 100)]
    [InlineData("1000_waiter", "1000_order3", 100)]
    [InlineData("king_waiter", "1000_order3", 250)]
    [InlineData("king", "2013_walk", 200)]
    public void A_planted_foot_stays_put_on_the_ground(string name, string clip, float pixelsPerSecond)
    {
        const float moment = 0.01f;
        var skeleton = new Skeleton(SkeletonData.Find(name)!);
        var sole = new Vector2(0, -skeleton.Data.Rig.RestOf(Bones.FrontLeg).Position.Y);
        skeleton.Play(clip);
        var landing = skeleton.Locate(Bones.FrontLeg, sole);
        for (var time = moment; time < 0.1f; time += moment)
        {
            skeleton.Player.Advance(moment);
            // Takes away the distance walked so far: at 200 pixels a second and 0.05 seconds, 10
            // pixels. What is left must stay within half a pixel of the landing point.
            var onGround = skeleton.Locate(Bones.FrontLeg, sole) - new Vector2(pixelsPerSecond * time, 0);
            Assert.InRange(Vector2.Distance(landing, onGround), 0, 0.5f);
        }
    }
}
