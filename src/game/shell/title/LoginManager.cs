using System.Collections;
using yarvLib;

namespace Zorvel;

/// <summary>Turns the device or a social identity into a logged-in player, and links or unlinks the two.</summary>
public class LoginManager : Component
{
    Action? EventLoginComplete, EventConnectComplete;

    /// <summary>Stands in for the device's identifier; the account file is then not written.</summary>
    string m_strDUID = "";
    public bool m_bResgister;

    public static bool IsFacebookConnected => Player.GetMyLoginType() == IDType.FACEBOOK;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    static YarvFacebook Facebook => YarvFacebook.Instance;

    /// <summary>Starts the social service first when it is not running yet.</summary>
    public static void WithFacebook(Action ready, Action? unavailable)
    {
        if (Facebook.IsInitialized())
            ready();
        else
            Facebook.Init(started => (started ? ready : unavailable)?.Invoke());
    }

    public void SetTestDUID(string id) => m_strDUID = id;

    /// <summary>A login that fails says so, and is tried again when the box has closed.</summary>
    public void OnLoginStart(Action? completed)
    {
        EventLoginComplete = completed;
        m_bResgister = m_strDUID.Length == 0;
        IdentifyDevice();
        LoginGuestStart();
    }

    public void LoginGuestStart() => StartRoutine(coLogIn(IDType.GUEST, ""));

    /// <param name="guestOnCancel">For a caller that cannot go on without some login.</param>
    public void OnLoginStartFacebook(Action? completed, bool guestOnCancel = false)
    {
        EventLoginComplete = completed;
        IdentifyDevice();
        AskForFacebookUser(OnLoginFacebookComplete, guestOnCancel ? LoginGuestStart : OnLoginFacebookCancel);
    }

    public void OnLoginFacebookComplete(UserInfo user) => StartRoutine(coLogIn(IDType.FACEBOOK, user.m_Id));

    public void OnLoginFacebookCancel() => GamePopupManager.HideLoading();

    public void OnLoginSuccess(string reply)
    {
        Player.SetMyInfo(reply);
        RoomNetwork.Client.AuthValues = new RoomAuthValues(Player.GetMyLoginId());
        if (m_strDUID.Length == 0)
            Player.SaveData();
        m_bResgister = false;
        EventLoginComplete?.Invoke();
    }

    public void OnStartConnectFacebook(Action? completed)
    {
        EventConnectComplete = completed;
        GamePopupManager.ShowLoading();
        WithFacebookUser(OnConnectFacebook);
    }

    public void OnStartDisconnectFacebook() => WithFacebookUser(OnDisconnectFacebook);

    public void OnConnectFacebook()
    {
        GamePopupManager.HideLoading();
        User.sendConnectAuthentication(
            WebNetwork.Instance.GetAccessToken(), IDType.FACEBOOK, Player.m_strDeviceUID, Player.m_eDeviceType, Facebook.GetID(), "",
            _ =>
            {
                StoreLoginType(IDType.FACEBOOK);
                EventConnectComplete?.Invoke();
            },
            failure =>
            {
                // Only a conflict means that the identity has an account of its own to change to.
                if (failure is { WasAnswered: true, m_eStatusCode: StatusCode.SC_Conflict })
                    RestartAs(IDType.FACEBOOK);
                else
                    ShowFailure(failure);
            });
    }

    public void OnDisconnectFacebook()
    {
        GamePopupManager.HideLoading();
        User.sendDisconnectAuthentication(
            WebNetwork.Instance.GetAccessToken(), IDType.FACEBOOK, Player.m_strDeviceUID, Player.m_eDeviceType, Facebook.GetID(), "",
            _ =>
            {
                Facebook.OnLogout();
                RestartAs(IDType.GUEST);
            },
            failure =>
            {
                if (failure.WasAnswered)
                    RestartAs(IDType.GUEST);
                else
                    ShowFailure(failure);
            });
    }

    static void WithFacebookUser(Action known) =>
        WithFacebook(() => AskForFacebookUser(_ => known(), GamePopupManager.HideLoading), GamePopupManager.HideLoading);

    /// <summary>A user who cannot be fetched counts as a cancel.</summary>
    static void AskForFacebookUser(Action<UserInfo> known, Action cancelled)
    {
        if (!Facebook.OnLogin(user => (user == null ? cancelled : () => known(user))(), cancelled))
            cancelled();
    }

    static void StoreLoginType(IDType type)
    {
        Player.SetMyLoginType(type);
        Player.SaveData();
    }

    static void RestartAs(IDType type)
    {
        StoreLoginType(type);
        Player.m_bIsGameReloadedBySignInOut = true;
        ZorvelSystem.Instance.OnGotoTitle();
    }

    /// <summary>A refusal whose reason the game has words for says it in them; any other shows its status.</summary>
    static void ShowFailure(YarvDataFail failure)
    {
        if (!failure.WasAnswered)
            GamePopupManager.OnNetworkErrorMessage(KestavDataManager.ToLocalize("$strKey_Login_No_Answer"));
        else if (KestavDataManager.TryLocalize("$strKey_Account_Refused_" + failure.m_strError, out string? reason))
            GamePopupManager.OnMessageBox("", reason, type: MessageBoxType.MBT_Error);
        else
            GamePopupManager.OnNetworkErrorMessage((int)failure.m_eStatusCode, "");
    }

    /// <summary>Asks the account platform for a token, and tells whether it gave one.</summary>
    static IEnumerator coAuthorize(IDType type, string identifier, Action<bool> answered)
    {
        void Granted(YarvDataAuth auth)
        {
            // A guest login after a cancelled social one must not leave the social type stored, or every start would ask again.
            Player.SetMyLoginType(type);
            WebNetwork.Instance.SetAccessToken(auth.m_AccessToken);
            answered(true);
        }

        void Refused(YarvDataFail failure)
        {
            ShowFailure(failure);
            answered(false);
        }

        // The platform takes one request at a time, and a token refresh may be under way.
        while (!Authentication.sendAuthorization(Player.m_strDeviceUID, type, Player.m_eDeviceType, identifier, "", Granted, Refused))
            yield return null;
    }

    IEnumerator coLogIn(IDType type, string identifier)
    {
        while (true)
        {
            bool? authorized = null;
            yield return coAuthorize(type, identifier, granted => authorized = granted);
            yield return Wait.Until(() => authorized != null);
            if (authorized == true)
            {
                var login = WebNetwork.Instance.sendLogin(Device.Region, Player.m_strDeviceUID, OnLoginSuccess);
                yield return login;
                if (login.Succeeded)
                    yield break;
            }

            yield return GamePopupManager.WhileMessageBoxOpen();
        }
    }

    void IdentifyDevice() =>
        (Player.m_eDeviceType, Player.m_strDeviceUID) = (DeviceType.ANDROID, m_strDUID.Length > 0 ? m_strDUID : Device.UniqueId);
}
