/*
 * Holds the rounds and combination counts reported for one side of a duel: Read takes them from
 * the request, Against turns rounds into an outcome, and CountTowards passes the combinations to
 * the missions.
 */
namespace Zorvel.Backend.Game;

/// <summary>How one player did in a duel, as a client reports it.</summary>
sealed record Performance(int Rounds, int ThreeMatches, int Fireworks, int Bombs, int MirrorBalls)
{
    const int MaxRounds = 3;
    const int MaxCombinations = 10_000;

    public static Performance Read(JsonBody body, string rounds, string threeMatches, string fireworks, string bombs, string mirrorBalls)
    {
        return new Performance(body.Int(rounds, 0, MaxRounds), Count(threeMatches), Count(fireworks), Count(bombs), Count(mirrorBalls));

        int Count(string key) => body.Int(key, 0, MaxCombinations);
    }

    /// <summary>
    /// Seen from this side: 2 rounds against 1 is a win, and the other side's call, 1 against 2,
    /// gives the matching loss.
    /// </summary>
    public ScoreGameResultStateType Against(int otherRounds) =>
        Rounds > otherRounds ? ScoreGameResultStateType.SGRST_Win
        : Rounds < otherRounds ? ScoreGameResultStateType.SGRST_Lose
        : ScoreGameResultStateType.SGRST_Draw;

    /// <summary>
    /// A count of zero changes nothing, because MissionLog.Advance skips it.
    /// </summary>
    public void CountTowards(MissionLog missions)
    {
        missions.Advance(MissionConditionType.MCT_GameThreeMatch, ThreeMatches);
        missions.Advance(MissionConditionType.MCT_GameFireworks, Fireworks);
        missions.Advance(MissionConditionType.MCT_GameBomb, Bombs);
        missions.Advance(MissionConditionType.MCT_GameMirrorBall, MirrorBalls);
    }
}
