namespace Tarnoly.Desktop;

/// <summary>The folder with the player's save, held by one running game at a time.</summary>
sealed class DataFolder : IDisposable
{
    // The system lets go of the file however the process ends, so a crash never leaves the folder locked.
    readonly FileStream lockFile;

    DataFolder(string fullName, FileStream lockFile) => (FullName, this.lockFile) = (fullName, lockFile);

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarnoly"
        );

    public string FullName { get; }

    public static DataFolder Claim(string path)
    {
        var folder = Path.GetFullPath(path);
        var file = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(folder, new(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new LaunchException($"Tarnoly is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Tarnoly cannot write to its data folder {folder}: {exception.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    /// <summary>Windows has a code of its own for it; Linux and macOS report their EWOULDBLOCK.</summary>
    static bool IsSharingViolation(IOException exception) =>
        exception.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsLinux() ? 11
            : 35
        );
}
