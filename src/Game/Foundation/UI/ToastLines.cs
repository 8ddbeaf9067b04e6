namespace Brimvale.UI.Component;

/// <summary>Breaks a toast's message into lines of about the same length.</summary>
public static class ToastLines
{
    /// <summary>
    /// A line of <c>1 / rate</c> characters at most. Where a line has a space it breaks at the last one that fits, so no
    /// word is cut; text without spaces, as Chinese, Japanese and most Korean, breaks after every so many characters.
    /// </summary>
    public static string Wrap(string text, float rate)
    {
        if (rate <= 0 || text.Length == 0)
            return text;
        return text.Contains(' ') ? WrapAtSpaces(text, (int)(1 / rate)) : WrapEvenly(text, rate);
    }

    /// <summary>The line count is ceil(length × rate), the i-th break at trunc(i / rate + i − 1) of the growing text.</summary>
    static string WrapEvenly(string text, float rate)
    {
        var count = (int)MathF.Ceiling(text.Length * rate);
        var wrapped = new System.Text.StringBuilder(text);
        for (var i = 1; i < count; i++)
        {
            var at = (int)(i * (1 / rate) + (i - 1));
            if (at < wrapped.Length)
                wrapped.Insert(at, '\n');
        }
        return wrapped.ToString();
    }

    static string WrapAtSpaces(string text, int width)
    {
        var lines = new List<string>();
        var rest = text.AsSpan().Trim(' ');
        while (rest.Length > width)
        {
            // A space just past the width still lets the line end at the width.
            var space = rest[..(width + 1)].LastIndexOf(' ');
            var end = space > 0 ? space : width;
            lines.Add(rest[..end].TrimEnd(' ').ToString());
            rest = rest[end..].TrimStart(' ');
        }
        if (rest.Length > 0)
            lines.Add(rest.ToString());
        return string.Join('\n', lines);
    }
}
