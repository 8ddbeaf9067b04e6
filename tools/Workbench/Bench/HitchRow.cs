using System.Diagnostics;

namespace Tarnoly.Workbench;

/// <summary>
/// The frames a player sees when something new comes up: each window of the home screen opened by a press for the
/// first time, and each restaurant scrolled to by the wheel for the first time, in a window on software OpenGL at
/// 540x960. A frame is its step, where a window is built and laid out, and its drawing, where new pictures are
/// rasterised. None may stall for longer than a blink.
/// </summary>
public sealed class HitchRow : IBenchRow
{
    const int Width = 540;
    const int Height = 960;
    const double MostFrameMilliseconds = 50;

    /// <summary>Long enough to draw the first restaurant's pictures and the HUD before anything is measured.</summary>
    const int WarmUpFrames = 120;

    const double OpeningSeconds = 1.5;
    const double ClosingSeconds = 2;
    const double ScrollSeconds = 2;

    /// <summary>The presses on the home screen that open a window.</summary>
    static readonly string[] Openers =
    [
        "menu_shop",
        "menu_bank",
        "menu_explore",
        "menu_feature_dish",
        "menu_story",
        "menu_task",
        "menu_sign_in",
        "menu_lucky_bag",
        "MapBtn",
        "HeadImgBtn",
    ];

    static readonly string[] CloseButtons =
    [
        "CloseButton",
        "Close",
        "CloseBtn",
        "closeBtn",
        "exitBtn",
        "receiveButton",
    ];

    public string Name => "hitches";

    public bool NeedsDisplay => true;

    public IEnumerable<Figure> Measure()
    {
        var last = StoreSceneModuleConfig.SCENE_MAX_COUNT;
        using var window = new Desktop.GameWindow(new(Width, Height), exactSize: true);
        using var game = FullRestaurant.Start(FullRestaurant.Unlocked(last, onScreen: 1));
        using var renderer = new Renderer(window.Graphics);
        // As the window's loop does once the home scene is up.
        var ahead = Picture.ParseAhead(Game.PictureFolders);
        renderer.RasteriseAhead(Game.WindowPictureFolders);
        var compiled = CodeAhead.Compile(Game.CodeAhead);
        var frames = new Frames(game, window, renderer);
        frames.Run(WarmUpFrames);
        frames.ForgetSlowest();

        var (openings, opened) = (new List<(string What, double Slowest)>(), 0);
        foreach (var opener in Openers)
        {
            if (!game.CanClick(opener))
                continue;
            var slowest = frames.Press(game.FindAll(opener).First(game.CanClick));
            slowest = Math.Max(slowest, frames.Run((int)(OpeningSeconds * 60)));
            if (WindowMgr.instance!.noWindow)
                continue;
            opened++;
            openings.Add((WindowMgr.instance.showingWindowList.LastOrDefault()?.GetType().Name ?? opener, slowest));
            CloseAll(game, frames);
        }

        var leftOpen = WindowMgr.instance!.windowCount;
        var scrolls = new List<(string What, double Slowest)>();
        for (var scene = 2; scene <= last; scene++)
        {
            var slowest = frames.Wheel(1);
            slowest = Math.Max(slowest, frames.Run((int)(ScrollSeconds * 60)));
            scrolls.Add(($"restaurant {StoreSceneSvr.INSTANCE.GetCurSceneStayId()}", slowest));
        }

        if (ahead.IsCompleted)
            yield return new("every picture parsed ahead, in", ahead.Result.TotalMilliseconds, "ms");
        else
            System.Console.WriteLine("  (the pictures were still being parsed ahead at the end)");
        if (compiled.IsCompleted)
            yield return new("the game's code compiled ahead, in", compiled.Result.TotalMilliseconds, "ms");
        else
            System.Console.WriteLine("  (the game's code was still being compiled ahead at the end)");
        yield return new("windows opened by a press", opened, "");
        if (openings.MaxBy(each => each.Slowest) is ({ } what, var worst))
            yield return new(
                $"the slowest frame opening one ({what})",
                worst,
                "ms",
                MostFrameMilliseconds,
                OnAQuietMachine: true
            );
        yield return new("of the slowest frame of all, its step", frames.SlowestStep, "ms");
        yield return new("windows the bench could not close again", leftOpen, "", 0);
        yield return new("restaurants scrolled to", scrolls.Count, "");
        if (scrolls.MaxBy(each => each.Slowest) is ({ } where, var worstScroll))
            yield return new(
                $"the slowest frame scrolling to one ({where})",
                worstScroll,
                "ms",
                MostFrameMilliseconds,
                OnAQuietMachine: true
            );
        yield return new("restaurant on screen at the end", StoreSceneSvr.INSTANCE.GetCurSceneStayId(), "", last, last);
        yield return new("errors logged", game.Errors.Count, "", 0);
    }

    /// <summary>
    /// The back key, or the close button of a window that the back key leaves open, until no window is left; a window
    /// that a press opened in turn goes as well.
    /// </summary>
    static void CloseAll(Playthrough game, Frames frames)
    {
        for (var press = 0; press < 5 && WindowMgr.instance!.showingWindowList is [.., var top]; press++)
        {
            if (
                top.Node.Subtree().FirstOrDefault(node => CloseButtons.Contains(node.Name) && game.CanClick(node)) is
                { } close
            )
                frames.Press(close);
            else
                game.Stage.Input.ReportBack();
            frames.Run((int)(ClosingSeconds * 60));
        }
    }

    /// <summary>Steps and draws as the window's loop does, one step a frame, and times each.</summary>
    sealed class Frames(Playthrough game, Desktop.GameWindow window, Renderer renderer)
    {
        /// <summary>Of the slowest frame so far, the milliseconds its step took; the rest was drawing.</summary>
        public double SlowestStep { get; private set; }

        double slowest;

        public void ForgetSlowest() => slowest = 0;

        /// <summary>The slowest of them, in milliseconds.</summary>
        public double Run(int count)
        {
            var slowest = 0.0;
            for (var i = 0; i < count; i++)
                slowest = Math.Max(slowest, One());
            return slowest;
        }

        public double Press(Node node)
        {
            game.Stage.Input.ReportMove(HeadlessHost.ScreenPointOf(node));
            game.Stage.Input.ReportPress();
            var down = One();
            game.Stage.Input.ReportRelease();
            return Math.Max(down, One());
        }

        public double Wheel(float notches)
        {
            game.Stage.Input.ReportMove(Stage.Size / 2);
            game.Stage.Input.ReportWheel(notches);
            return One();
        }

        double One()
        {
            var started = Stopwatch.GetTimestamp();
            game.Step();
            var step = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            renderer.Draw(game.Stage, window.Canvas, Width, Height);
            window.Finish();
            var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            window.Present();
            if (elapsed > slowest)
                (slowest, SlowestStep) = (elapsed, step);
            return elapsed;
        }
    }
}
