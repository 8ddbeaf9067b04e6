using SkiaSharp;

namespace Tarnoly.Tests;

/// <summary>Runs only where the real executable can open a window on a display of its own.</summary>
public sealed class RealWindowFactAttribute : FactAttribute
{
    public RealWindowFactAttribute() => Skip = RealWindowTests.SkipReason;
}

public sealed class RealWindowTheoryAttribute : TheoryAttribute
{
    public RealWindowTheoryAttribute() => Skip = RealWindowTests.SkipReason;
}

/// <summary>The released executable in a real window, played from outside with a real pointer and real keys.</summary>
public sealed class RealWindowTests : IDisposable
{
    public static readonly string? SkipReason = OperatingSystem.IsLinux()
        ? null
        : "The real window is played under Xvfb, which only Linux has.";

    readonly string dataFolder = Directory.CreateTempSubdirectory("tarnoly-window-").FullName;

    [RealWindowTheory]
    [InlineData("window")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_game_draws_takes_a_click_and_quits_in_order(string howToQuit)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, dataFolder);
        game.WaitUntil(() => IsPainted(game), "the first picture");

        game.Click(Stage.Width / 2, Stage.Height / 2);
        game.Press("Escape");
        game.WaitUntil(() => IsPainted(game), "a picture after the click");

        var exitCode = howToQuit == "window" ? game.Close() : game.Stop(howToQuit);
        Assert.True(exitCode == 0, $"exit code {exitCode}: {game.Output}");
        Assert.DoesNotContain("Exception", game.Output);
    }

    [RealWindowFact]
    public void Without_a_sound_device_the_game_plays_on_in_silence()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, dataFolder, soundDriver: "none-such");
        game.WaitUntil(() => IsPainted(game), "the first picture");
        game.Click(Stage.Width / 2, Stage.Height / 2);
        game.WaitUntil(() => IsPainted(game), "a picture after the click");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Exception", game.Output);
    }

    [RealWindowFact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_the_first_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display, dataFolder);
        first.WaitUntil(() => IsPainted(first), "the first copy's picture");

        using var second = new GameProcess(display, dataFolder);
        second.WaitUntil(() => second.Output.Contains("already running"), "the second copy to say why it stops");
        second.Confirm();
        Assert.Equal(1, second.WaitForExit());
        Assert.Equal(0, first.Close());
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>
    /// An X window that nobody draws on stays black, and a window that only clears shows one colour; a frame of the
    /// game is painted all over, in many colours.
    /// </summary>
    static bool IsPainted(GameProcess game)
    {
        using var picture = game.Capture();
        var (samples, painted) = (0, 0);
        var colours = new HashSet<int>();
        for (var y = 0; y < picture.Height; y += 8)
        {
            for (var x = 0; x < picture.Width; x += 8)
            {
                var pixel = picture.GetPixel(x, y);
                samples++;
                if (pixel.Red + pixel.Green + pixel.Blue > 24)
                    painted++;
                colours.Add(pixel.Red >> 4 << 8 | pixel.Green >> 4 << 4 | pixel.Blue >> 4);
            }
        }
        return painted > samples * 9 / 10 && colours.Count >= FewestColoursOfAScene;
    }

    /// <summary>Far more than one plain fill and its edges make, far fewer than any scene of the game has.</summary>
    const int FewestColoursOfAScene = 24;
}
