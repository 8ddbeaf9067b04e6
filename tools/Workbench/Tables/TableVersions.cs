using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Tarnoly.Workbench;

/// <summary>
/// The version of each table, with the fingerprint of the text that it was given for. A save keeps its own copy of every
/// table and takes a new one only for a higher version, so each change has to raise it.
/// </summary>
public sealed class TableVersions
{
    const int FingerprintLength = 16;

    readonly SortedDictionary<string, Stamp> stamps = new(StringComparer.Ordinal);

    sealed record Stamp(long Version, string Fingerprint);

    static string FilePath => Repo.Source("Tables/fingerprints.json");

    public static TableVersions Load()
    {
        var versions = new TableVersions();
        if (File.Exists(FilePath))
            JsonConvert.PopulateObject(File.ReadAllText(FilePath), versions.stamps);
        return versions;
    }

    public void Save() =>
        File.WriteAllText(
            FilePath,
            JsonConvert.SerializeObject(stamps, Formatting.Indented).ReplaceLineEndings("\n") + "\n"
        );

    public bool Covers(string path, string text) => stamps.GetValueOrDefault(path)?.Fingerprint == Fingerprint(text);

    public void RaiseIfChanged(string path, string text)
    {
        if (!Covers(path, text))
            stamps[path] = new((stamps.GetValueOrDefault(path)?.Version ?? 0) + 1, Fingerprint(text));
    }

    /// <summary>The text of "config/version".</summary>
    public string Compose() => TableJson.Write(stamps.ToDictionary(stamp => stamp.Key, stamp => stamp.Value.Version));

    static string Fingerprint(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..FingerprintLength];
}
