/*
 * Runs the billing flow against the backend without charging. InitializeStore fetches the price
 * list, Buy asks through PurchaseSheet, and Pay posts the order and gets a signed receipt back. A
 * paid transaction is kept in Pending and in a file until the game calls Finish, so it can be
 * picked up again after a restart. Success and failure both reach the game through
 * TransactionStateChanged.
 */
using System.Text.Json;

namespace Zorvel;

/// <summary>A store that charges nothing. The backend prices its products and signs its receipts.</summary>
public sealed class SimulatedStore : IBilling
{
    readonly string pendingFile = Path.Combine(Application.DataFolder, "store-pending.json");
    List<StoreProduct> products = [];

    public event Action<StoreCatalog, string?>? StoreInitialized;

    public event Action<IReadOnlyList<StoreTransaction>>? TransactionStateChanged;

    public event Action<IReadOnlyList<StoreTransaction>, string?>? PurchasesRestored;

    public bool IsAvailable { get; set; } = true;

    public bool CanMakePayments { get; set; } = true;

    /// <summary>
    /// A copy, so that a caller can loop over it and call Finish, which removes from the list
    /// behind it.
    /// </summary>
    public IReadOnlyList<StoreTransaction> PendingTransactions => [.. Pending];

    /// <summary>
    /// The file is read on first use; after that this one list is the truth and the file follows
    /// it.
    /// </summary>
    List<StoreTransaction> Pending => field ??= ReadPending();

    public void InitializeStore(IReadOnlyList<ProductDefinition> definitions) => FetchProducts(offered =>
    {
        string[] wanted = [.. definitions.Select(definition => definition.PlatformId).Distinct()];
        // If a and b are wanted and a and c are offered, a is kept and b is reported as invalid.
        // When the fetch failed, both lists are empty and the error text tells the difference.
        products = offered?.FindAll(product => wanted.Contains(product.PlatformId)) ?? [];
        string[] invalid = offered == null ? [] : [.. wanted.Except(products.Select(product => product.PlatformId))];
        StoreInitialized?.Invoke(new StoreCatalog(products, invalid), offered == null ? "The store did not answer." : null);
    });

    /// <summary>
    /// The id is the platform id. A product that is not in the list, as after a failed
    /// InitializeStore, is looked up in a fresh price list before the purchase is refused.
    /// </summary>
    public void Buy(string productId)
    {
        if (products.Find(product => product.PlatformId == productId) is { } known)
            Offer(known);
        else
            FetchProducts(offered => Offer(offered?.Find(product => product.PlatformId == productId)));

        void Offer(StoreProduct? product)
        {
            if (product == null)
                Fail(productId, "The product is not available.", tellPlayer: true);
            else
                PurchaseSheet.Show(product, pay: () => Pay(productId), cancel: () => Fail(productId, "Cancelled", tellPlayer: false));
        }
    }

    /// <summary>
    /// Transactions are records and compare by value, so one that was read back from the file still
    /// matches. One that is not pending, such as a failed one, causes no write.
    /// </summary>
    public void Finish(StoreTransaction transaction)
    {
        if (Pending.Remove(transaction))
            WritePending();
    }

    /// <summary>Everything on sale is consumed, so there is never anything to restore.</summary>
    public void RestorePurchases() => MainThread.Post(() => PurchasesRestored?.Invoke([], null));

    /// <summary>
    /// Null covers a failed request, a body that is not valid JSON and a literal JSON null; callers
    /// that need the reason look at the reply itself.
    /// </summary>
    static T? Read<T>(HttpReply reply) where T : class
    {
        try
        {
            return reply.Failed ? null : JsonSerializer.Deserialize<T>(reply.Body, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void FetchProducts(Action<List<StoreProduct>?> fetched) =>
        PlatformServices.Http.Send(new HttpRequest("GET", Endpoints.Store + "/products"), reply => fetched(
            Read<PriceList>(reply)?.Products?.ConvertAll(row => new StoreProduct(
                row.ProductId, row.Price, row.Currency, row.LocalizedPrice))));

    void Pay(string productId)
    {
        byte[] order = JsonSerializer.SerializeToUtf8Bytes(new { productId });
        PlatformServices.Http.Send(HttpRequest.Post(Endpoints.Store + "/purchase", "application/json", order), reply =>
        {
            // Both parts of the receipt must be present; an answer that lacks either counts as a
            // failed purchase, and nothing is stored.
            if (Read<SignedReceipt>(reply) is not { PurchaseData: { } data, Signature: { } signature })
            {
                Fail(productId, reply.Failed ? reply.Error : "The store's answer could not be read.", tellPlayer: true);
                return;
            }

            // On disk before the game hears of it: from here on, a crash cannot lose the purchase.
            var paid = new StoreTransaction(productId, TransactionState.Purchased, data, signature);
            Pending.Add(paid);
            WritePending();
            TransactionStateChanged?.Invoke([paid]);
        });
    }

    /// <summary>
    /// The sheet appears at once, but the event is posted, so it does not fire inside the call to
    /// Buy. A failed transaction never enters Pending. Players who cancelled are not told, since
    /// they did it themselves.
    /// </summary>
    void Fail(string productId, string error, bool tellPlayer)
    {
        if (tellPlayer)
            PurchaseSheet.ShowFailure();
        MainThread.Post(() => TransactionStateChanged?.Invoke([new StoreTransaction(productId, TransactionState.Failed, Error: error)]));
    }

    /// <summary>
    /// A missing file is the normal first start and gives an empty list without a warning.
    /// </summary>
    List<StoreTransaction> ReadPending()
    {
        try
        {
            return File.Exists(pendingFile) ? JsonSerializer.Deserialize<List<StoreTransaction>>(File.ReadAllBytes(pendingFile)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The store's pending purchases could not be read.");
            return [];
        }
    }

    /// <summary>
    /// Writes the whole list each time. A failed write is only logged: the list in memory stands,
    /// and the next change writes all of it again.
    /// </summary>
    void WritePending()
    {
        try
        {
            AtomicFile.Write(pendingFile, JsonSerializer.SerializeToUtf8Bytes(Pending));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The store's pending purchases could not be saved: " + error.Message);
        }
    }

    sealed record PriceList(List<PriceRow>? Products);

    sealed record PriceRow(string ProductId, string Price, string Currency, string LocalizedPrice);

    /// <summary>
    /// Nullable because the JSON may leave either one out; Pay checks for that.
    /// </summary>
    sealed record SignedReceipt(string? PurchaseData, string? Signature);
}
