using System.Text;

namespace Tarnoly.Desktop;

/// <summary>The device id, in a file beside the save, so that resetting the game keeps the same player id.</summary>
sealed class DeviceIdFile(string dataFolder) : INativeClass
{
    const string FILE_NAME = "device_id";
    const string NEW_SUFFIX = ".new";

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
                    WriteWhole(uuid);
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

    /// <summary>
    /// Writes a file beside it and renames that over it, so that a process killed mid-write leaves the old id or the
    /// new one, never a part of it that would become the player's id at the next start.
    /// </summary>
    void WriteWhole(string text)
    {
        var written = Path + NEW_SUFFIX;
        try
        {
            using (var stream = new FileStream(written, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(written, Path, overwrite: true);
        }
        finally
        {
            File.Delete(written);
        }
    }
}
