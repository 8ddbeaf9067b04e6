using System.Globalization;

namespace Brimvale.UI.LocalizationText;

/// <summary>
/// Fills a text's placeholders as a composite format does, with two forms of our own. A placeholder with forms chooses
/// the words of a count by the language's rule, "#" standing for the count: "{0:# guest/# guests}". A month placeholder
/// names a month from its number: "{0:month}" is the text of "date_month_6" for 6.
/// </summary>
public sealed class TextFormat(LanguageEnum language, Func<string, string> lookUp) : IFormatProvider, ICustomFormatter
{
    public const char FORM_SEPARATOR = '/';
    public const string COUNT = "#";
    public const string MONTH = "month";
    public const string MONTH_KEY = "date_month_";

    public LanguageEnum Language => language;

    /// <exception cref="FormatException">A placeholder beyond the parameters, or a malformed brace.</exception>
    public string Format(string text, params object?[] parameters) => string.Format(this, text, parameters);

    object? IFormatProvider.GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    string ICustomFormatter.Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format == MONTH)
            return lookUp(MONTH_KEY + Shown(arg, null));
        if (format == null || !format.Contains(FORM_SEPARATOR, StringComparison.Ordinal))
            return Shown(arg, format);
        var count = Shown(arg, null);
        var forms = format.Split(FORM_SEPARATOR);
        return forms[Math.Min(PluralRule.FormOf(language, count), forms.Length - 1)]
            .Replace(COUNT, count, StringComparison.Ordinal);
    }

    static string Shown(object? arg, string? format) =>
        arg is IFormattable formattable
            ? formattable.ToString(format, CultureInfo.InvariantCulture)
            : arg?.ToString() ?? "";
}
