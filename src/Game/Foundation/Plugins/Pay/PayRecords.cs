namespace Ruzo.Model.Mall;

/// <summary>A store transaction as the billing plug-in reports it.</summary>
public sealed class AppleTransactionInfo
{
    public string? transactionId;

    /// <summary>The decimal text of an <see cref="AppleTransactionStatus"/> value.</summary>
    public string? status;
    public string? productId;
    public string? msg;
    public string? timestampMs;

    /// <summary>The purchase token: proof of payment, never logged.</summary>
    public string? receipt;
    public string? errorCode;
}

public static class AppleTransactionStatus
{
    public const int PURCHASING = 0;
    public const int PURCHASED = 1;
    public const int FAILED = 2;
    public const int RESTORED = 3;

    /// <summary>Paid later: the purchase comes back through the unfinished-transaction check.</summary>
    public const int DEFERRED = 4;
}

/// <summary>A product as the store describes it.</summary>
public sealed class AppleProduct
{
    public string? productIdentifier;
    public string? localizedTitle;
    public string? localizedDescription;
    public string? regularPrice;
}
