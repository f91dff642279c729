/*
 * Connects the game to the platform's billing service. Init registers the SKUs found in the shop
 * and wheel rows, so those rows must be loaded before it, and the store's answer is written back
 * through ZorvelDataManager. OnBuyProduct keeps a callback and starts the purchase;
 * OnTransactionStateChanged passes the outcome to that callback and remembers the purchase data.
 * The caller then ends the exchange with OnBuyProductFinish or OnBuyProductRefused.
 */
using kestavData;
using zorvelData;

namespace Zorvel;

/// <summary>The game's side of the store: it registers the products, keeps their prices in the rows, and reports purchases.</summary>
public class InAppPurchase : PersistentSingleton<InAppPurchase>
{
    bool m_bAvailable;
    /// <summary>
    /// Holds one callback, the one from the latest OnBuyProduct, and keeps it after a result; null
    /// until the first purchase.
    /// </summary>
    PurchaseResult? EventPurchaseResult;
    string? latestPurchase;

    /// <summary>
    /// On failure purchaseData and signature are empty, and on success error is, so test paid
    /// first.
    /// </summary>
    public delegate void PurchaseResult(bool paid, string purchaseData, string signature, string error);

    static IBilling Billing => PlatformServices.Billing;

    public void Init()
    {
        // Read once here; IsAvailable repeats this answer and is false before Init.
        m_bAvailable = Billing.IsAvailable;
        if (!m_bAvailable)
        {
            Log.Error("In-app purchases are not available.");
            return;
        }

        List<ProductDefinition> products = [];
        AddProduct(products);
        Billing.InitializeStore(products);
    }

    public void AddProduct(List<ProductDefinition> products)
    {
        rtDataShop[] rows =
        [
            ZorvelDataManager.m_ShopSpecialOffer, .. ZorvelDataManager.m_listShopDailyDeal, ZorvelDataManager.m_ShopFreeBonus,
            .. ZorvelDataManager.m_listShopForSale, .. ZorvelDataManager.m_listShopGoldPack,
        ];
        // Only the first wheel row with SKUs counts. Rows whose array is null or empty are
        // skipped, and without a match the wheel adds no products.
        var wheel = GlobalFunction.Rows<rtDataMysteryWheel>(rtDataEnum.TABLE.MysteryWheel).FirstOrDefault(row => row.m_arrSKU?.Length > 0);
        foreach (string sku in rows.Select(row => row.m_SKU).Concat(wheel?.m_arrSKU ?? []))
            AddProduct(sku, products);
    }

    public void AddProduct(string? sku, List<ProductDefinition> products)
    {
        // Rows without a SKU are passed over, so they never reach the store.
        if (!string.IsNullOrEmpty(sku))
            products.Add(new ProductDefinition(sku, sku, IsConsumable: true));
    }

    public void OnBuyProduct(string productId, PurchaseResult? result)
    {
        // Stored before Buy, so that a result raised during that call already finds its callback.
        EventPurchaseResult = result;
        Billing.Buy(productId);
    }

    /// <summary>Finishes one transaction, by default the one paid for last. Call it only when the server has confirmed that one.</summary>
    public void OnBuyProductFinish(string? purchaseData = null)
    {
        // Matches on purchase data, not product id, because two pending purchases may be of the
        // same product. With A and B pending and B paid last, no argument finishes B and "A"
        // finishes A; without a match nothing happens.
        if (GetTransctions().FirstOrDefault(pending => pending.PurchaseData == (purchaseData ?? latestPurchase)) is { } confirmed)
            Billing.Finish(confirmed);
    }

    /// <summary>A bad receipt will never be honoured and is finished; after any other refusal the purchase stays pending.</summary>
    public void OnBuyProductRefused(int code, string? purchaseData = null)
    {
        if (code == (int)WebErrorCodeType.ECT_WEB_RECEIPT_FAIL)
            OnBuyProductFinish(purchaseData);
    }

    public IReadOnlyList<StoreTransaction> GetTransctions() => Billing.PendingTransactions;

    public bool IsAvailable() => m_bAvailable;

    public bool IsCanPayments() => Billing.CanMakePayments;

    /// <summary>
    /// Keep these subscriptions in step with OnDeactivated: a handler missing there would be added
    /// again at the next activation and run twice.
    /// </summary>
    protected override void OnActivated()
    {
        Billing.StoreInitialized += OnStoreInitialized;
        Billing.TransactionStateChanged += OnTransactionStateChanged;
        Billing.PurchasesRestored += OnPurchasesRestored;
    }

    protected override void OnDeactivated()
    {
        Billing.StoreInitialized -= OnStoreInitialized;
        Billing.TransactionStateChanged -= OnTransactionStateChanged;
        Billing.PurchasesRestored -= OnPurchasesRestored;
    }

    static void OnStoreInitialized(StoreCatalog catalog, string? error)
    {
        // An error skips the products but not the invalid ids below, so the catalog is read in
        // both cases and must not be null.
        foreach (var product in error == null ? catalog.Products : [])
            ZorvelDataManager.SetProductInfo(product);
        foreach (string productId in catalog.InvalidProductIds)
            ZorvelDataManager.OnSetInvalidStoreInfo(productId);
    }

    /// <summary>
    /// Only logs the outcome; it grants nothing and finishes no transaction.
    /// </summary>
    static void OnPurchasesRestored(IReadOnlyList<StoreTransaction> transactions, string? error)
    {
        if (error != null)
        {
            Log.Info("Request to restore purchases failed with error. Error: " + error);
            return;
        }

        Log.Info("Request to restore purchases finished successfully.");
        Log.Info("Total restored products: " + transactions.Count);
        foreach (var (position, transaction) in transactions.Index())
            Log.Info($"[{position}]: {transaction.ProductId}");
    }

    void OnTransactionStateChanged(IReadOnlyList<StoreTransaction> transactions)
    {
        // One event can carry several transactions, and each failed or purchased one calls the
        // callback. Other states are passed over in silence.
        foreach (var transaction in transactions)
        {
            if (transaction.State == TransactionState.Failed)
            {
                Log.Info($"Buy product with id:{transaction.ProductId} failed with error. Error: {transaction.Error}");
                EventPurchaseResult?.Invoke(false, "", "", transaction.Error);
            }
            else if (transaction.State == TransactionState.Purchased)
            {
                Log.Info($"Buy product with id:{transaction.ProductId} finished successfully.");
                // Set before the callback runs, because the callback may lead to
                // OnBuyProductFinish without an argument, which looks for this value.
                latestPurchase = transaction.PurchaseData;
                EventPurchaseResult?.Invoke(true, transaction.PurchaseData, transaction.Signature, "");
            }
        }
    }
}
