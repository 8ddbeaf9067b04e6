using Console = Brimvale.Diagnostics.Console;

namespace Ruzo.Core;

/// <summary>The way in for every host.</summary>
public static class Game
{
    /// <summary>
    /// The pictures that a host which draws may parse ahead once the home scene is up: first those that a press
    /// brings up, then the restaurants and their people.
    /// </summary>
    public static string[] PictureFolders =>
        ["texture/ui", "texture/icon", "texture/window", "texture/home", "texture/people"];

    /// <summary>The pictures of the windows, which a host that draws may rasterise ahead once the home scene is up.</summary>
    public static string[] WindowPictureFolders => ["texture/ui", "texture/icon", "texture/window"];

    /// <summary>The game's and the engine's code, the windows' first, which a host may compile ahead once the home scene is up.</summary>
    public static IEnumerable<Type> CodeAhead =>
        typeof(Game)
            .Assembly.GetTypes()
            .Concat(typeof(Node).Assembly.GetTypes())
            .OrderBy(type => type.Namespace?.Contains("Window") == true ? 0 : 1);

    /// <summary>Puts the game on a fresh stage. Its first step shows the loading scene, and the rest follows from there.</summary>
    public static void Start(Stage stage)
    {
        StartLogging();
        stage.RegisterScene(SceneEnum.INIT, InitScene.Build);
        stage.RegisterScene(SceneEnum.HOME, HomeScene.Build);
        MainManager.GoInit();
    }

    static void StartLogging()
    {
        // Exceptions get through even in production: they are all that a player's bug report has to show.
        Log.Threshold = ApplicationModuleConfig.IsProduction ? LogLevel.Exception : LogLevel.Info;
        if (ApplicationModuleConfig.IsProduction)
            return;
        Console.GetInstance().Init();
        LogUtil.SetStackTraceLogType(StackTraceLogType.ScriptOnly);
    }
}
