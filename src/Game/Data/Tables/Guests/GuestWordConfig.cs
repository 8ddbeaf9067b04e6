namespace Ruzo.Config;

/// <summary>A remark in a bubble over a guest.</summary>
public sealed class GuestWordConfig
{
    public const int ANY_GUEST = 0;

    public int id;
    public int guestId;
    public string word = "";
}
