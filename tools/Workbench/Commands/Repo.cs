namespace Tarnoly.Workbench;

/// <summary>Places in the repository that the workbench reads and writes.</summary>
public static class Repo
{
    public static readonly string Root = Path.GetDirectoryName(ContentFolder.Root)!;

    /// <summary>A file or folder among the workbench's own sources.</summary>
    public static string Source(string path) => Path.Combine(Root, "tools", "Workbench", path);

    /// <summary>Writes a file under content/, leaving it untouched when nothing changed.</summary>
    public static void WriteContent(string path, string text)
    {
        var file = Path.Combine(ContentFolder.Root, path);
        if (File.Exists(file) && File.ReadAllText(file) == text)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
