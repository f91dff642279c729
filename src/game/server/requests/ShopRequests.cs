/*
 * Requests to spin the wheels, to read and refresh the shop, and to buy. Purchases paid through
 * the store derive from ND_StorePurchase: the caller fills in the receipt with Paid, and the
 * subclass's JsonEncode calls AddReceipt where its key order wants it. The remaining requests
 * carry no receipt.
 */
using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_MysteryWheelSpin() : ND_InWheelVisit(NPDT_MysteryWheelSpin);

public sealed class ND_MegaWheelSpinTest() : ND_LoginId(NPDT_MegaWheelSpinTest)
{
    public int m_nBetIndex;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("betIndex", m_nBetIndex);
        return m_JsonObject;
    }
}

public sealed class ND_ShopInfo() : ND_LoginId(NPDT_ShopInfo)
{
    public int m_nShopMarket;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopMarket", m_nShopMarket);
        return m_JsonObject;
    }
}

public sealed class ND_ShopFreeBonusRefresh() : ND_LoginId(NPDT_ShopFreeBonusRefresh);

public sealed class ND_ShopTicketRefresh() : ND_LoginId(NPDT_ShopTicketRefresh);

/// <summary>
/// Sends only the shop index; a purchase with a store receipt goes through ND_ShopBuyItemIAP.
/// </summary>
public sealed class ND_ShopBuyItem() : ND_LoginId(NPDT_ShopBuyItem)
{
    public int m_nShopIndex;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopIdx", m_nShopIndex);
        return m_JsonObject;
    }
}

/// <summary>A request that is paid for with a store receipt.</summary>
public abstract class ND_StorePurchase(NetworkPacketDataType type) : ND_LoginId(type)
{
    public string? m_strShopMarket;
    public string? m_strPurchaseData;
    public string? m_strCurrency;
    /// <summary>
    /// Paid converts this from the price text with KestavFunction.ToInt, passing empty text for a
    /// null price. The localized text travels beside it unchanged.
    /// </summary>
    public int m_nPrice;
    public string? m_strLocalizedPrice;
    public string? m_strSignature;

    /// <summary>
    /// Returns the request itself, but typed as the base class, so set fields such as m_nShopIndex
    /// before chaining this call. The six arguments are all strings, and the compiler will not
    /// notice two that are swapped.
    /// </summary>
    public ND_StorePurchase Paid(
        string? market, string? purchaseData, string? signature, string? currency, string? price, string? localizedPrice)
    {
        (m_strShopMarket, m_strPurchaseData, m_strSignature) = (market, purchaseData, signature);
        (m_strCurrency, m_nPrice, m_strLocalizedPrice) = (currency, KestavFunction.ToInt(price ?? ""), localizedPrice);
        return this;
    }

    /// <summary>
    /// Not part of a JsonEncode override here, because the receipt keys come after the subclass's
    /// betIndex or shopIdx. A new subclass has to call it itself, or its body has no receipt.
    /// </summary>
    protected void AddReceipt()
    {
        SetJsonValue("merchant", m_strShopMarket);
        SetJsonValue("receipt", m_strPurchaseData);
        SetJsonValue("currency", m_strCurrency);
        SetJsonValue("price", m_nPrice);
        SetJsonValue("localizedPrice", m_strLocalizedPrice);
        SetJsonValue("signature", m_strSignature);
    }
}

public sealed class ND_MegaWheelSpin() : ND_StorePurchase(NPDT_MegaWheelSpin)
{
    public int m_nBetIndex;
    public string? m_strContextId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("betIndex", m_nBetIndex);
        // Has to stay between betIndex and contextId to keep the key order.
        AddReceipt();
        SetJsonValue("contextId", m_strContextId);
        return m_JsonObject;
    }
}

public sealed class ND_ShopBuyItemIAP() : ND_StorePurchase(NPDT_ShopBuyItemIAP)
{
    public int m_nShopIndex;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopIdx", m_nShopIndex);
        AddReceipt();
        return m_JsonObject;
    }
}
