namespace Zorvel;

/// <summary>The two players as one outcome shows them.</summary>
public class UIScoreGameResultInfo : Component
{
    public UIScoreGameResultProfile m_UIMyProfile = null!, m_UIEnemyProfile = null!;

    public void SetInfo(int nMyScore, int nEnemyScore)
    {
        var player = PlayerGameInfo.Instance;

        // A name comes only after the guided matches, which call the player this.
        string nickname = player.GetMyNickname() is { Length: > 0 } given ? given : "You";
        m_UIMyProfile.SetInfo(player.GetMyProfileThumbnailName(), nickname, player.GetMyCountry(), nMyScore);
        var enemy = player.GetRoomOtherUserInfo(0) ?? new();
        m_UIEnemyProfile.SetInfo(UIBaseProfile.PhotoOf(enemy), enemy.m_strNickname, enemy.m_strCountry, nEnemyScore);
    }
}
