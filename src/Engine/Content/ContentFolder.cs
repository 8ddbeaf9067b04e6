namespace Tarnoly.Engine;

/// <summary>Finds what ships with the game by resource path, such as "config/version" or "texture/ui/coin".</summary>
public static class ContentFolder
{
    /// <summary>The folder beside a published game, or the repository's for a build inside it.</summary>
    public static string Root
    {
        get => field ??= Locate();
        set;
    }

    /// <summary>The file behind a resource path, or null when there is none.</summary>
    public static string? Find(string path, string extension)
    {
        var file = Path.Combine(Root, path + extension);
        return File.Exists(file) ? file : null;
    }

    public static string? ReadText(string path, string extension = ".json") =>
        Find(path, extension) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The resource paths below a folder, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder, string extension)
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];
        return Directory
            .EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"The game's content folder is missing from {AppContext.BaseDirectory}.");
    }
}
