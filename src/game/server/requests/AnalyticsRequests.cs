using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_AnalyticLobbyEnter() : ND_LoginId(NPDT_AnalyticLobbyEnter);

public sealed class ND_AnalyticShopEnter() : ND_LoginId(NPDT_AnalyticShopEnter);

public sealed class ND_AnalyticShopItemClick() : ND_LoginId(NPDT_AnalyticShopItemClick)
{
    public int m_nShopIndex;
    public string? m_strContextId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopIdx", m_nShopIndex);
        SetJsonValue("contextId", m_strContextId);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticIAPCreateProgress() : ND_LoginId(NPDT_AnalyticIAPCreateProgress)
{
    public int m_nShopIndex;
    public string? m_strContextId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopIdx", m_nShopIndex);
        SetJsonValue("contextId", m_strContextId);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticIAPTransaction() : ND_LoginId(NPDT_AnalyticIAPTransaction)
{
    public int m_nShopIndex;
    public string? m_strContextId;
    public bool m_bSuccess;
    public string? m_strErrorDescription;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopIdx", m_nShopIndex);
        SetJsonValue("contextId", m_strContextId);
        SetJsonValue("success", m_bSuccess);
        SetJsonValue("errorDescription", m_strErrorDescription);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticShopItemAcquired() : ND_LoginId(NPDT_AnalyticShopItemAcquired)
{
    public int m_nShopIndex;
    public string? m_strContextId;
    public string? m_strOrderId;
    public string? m_strPurchaseToken;
    public string? m_strBuyToken;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopIdx", m_nShopIndex);
        SetJsonValue("contextId", m_strContextId);
        SetJsonValue("orderId", m_strOrderId);
        SetJsonValue("purchaseToken", m_strPurchaseToken);
        SetJsonValue("buyToken", m_strBuyToken);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticMysteryWheelEnter() : ND_LoginId(NPDT_AnalyticWheelEnter);

public sealed class ND_AnalyticWheelIAPCreateProgress() : ND_LoginId(NPDT_AnalyticWheelIAPCreateProgress)
{
    public int m_nBetIndex;
    public string? m_strContextId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("betIndex", m_nBetIndex);
        SetJsonValue("contextId", m_strContextId);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticWheelIAPTransaction() : ND_LoginId(NPDT_AnalyticWheelIAPTransaction)
{
    public int m_nBetIndex;
    public string? m_strContextId;
    public bool m_bSuccess;
    public string? m_strErrorDescription;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("betIndex", m_nBetIndex);
        SetJsonValue("contextId", m_strContextId);
        SetJsonValue("success", m_bSuccess);
        SetJsonValue("errorDescription", m_strErrorDescription);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticMissionEnter() : ND_LoginId(NPDT_AnalyticMissionEnter);

public abstract class ND_AnalyticVideoAd(NetworkPacketDataType type, string action) : ND_LoginId(type)
{
    public int m_nShopIndex;
    public string? m_strPlacement;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shop_idx", m_nShopIndex);
        SetJsonValue("action", action);
        SetJsonValue("type_of_ad", "ironsource");
        SetJsonValue("placement", m_strPlacement);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticDoVideoAdClick() : ND_AnalyticVideoAd(NPDT_AnalyticDoVideoAdClick, "click");

public sealed class ND_AnalyticDoVideoAdComplete() : ND_AnalyticVideoAd(NPDT_AnalyticDoVideoAdComplete, "complete");
