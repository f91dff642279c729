namespace Zorvel;

/// <summary>The two players as one outcome shows them.</summary>
public class UIScoreGameResultInfo : Component
{
    public UIScoreGameResultProfile m_UIMyProfile = null!, m_UIEnemyProfile = null!;

    public void SetInfo(int nMyScore, int nEnemyScore)
    {
        var player = PlayerGameInfo.Instance;
        m_UIMyProfile.SetInfo(player.GetMyProfileThumbnailName(), player.GetMyNickname(), player.GetMyCountry(), nMyScore);
        var enemy = player.GetRoomOtherUserInfo(0) ?? new();
        m_UIEnemyProfile.SetInfo(UIBaseProfile.PhotoOf(enemy), enemy.m_strNickname, enemy.m_strCountry, nEnemyScore);
    }
}
