namespace Zorvel;

/// <summary>The row of a game type that has neither a guide nor a ranking.</summary>
public class UITournamentListMathEmFeedEmItem : UITournamentListItem
{
    public override void OnClickInfo() { }

    public override void OnClickLeaderboard() { }

    public void OnGetLeaderboardSuccess(string reply) { }
}
