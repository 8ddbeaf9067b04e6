namespace Brimvale.Plugins.Pay;

/// <summary>Real-money purchases: the store's side, and the recovery of purchases that a crash or a network cut left open.</summary>
public interface IPayMgr
{
    void Init(Action complete);

    void GetValidProdInfoList(List<string> appleProductIdList, Action<List<AppleProduct>> success, Action<string> fail);

    void Pay(string storeProductId, Action success, Action<string> fail);

    void FinishTransaction(string transactionId);

    void CheckAndHandleUnfinishedTransactions(Action complete);

    void CheckAndHandleServerUnfinishedTradeOrders(Action success, Action fail);

    AppleTransactionInfo? TransactionQueueDequeue();

    void TransactionQueueEnqueue();

    bool IsTransactionQueueEmpty();

    void GetAppleReceipt(bool forceRefresh, Action<string> complete);
}
