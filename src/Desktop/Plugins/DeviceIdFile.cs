namespace Tarnoly.Desktop;

/// <summary>The device id, in a file beside the save, so that resetting the game keeps the same player id.</summary>
sealed class DeviceIdFile(string dataFolder) : INativeClass
{
    const string FILE_NAME = "device_id";

    string Path => System.IO.Path.Combine(dataFolder, FILE_NAME);

    public object? CallStatic(string method, params object?[] args)
    {
        switch (method)
        {
            case "getUUID":
                return File.Exists(Path) ? File.ReadAllText(Path).Trim() : null;
            case "saveUUID" when args.ElementAtOrDefault(0) is string uuid:
                try
                {
                    File.WriteAllText(Path, uuid);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    Log.Warning("device id not saved: {0}", exception.Message);
                }
                return null;
            default:
                return null;
        }
    }

    public INativeObject? GetStatic(string field) => null;
}
