namespace Zorvel;

/// <summary>A part of the leaderboard that passes touches on its cards up to the popup.</summary>
public abstract class UILeaderboardPanel : Component, IOpensProfiles
{
    public Action? EventUIUpdate;

    public Action? EventOpenMyProfile { get; set; }

    public Action<string, Action>? EventOpenOtherProfile { get; set; }

    protected static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public void SetEvent(Action? updateUI, Action openMyProfile, Action<string, Action> openOtherProfile) =>
        (EventUIUpdate, EventOpenMyProfile, EventOpenOtherProfile) = (updateUI, openMyProfile, openOtherProfile);

    protected void OpenMyProfile() => EventOpenMyProfile?.Invoke();

    /// <summary>Brings the player's own rows up to date with an edited profile, without asking the server again.</summary>
    protected static void UpdateOwnRows(IEnumerable<GDRankInfo> rows, string loginId)
    {
        foreach (var row in rows.Where(row => row.m_LoginId == loginId))
        {
            row.m_strProfile = Player.GetMyProfileThumbnailName();
            (row.m_strNickname, row.m_strCountry) = (Player.GetMyNickname(), Player.GetMyCountry());
        }
    }
}
