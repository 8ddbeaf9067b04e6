/*
 * Checks how many particles live after a given number of steps, and where they are drawn, at 60
 * steps a second.
 */
namespace Tarnoly.Tests;

public sealed class ParticleTests : StageTest
{
    static readonly ParticleStyle Hearts = new("texture/people/prop/heart")
    {
        Burst = 5,
        Rate = 60,
        Duration = 0.49f,
        Life = 2,
    };

    [Fact]
    public void A_round_ends_by_itself_a_loop_only_when_stopped_and_neither_shifts_the_games_draws()
    {
        var root = Scene.AddChild(
            Particles.Of(Hearts).With(Particles.Of(Hearts with { Loops = true }).Keep(out Particles loop))
        );
        var once = root.Require<Particles>();
        once.Play();
        host.Step(60);
        // One round gives the burst of 5 and 30 more over its 0.49 seconds, 35 in all; the loop
        // has done two.
        Assert.Equal((35, 70), (once.Count, loop.Count));

        once.Stop();
        host.Step(10);
        // Stopping the parent stops the loop too, but living particles last out their 2 seconds.
        Assert.Equal(70, loop.Count);
        host.Step(120);
        Assert.Equal((0, 0), (once.Count, loop.Count));
        // The first draw matches a fresh generator's only if particles took none.
        Assert.Equal(new Random(World.Current.Seed).Next(), World.Current.Random.Next());
    }

    [Theory]
    [InlineData(false, 575)]
    [InlineData(true, 375)]
    public void Particles_move_with_their_node_unless_they_trail(bool trails, int x)
    {
        var style = Hearts with { Rate = 0, Direction = 90, Speed = 200, Trails = trails };
        var emitter = Scene.AddChild(Particles.Of(style, playing: true));
        host.Step(31);
        // Moving 2 units shifts attached particles 200 pixels, from 375 to 575; trailing ones
        // stay.
        emitter.X = 2;
        using var picture = host.Capture();
        Assert.NotEqual(picture.GetPixel(0, 0), picture.GetPixel(x, 567));
    }
}
