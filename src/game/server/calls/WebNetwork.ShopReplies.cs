namespace Zorvel;

// What the shop reads from replies and receipts.
public partial class WebNetwork
{
    /// <summary>What a store purchase brought, also when the server had granted it earlier.</summary>
    public class GDBuyItemManager : ServerRecord
    {
        public readonly List<ChangeItemInfo> m_listBuyItemInfo = [];

        readonly GDBuyItem m_BuyItem = new();

        public override void JsonDecode()
        {
            m_listBuyItemInfo.Clear();
            foreach (string element in Elements("BuyItems"))
            {
                m_BuyItem.StartJsonDecode(element);
                m_listBuyItemInfo.Add(new ChangeItemInfo
                {
                    ulId = PlayerGameInfo.Instance.GetItemInfo(m_BuyItem.m_nItemIndex)?.GetItemUID() ?? 0,
                    nIndex = m_BuyItem.m_nItemIndex,
                    lCount = m_BuyItem.m_nItemCount,
                    nFromItemIndex = m_BuyItem.m_nBuyItemIndex,
                    nFromItemOffset = m_BuyItem.m_nBuyItemOffset,
                });
            }
        }
    }

    public class GDBuyItem : ServerRecord
    {
        public int m_nBuyItemIndex;
        public int m_nBuyItemOffset;
        public int m_nItemIndex;
        public int m_nItemCount;
        public bool m_bNew;

        public override void JsonDecode()
        {
            GetJsonValue("BuyItemIdx", ref m_nBuyItemIndex);
            GetJsonValue("BuyItemOffset", ref m_nBuyItemOffset);
            GetJsonValue("ItemIdx", ref m_nItemIndex);
            GetJsonValue("ItemCount", ref m_nItemCount);
        }

        public static ulong GetJsonItemId(string text) => IdOf(text);
    }

    public class ShopBuyReceipt : ServerRecord
    {
        public string m_strBuyToken = "";

        public override bool StartJsonDecode(string? text)
        {
            m_strBuyToken = "";
            return base.StartJsonDecode(text);
        }

        public override void JsonDecode() => GetJsonValue("BuyToken", ref m_strBuyToken);
    }

    /// <summary>The store's purchase data.</summary>
    public class ShopIAPReceipt : ServerRecord
    {
        public string m_strOrderId = "";
        public string m_strPurchaseToken = "";

        // The base would log a text that it cannot parse, and a receipt must not reach the log.
        public override bool StartJsonDecode(string? text) => text?.StartsWith('{') == true && base.StartJsonDecode(text);

        public override void JsonDecode()
        {
            GetJsonValue("orderId", ref m_strOrderId);
            GetJsonValue("purchaseToken", ref m_strPurchaseToken);
        }
    }

    /// <summary>Ties together the analytics calls of one visit to the shop or the wheel.</summary>
    public class AEContextId : ServerRecord
    {
        public string m_strContextId = "";

        public override void JsonDecode() => GetJsonValue("ContextId", ref m_strContextId);
    }
}
