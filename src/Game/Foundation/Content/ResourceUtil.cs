namespace Brimvale.Util;

/// <summary>What ships with the game, by resource path without extension, such as "config/version".</summary>
public static class ResourceUtil
{
    /// <summary>A picture or a sound of the content folder; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        typeof(T) == typeof(Picture) ? Picture.Load(path) as T
        : typeof(T) == typeof(SoundClip) ? SoundClip.Load(path) as T
        : null;

    /// <summary>Null when the resource is missing or is no such record.</summary>
    public static T? LoadJson<T>(string path)
        where T : class => ContentFolder.ReadText(path) is { } text ? JsonUtil.ToObject<T>(text, false) : null;

    /// <exception cref="FileNotFoundException">The game ships no such text.</exception>
    public static string LoadStr(string path) =>
        ContentFolder.ReadText(path) ?? throw new FileNotFoundException($"The game ships no text \"{path}\".", path);
}
