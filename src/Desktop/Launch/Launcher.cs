using System.Globalization;

namespace Tarnoly.Desktop;

/// <summary>Puts the desktop's world together, runs the game in it and takes it down in order.</summary>
static class Launcher
{
    // A version below the released one is what turns on the console and the cheat menu.
#if DEBUG
    const string Version = "0.9.0";
#else
    const string Version = "1.0.0";
#endif

    /// <summary>Gives the exit code.</summary>
    public static int Run(string dataFolder)
    {
        using var shell = new DesktopShell();
        try
        {
            using var folder = DataFolder.Claim(dataFolder);
            Play(folder, shell);
            return shell.ExitCode;
        }
        catch (LaunchException exception)
        {
            shell.ShowMessage(exception.Message);
            return 1;
        }
    }

    static void Play(DataFolder folder, DesktopShell shell)
    {
        var presence = new Presence(TimeProvider.System);
        var world = new World
        {
            Clock = presence,
            Seed = Guid.NewGuid().GetHashCode(),
            DataFolder = folder.FullName,
            Shell = shell,
            Language = CultureInfo.CurrentUICulture.Name is { Length: > 0 } language ? language : "en",
            AppVersion = Version,
        };
        Log.Written.AddListener(Print);
        using var stage = new Stage(world);
        if (Settings.Load() is not { } settings)
            return;
        world.Provide(settings);
        world.Provide(DesktopPlugins.Create(folder.FullName));
        world.Provide<INetworkReachability>(new DesktopReachability());

        using var window = new GameWindow(new(Stage.Width, Stage.Height));
        using var sound = SoundDevice.Open();
        if (sound != null)
            world.Provide<ISpeaker>(sound.Mixer);

        Game.Start(stage);
        new GameLoop(stage, window, shell, presence, sound).Run();
        stage.Quit();
    }

    static void Print(LogEntry entry) =>
        System.Console.Error.WriteLine($"{entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
}
