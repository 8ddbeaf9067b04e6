namespace Ruzo.Config;

/// <summary>The remarks that guests make at their tables.</summary>
public sealed class GuestWordConfigAccessor
{
    public static GuestWordConfigAccessor INSTANCE => field ??= new();

    public List<GuestWordConfig> guestWordConfigList = [];

    public void Init() =>
        guestWordConfigList = ConfigUtil.LoadJson<List<GuestWordConfig>>(ResConfigPathConfig.GUEST_WORD);

    public List<GuestWordConfig> GetAimGuestWord(int guestId) =>
        guestWordConfigList.FindAll(row => row.guestId == guestId);

    public List<GuestWordConfig> GetCommonWordConfig() => GetAimGuestWord(GuestWordConfig.ANY_GUEST);

    public void IterateWordList(Action<GuestWordConfig> action) => guestWordConfigList.ForEach(action);

    /// <summary>Stops after the first row for which <paramref name="stop"/> is true.</summary>
    public void IterateWordList(Predicate<GuestWordConfig> stop) => guestWordConfigList.Exists(stop);
}
