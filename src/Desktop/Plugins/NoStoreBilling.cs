/*
 * Refuses the game's billing calls: GetStatic hands out this same object for any field, so
 * instance calls land in Call, which sends its failures to the receiver by
 * NativePlugins.SendMessage and not by return value.
 */
namespace Tarnoly.Desktop;

/// <summary>The billing class where no store is there: every query and payment fails at once, with nothing pending.</summary>
sealed class NoStoreBilling : INativeClass, INativeObject
{
    public const string NO_STORE = "BILLING_UNAVAILABLE";
    const string RECEIVER = "GooglePayMgr";

    public object? CallStatic(string method, params object?[] args) => null;

    public INativeObject? GetStatic(string field) => this;

    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "getSubsProductInfo" or "getInappProductInfo":
                NativePlugins.SendMessage(RECEIVER, "OnGetProductInfoFail", NO_STORE);
                return null;
            // The product id is the second argument; when that is missing or no string, the id is
            // null and the failure still goes out.
            case "pay":
                NativePlugins.SendMessage(
                    RECEIVER,
                    "OnPayFail",
                    JsonUtil.ToString(
                        new AppleTransactionInfo
                        {
                            productId = args.ElementAtOrDefault(1) as string,
                            status = AppleTransactionStatus.FAILED.ToString(),
                            errorCode = NO_STORE,
                        }
                    )
                );
                return null;
            // Answered by the return value itself, with no message sent.
            case "isQueryPurchaseListEmpty":
                return true;
            default:
                return null;
        }
    }
}
