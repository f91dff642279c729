/*
 * Requests for starting a session and for player identity: server time, game info, login, user and
 * bot info, nickname and push registration. The first two derive straight from iWebNetworkData and
 * add no token or login id. ND_Login adds a token but no login id, and the rest build on
 * ND_LoginId.
 */
using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_GetServerTime : iWebNetworkData
{
    public override int GetNetworkDataType() => (int)NPDT_GetServerTime;

    /// <summary>
    /// nameof ties the text to the enum member, so renaming the member also changes the returned
    /// string.
    /// </summary>
    public override string GetNetworkDataTypeString() => nameof(NPDT_GetServerTime);
}

public sealed class ND_GetGameInfo : iWebNetworkData
{
    public override int GetNetworkDataType() => (int)NPDT_GetGameInfo;

    public override string GetNetworkDataTypeString() => nameof(NPDT_GetGameInfo);
}

/// <summary>
/// Does not derive from ND_LoginId, so no login_id is written and the packet type needs its own two
/// overrides.
/// </summary>
public sealed class ND_Login : ND_AccessToken
{
    public string? m_strContry;
    public string? m_strDUID;

    public override int GetNetworkDataType() => (int)NPDT_Login;

    public override string GetNetworkDataTypeString() => nameof(NPDT_Login);

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("country", m_strContry);
        // Comes from the caller's field, while ND_RefreshToken writes Device.UniqueId under the
        // same key.
        SetJsonValue("DUID", m_strDUID);
        SetJsonValue("deviceModel", Device.Model);
        SetJsonValue("deviceType", 1);
        SetJsonValue("appVersion", Application.Version);
        return m_JsonObject;
    }
}

public sealed class ND_GetMyInfo() : ND_LoginId(NPDT_GetMyInfo);

/// <summary>
/// The body holds two ids: login_id for the player who asks and user_login_id for the one asked
/// about.
/// </summary>
public sealed class ND_GetUserInfo() : ND_ByUser(NPDT_GetUserInfo);

public sealed class ND_GetBotInfo() : ND_LoginId(NPDT_GetBotInfo)
{
    public byte m_byTutorialState;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("tutorialState", m_byTutorialState);
        return m_JsonObject;
    }
}

public sealed class ND_InputNickName() : ND_LoginId(NPDT_InputNickName)
{
    public string? m_strInputNickName;
    public int m_nItemCharacterIndex;
    public byte m_byGender;
    public string? m_strBioSample;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("changeNickName", m_strInputNickName);
        SetJsonValue("itemCharacterIndex", m_nItemCharacterIndex);
        SetJsonValue("gender", m_byGender);
        SetJsonValue("bioSample", m_strBioSample);
        return m_JsonObject;
    }
}

public sealed class ND_PushToken() : ND_LoginId(NPDT_PushToken)
{
    public string? m_strPushUserId;
    public string? m_strPushToken;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        // The key differs from the field's name, and it is the key that belongs to the format.
        SetJsonValue("oneSignalId", m_strPushUserId);
        SetJsonValue("pushToken", m_strPushToken);
        return m_JsonObject;
    }
}
