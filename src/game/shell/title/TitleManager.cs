/*
 * Runs the game's start-up as one chain of coroutines. OnCreate hides every panel, OnFirstFrame
 * sets up local services and the player, then coShowCI plays the studio clip and starts
 * coShowLoading. That one logs in, loads the game's data and starts the remaining services in
 * turn, moving the bar as it goes. The login sets m_bIsTutorial1Active, which decides the end: the
 * play and sign-in buttons for a player whose first match is pending, the loading scene for the
 * others. Each way out goes through Leave or a restart of the title.
 */
using System.Collections;
using kestavData;
using yarvLib;
using zorvelData;

namespace Zorvel;

/// <summary>The first scene: starts every service, logs in, and hands the player to the lobby or to the first lesson.</summary>
public partial class TitleManager : Component
{
    public const string AUDIO_BGM_KEY = "AUDIO_BGM", AUDIO_SFX_KEY = "AUDIO_SFX", NOTIFICATION_KEY = "NOTIFICATION_KEY";

    const float TokenRefreshSeconds = 1500;

    public LoginManager m_LoginManager = null!;
    /// <summary>
    /// Both are set by OnLoginSuccess alone. coLogIn waits on the first, and LoginFacebook reads it
    /// to tell the start-up login from a later press of the button.
    /// </summary>
    bool m_bIsLogined, m_bIsTutorial1Active;
    public SceneObject m_objCI = null!;
    public ClipPlayer m_aniCI = null!;
    public SceneObject m_objTitle = null!, m_objLoading = null!;
    public Timeline? m_Director;
    public UIProgress m_UILoadingProgress = null!;
    public SceneObject m_objLogin = null!, m_objFacebookLoginButton = null!;
    /// <summary>
    /// These values take effect only through InitPlayer, which copies them into the player;
    /// changing them after that has no effect on the player.
    /// </summary>
    public int EnergyGaugeUseCount = 3;
    public float EnergyGaugeChargeTime = 3, EnergyGaugeFeverChargeTime = 1.5f, BossAngrySpeed = 4, BossAngryHPUp = 2;
    public Label m_textVersion = null!;
    public Label[] m_textLocalize = [];

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    static WebNetwork Server => WebNetwork.Instance;

    public IEnumerator coShowCI()
    {
        yield return Wait.Seconds(0.5f);
        m_objCI.SetActive(true);
        yield return Wait.While(() => m_aniCI.IsPlaying);
        m_objCI.SetActive(false);
        m_objTitle.SetActive(true);
        StartRoutine(coShowLoading());
    }

    public IEnumerator coShowLoading()
    {
        AudioManager.Instance.PlayBGM(UIFunction.GetLobbySound());
        m_objLoading.SetActive(true);
        m_UILoadingProgress.SetInfo(1);
        m_UILoadingProgress.SetProgress(0);
        yield return Wait.Until(() => Application.ServicesReady.IsCompleted);
        yield return MaintenanceSystem.Instance.coCheckMaintenance(gotoTitle: false);
        yield return Wait.Seconds(0.2f);
        yield return coLogIn();
        yield return coLoadGameData();
        yield return coStartServices();
        // For the lobby the bar stops at 0.9, where the loading scene picks it up and finishes it;
        // for the first lesson it ends here, so it fills up.
        Progress(m_bIsTutorial1Active ? 1 : LoadingManager.TitleProgress);
        yield return Wait.Seconds(0.3f);

        // The start-up goes on past a failed shop or tournament request, but its error box would leave with the scene, unread.
        yield return GamePopupManager.WhileMessageBoxOpen();
        if (m_bIsTutorial1Active)
        {
            m_objLoading.SetActive(false);
            StartRoutine(coShowPlay());
        }
        else
        {
            Leave(SceneFromSceneType.SFST_TitleToLobby);
        }
    }

    public IEnumerator coShowPlay()
    {
        m_objLogin.SetActive(true);
        yield return null;
    }

    /// <summary>
    /// During start-up a cancelled sign-in falls back to a guest login, since coLogIn would
    /// otherwise wait for ever. Once logged in, a cancel only takes the loading cover away and
    /// keeps the current account. If the social service cannot start, a guest login runs in both
    /// cases, and completed is still called.
    /// </summary>
    public void LoginFacebook(Action completed) => LoginManager.WithFacebook(
        ready: () => m_LoginManager.OnLoginStartFacebook(completed, guestOnCancel: !m_bIsLogined),
        unavailable: () => m_LoginManager.OnLoginStart(completed));

    /// <summary>
    /// LoginManager calls this after it has stored the player's info from the reply. The sign-in
    /// button passes its own callback, so these flags keep their start-up values then.
    /// </summary>
    public void OnLoginSuccess() => (m_bIsLogined, m_bIsTutorial1Active) = (true, TutorialProgress.FirstMatchPending);

    public void OnClickPlay() => Leave(SceneFromSceneType.SFST_ToTutorialGame1);

    public void OnClickFacebookLogin()
    {
        // Play must not start a match while the account is changing.
        GamePopupManager.ShowLoading();
        // The new account may be past its first match. If so, the title starts again, so that the
        // data is loaded for that account; if not, the lesson begins at once.
        LoginFacebook(() =>
        {
            if (TutorialProgress.FirstMatchPending)
                OnClickPlay();
            else
                ZorvelSystem.Instance.OnGotoTitle();
        });
    }

    protected override void OnCreate()
    {
        Kestav.SetResolution(Screen.Width, Screen.Height);
        Kestav.SetRunInBackground(false);
        Kestav.SetSleepTimeOut(Screen.NeverSleep);
        ZorvelSystem.Instance.Init();
        IUITools.SetActive([m_objCI, m_objTitle, m_objLoading, m_objLogin], false);
        RoomNetwork.AutomaticallySyncScene = true;
        m_textVersion.Text = "";
        m_LoginManager = SceneObject.Add<LoginManager>();
        Yarv.Instance.Init(YarvProcessType.GPT_Prod);
    }

    protected override void OnFirstFrame()
    {
        // Order matters: Kestav.Init takes the resource manager, and IsFacebookConnected below
        // reads the login type from the player that InitPlayer sets up.
        GameResourceManager.Instance.Init();
        Kestav.Init(GameResourceManager.Instance);
        AudioManager.Instance.Init();
        AudioManager.Instance.SetBGMVolumeRate(Preferences.GetFloat(AUDIO_BGM_KEY, 1));
        AudioManager.Instance.SetEffectVolumeRate(Preferences.GetFloat(AUDIO_SFX_KEY, 1));
        ZorvelDataManager.LoadLocalData();
        InitPlayer();
        m_objFacebookLoginButton.SetActive(!LoginManager.IsFacebookConnected);
        Server.Init("", TokenRefreshSeconds);
        m_textVersion.Text = Application.Version;
        SetLocalize();
        StartRoutine(coShowCI());
    }

    /// <summary>
    /// Only a message box can hold the start-up, and closing one would bring it back with the next attempt: Escape on one offers
    /// to quit instead, as the lobby does. Without a box the title leaves the key alone.
    /// </summary>
    protected override void OnFrame()
    {
        if (AndroidKeyChecker.CheckKey() == AndroidKeyReult.AKR_Back && GamePopupManager.Instance.IsOpenedPopup((int)UI_ID.UI_MESSAGEBOX))
            GamePopupManager.OpenQuitPrompt();
    }

    static void Leave(SceneFromSceneType origin)
    {
        // Set before the load, because LoadingManager reads it in OnCreate and OnFirstFrame to
        // choose what to show, what to unload and whether to wait for a room's master.
        Player.m_eSceneFromScene = origin;
        Scenes.Load("Loading");
    }

    void InitPlayer()
    {
        Player.Init(force: true);
        Player.m_bTitleLoaded = true;
        Player.m_nEnergyGaugeUseCount = EnergyGaugeUseCount;
        Player.m_fEnergyGaugeChargeTime = EnergyGaugeChargeTime;
        Player.m_fEnergyGaugeFeverChargeTime = EnergyGaugeFeverChargeTime;
        Player.m_fBossAngrySpeed = BossAngrySpeed;
        Player.m_fBossAngryHPUp = BossAngryHPUp;
    }

    IEnumerator coLogIn()
    {
        Progress(0.1f);
        yield return Server.coSendGetServerTime(TimeManager.Instance.SetTime);
        yield return Wait.Seconds(0.5f);
        Progress(0.2f);
        if (LoginManager.IsFacebookConnected)
            LoginFacebook(OnLoginSuccess);
        else
            m_LoginManager.OnLoginStart(OnLoginSuccess);
        // The login reports through a callback, so the routine polls the flag. LoginManager
        // retries a failed attempt itself, and the wait ends only with a success.
        yield return Wait.Until(() => m_bIsLogined);
    }

    IEnumerator coLoadGameData()
    {
        Progress(0.3f);
        yield return Server.coSendGetGameInfo(ZorvelDataManager.SetGameInfo);
        yield return Wait.Seconds(0.3f);
        Progress(0.4f);
        foreach (var character in GlobalFunction.Rows<rtDataItemCharacter>(rtDataEnum.TABLE.ItemCharacter))
            ProfilePhotoManager.Instance.OnLoadProfilePhoto(character.m_strThumbnail, keep: true);
        // The loop above only starts the requests; they are waited for here together.
        yield return Wait.Until(ProfilePhotoManager.Instance.IsAllTried);
        Progress(0.5f);
        // One reply feeds two owners: the shop's data and the player's own state.
        yield return Server.sendShopInfo(GlobalFunction.GetShopMarketId(), reply =>
        {
            ZorvelDataManager.SetShopInfo(reply);
            Player.UpdateGameInfo(reply);
        });
    }

    IEnumerator coStartServices()
    {
        Progress(0.6f);
        Shop.Instance.Init();
        yield return Wait.Seconds(0.3f);
        Progress(0.65f);
        PushNotificationSystem.Instance.Init();
        yield return Server.sendTournamentGet(Player.UpdateTournamentInfo);
        Progress(0.7f);
        NewsManager.Instance.LoadInfo();
        Progress(0.8f);
        Ads.Instance.Init();
    }

    /// <summary>
    /// Callers pass rising steps, from 0.1 in coLogIn to 0.8 in coStartServices, so a new step
    /// needs a value between its neighbours or the bar runs backwards.
    /// </summary>
    void Progress(float fraction) => m_UILoadingProgress.SetProgress(fraction, true);
}
