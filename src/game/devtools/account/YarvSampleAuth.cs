/*
 * Sends the account platform's calls one at a time from buttons and shows the outcome.
 * OnFirstFrame loads the game data, starts the platform and shows the logged-out state. Logging in
 * or refreshing ends in ShowTokens, which also switches the buttons that need a token; logout and
 * withdrawal end in OnLeft, which returns to the logged-out state. Failures are logged and leave
 * the screen as it was.
 */
using Zorvel;

namespace yarvLib;

/// <summary>The account platform's token calls, by hand.</summary>
public sealed partial class YarvSampleAuth : Component
{
    const string UserInfoHeading = "User Info :\n";

    public Label m_textAccessToken = null!, m_textRefreshToken = null!, m_textExpiresTime = null!, m_textUserInfo = null!;
    public Button m_btnRefreshToken = null!, m_btnLogout = null!, m_btnWithdraw = null!, m_btnGetUserInfo = null!;

    /// <summary>
    /// Looked up at each use, so a click sends the token held at that moment and not one remembered
    /// from the login.
    /// </summary>
    static YarvDataAuth Held => Yarv.Instance.m_YarvData.m_AuthInfo;

    public void OnClickAuth() => Authentication.sendAuthorization(
        Device.UniqueId, IDType.GUEST, DeviceType.ANDROID, "", "", ShowTokens, Logged("Authorization FAIL: "));

    public void OnClickRefresh() => Authentication.sendAccessTokenRefresh(
        Device.UniqueId, DeviceType.ANDROID, Held.m_RefreshToken, ShowTokens, Logged("Access token refresh FAIL: "));

    public void OnClickLogout() => User.sendLogout(Held.m_AccessToken, _ => OnLeft("Logout Success"), Logged("Logout FAIL: "));

    public void OnClickWithdraw() => User.sendWithdraw(Held.m_AccessToken, _ => OnLeft("Withdraw Success"), Logged("Withdraw FAIL: "));

    public void OnClickGetUserInfo() => Authentication.sendGetUserInfo(Held.m_AccessToken, ShowUser, Logged(""));

    protected override void OnFirstFrame()
    {
        DeveloperScene.Prepare();
        Yarv.Instance.Init(YarvProcessType.GPT_Dev);
        ShowLoggedOut();
    }

    /// <summary>
    /// Returns a handler that keeps the prefix until the failure arrives, and logs both as one
    /// line.
    /// </summary>
    static Action<YarvDataFail> Logged(string prefix) => failure => Log.Info(prefix + failure);

    void OnLeft(string logLine)
    {
        ShowLoggedOut();
        Log.Info(logLine);
    }

    void ShowLoggedOut()
    {
        ShowTokens(null);
        m_textUserInfo.Text = UserInfoHeading;
    }

    /// <summary>
    /// Null stands for logged out: the marks and the expiry are left blank, and the four buttons
    /// that need a token are disabled.
    /// </summary>
    void ShowTokens(YarvDataAuth? auth)
    {
        // A token is a secret: the screen only says that there is one.
        string mark = auth == null ? "" : "(held)";
        (m_textAccessToken.Text, m_textRefreshToken.Text) = ("Access Token : " + mark, "Refresh Token : " + mark);
        m_textExpiresTime.Text = $"Expires Time : {auth?.m_dateExpires}";
        foreach (var button in (Button[])[m_btnRefreshToken, m_btnLogout, m_btnWithdraw, m_btnGetUserInfo])
            button.Interactable = auth != null;
    }

    void ShowUser(YarvDataUserInfo user)
    {
        var login = user.m_CurrentAuthentication;
        // The heading ends in its own line break and the join adds another, so a blank line
        // follows it.
        m_textUserInfo.Text = string.Join(
            '\n',
            UserInfoHeading,
            $"ID : {user.m_ID}",
            $"State : {user.m_eState}",
            $"Nickname : {user.m_Nickname}",
            $"Profile Image : {user.m_ProfileImage}",
            $"Register Date : {user.m_dateRegister}",
            "\n======================================\n",
            "Current Authentication :\n",
            $"ID : {login.m_ID}",
            $"APP ID : {login.m_AppID}",
            $"State : {login.m_eState}",
            $"ID Type : {login.m_eIDType}",
            $"Device Type : {login.m_eDeviceType}",
            $"Identifier : {login.m_Identifier}",
            $"Register Date : {login.m_dateRegister}");
    }
}
