namespace Zorvel;

/// <summary>The player's own place in the tournament, which stays in view under the list.</summary>
public class UILeaderboardZadIvuDodozListItemMy : UILeaderboardZadIvuDodozListItem
{
    public SceneObject m_objRank = null!, m_objNoEntry = null!;
    public Action? EventClickMyProfile;

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Leaderboard_No_Entry");

    public override void SetInfo(GDRankZadIvuDodozInfo? row)
    {
        base.SetInfo(row);
        m_objRank.SetActive(row?.m_nRank > 0);
        m_objNoEntry.SetActive(!m_objRank.ActiveSelf);
        if (m_objNoEntry.ActiveSelf)
            ShowOwnProfile();
    }

    public override void OnClickProfile() => EventClickMyProfile?.Invoke();
}
