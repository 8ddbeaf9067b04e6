using Console = Brimvale.Diagnostics.Console;

namespace Ruzo.Core;

/// <summary>The way in for every host.</summary>
public static class Game
{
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
