/*
 * Drives the lobby once its views exist. OnCreate sets the stage and, if a tutorial is pending,
 * the block; OnFirstFrame fills the views and starts the entry sequence; OnFrame updates the
 * windows and handles the back key. SetEvent gives the views UpdateUI as their callback, so a
 * change made in one of them comes back here and is drawn in the others.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Fills the lobby's views, ties them to each other, and hands out the back key.</summary>
public partial class UILobbyManager : Component
{
    public UILobbyTopInfo m_UILobbyTopInfo = null!;
    public UIShop m_UIShop = null!;
    public UIClub m_UIClub = null!;
    public UILobby m_UILobby = null!;
    public UITournaments m_UITournaments = null!;

    public UIMiniWorldLobby m_UIMiniWorld = null!;

    public UITrophyLobby m_UITrophyLobby = null!;
    public UIUnderMenu m_UIUnderMenu = null!;
    public UIGetItemManager m_UIGetItemManager = null!;
    public Transform m_tranStage = null!, m_tranStageCharacter = null!, m_tranTopBackground = null!;
    public SceneObject? m_objStage, m_objStageCharacter, m_objTopTopBackground;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public void SetEvent(Action<GameModeType> joinRoom)
    {
        m_UILobbyTopInfo.SetEvent(UpdateUI);
        m_UIShop.SetEvent(UpdateUI);
        m_UILobby.SetEvent(UpdateUI, joinRoom, OnGotoShop, OnGotoMiniWorld);
        m_UIMiniWorld.SetEvent(UpdateUI);
        m_UITournaments.SetEvent(UpdateUI, OnGotoShop);

        var bar = m_UILobbyTopInfo;
        // The item manager reads and writes the bar's counters through these four delegates, gold
        // before stars in both pairs. The types within a pair are equal, so a swap would still
        // compile.
        m_UIGetItemManager.SetEvent(bar.SetGoldCount, bar.SetStarCount, bar.GetCurGoldCount, bar.GetCurStarCount);
    }

    /// <summary>Shows the player's data as it is now. Every screen calls it after changing that data.</summary>
    public void UpdateUI()
    {
        // A reward can finish showing after the lobby has gone.
        if (!IsRunning)
            return;
        m_UILobbyTopInfo.OnUpdateUI();
        m_UILobby.OnUpdateUI();
        m_UITournaments.OnUpdateUI();
        GamePopupManager.Instance.OnUpdateUI();
    }

    public void OnWindowsMoveDone(UnderMenuType tab)
    {
        if (tab == UnderMenuType.UMT_Lobby)
            m_UILobby.OnUpdateMissionAlarm();
    }

    public void OnGotoShop() => GoTo(UnderMenuType.UMT_Shop);

    public void OnGotoMiniWorld() => GoTo(UnderMenuType.UMT_MiniWorld);

    public void OnStageUpdate()
    {
        // The trophies give the level. A level without a row falls back to the row of level 1, and
        // if that is missing too, the stage on screen stays as it is.
        var stage = GlobalFunction.GetStageData(GlobalFunction.GetStageLevel(Player.GetMyTrophy())) ?? GlobalFunction.GetStageData(1);
        if (stage == null)
            return;
        Replace(ref m_objStage, stage.m_strBackgroundRes, m_tranStage);
        m_objStage?.Transform.SizeDelta = Vector2.Zero;
        Replace(ref m_objStageCharacter, stage.m_strCharacterRes, m_tranStageCharacter);
        Replace(ref m_objTopTopBackground, stage.m_strTopRes, m_tranTopBackground);
    }

    public void OnUpdateRateUs(string reply) => Player.UpdateGameInfo(reply);

    protected override void OnCreate()
    {
        OnStageUpdate();
        m_UIUnderMenu.EventWindowsMoveDone = OnWindowsMoveDone;
        // Blocks input until the entry sequence reaches the tutorial, since other steps and waits
        // come first.
        if (TutorialProgress.SecondMatchPending || TutorialProgress.WheelPending)
            GamePopupManager.ShowBlock();
    }

    protected override void OnFirstFrame()
    {
        m_UILobbyTopInfo.SetInfo();
        m_UIUnderMenu.SetInfo(UnderMenuType.UMT_Lobby);
        m_UIShop.SetInfo();
        m_UIClub.SetInfo();
        m_UILobby.SetInfo();
        m_UITournaments.SetInfo();

        m_UIMiniWorld.SetInfo();

        m_UITrophyLobby.SetInfo();
        m_UITrophyLobby.SetEvent(UpdateUI, m_UIGetItemManager.OnShowGetItems, m_UIGetItemManager.OnShowGetRandomItems);

        // Passes the positions as they are on this first frame: profile, gold, star, then trophy.
        // The order alone tells them apart.
        m_UIGetItemManager.SetInfo(
            m_UILobbyTopInfo.GetTransformProfile().Position, m_UILobbyTopInfo.GetTransformGoldIcon().Position,
            m_UILobbyTopInfo.GetTransformStarIcon().Position, m_UITrophyLobby.GetTransformTrophyIcon().Position);
        // Starts last, because its steps use the views and callbacks set up above; coTrophyRoad,
        // for one, needs m_UITrophyLobby filled.
        StartRoutine(coFirstProcess());
    }

    protected override void OnFrame()
    {
        foreach (var window in m_UIUnderMenu.m_arrUIMenuWindows)
            window.OnUpdate();
        var key = AndroidKeyChecker.CheckKey();
        // The key goes to the lobby's popups first and to the global ones only if those did not
        // take it. The quit prompt opens when neither did.
        if (key == AndroidKeyReult.AKR_Back
            && !GamePopupManager.Instance.OnUpdateAndroidKey(key) && !GlobalPopupManager.Instance.OnUpdateAndroidKey(key))
        {
            GamePopupManager.OpenQuitPrompt();
        }
    }

    /// <summary>
    /// Deletes the shown object before creating the next, and writes through the reference so that
    /// the caller's field holds the new one.
    /// </summary>
    static void Replace(ref SceneObject? shown, string? template, Transform parent)
    {
        KestavFunction.DeleteObject(shown);
        shown = KestavFunction.CreateObject(GameResourceManager.Instance.GetUIPrefab(template), parent);
    }

    void GoTo(UnderMenuType tab)
    {
        // The call can come from inside a popup, such as the wheel tutorial, which would otherwise
        // stay open over the new tab.
        GamePopupManager.Instance.AllCloseOpenPopup();
        m_UIUnderMenu.OnChangeMenu(tab);
    }
}
