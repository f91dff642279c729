namespace Zorvel;

/// <summary>An offer of any category. The kind of its payment item decides how it is bought.</summary>
public class rtDataShop : ServerRow
{
    public int Index;
    public int m_PackageId;
    public string m_strViewName = "";
    public string m_strShopIconName = "";
    public CommDefine.ShopCategoryType m_eShopCategoryType;
    public float m_PaymentItemCount;
    public long m_BuyItemCount;
    public long m_BonusItemCount;
    public string m_Placement = "";
    public string m_SKU = "";
    public string m_strPrice = "";
    public string m_strPriceCurrencyCode = "";
    public string m_strLocalizedPrice = "";
    public rtDataItem? linkPaymentItem;
    public rtDataItem? linkBuyItem;
    public rtDataItem? linkBonusItem;

    public override void JsonDecode()
    {
        GetJsonValue("Idx", ref Index);
        GetJsonValue("PackageId", ref m_PackageId);
        GetJsonValue("ViewName", ref m_strViewName);
        GetJsonValue("IconName", ref m_strShopIconName);
        GetJsonValue("BuyItemCount", ref m_BuyItemCount);
        GetJsonValue("PaymentItemCount", ref m_PaymentItemCount);
        GetJsonValue("BonusItemCount", ref m_BonusItemCount);
        GetJsonValue("Placement", ref m_Placement);

        // A row that is decoded in place must not show the last product's price for a new one.
        string lastSku = m_SKU;
        GetJsonValue("SKU", ref m_SKU);
        if (m_SKU != lastSku)
            m_strPrice = m_strPriceCurrencyCode = m_strLocalizedPrice = "";

        m_eShopCategoryType = (CommDefine.ShopCategoryType)ReadInt("CategoryType");
        linkBonusItem = ReadItem("IndexBonusItem");
        linkBuyItem = ReadItem("IndexBuyItem");
        linkPaymentItem = ReadItem("IndexPaymentItem");
    }
}
