using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Ruzo.Config;

/// <summary>How real-money products are bought.</summary>
public enum StoreEnum
{
    /// <summary>Every purchase succeeds and nothing is charged.</summary>
    SIMULATED,
    OFF,

    /// <summary>Through the billing plug-in that the host provides.</summary>
    PLUGIN,
}

/// <summary>
/// The settings of a build: these defaults, overridden by "settings.json" in the data folder. While the hosts are
/// empty the game touches no network.
/// </summary>
public sealed class Settings
{
    public const string FILE_NAME = "settings.json";

    const int KEY_FILLER_LENGTH = 32;

    static readonly Settings DEFAULTS = new();

    public static Settings Current => (World.Exists ? World.Current.Plugin<Settings>() : null) ?? DEFAULTS;

    public string commonServerDomain { get; init; } = "";
    public string commonServerAppId { get; init; } = "";
    public string commonServerAppSecret { get; init; } = "";
    public string serverDomain { get; init; } = "";
    public string serverAppId { get; init; } = "";
    public string serverAppSecret { get; init; } = "";
    public string reportServerDomain { get; init; } = "";

    /// <summary>The two services that are asked, in turn, which country the player is in.</summary>
    public string regionLookupHost { get; init; } = "";
    public string regionLookupFallbackHost { get; init; } = "";

    public string storeAppId { get; init; } = "";
    public string otherAppAndroidLink { get; init; } = "";
    public string otherAppIosLink { get; init; } = "";
    public string contactAccount { get; init; } = "";

    public StoreEnum store { get; init; } = StoreEnum.SIMULATED;

    /// <summary>The subscription terms page that both clause buttons of the offer open; empty hides them.</summary>
    public string subscriptionTermsUrl { get; init; } = "";

    // These two make the key of the save. Changing either default makes every player's save unreadable.
    public string encryptKey { get; init; } = "Tq7#ember2";
    public string keyFiller { get; init; } = "k4Vw9sKewer!Lm2xGrill8pZc5Hn0yRd";

    /// <summary>The settings in the current world's data folder. If they are malformed, tells the player, quits and gives null.</summary>
    public static Settings? Load()
    {
        var path = Path.Combine(World.Current.DataFolder, FILE_NAME);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : DEFAULTS;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            PlayerNotice.Abort("notice_settings_malformed", path, exception.Message);
            return null;
        }
    }

    static Settings Parse(string text)
    {
        // A misspelt name, a null or a number in place of a store's name would otherwise pass in silence.
        var strict = new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            Converters = [new StringEnumConverter { AllowIntegerValues = false }],
        };
        var settings =
            JsonConvert.DeserializeObject<Settings>(text, strict)
            ?? throw new JsonException("The file must hold one JSON object.");
        if (NullNames(settings) is { Length: > 0 } names)
            throw new JsonException($"{names} must not be null.");
        if (
            settings.keyFiller.Length != KEY_FILLER_LENGTH
            || !System.Text.Ascii.IsValid(settings.encryptKey + settings.keyFiller)
        )
            throw new JsonException($"encryptKey must be ASCII, and keyFiller {KEY_FILLER_LENGTH} ASCII characters.");
        return settings;
    }

    static string NullNames(Settings settings) =>
        string.Join(
            ", ",
            typeof(Settings)
                .GetProperties()
                .Where(property => property.PropertyType == typeof(string) && property.GetValue(settings) == null)
                .Select(property => property.Name)
        );
}
