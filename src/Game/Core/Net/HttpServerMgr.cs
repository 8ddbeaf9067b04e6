/*
 * Sends the requests for the player's subscription and for verifying, failing and finishing
 * orders, with one set of methods for Google and one for Apple. The two sets share their paths and
 * differ in parameter names and reply types. Init has to run first, as it supplies the domain and
 * the signing data. The order methods build their own parameters, let AddProduct append the
 * product's fields, and leave signing and sending to the base class.
 */
namespace Ruzo.Manager.Http;

/// <summary>The game server: the player's subscription and the life of every real-money order.</summary>
public sealed class HttpServerMgr : BaseServerMgr
{
    public const string AUTH_HEADER_KEY = "Authorization";
    public const string AUTH_HEADER_PREFIX = "Bearer ";
    /// <summary>
    /// In seconds, twice the usual WEB_REQUEST_TIMEOUT of 5; only the two receipt checks use it.
    /// </summary>
    public const int VERIFY_TIMEOUT = 10;

    public const string USER_SUBSCRIPTION_PATH = "/api/user/subscription/get";
    public const string PAY_SUCCESS_ORDER_LIST_PATH = "/api/trade/order/list/pay_success";
    public const string VERIFY_PATH = "/api/trade/order/verify";
    public const string FAIL_PATH = "/api/trade/order/fail";
    public const string FINISH_PATH = "/api/trade/order/finish";

    public static HttpServerMgr INSTANCE => field ??= new();

    public void Init()
    {
        // Until this has run, requests are neither signed nor escaped, because both flags start as
        // false.
        var settings = Settings.Current;
        (urlEncodeParam, apiSign) = (true, true);
        (appId, appSecret, serverDomain) = (settings.serverAppId, settings.serverAppSecret, settings.serverDomain);
    }

    /// <summary>
    /// Goes straight to fail with the server's code and message, without the warning that the base
    /// version logs. The success argument is not used here.
    /// </summary>
    protected override void HandleHttpResultCode(int code, string? msg, Action? success, Action<int, string>? fail) =>
        fail?.Invoke(code, msg ?? "");

    // No access token exists, so the header carries the prefix alone.
    protected override Dictionary<string, string>? GetHeaderDict() => new() { [AUTH_HEADER_KEY] = AUTH_HEADER_PREFIX };

    public void HandleUnauthorized(Action? success, Action<int, string>? fail) => fail?.Invoke(-1, "");

    public void GetUserSubscription(Action<UserSubscriptionDTO?>? success, Action<int, string>? fail) =>
        Get(serverDomain + USER_SUBSCRIPTION_PATH, success, fail, WEB_REQUEST_TIMEOUT);

    /// <summary>
    /// Asks the same path as GetApplePaySuccessOrderList; only the type the reply is read into
    /// differs.
    /// </summary>
    public void GetGooglePaySuccessOrderList(
        Action<GooglePaySuccessOrderListDTO?>? success,
        Action<int, string>? fail
    ) => Get(serverDomain + PAY_SUCCESS_ORDER_LIST_PATH, success, fail, WEB_REQUEST_TIMEOUT);

    public void GoogleVerifyTradeOrderReceipt(
        AppleTransactionInfo info,
        ProductConfig product,
        Action<GoogleTradeOrderResultDTO?>? success,
        Action<int, string>? fail
    )
    {
        // Missing fields become empty strings, because the dictionary takes no null. They stay
        // among the parameters sent, but Query leaves them out of the digest.
        var parameters = new Dictionary<string, string>
        {
            ["googleOrderId"] = info.transactionId ?? "",
            ["googleMsg"] = info.msg ?? "",
            ["googleProductId"] = product.storeProductId,
            ["googlePurchaseToken"] = info.receipt ?? "",
        };
        AddProduct(parameters, product, withIntroducePrice: true);
        Post(serverDomain + VERIFY_PATH, parameters, success, fail, VERIFY_TIMEOUT);
    }

    /// <summary>
    /// Sends only the message and the product's fields; the transaction id and the purchase token
    /// are not part of this report.
    /// </summary>
    public void GoogleTradeOrderFail(
        AppleTransactionInfo info,
        ProductConfig product,
        Action<GoogleTradeOrderDTO?>? success,
        Action<int, string>? fail
    )
    {
        var parameters = new Dictionary<string, string> { ["googleMsg"] = info.msg ?? "" };
        AddProduct(parameters, product, withIntroducePrice: true);
        Post(serverDomain + FAIL_PATH, parameters, success, fail, WEB_REQUEST_TIMEOUT);
    }

    /// <summary>
    /// Identifies the order by tradeOrderId rather than by the store's transaction id, which only
    /// the verify call sends for Google.
    /// </summary>
    public void GoogleFinishOrder(
        string tradeOrderId,
        ProductConfig product,
        Action<GoogleTradeOrderResultDTO?>? success,
        Action<int, string>? fail
    ) => Post(serverDomain + FINISH_PATH, FinishParameters(tradeOrderId, product), success, fail, WEB_REQUEST_TIMEOUT);

    public void GetApplePaySuccessOrderList(Action<ApplePaySuccessOrderListDTO?>? success, Action<int, string>? fail) =>
        Get(serverDomain + PAY_SUCCESS_ORDER_LIST_PATH, success, fail, WEB_REQUEST_TIMEOUT);

    public void AppleVerifyTradeOrderReceipt(
        AppleTransactionInfo info,
        ProductConfig product,
        Action<AppleTradeOrderResultDTO?>? success,
        Action<int, string>? fail
    ) =>
        Post(
            serverDomain + VERIFY_PATH,
            AppleParameters(info, product, withReceipt: true),
            success,
            fail,
            VERIFY_TIMEOUT
        );

    /// <summary>
    /// Sends the same fields as the Apple verify call except for the receipt, and with the shorter
    /// timeout.
    /// </summary>
    public void AppleTradeOrderFail(
        AppleTransactionInfo info,
        ProductConfig product,
        Action<AppleTradeOrderDTO?>? success,
        Action<int, string>? fail
    ) =>
        Post(
            serverDomain + FAIL_PATH,
            AppleParameters(info, product, withReceipt: false),
            success,
            fail,
            WEB_REQUEST_TIMEOUT
        );

    public void AppleFinishOrder(
        string tradeOrderId,
        ProductConfig product,
        Action<AppleTradeOrderResultDTO?>? success,
        Action<int, string>? fail
    ) => Post(serverDomain + FINISH_PATH, FinishParameters(tradeOrderId, product), success, fail, WEB_REQUEST_TIMEOUT);

    /// <summary>
    /// Shared by verify and fail, so a field added here goes out with both requests.
    /// </summary>
    static Dictionary<string, string> AppleParameters(
        AppleTransactionInfo info,
        ProductConfig product,
        bool withReceipt
    )
    {
        // The introductory price travels as appleProductPrice, which is why AddProduct is told
        // below not to add productIntroducePrice too.
        var parameters = new Dictionary<string, string>
        {
            ["appleTransactionId"] = info.transactionId ?? "",
            ["appleTransactionState"] = info.status ?? "",
            ["appleMsg"] = info.msg ?? "",
            ["appleProductId"] = product.storeProductId,
            ["appleProductPrice"] = product.introducePrice,
        };
        // When left out, the key is missing altogether rather than sent empty.
        if (withReceipt)
            parameters["appleReceipt"] = info.receipt ?? "";
        AddProduct(parameters, product, withIntroducePrice: false);
        return parameters;
    }

    /// <summary>
    /// Shared by the Google and Apple finish calls, which therefore send identical fields.
    /// </summary>
    static Dictionary<string, string> FinishParameters(string tradeOrderId, ProductConfig product)
    {
        var parameters = new Dictionary<string, string> { ["tradeOrderId"] = tradeOrderId };
        AddProduct(parameters, product, withIntroducePrice: false);
        return parameters;
    }

    /// <summary>
    /// Writes into the caller's dictionary and replaces entries of the same name. A product with id
    /// 7 whose type has the numeric value 1 gives productId "7" and productType "1".
    /// </summary>
    static void AddProduct(Dictionary<string, string> parameters, ProductConfig product, bool withIntroducePrice)
    {
        parameters["productType"] = ((int)product.type).ToString();
        parameters["productId"] = product.id.ToString();
        // The whole product goes along as JSON, so a field added to ProductConfig that is
        // serialized also changes this parameter and the digest.
        parameters["productDetail"] = JsonUtil.ToString(product);
        if (withIntroducePrice)
            parameters["productIntroducePrice"] = product.introducePrice;
        // Always the product's regular price, even when the introductory price is sent beside it.
        parameters["realPayAmount"] = product.price.ToString();
    }
}
