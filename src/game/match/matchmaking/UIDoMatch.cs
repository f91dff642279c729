/*
 * Holds the state and the display of the matchmaking screen, while coProcess runs the search.
 * SetInfo resets the screen for a mode, activation starts coProcess, and OnFrame turns the globe.
 * SetEventGame has to come after SetInfo, which clears that handler. OnReady later invokes it and
 * closes the screen.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>
/// The screen between the lobby and a match. It finds an opponent, and stays up through the scene loads until the match's
/// controller calls <see cref="OnReady"/>.
/// </summary>
public partial class UIDoMatch : UIPopup
{
    protected const string MatchCompleteClip = "Match Complete";

    const int ThumbnailsPerGender = 24;
    /// <summary>
    /// A full turn of the globe takes about 42 seconds.
    /// </summary>
    const float GlobeDegreesPerSecond = 8.5f, DawnDegrees = 45;

    public UIDoMatchProfile m_UIMyProfile = null!, m_UIEnemyProfile = null!;
    public Transform? m_tranEarth;
    public SceneObject? m_objVS, m_objFind, m_objBackground, m_objButtonCancel;
    public ClipPlayer m_ani = null!;
    public UIDoMatchGlobalUser[] m_arrGlobalUser = [];
    readonly List<string> m_listGlobalFemaleImage = [], m_listGlobalMaleImage = [], m_listGlobalAllUserImage = [];
    List<string> m_listSelectGlobalUserImage = [];
    readonly List<string> m_listRemoveOtherUserLoginId = [];
    /// <summary>
    /// The first flag tells a found player from a bot; the second ends the search loop once the
    /// opponent's record is there.
    /// </summary>
    bool m_bUserMatchSuccess, m_bGetUserInfoSuccess;
    public float m_fWaitTimeLimit;
    /// <summary>
    /// A point in time, not a duration: coMatchGame sets it to Time.Now plus GetWaitTimeLimit().
    /// </summary>
    float m_fWaitTime;
    protected GameModeType m_GameMode;
    /// <summary>
    /// Holds the search or, after a cancel, the delayed close, so stopping it stops whichever is
    /// running.
    /// </summary>
    Routine? m_Coroutine;
    public Action? EventGameStart, EventMatchCancel;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    bool IsTutorial => m_GameMode == GameModeType.GMT_Tutorial;

    public override int GetPopupID() => (int)GLOBAL_UI_ID.UI_DO_MATCH_SCORE_GAME;

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Cancel_s", "$strKey_Do_Match_Find_4");

    public override void OnUpdateUI() { }

    public virtual void SetInfo(GameModeType eGameMode)
    {
        (EventGameStart, m_bUserMatchSuccess, m_GameMode) = (null, false, eGameMode);
        m_listRemoveOtherUserLoginId.Clear();
        ShowOpponent(false);
        IUITools.SetActive(m_objBackground, true);
        // A tutorial cannot be cancelled by button. In other modes the button goes once a room has
        // been entered.
        IUITools.SetActive(m_objButtonCancel, !IsTutorial);

        // Forgets the opponent of an earlier search; coRequire checks the count of these records
        // to decide whether a match can be played.
        Player.InitRoomOtherUserInfo();
        ShowMyProfile(IsTutorial ? "You" : Player.GetMyNickname());
        DrawGlobalUsers();
        AudioManager.Instance.PlayBGM("bgm_finding enemy", 0.5f);
    }

    public void SetEventMatchCancel(Action? evtMatchCancel) => EventMatchCancel = evtMatchCancel;

    public void SetEventGame(Action? evtGameStart) => EventGameStart = evtGameStart;

    /// <summary>Both boards exist: starts the match, once, and closes.</summary>
    public void OnReady()
    {
        if (EventGameStart is not { } start)
            return;
        // Cleared before the call, so a second or nested OnReady does nothing.
        EventGameStart = null;
        start();
        Close();
    }

    public void OnMatchCompleteSound() => Kit.Sound("sfx_match_complete");

    /// <summary>
    /// Passes rank 0, which keeps the crown off the player's own card.
    /// </summary>
    protected void ShowMyProfile(string nickname) =>
        m_UIMyProfile.SetInfo(Player.GetMyProfileThumbnailName(), nickname, Player.GetMyCountry(), Player.GetMyTrophy(), 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int n = 1; n <= ThumbnailsPerGender; n++)
        {
            m_listGlobalFemaleImage.Add($"female_thumbnail_{n:00}");
            m_listGlobalMaleImage.Add($"male_thumbnail_{n:00}");
        }

        m_listGlobalAllUserImage.AddRange([.. m_listGlobalFemaleImage, .. m_listGlobalMaleImage]);
        SetDisableAndroidBackKey(true);
    }

    protected override void OnActivated()
    {
        // Stops what is still running, so that two searches never share the flags and the room.
        StopRoutine(m_Coroutine);
        m_Coroutine = StartRoutine(coProcess());
    }

    protected override void OnDeactivated() => StopRoutine(m_Coroutine);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_tranEarth != null)
            TurnGlobe(m_tranEarth);
    }

    /// <summary>
    /// The opponent's card and the versus scene appear together, in exchange for the searching
    /// caption. IsOpponentGone switches back when a found opponent leaves.
    /// </summary>
    void ShowOpponent(bool found)
    {
        IUITools.SetActive(m_UIEnemyProfile, found);
        IUITools.SetActive(m_objVS, found);
        IUITools.SetActive(m_objFind, !found);
    }

    void DrawGlobalUsers()
    {
        // GT_Other draws from all 48 faces, GT_Man from the female ones, and any other value from
        // the male ones.
        var faces = (GenderType)Player.GetMyGender() switch
        {
            GenderType.GT_Man => m_listGlobalFemaleImage,
            GenderType.GT_Other => m_listGlobalAllUserImage,
            _ => m_listGlobalMaleImage,
        };
        m_listSelectGlobalUserImage = KestavFunction.RandomList(m_arrGlobalUser.Length, faces);
        // Zip stops at the shorter list, so a pin without a face is left alone.
        foreach (var (user, face) in m_arrGlobalUser.Zip(m_listSelectGlobalUserImage))
            user.SetInfo(face);
    }

    /// <summary>A face appears as the globe carries it past the upper right, and at most one in a frame.</summary>
    void TurnGlobe(Transform globe)
    {
        float turned = globe.LocalEulerAngles.Z;
        foreach (var user in m_arrGlobalUser)
        {
            // The pin's own angle does not change as the globe turns, so the globe's turn is
            // compared with it. A pin at 180 gives 225 and appears once the globe has turned 135;
            // it then stands at 315, the upper right. A face already shown is skipped until
            // SetInfo resets it.
            if (user.IsShow() || (user.GetEulerLocalRotation().Z + DawnDegrees) % 360 < 360 - turned)
                continue;
            user.OnShow();
            break;
        }

        // Kept below 360, because the test above counts within a single turn.
        globe.LocalEulerAngles = new(0, 0, (turned + GlobeDegreesPerSecond * Time.Delta) % 360);
    }
}
