/*
 * Shows the player's own score and rank as worded text, and opens the player's own profile on a
 * touch without comparing login ids.
 */
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>The player's best score and its rank, over the score list.</summary>
public class UILeaderboardScoreMyRank : UILeaderboardScoreItem
{
    public Action? EventOpenMyProfile;

    public GDRankScoreInfo? m_info => Row;

    public override void SetInfo(GDRankScoreInfo? row)
    {
        // The base fills the card first, so that the texts below have the last word.
        base.SetInfo(row);
        m_textScore.Text = ToLocalize("$strKey_Leaderboard_Max_Score") + row?.m_nScore;
        // Rank 0 or below reads as no entry, and 12 as the rank wording followed by 12. A null
        // row, as set on creation, leaves the wording with no number.
        m_textRank!.Text = row is { m_nRank: <= 0 }
            ? ToLocalize("$strKey_Leaderboard_No_Entry")
            : ToLocalize("$strKey_Leaderboard_Rank") + row?.m_nRank;
    }

    public override void OnClickProfile() => EventOpenMyProfile?.Invoke();
}
