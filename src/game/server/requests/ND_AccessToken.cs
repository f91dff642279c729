/*
 * Supplies the common start of request bodies through a chain of JsonEncode overrides that write
 * into one m_JsonObject. ND_AccessToken puts in the token, ND_LoginId adds the player's login id,
 * and ND_RefreshToken adds the device id instead. SetAccessTokenKey has to run before JsonEncode,
 * which reads the token.
 */
using System.Text.Json.Nodes;

namespace Zorvel;

public enum NetworkPacketType : byte { NPT_None = 0, NPT_RefreshToken = 1 }

public class ND_AccessToken : iWebNetworkData
{
    public string? strAccessTokenKey;

    public override int GetNetworkDataType() => (int)NetworkPacketType.NPT_None;

    /// <summary>
    /// Calls the virtual GetNetworkDataType, so ND_RefreshToken gets its own name from here. Types
    /// of NetworkPacketDataType are not in this enum, so their classes override this method too.
    /// </summary>
    public override string GetNetworkDataTypeString() => ((NetworkPacketType)GetNetworkDataType()).ToString();

    public override void SetAccessTokenKey(string token) => strAccessTokenKey = token;

    public override JsonObject JsonEncode()
    {
        SetJsonValue("accessToken", strAccessTokenKey);
        return m_JsonObject;
    }
}

public sealed class ND_RefreshToken : ND_AccessToken
{
    public override int GetNetworkDataType() => (int)NetworkPacketType.NPT_RefreshToken;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("DUID", Device.UniqueId);
        return m_JsonObject;
    }
}

/// <summary>A request of a logged-in player. A subclass adds its keys after these; their order is part of the format.</summary>
public class ND_LoginId(NetworkPacketDataType type = NetworkPacketDataType.NPDT_LoginId) : ND_AccessToken
{
    public override int GetNetworkDataType() => (int)type;

    public override string GetNetworkDataTypeString() => type.ToString();

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        // Read while encoding, not at construction, so the body carries the id that is current at
        // that moment.
        SetJsonValue("login_id", PlayerGameInfo.Instance.GetMyLoginId());
        return m_JsonObject;
    }
}
