namespace Ruzo.Config;

/// <summary>Where the subscription window was opened from, for analytics.</summary>
public static class ShowVIPSubscriptionWindowType
{
    public const string PAGE_BTN = "page_btn";
    public const string AUTO = "auto";
    public const string SHOPPING_MALL = "shopping_mall";
}
