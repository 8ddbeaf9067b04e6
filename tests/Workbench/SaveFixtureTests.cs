/*
 * Starts a game from a copy of each stored save, closes its windows with a fixed random seed so
 * that runs repeat, and compares the player's state with the fixture's figures.
 */
namespace Tarnoly.Tests;

/// <summary>Every save that an earlier version left still loads, with nothing lost.</summary>
public sealed class SaveFixtureTests
{
    public static TheoryData<string> Fixtures => [.. SaveFixture.Names];

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void An_earlier_versions_save_loads_and_keeps_what_the_player_had(string name)
    {
        var fixture = SaveFixture.Read(name);
        using var game = Playthrough.Start(fixture.Copy(TimeSpan.FromHours(1)));
        PlayerSteps.CloseEveryWindow(game, new Random(1));

        Assert.Empty(game.Errors);
        Assert.Equal(
            (fixture.Level, fixture.Restaurants),
            (UserSvr.INSTANCE.GetLevel(), StoreSceneSvr.INSTANCE.data.storeSceneDataList.Count(scene => scene.unlock))
        );
        // Lower bounds, because play after loading may add to both; level and restaurants must
        // match exactly.
        Assert.True(UserSvr.INSTANCE.GetDiamond() >= fixture.Diamonds);
        Assert.True(UserSvr.INSTANCE.GetCoin().GetDoubleValue() >= fixture.Coins);
        Assert.True(PlayerSteps.Earns(game));
    }
}
