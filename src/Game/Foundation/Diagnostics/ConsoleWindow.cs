/*
 * Draws the console's messages in a panel above the game, and follows the console by polling it.
 * Build puts the component itself on the title bar, so that a drag there moves the whole panel.
 * OnStep compares the console's Revision with the one last drawn, and ShowMessages refills the
 * labels when they differ.
 */
namespace Brimvale.Diagnostics;

/// <summary>The console's messages over the whole game, in a window that is dragged by its title.</summary>
sealed class ConsoleWindow(Console console) : Component, IDragHandler
{
    const int MARGIN = 10;
    const int WIDTH = Stage.Width - 2 * MARGIN;
    const int HEIGHT = Stage.Height - 2 * MARGIN;
    const int TITLE_HEIGHT = 20;
    const int BUTTON_WIDTH = 120;
    const int BUTTON_HEIGHT = 50;
    const int FONT_SIZE = 18;

    /// <summary>Some messages quote a whole table, which would take seconds to lay out.</summary>
    const int MAX_MESSAGE_LENGTH = 1000;

    static readonly Color PANEL = Color.Rgb(0x141414, 0.92f);
    static readonly Color CONTROL = Color.Rgb(0x3c3c3c);

    Node panel = null!;
    ScrollView scroll = null!;
    /// <summary>
    /// Below the 0 at which Revision begins, so the first step draws what was logged before the
    /// window existed.
    /// </summary>
    int shownRevision = -1;
    bool scrollToBottom = true;

    public static Node Build(Console console)
    {
        var window = new ConsoleWindow(console);
        var panel = Ui.Column(
            0,
            Ui.Box(PANEL).Stretch(),
            Ui.Box(CONTROL).Sized(WIDTH, TITLE_HEIGHT).With(Ui.Label("Console", 16)).Blocking().Having(window),
            Ui.Scroll(WIDTH, HEIGHT - TITLE_HEIGHT - BUTTON_HEIGHT, Ui.Column(4)).Keep(out window.scroll),
            Ui.Row(
                MARGIN,
                Button("Close", console.DisableShowUi),
                Button("Collapse", console.ToggleCollapse),
                Button("ScrollToBottom", () => window.scrollToBottom = !window.scrollToBottom),
                Button("Clear", console.Clear)
            )
        );
        return Ui.Screen(nameof(ConsoleWindow), panel.Blocking().Keep(out window.panel))
            .Sorted((int)SortingLayerEnum.WINDOW_EFFECT, short.MaxValue);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => panel.Position += pointer.Delta;

    protected override void OnStep()
    {
        if (shownRevision != console.Revision)
            ShowMessages();
        if (scrollToBottom)
            scroll.Progress = 1;
    }

    void ShowMessages()
    {
        // Taken before the loop, so a message logged while the labels are filled is drawn in the
        // next step. The loop runs over a copy because ShownMessages reads the console's live list
        // lazily.
        shownRevision = console.Revision;
        var lines = scroll.Content.Children;
        var count = 0;
        foreach (var entry in console.ShownMessages.ToList())
        {
            // Labels are reused by position: after 120 messages, a list of 80 rewrites the first
            // 80 labels and hides the other 40, which Show turns on again when needed.
            if (count == lines.Count)
                scroll.Content.AddChild(
                    Ui.Paragraph("", FONT_SIZE, WIDTH - 2 * MARGIN).TextAligned(HorizontalAlign.Left)
                );
            Show(lines[count++].Require<Label>(), entry);
        }
        foreach (var spare in lines.Skip(count))
            spare.Active = false;
    }

    static void Show(Label line, ConsoleMessage entry)
    {
        var text = entry.type == LogLevel.Exception ? $"{entry.message} || {entry.stackTrace}" : entry.message;
        line.Active = true;
        line.Shrinks = false;
        // The cut counts the stack trace too: an exception message of 990 characters leaves room
        // for the separator and 6 characters of trace.
        line.Text = text[..Math.Min(text.Length, MAX_MESSAGE_LENGTH)];
        line.Color = entry.type switch
        {
            LogLevel.Error or LogLevel.Exception => Color.Rgb(0xff5050),
            LogLevel.Warning => Color.Rgb(0xffe040),
            _ => Color.White,
        };
    }

    static Node Button(string text, Action action) =>
        Ui.Box(CONTROL, cornerRadius: 6)
            .Sized(BUTTON_WIDTH, BUTTON_HEIGHT)
            .With(Ui.Label(text, FONT_SIZE, BUTTON_WIDTH - MARGIN, BUTTON_HEIGHT))
            .Named(text)
            .OnClick(action);
}
