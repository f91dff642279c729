/*
 * Builds the request bodies that report lobby, shop, wheel, mission and video ad events. Several
 * classes only choose a packet type and inherit their body: ND_LoginId gives the token and login
 * id, ND_InShopVisit adds a shop row and context, and ND_InWheelVisit a bet and context. The
 * others append their own keys after the base call. The caller sets the public fields first, since
 * they are read when JsonEncode runs.
 */
using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_AnalyticLobbyEnter() : ND_LoginId(NPDT_AnalyticLobbyEnter);

public sealed class ND_AnalyticShopEnter() : ND_LoginId(NPDT_AnalyticShopEnter);

public sealed class ND_AnalyticShopItemClick() : ND_InShopVisit(NPDT_AnalyticShopItemClick);

public sealed class ND_AnalyticIAPCreateProgress() : ND_InShopVisit(NPDT_AnalyticIAPCreateProgress);

public sealed class ND_AnalyticIAPTransaction() : ND_InShopVisit(NPDT_AnalyticIAPTransaction)
{
    public bool m_bSuccess;
    public string? m_strErrorDescription;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("success", m_bSuccess);
        // Written whatever m_bSuccess says, so the caller has to keep the two consistent.
        SetJsonValue("errorDescription", m_strErrorDescription);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticShopItemAcquired() : ND_InShopVisit(NPDT_AnalyticShopItemAcquired)
{
    public string? m_strOrderId;
    public string? m_strPurchaseToken;
    public string? m_strBuyToken;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("orderId", m_strOrderId);
        SetJsonValue("purchaseToken", m_strPurchaseToken);
        SetJsonValue("buyToken", m_strBuyToken);
        return m_JsonObject;
    }
}

/// <summary>
/// The class name and the packet type differ here: GetNetworkDataTypeString returns
/// NPDT_AnalyticWheelEnter, without "Mystery".
/// </summary>
public sealed class ND_AnalyticMysteryWheelEnter() : ND_LoginId(NPDT_AnalyticWheelEnter);

public sealed class ND_AnalyticWheelIAPCreateProgress() : ND_InWheelVisit(NPDT_AnalyticWheelIAPCreateProgress);

public sealed class ND_AnalyticWheelIAPTransaction() : ND_InWheelVisit(NPDT_AnalyticWheelIAPTransaction)
{
    public bool m_bSuccess;
    public string? m_strErrorDescription;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("success", m_bSuccess);
        SetJsonValue("errorDescription", m_strErrorDescription);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticMissionEnter() : ND_LoginId(NPDT_AnalyticMissionEnter);

/// <summary>
/// The subclass fixes the action word, so a click and a completed video share one body and differ
/// only in packet type and action.
/// </summary>
public abstract class ND_AnalyticVideoAd(NetworkPacketDataType type, string action) : ND_LoginId(type)
{
    public int m_nShopIndex;
    public string? m_strPlacement;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        // This body spells the key shop_idx, while ND_InShopVisit writes shopIdx; keep each as it
        // is.
        SetJsonValue("shop_idx", m_nShopIndex);
        SetJsonValue("action", action);
        SetJsonValue("type_of_ad", "ironsource");
        SetJsonValue("placement", m_strPlacement);
        return m_JsonObject;
    }
}

public sealed class ND_AnalyticDoVideoAdClick() : ND_AnalyticVideoAd(NPDT_AnalyticDoVideoAdClick, "click");

public sealed class ND_AnalyticDoVideoAdComplete() : ND_AnalyticVideoAd(NPDT_AnalyticDoVideoAdComplete, "complete");
