/*
 * Shows an owned currency, and for gold and ruby joins several server records in one view.
 * PlayerGameInfo.CreateItemInfo reuses that view, so each SetData call adds a record to its list.
 * Lookups by index or id search the list, while name and icon come from the single row held by the
 * base class.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

public class ItemInfoCurrency : ItemInfo
{
    public rtDataItemCurrency m_dataItemCurrency => (rtDataItemCurrency)m_dataItem;

    public virtual CurrencyType GetCurrencyType() => m_dataItemCurrency.m_eCurrencyType;

    public string GetItemIconCardName() => m_dataItemCurrency.m_strIconCardName;
}

/// <summary>One view over the free and the paid records of a currency. The paid one, once given, lends its row.</summary>
public abstract class ItemInfoCurrencyAggregate(CurrencyType paid) : ItemInfoCurrency
{
    public readonly List<GDItemInfo> m_listItemInfo = [];

    public override void SetData(rtDataItem row, GDItemInfo record)
    {
        // The first record lends its row until a paid one arrives; a free one that comes after the
        // paid one changes only the list.
        if (m_listItemInfo.Count == 0 || IsPaid(row))
            base.SetData(row, record);
        m_listItemInfo.Add(record);
    }

    public override bool IsThisItemIndex(int index) => m_listItemInfo.Exists(record => record.m_nItemIndex == index);

    /// <summary>
    /// With the paid row held, 30 free and 20 paid give 50. Before that, the count is the first
    /// record's alone.
    /// </summary>
    public override long GetItemCount() => IsPaid(m_dataItem) ? m_listItemInfo.Sum(record => record.m_lCount) : base.GetItemCount();

    public override bool CheckItemUID(ulong id) => m_listItemInfo.Exists(record => record.m_ulId == id);

    public override CurrencyType GetCurrencyType() => paid;

    bool IsPaid(rtDataItem row) => ((rtDataItemCurrency)row).m_eCurrencyType == paid;
}

public class ItemInfoCurrencyGold() : ItemInfoCurrencyAggregate(CurrencyType.CT_Gold);

public class ItemInfoCurrencyRuby() : ItemInfoCurrencyAggregate(CurrencyType.CT_Ruby);
