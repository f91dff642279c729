using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>Sound, notifications, the social link, and the ways to support and the privacy policy.</summary>
public partial class UISetting : UIPopup
{
    public const string AUDIO_BGM_KEY = TitleManager.AUDIO_BGM_KEY, AUDIO_SFX_KEY = TitleManager.AUDIO_SFX_KEY;
    public const string NOTIFICATION_KEY = TitleManager.NOTIFICATION_KEY;

    const string On = "$strKey_Setting_ON", Off = "$strKey_Setting_OFF";

    public bool m_bResgister;
    public LoginManager m_LoginManager = null!;
    public Label m_textButtonFBSignInOut = null!;
    public UIButtonActive m_ButtonMusic = null!, m_ButtonSFX = null!, m_ButtonNotification = null!;
    Action? EventUpdateUI;

    /// <summary>False when no mail program could be opened.</summary>
    public static bool ContactUs(string address, string subject, string body) =>
        PlatformServices.Links.Open($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public override int GetPopupID() => (int)GAME_UI_ID.UI_SETTING;

    public bool IsFacebookConnected() => LoginManager.IsFacebookConnected;

    public void SetEvent(Action? updateUI) => EventUpdateUI = updateUI;

    public void SetInfo()
    {
        m_ButtonMusic.OnActive(Preferences.GetFloat(AUDIO_BGM_KEY, 1) >= 1);
        m_ButtonSFX.OnActive(Preferences.GetFloat(AUDIO_SFX_KEY, 1) >= 1);
        m_ButtonNotification.OnActive(AreNotificationsOn(Preferences.GetInt(NOTIFICATION_KEY, 1) > 0));
        UpdateFacebookUI();
    }

    public override void OnUpdateUI() => UpdateFacebookUI();

    public void UpdateFacebookUI() =>
        m_textButtonFBSignInOut.Text =
            ToLocalize(IsFacebookConnected() ? "$strKey_Setting_Button_SignOut" : "$strKey_Setting_Button_SignIn");

    public void OnClickMusicToggle() => AudioManager.Instance.SetBGMVolumeRate(Toggle(m_ButtonMusic, AUDIO_BGM_KEY));

    public void OnClickSFXToggle() => AudioManager.Instance.SetEffectVolumeRate(Toggle(m_ButtonSFX, AUDIO_SFX_KEY));

    /// <summary>
    /// Flips the game's own switch. After a refusal at the device's question the switch shows off whatever that says, so a press asks
    /// the device again, and only a yes turns notifications on; a no leaves everything as it was.
    /// </summary>
    public void OnClickNotificationToggle()
    {
        if (PlatformServices.Push.Permission == PushPermission.Denied)
        {
            PlatformServices.Push.AskAgain(allowed =>
            {
                if (allowed)
                    SwitchNotifications(on: true);
            });
            return;
        }

        SwitchNotifications(on: PlayerGameInfo.Instance.GetPushDisable());
    }

    /// <summary>Saves the flag and the preference at once; the popup may have gone while the device was asking.</summary>
    void SwitchNotifications(bool on)
    {
        PlayerGameInfo.Instance.SetPushDisable(!on);
        Preferences.SetInt(NOTIFICATION_KEY, on ? 1 : 0);
        if (!IsGone)
            m_ButtonNotification.OnActive(AreNotificationsOn(on));
    }

    /// <summary>The game's switch is not enough: a player who refused them at the device's question gets none.</summary>
    static bool AreNotificationsOn(bool switchedOn) => switchedOn && PlatformServices.Push.Permission != PushPermission.Denied;

    /// <summary>The language follows the system's.</summary>
    public void OnClickLanguage() { }

    public void OnClickSignInOut() => LoginManager.WithFacebook(SignInOutFacebook, unavailable: null);

    public void SignInOutFacebook()
    {
        if (!IsFacebookConnected())
        {
            GamePopupManager.Open<UILetsConnect>(GAME_UI_ID.UI_LETS_CONNECT)?.SetEvent(SignInFacebook);
            return;
        }

        GamePopupManager.OnMessageBox(
            ToLocalize("$strKey_UI_Notice"), ToLocalize("$strKey_Message_FB_SignOut_Try"), ToLocalize("$strKey_UI_Yes"), "",
            _ => SignOutFacebook(), null, MessageBoxType.MBT_FBSignOut, MessageBoxButtonType.MBBT_YesNo);
    }

    /// <summary>A link refreshes the lobby and this caption; the invitation stays open until the player closes it.</summary>
    public void SignInFacebook() => m_LoginManager.OnStartConnectFacebook(() => EventUpdateUI?.Invoke());

    public void SignOutFacebook() => m_LoginManager.OnStartDisconnectFacebook();

    public void OnClickSupport()
    {
        string address = Application.Settings("Support:Address") ?? "";
        if (!ContactUs(address, "Contact Us", ""))
            TellWhereToGo("$strKey_Setting_Support_Unopened", address);
    }

    public void OnClickPrivacyPolicy()
    {
        string page = $"{Endpoints.Content}/{Application.Settings("Support:PrivacyPage")}";
        if (!PlatformServices.Links.Open(page))
            TellWhereToGo("$strKey_Setting_PrivacyPolicy_Unopened", page);
    }

    /// <summary>Without a mail program or a browser nothing would seem to happen, so the player gets the address to use.</summary>
    static void TellWhereToGo(string key, string address) =>
        GamePopupManager.OnMessageBox(ToLocalize("$strKey_UI_Notice"), string.Format(ToLocalize(key), address));

    /// <summary>Flips a sound switch and stores it. Returns the new volume.</summary>
    static float Toggle(UIButtonActive button, string key)
    {
        button.OnActive(!button.IsActive());
        float volume = button.IsActive() ? 1 : 0;
        Preferences.SetFloat(key, volume);
        return volume;
    }
}
