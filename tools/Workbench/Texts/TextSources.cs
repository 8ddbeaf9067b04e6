namespace Tarnoly.Workbench;

/// <summary>
/// The texts as they are written: one file per subject, one line per key, as
/// "key | English | simplified | traditional | Japanese | Korean". "\n" is a line break and "#" starts a comment.
/// A count gives the words it governs in the forms of its language, "#" standing for it: "{0:# guest/# guests}" in
/// English, which has a form for one and one for more, and a plain "{0}" in the others; "{0:month}" names a month, and
/// "{0:minutes}" says a count of minutes in hours when they make whole hours. The game fills a text through a
/// <c>LocalizationText</c> or <c>LocalizationMgr.FormatText</c>, which survive a broken downloaded text. Chinese and
/// Japanese write full-width marks, Korean and English half-width ones.
/// </summary>
public static class TextSources
{
    public static readonly string[] Codes = ["en", "zh_CN", "zh_TW", "jp", "ko"];

    public sealed record Row(string Place, string Key, string[] Texts);

    public static IEnumerable<Row> Read() =>
        Directory.GetFiles(Repo.Source("Texts"), "*.txt").Order(StringComparer.Ordinal).SelectMany(Read);

    static IEnumerable<Row> Read(string file)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            var cells = line.Split('|').Select(cell => cell.Trim(' ').Replace("\\n", "\n")).ToArray();
            yield return new($"{Path.GetRelativePath(Repo.Root, file)}:{index + 1}", cells[0], cells[1..]);
        }
    }
}
