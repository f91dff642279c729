/*
 * Adds to a tab the ranking it stands for, by which the popup picks what to refresh.
 */
namespace Zorvel;

/// <summary>
/// Tabs get their type by casting their index, so this order must match theirs.
/// </summary>
public enum LeaderboardRankTabType { LRTT_Global, LRTT_Score, LRTT_Legend }

public class UILeaderboardRankTab : UITabObject
{
    public LeaderboardRankTabType m_eType;
}
