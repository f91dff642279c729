/*
 * Shows the slime tournament's ranking from the player's state, without asking the server for it.
 * SetInfo takes the ranking, fills the player's own row, has OnUpdateUI fill the list, and then
 * shows the prizes. Clicks on profiles lead to the player's own or to another's.
 */
using zorvelData;

namespace Zorvel;

/// <summary>The ranking of the running slime tournament, under the prizes of its first three places.</summary>
public partial class UILeaderboardZadIvuDodoz : UIPopup
{
    GDRankZadIvuDodozInfoManager? m_infoMgr;
    public UILeaderboardZadIvuDodozTopRankReward m_UILeaderboardZadIvuDodozTopRankRewad = null!;
    public UILeaderboardZadIvuDodozList m_UILeaderboardZadIvuDodozList = null!;
    public UILeaderboardZadIvuDodozListItemMy m_UILeaderboardZadIvuDodozListItemMy = null!;
    Action? EventUIUpdate;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_ZADIVUDODOZ_LEADERBOARD;

    public void SetEvent(Action? updateUI) => EventUIUpdate = updateUI;

    /// <summary>Call it once the ranking is in the player's state.</summary>
    public void SetInfo(rtDataTournament tournament)
    {
        // Has to be set before OnUpdateUI runs, which reads the list from it.
        m_infoMgr = PlayerGameInfo.Instance.GetRankZadIvuDodozInfoManager();
        m_UILeaderboardZadIvuDodozListItemMy.SetInfo(m_infoMgr.m_MyRank);
        m_UILeaderboardZadIvuDodozListItemMy.EventClickMyProfile = OnOpenMyProfile;
        OnUpdateUI();
        m_UILeaderboardZadIvuDodozTopRankRewad.SetInfo(tournament);
    }

    public override void OnUpdateUI()
    {
        var list = m_UILeaderboardZadIvuDodozList;
        (list.EventOpenMyProfile, list.EventOpenOtherProfile) = (OnOpenMyProfile, RankProfiles.OpenOther);
        // An update before SetInfo finds no ranking and shows an empty list.
        list.SetInfo(m_infoMgr?.m_listRankScoreInfo ?? []);
    }

    /// <summary>
    /// Reads EventUIUpdate at the click, so SetEvent may also be called after SetInfo.
    /// </summary>
    public void OnOpenMyProfile() => UILobbyTopInfoProfile.OpenMyProfile(EventUIUpdate);
}

public class UILeaderboardZadIvuDodozList : UILeaderboardMedalList<GDRankZadIvuDodozInfo>;
