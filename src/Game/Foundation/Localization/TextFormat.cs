using System.Globalization;

namespace Brimvale.UI.LocalizationText;

/// <summary>
/// Fills a text's placeholders as a composite format does, with two forms of our own. A placeholder with forms chooses
/// the words of a count by the language's rule, "#" standing for the count: "{0:# guest/# guests}". A month placeholder
/// names a month from its number: "{0:month}" is the text of "date_month_6" for 6. A span placeholder says a count of
/// minutes in the largest whole unit: "{0:minutes}" is the text of "time_span_hours" with 2 for 120, of
/// "time_span_minutes" with 90 for 90.
/// </summary>
public sealed class TextFormat(LanguageEnum language, Func<string, string> lookUp) : IFormatProvider, ICustomFormatter
{
    public const char FORM_SEPARATOR = '/';
    public const string COUNT = "#";
    public const string MONTH = "month";
    public const string MONTH_KEY = "date_month_";
    public const string MINUTES = "minutes";
    public const string MINUTES_KEY = "time_span_minutes";
    public const string HOURS_KEY = "time_span_hours";

    const int MINUTES_AN_HOUR = 60;

    public LanguageEnum Language => language;

    /// <summary>False, with the reason, for a placeholder beyond the parameters or a malformed brace.</summary>
    public bool TryFormat(string text, object?[] parameters, out string formatted, out string error)
    {
        try
        {
            // The one composite format of texts that may come from a downloaded table: it must not throw.
#pragma warning disable RS0030
            formatted = string.Format(this, text, parameters);
#pragma warning restore RS0030
            error = "";
            return true;
        }
        catch (FormatException exception)
        {
            (formatted, error) = (text, exception.Message);
            return false;
        }
    }

    object? IFormatProvider.GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    string ICustomFormatter.Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format == MONTH)
            return lookUp(MONTH_KEY + Shown(arg, null));
        if (format == MINUTES)
            return Span(Shown(arg, null));
        if (format == null || !format.Contains(FORM_SEPARATOR, StringComparison.Ordinal))
            return Shown(arg, format);
        var count = Shown(arg, null);
        var forms = format.Split(FORM_SEPARATOR);
        return forms[Math.Min(PluralRule.FormOf(language, count), forms.Length - 1)]
            .Replace(COUNT, count, StringComparison.Ordinal);
    }

    string Span(string shown)
    {
        if (!long.TryParse(shown, NumberStyles.Integer, CultureInfo.InvariantCulture, out var minutes))
            return shown;
        var (key, count) =
            minutes >= MINUTES_AN_HOUR && minutes % MINUTES_AN_HOUR == 0
                ? (HOURS_KEY, minutes / MINUTES_AN_HOUR)
                : (MINUTES_KEY, minutes);
        // A broken span text breaks the text that holds it, which then falls back as a whole.
        return TryFormat(lookUp(key), [count], out var formatted, out var error)
            ? formatted
            : throw new FormatException(error);
    }

    static string Shown(object? arg, string? format) =>
        arg is IFormattable formattable
            ? formattable.ToString(format, CultureInfo.InvariantCulture)
            : arg?.ToString() ?? "";
}
