namespace Ruzo.Config;

/// <summary>Loads a table: the copy that the update stored, else the one that ships with the game.</summary>
public static class ConfigUtil
{
    /// <exception cref="InvalidDataException">Neither copy can be had: the installation is broken.</exception>
    public static T LoadJson<T>(string path)
        where T : class
    {
        // Tools read the tables without any save.
        if (!LocalStorageMgr.INSTANCE.InitFinish())
            return Parse<T>(path, ContentFolder.ReadText(path));
        if (LocalStorageMgr.INSTANCE.Load<T>(path) is { } stored)
            return stored;

        // No copy is expected where the update has not run, as in tools; a stored copy that did not parse is a fault.
        var damaged = !string.IsNullOrEmpty(LocalStorageMgr.INSTANCE.LoadStr(path));
        Tell(damaged, "get config at path:{0} from storage fail", path);
        var text = ContentFolder.ReadText(path);
        Tell(damaged, "get config:{0} from resources instead", text);
        return Parse<T>(path, text);
    }

    static void Tell(bool damaged, string format, string? value)
    {
        if (damaged)
            Log.Error(format, value);
        else
            Log.Info(format, value);
    }

    static T Parse<T>(string path, string? text) =>
        JsonUtil.ToObject<T>(text) ?? throw new InvalidDataException($"The table \"{path}\" is missing or damaged.");
}
