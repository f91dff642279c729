/*
 * Decodes an account together with the authentication nested in it, which YarvDataAuthentication
 * parses again from its own text. When a key is missing, the fields read by ref keep their earlier
 * value, whereas the enumerations fall back to None, because GetJsonValue then gives them an empty
 * word.
 */
namespace yarvLib;

public class YarvDataUserInfo : Util.ReplyRecord
{
    public string m_ID = "";
    public UserState m_eState;
    public string m_Nickname = "";
    public string m_ProfileImage = "";
    public DateTime m_dateRegister;
    public readonly YarvDataAuthentication m_CurrentAuthentication = new();

    public override void JsonDecode()
    {
        GetJsonValue("id", ref m_ID);
        m_eState = GlobalFunction.GetStringToUserStateTypeU(GetJsonValue("state"));
        GetJsonValue("nickname", ref m_Nickname);
        GetJsonValue("profileImage", ref m_ProfileImage);
        // An empty text leaves the date as it was; any other is converted to UTC.
        GetJsonValue("registeredDate", ref m_dateRegister);
        // The result is not passed on: an account without a readable authentication still counts
        // as decoded, and m_CurrentAuthentication then reports nothing.
        m_CurrentAuthentication.StartDecode(GetJsonValue("currentAuthentication"));
    }
}

/// <summary>One way of logging in to an account.</summary>
public class YarvDataAuthentication : Util.ReplyRecord
{
    public string m_ID = "";
    public string m_AppID = "";
    public AuthState m_eState;
    public IDType m_eIDType;
    public DeviceType m_eDeviceType;
    public string m_Identifier = "";
    public DateTime m_dateRegister;

    public override void JsonDecode()
    {
        GetJsonValue("id", ref m_ID);
        GetJsonValue("appId", ref m_AppID);
        m_eState = GlobalFunction.GetStringToAuthStateType(GetJsonValue("state"));
        m_eIDType = GlobalFunction.GetStringToIDType(GetJsonValue("idType"));
        m_eDeviceType = GlobalFunction.GetStringToDeviceType(GetJsonValue("deviceType"));
        GetJsonValue("identifier", ref m_Identifier);
        GetJsonValue("registeredDate", ref m_dateRegister);
    }
}
