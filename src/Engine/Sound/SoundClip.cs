namespace Tarnoly.Engine;

/// <summary>An Ogg file among the content. Nothing is read from it until it is heard.</summary>
public sealed record SoundClip(string Path, string File)
{
    /// <summary>Null when there is no such resource.</summary>
    public static SoundClip? Load(string path) => ContentFolder.Find(path, ".ogg") is { } file ? new(path, file) : null;
}
