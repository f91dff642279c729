/*
 * Extends the shop row with a second item to buy, decoded into the same object at each shop reply.
 */
namespace Zorvel;

public sealed class rtDataShopSpecialOffer : rtDataShop
{
    public string m_strShopIconName2 = "";
    public string m_strResBack = "";
    public long m_BuyItemCount2;
    public rtDataItem? linkBuyItem2;

    public override void JsonDecode()
    {
        base.JsonDecode();
        GetJsonValue("BuyItemIconName2", ref m_strShopIconName2);
        GetJsonValue("ResBack", ref m_strResBack);
        GetJsonValue("BuyItemCount2", ref m_BuyItemCount2);
        // A missing key looks up index 0 instead of keeping the last link.
        linkBuyItem2 = ReadItem("IndexBuyItem2");
    }
}
