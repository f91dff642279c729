namespace yarvLib;

/// <summary>The latest reply of each kind. Callers receive these very objects, and a later reply overwrites them.</summary>
public class YarvData
{
    public readonly YarvDataFail m_FailInfo = new();
    public readonly YarvDataAuth m_AuthInfo = new();
    public readonly YarvDataUserInfo m_UserInfo = new();

    public void SetFailInfo(string text) => m_FailInfo.StartDecode(text);

    public void SetAuthInfo(string text) => m_AuthInfo.StartDecode(text);

    public void SetUserInfo(string text) => m_UserInfo.StartDecode(text);
}
