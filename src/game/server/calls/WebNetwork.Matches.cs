/*
 * Sends the requests around a match: asking for one, entering it, reporting how it ended and
 * reading a stored result. The score game and the ZadIvuDodoz game have separate records and
 * routes, and the result calls name their match by the id in m_MatchUUID. Nothing is checked or
 * decoded here: arguments are copied into the record as given, nulls included, and success
 * receives the reply text.
 */
namespace Zorvel;

public partial class WebNetwork
{
    public ServerCall sendScoreGameMatch(
        int booster1, int booster2, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ScoreGameMatch { m_nBoosterIdx1 = booster1, m_nBoosterIdx2 = booster2 }, "score/match", success, fail, done);

    /// <summary>
    /// Entry names the opponent's login id and no match id; the match id comes in only with the
    /// result calls.
    /// </summary>
    public ServerCall sendScoreGameEnter(
        string? enemyLoginId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ScoreGameEnter { m_EnemyLoginId = enemyLoginId }, "score/enter", success, fail, done);

    /// <summary>
    /// Ten ints stand side by side, so swapped arguments compile without a warning. The two win
    /// counts come first, master before enemy, then four counts for the master and the same four
    /// for the enemy. A call whose ints begin 2, 1, 5 sends 2 wins for the master, 1 for the enemy
    /// and 5 three-matches for the master.
    /// </summary>
    public ServerCall sendScoreGameResult(
        string? matchId, string? masterLoginId, string? enemyLoginId, int masterWins, int enemyWins, int masterThreeMatches,
        int masterFireworks, int masterBombs, int masterMirrorBalls, int enemyThreeMatches, int enemyFireworks, int enemyBombs,
        int enemyMirrorBalls, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ScoreGameResult
        {
            m_MatchUUID = matchId,
            m_strScoreGameMasterUserLoginId = masterLoginId,
            m_strScoreGameEnemyUserLoginId = enemyLoginId,
            m_nScoreGameMasterWinScore = masterWins,
            m_nScoreGameEnemyWinScore = enemyWins,
            m_nMasterThreeMatchCount = masterThreeMatches,
            m_nMasterFireWorksCount = masterFireworks,
            m_nMasterBombCount = masterBombs,
            m_nMasterMirrorBallCount = masterMirrorBalls,
            m_nEnemyThreeMatchCount = enemyThreeMatches,
            m_nEnemyFireworksCount = enemyFireworks,
            m_nEnemyBombCount = enemyBombs,
            m_nEnemyMirrorballCount = enemyMirrorBalls,
        }, "score/result", success, fail, done);

    /// <summary>
    /// Asks by match id alone, so no login id is sent; the reply has to say which player is which,
    /// as RDGetScoreGameResult does with its two login ids.
    /// </summary>
    public ServerCall sendGetScoreGameResult(
        string? matchId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ResultScoreGameGet { m_MatchUUID = matchId }, "score/get/result", success, fail, done);

    /// <summary>
    /// The opponent's login id stands between the two scores, which keeps the ints apart: the first
    /// is the caller's own score and the last is the enemy's.
    /// </summary>
    public ServerCall sendSetRankScore(
        int score, string? enemyLoginId, int enemyScore,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_RankScoreSet { m_nScore = score, m_nEnemyScore = enemyScore, m_EnemyLoginId = enemyLoginId },
            "rank/set/score", success, fail, done);

    public ServerCall sendZadIvuDodozGameMatch(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ZadIvuDodozGameMatch(), "nomnom/match", success, fail, done);

    /// <summary>
    /// Reports symbol counts per colour and no total. The order is red, yellow, green, pink, blue,
    /// and the compiler cannot catch two swapped colours.
    /// </summary>
    public ServerCall sendZadIvuDodozGameResult(
        string? matchId, int red, int yellow, int green, int pink, int blue,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ZadIvuDodozGameResult
        {
            m_MatchUUID = matchId,
            m_nSymbolRedCount = red,
            m_nSymbolYellowCount = yellow,
            m_nSymbolGreenCount = green,
            m_nSymbolPinkCount = pink,
            m_nSymbolBlueCount = blue,
        }, "nomnom/result", success, fail, done);

    public ServerCall sendZadIvuDodozGameGetLeaderboard(
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ZadIvuDodozGameGetLeaderboard(), "rank/get/nomnom", success, fail, done);
}
