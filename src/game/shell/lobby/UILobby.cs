/*
 * Runs the home tab. SetEvent stores the callbacks, SetInfo fills the view and OnUpdateUI
 * refreshes it. A click handler opens a popup, gives it its callbacks and then its data; when Open
 * returns null, it leaves out those steps. Ranking and missions ask the server first and open
 * their popup from the reply. SetEvent must come before the first click, because the handlers pass
 * on the callbacks as they stand at that moment.
 */
using static kestavData.CommDefine;
using static Zorvel.GAME_UI_ID;
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The home tab: the arena, the play button, and the ways into the lobby's other screens.</summary>
public partial class UILobby : UIMenuWindow
{
    public UILobbyMyInfo m_UILobbyMyInfo = null!;
    public SceneObject? m_objMysteryWheelNew;
    /// <summary>
    /// OnCreate hides these.
    /// </summary>
    public SceneObject[] m_arrDevelopContents = [];
    public SceneObject m_objMysteryWheel = null!;
    public UIMissionBadge m_UIMissionBadge = null!;
    public Action? EventUpdateUI, EventGotoShop, EventGotoMiniWorld;
    public Action<GameModeType>? EventJoinRoom;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    /// <summary>
    /// The texts go by position: the pass description first, then the play button.
    /// </summary>
    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Lobby_Pass_Description", "$strKey_UI_PLAY");

    /// <summary>
    /// Replaces all four callbacks at once, so a null clears the one set before.
    /// </summary>
    public void SetEvent(Action? updateUI, Action<GameModeType>? joinRoom, Action? gotoShop, Action? gotoMiniWorld) =>
        (EventUpdateUI, EventJoinRoom, EventGotoShop, EventGotoMiniWorld) = (updateUI, joinRoom, gotoShop, gotoMiniWorld);

    public void SetInfo()
    {
        // The count under the island is the one the server holds from the first frame; only the gauge counts up to it.
        m_UILobbyMyInfo.SetInfo(Player.GetMyNickname(), Player.GetMyTrophy());
        m_objMysteryWheel.SetActive(GlobalFunction.IsStarLeveOpenContents(StarLevelOpenType.SLOT_MysteryWheel, Player.GetMyStar()));
        UpdateMissionBadge();
    }

    /// <summary>
    /// Leaves the wheel's visibility alone; only SetInfo checks the stars for it.
    /// </summary>
    public void OnUpdateUI()
    {
        m_UILobbyMyInfo.SetInfo(Player.GetMyNickname(), Player.GetMyTrophy());
        UpdateMissionBadge();
    }

    public void UpdateMissionBadge()
    {
        bool open = GlobalFunction.IsStarLeveOpenContents(StarLevelOpenType.SLOT_Mission, Player.GetMyStar());
        // Shown only when missions are unlocked and there is something to tell: a daily mission in
        // progress or at least one completed.
        IUITools.SetActive(m_UIMissionBadge, open && (Player.IsInProgressMissionDaily() || Player.GetMissionCompleteCount() > 0));
        m_UIMissionBadge.OnUpdateMissionComplete();
    }

    public void OnUpdateMissionAlarm() => m_UIMissionBadge.SetInfo();

    public void UpdateNewIcon() { }

    public void OnClickPlay()
    {
        // Both ids open the same class; while the second tutorial match is pending, the player
        // gets the tutorial's variant.
        var selection = Open<UIBoosterSelect>(TutorialProgress.SecondMatchPending ? UI_TUTORIAL2_BOOSTER_SELECT : UI_BOOSTER_SELECT);
        selection?.SetEvent(EventUpdateUI, EventGotoShop, EventJoinRoom);
        selection?.SetInfo();
    }

    /// <summary>
    /// Passes the earlier trophy count along with the present one.
    /// </summary>
    public void OnClickTrophyStage() => Open<UITrophy>(UI_TROPHY)?.SetInfo(Player.m_nPreTrophy, Player.GetMyTrophy());

    public void OnClickMysteryWheel()
    {
        if (Open<UIMysteryWheel>(UI_MYSTERY_WHEEL) is not { } wheel)
            return;
        // The wheel also gets OnUpdateMissionAlarm, through which it can refresh the mission badge
        // on this tab.
        wheel.SetEvent(EventUpdateUI, EventGotoShop, OnUpdateMissionAlarm);
        wheel.SetInfo();
    }

    public void OnClickMenu()
    {
        if (Open<UIMenu>(UI_MENU) is not { } menu)
            return;
        // Hands over this tab's own handlers, so a menu entry does the same as the button in the
        // lobby.
        menu.SetEvent(
            OnClickLeaderboard, OnClickDailyBonus, OnClickProfile, OnClickMission, OnClickNews, OnClickSetting, EventGotoMiniWorld);
        // The profile header inside the menu has an event of its own, which the call above does
        // not set.
        menu.m_UITopInfoProfile.SetEvent(EventUpdateUI);
        menu.SetInfo();
    }

    public void OnClickLeaderboard() => ShowLoadingFor(WebNetwork.Instance.sendGetRankTrophy(reply =>
    {
        // Stored before the popup opens, so the new ranks are kept even when no popup comes.
        Player.UpdateRankTrophy(reply);
        if (Open<UILeaderboard>(UI_LEADERBOARD) is not { } board)
            return;
        board.SetEvent(EventUpdateUI);
        board.SetInfo();
    }, null, HideLoading));

    /// <summary>
    /// Same path as OnClickLeaderboard: ask, store the reply, then open.
    /// </summary>
    public void OnClickMission() => ShowLoadingFor(WebNetwork.Instance.sendMissionGet(reply =>
    {
        Player.UpdateMissionInfo(reply);
        if (Open<UIMission>(UI_MISSION) is not { } missions)
            return;
        missions.SetEvent(EventUpdateUI, null, null);
        missions.SetInfo();
    }, null, HideLoading));

    public void OnClickDailyBonus()
    {
        if (Open<UIDailyBonus>(UI_DAILY_BONUS) is not { } bonus)
            return;
        bonus.SetEvent(EventUpdateUI, null, null);
        bonus.SetInfo();
    }

    public void OnClickProfile() => UILobbyTopInfoProfile.OpenMyProfile(EventUpdateUI);

    public void OnClickNews()
    {
        ShowLoading();
        // The news opens only in this callback, after the loading screen is taken away.
        NewsManager.Instance.OnLoadTitleImage(entries =>
        {
            HideLoading();
            Open<UINews>(UI_NEWS)?.SetInfo(entries);
        });
    }

    public void OnClickSetting()
    {
        if (Open<UISetting>(UI_SETTING) is not { } settings)
            return;
        settings.SetEvent(EventUpdateUI);
        settings.SetInfo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IUITools.SetActive(m_arrDevelopContents, false);
    }
}
