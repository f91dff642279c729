namespace zorvelData;

/// <summary>One slot of a wheel. The arrays run in parallel, an entry for each bet.</summary>
public sealed class rtDataMysteryWheel(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public CommDefine.MysteryWheelType m_eWheelType;
    public int[]? m_arrItemIndex;
    public int[]? m_arrItemCount;
    public int[]? m_arrBet;
    public int[]? m_arrSpinCount;
    public string[]? m_arrSKU;

    // Not in the file: filled in from the store's product list, an entry for each product id.
    public string?[]? m_arrPrice;
    public string?[]? m_arrPriceCurrencyCode;
    public string?[]? m_arrLocalizedPrice;

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataMysteryWheel(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecodeEnum(direction, ref m_eWheelType);
        coder.EncodeDecode(direction, ref m_arrItemIndex);
        coder.EncodeDecode(direction, ref m_arrItemCount);
        coder.EncodeDecode(direction, ref m_arrBet);
        coder.EncodeDecode(direction, ref m_arrSpinCount);
        coder.EncodeDecode(direction, ref m_arrSKU);
        return !coder.HasError();
    }

    /// <summary>Prices the first bet that is sold as this product.</summary>
    public bool SetProductInfo(IStoreProduct product)
    {
        int slot = Array.IndexOf(m_arrSKU ?? [], product.PlatformId);
        if (slot < 0)
            return false;

        if (m_arrPrice is not { Length: > 0 } || m_arrPriceCurrencyCode == null || m_arrLocalizedPrice == null)
        {
            int bets = m_arrSKU!.Length;
            (m_arrPrice, m_arrPriceCurrencyCode, m_arrLocalizedPrice) = (new string?[bets], new string?[bets], new string?[bets]);
        }

        m_arrPrice[slot] = product.Price;
        m_arrPriceCurrencyCode[slot] = product.PriceCurrencyCode;
        m_arrLocalizedPrice[slot] = product.LocalizedPrice;
        return true;
    }
}
