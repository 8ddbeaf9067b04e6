namespace Brimvale.Util;

/// <summary>Message boxes about the player's files, which work before anything else has started.</summary>
public static class PlayerNotice
{
    const int FAILURE_EXIT_CODE = 1;

    public static void Tell(string key, params object[] values) =>
        World.Current.Shell.ShowMessage(Compose(key, values));

    /// <summary>Says why the game cannot go on, on the terminal too, and quits with a failure.</summary>
    public static void Abort(string key, params object[] values)
    {
        var text = Compose(key, values);
        Console.Error.WriteLine(text);
        World.Current.Shell.ShowMessage(text);
        World.Current.Shell.Quit(FAILURE_EXIT_CODE);
    }

    static string Compose(string key, object[] values) =>
        LocalizationMgr.INSTANCE.FormatLiteral(LocalizationMgr.INSTANCE.GetBuiltInText(key), values);
}
