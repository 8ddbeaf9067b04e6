/*
 * Checks how Settings.Load reads the JSON file in a sandboxed data folder: valid files override
 * defaults, malformed ones end the run with a message.
 */
namespace Tarnoly.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly Sandbox box = new();

    string SettingsFile => Path.Combine(box.DataFolder, Settings.FILE_NAME);

    public void Dispose() => box.Dispose();

    /// <summary>
    /// A key missing from the file keeps the value a new Settings has. Enum names match whatever
    /// their letter case, as "off" and "Plugin" show.
    /// </summary>
    [Fact]
    public void The_file_overrides_only_what_it_names()
    {
        File.WriteAllText(SettingsFile, """{"store":"off"}""");
        var settings = Settings.Load()!;
        Assert.Equal((StoreEnum.OFF, new Settings().encryptKey), (settings.store, settings.encryptKey));
        File.WriteAllText(SettingsFile, """{"store":"Plugin"}""");
        Assert.Equal(StoreEnum.PLUGIN, Settings.Load()!.store);
    }

    /// <summary>
    /// Broken JSON is only one case: unknown names and keys, unfit values, numbers for the store
    /// and nulls are refused too. Each gives a null result, exactly one message holding the file's
    /// path, and exit code 1.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"store":"free"}""")]
    [InlineData("""{"stroe":"off"}""")]
    [InlineData("""{"keyFiller":"short"}""")]
    [InlineData("""{"store":-1}""")]
    [InlineData("""{"store":2}""")]
    [InlineData("""{"store":null}""")]
    [InlineData("""{"serverDomain":null}""")]
    [InlineData("null")]
    public void Malformed_settings_end_the_run_and_name_the_file(string text)
    {
        File.WriteAllText(SettingsFile, text);
        Assert.Null(Settings.Load());
        Assert.Contains(SettingsFile, Assert.Single(box.Shell.Messages));
        Assert.Equal(1, box.Shell.ExitCode);
    }
}
