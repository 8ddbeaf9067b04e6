using Tarnoly.Desktop;

namespace Tarnoly.Tests;

public sealed class DeviceIdFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarnoly-").FullName;

    string IdPath => Path.Combine(folder, "device_id");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Saving_the_id_puts_a_whole_new_file_in_place_of_the_old_and_leaves_nothing_beside_it()
    {
        File.WriteAllText(IdPath, "old-id");
        // What a save killed halfway through writing left behind.
        File.WriteAllText(IdPath + ".new", "half");
        var devices = new DeviceIdFile(folder);
        using var reader = new StreamReader(
            new FileStream(IdPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );

        devices.CallStatic("saveUUID", "new-id");

        // The file that was open is untouched: no reader, and no kill mid-write, ever meets a part of the new id.
        Assert.Equal("old-id", reader.ReadToEnd());
        Assert.Equal("new-id", devices.CallStatic("getUUID"));
        Assert.Equal(["device_id"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }
}
