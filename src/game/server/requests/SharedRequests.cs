/*
 * Gives requests with the same extra keys one body each. Every class here passes its packet type
 * to ND_LoginId, lets the base write the token and login id, and then appends its own one or two
 * keys. The concrete requests only choose the type, or add further keys after these.
 */
using System.Text.Json.Nodes;

namespace Zorvel;

// The bodies that several calls have in common.

/// <summary>Names one thing by its server id.</summary>
public abstract class ND_ById(NetworkPacketDataType type, string key) : ND_LoginId(type)
{
    public ulong m_ulId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        // The key comes from the subclass: "newsId" with m_ulId 7 adds "newsId": 7.
        SetJsonValue(key, m_ulId);
        return m_JsonObject;
    }
}

public abstract class ND_ByMission(NetworkPacketDataType type) : ND_LoginId(type)
{
    public int m_nMissionIndex;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("missionIdx", m_nMissionIndex);
        return m_JsonObject;
    }
}

public abstract class ND_ByPhotoSlot(NetworkPacketDataType type) : ND_LoginId(type)
{
    public int m_nSortNum;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("sort_num", m_nSortNum);
        return m_JsonObject;
    }
}

public abstract class ND_ByUser(NetworkPacketDataType type) : ND_LoginId(type)
{
    /// <summary>
    /// The player asked about; the one asking is written by the base as login_id.
    /// </summary>
    public string? m_UserLoginId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("user_login_id", m_UserLoginId);
        return m_JsonObject;
    }
}

/// <summary>Names a shop row and the visit in which it was chosen.</summary>
public abstract class ND_InShopVisit(NetworkPacketDataType type) : ND_LoginId(type)
{
    public int m_nShopIndex;
    /// <summary>
    /// Supplied by the caller, which passes the same value to the requests of one visit; nothing
    /// here creates it.
    /// </summary>
    public string? m_strContextId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("shopIdx", m_nShopIndex);
        SetJsonValue("contextId", m_strContextId);
        return m_JsonObject;
    }
}

/// <summary>Names a bet and the visit in which it was chosen.</summary>
public abstract class ND_InWheelVisit(NetworkPacketDataType type) : ND_LoginId(type)
{
    public int m_nBetIndex;
    public string? m_strContextId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        // Written as betIndex, so a bet and a shop row cannot be confused in the body.
        SetJsonValue("betIndex", m_nBetIndex);
        SetJsonValue("contextId", m_strContextId);
        return m_JsonObject;
    }
}
