namespace zorvelData;

/// <summary>What the rows read of a product that the billing service reports.</summary>
public interface IStoreProduct
{
    string PlatformId { get; }

    string Price { get; }

    string PriceCurrencyCode { get; }

    string LocalizedPrice { get; }
}
