/*
 * Extends the trophy row with a state for a player who has no rank: SetInfo then shows the
 * no-entry object and fills in the profile and trophies from the local player data.
 */
namespace Zorvel;

/// <summary>The player's own standing, which stays in view under the list.</summary>
public class UILeaderboardTrophyItemMy : UILeaderboardTrophyItem
{
    public SceneObject m_objRank = null!, m_objNoEntry = null!;
    public Action? EventClickMyProfile;

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Leaderboard_No_Entry");

    public override void SetInfo(GDRankTrophyInfo? row)
    {
        base.SetInfo(row);
        // A missing row and a rank of 0 both count as unranked.
        bool ranked = row is { m_nRank: > 0 };
        m_objRank.SetActive(ranked);
        m_objNoEntry.SetActive(!ranked);
        if (ranked)
            return;
        // These two overwrite what base.SetInfo has just written, so they must come after it.
        ShowOwnProfile();
        IUITools.SetLabelText(m_textTrophy, Player.GetMyTrophy());
    }

    public override void OnClickProfile() => EventClickMyProfile?.Invoke();
}
