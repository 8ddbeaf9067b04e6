/*
 * Holds the shapes of the server's answers: lists of configuration entries, and the orders and
 * order results of the Google and Apple stores. Both order types share a base that copies the
 * common fields into the game's own TradeOrderData, while each subclass supplies its store's
 * payment id through storeOrderId. Error codes sit beside them, with a helper that compares them
 * to plain numbers.
 */
namespace Ruzo.Manager.Http.Result;

/// <summary>The server's error codes that the game tells apart.</summary>
public enum ErrorCode
{
    /// <summary>
    /// The explicit values are what EqualInt compares with a received number, so renaming a member
    /// is harmless to that comparison but renumbering it is not.
    /// </summary>
    UNAUTHORIZED = 401,
    NOT_FOUND = 404,
    SERVER_ERROR = 500,
    APPLE_RECEIPT_VERIFY_FAILED = 3003,
    APPLE_RECEIPT_ERROR = 3004,
    GOOGLE_GET_TRANSACTION_FAILED = 3022,
    GOOGLE_ACKNOWLEDGE_FAILED = 3023,
    GOOGLE_PURCHASE_VERIFY_ERROR = 3024,
    GOOGLE_PURCHASE_CANCELLED = 3025,
    GOOGLE_PURCHASE_PENDING = 3026,
    ORDER_NOT_EXIST = 3101,
    ORDER_STATE_CHANGE = 3102,
    ORDER_INFO_ERROR = 3104,
}

public static class ErrorCodeExtension
{
    /// <summary>
    /// Compares as numbers, so a code without an enum member simply matches nothing: 3101 equals
    /// ORDER_NOT_EXIST, while 3103 equals no member.
    /// </summary>
    public static bool EqualInt(this ErrorCode errorCode, int code) => (int)errorCode == code;
}

public sealed class GetGameConfigListDTO
{
    /// <summary>
    /// Has no initial value, so it is null until filled; readers must handle null as well as an
    /// empty list.
    /// </summary>
    public List<GameConfigDTO>? configList;
}

/// <summary>A configuration text the common service offers: its name, its version and where to fetch it.</summary>
public abstract class ConfigEntryDTO
{
    public string? gameVersion;
    public string? channel;
    public string name = "";
    public long version;
    public string url = "";
}

public sealed class GameConfigDTO : ConfigEntryDTO;

public sealed class GetAdConfigListDTO
{
    public List<AdConfigDTO>? configList;
}

public sealed class AdConfigDTO : ConfigEntryDTO
{
    public string? region;
}

public sealed class GooglePaySuccessOrderListDTO
{
    public List<GoogleTradeOrderDTO>? tradeOrderList;
}

/// <summary>What the game server keeps of an order, whichever store took the payment.</summary>
public abstract class TradeOrderDTO
{
    public string id = "";
    public string gameId = "";
    public TradeOrderStateEnum state;
    public int productId;

    /// <summary>The store's own id of the payment.</summary>
    protected abstract string storeOrderId { get; }

    /// <summary>
    /// A null order gives null, so callers can pass an optional field straight in. Only the shared
    /// fields are carried over: productType and the Apple product id and dates are lost here and
    /// must be read from the order itself.
    /// </summary>
    protected static TradeOrderData? Convert(TradeOrderDTO? dto) =>
        dto == null
            ? null
            : new()
            {
                id = dto.id,
                gameId = dto.gameId,
                state = dto.state,
                payOrderId = dto.storeOrderId,
                productId = dto.productId,
            };
}

public sealed class GoogleTradeOrderDTO : TradeOrderDTO
{
    public string payOrderId = "";
    public int productType;

    /// <summary>
    /// Becomes payOrderId of the converted order.
    /// </summary>
    protected override string storeOrderId => payOrderId;

    public static TradeOrderData? convertTradeOrderData(GoogleTradeOrderDTO? dto) => Convert(dto);
}

public sealed class GoogleTradeOrderResultDTO
{
    public GoogleTradeOrderDTO? tradeOrder;
    public UserSubscriptionDTO? userSubscription;
}

public sealed class ApplePaySuccessOrderListDTO
{
    public List<AppleTradeOrderDTO>? tradeOrderList;
}

public sealed class AppleTradeOrderDTO : TradeOrderDTO
{
    public string appleTransactionId = "";
    public string appleOriginalTransactionId = "";
    public string appleProductId = "";
    public long applePurchaseDateMs;
    public long appleExpiresDateMs;

    /// <summary>
    /// Takes the id of this transaction and not appleOriginalTransactionId, so code that needs the
    /// original one must read it before the conversion.
    /// </summary>
    protected override string storeOrderId => appleTransactionId;

    public static TradeOrderData? convertTradeOrderData(AppleTradeOrderDTO? dto) => Convert(dto);
}

public sealed class AppleTradeOrderResultDTO
{
    public AppleTradeOrderDTO? tradeOrder;
    public UserSubscriptionDTO? userSubscription;
}
