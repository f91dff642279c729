using zorvelData;

namespace Zorvel;

/// <summary>The store's billing service. Its events come on the main thread, in a later frame than the call.</summary>
public interface IBilling
{
    /// <summary>With the products, and an error text or null.</summary>
    event Action<StoreCatalog, string?>? StoreInitialized;

    event Action<IReadOnlyList<StoreTransaction>>? TransactionStateChanged;

    event Action<IReadOnlyList<StoreTransaction>, string?>? PurchasesRestored;

    bool IsAvailable { get; }

    bool CanMakePayments { get; }

    /// <summary>Paid for and not finished. They outlive the process.</summary>
    IReadOnlyList<StoreTransaction> PendingTransactions { get; }

    void InitializeStore(IReadOnlyList<ProductDefinition> products);

    void Buy(string productId);

    void Finish(StoreTransaction transaction);

    void RestorePurchases();
}

public sealed record ProductDefinition(string Id, string PlatformId, bool IsConsumable);

public sealed record StoreProduct(string PlatformId, string Price, string PriceCurrencyCode, string LocalizedPrice) : IStoreProduct;

public sealed record StoreCatalog(IReadOnlyList<StoreProduct> Products, IReadOnlyList<string> InvalidProductIds);

public enum TransactionState { Purchasing, Purchased, Failed }

public sealed record StoreTransaction(
    string ProductId, TransactionState State, string PurchaseData = "", string Signature = "", string Error = "")
{
    /// <summary>Leaves the receipt out, so that it cannot slip into a log.</summary>
    public override string ToString() => $"{ProductId} ({State})";
}
