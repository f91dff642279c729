/*
 * Opens the guide straight from the row's data, while the ranking is first fetched and stored in
 * the player's info, then opened only if the row still exists when the reply arrives.
 */
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The slime tournament's row, with its guide and its ranking.</summary>
public class UITournamentListZadIvuDodozItem : UITournamentListItem
{
    public override void OnClickInfo() => Open<UIZadIvuDodozGuide>(GAME_UI_ID.UI_ZADIVUDODOZ_GUIDE)?.SetInfo(m_data, m_info);

    public override void OnClickLeaderboard() =>
        ShowLoadingFor(WebNetwork.Instance.sendZadIvuDodozGameGetLeaderboard(OnGetLeaderboardSuccess, null, HideLoading));

    public void OnGetLeaderboardSuccess(string reply)
    {
        Player.UpdateRankZadIvuDodoz(reply);
        if (Exists(this))
            Open<UILeaderboardZadIvuDodoz>(GAME_UI_ID.UI_ZADIVUDODOZ_LEADERBOARD)?.SetInfo(m_data);
    }
}
