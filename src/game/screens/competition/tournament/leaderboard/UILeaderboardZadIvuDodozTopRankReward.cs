using zorvelData;

namespace Zorvel;

/// <summary>The prize cards of places 1, 2 and 3.</summary>
public class UILeaderboardZadIvuDodozTopRankReward : Component
{
    public UIItemGetResultBooster[] m_arrLeaderboardTopRankReward = [];

    public void SetInfo(rtDataTournament tournament) => TournamentPrizes.Show(tournament, m_arrLeaderboardTopRankReward);
}
