/*
 * Sends the tutorial requests to the game server. Each method fills a new record, pairs it with
 * its path and hands both to Send, passing the callbacks through untouched. Send returns
 * ServerCall.Busy instead of sending while a packet of the record's data type is still under way.
 * Nothing of the reply is kept here, so a caller that needs it must take it in success.
 */
namespace Zorvel;

public partial class WebNetwork
{
    public ServerCall sendTutorialFirstEnter(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_Tutorial1_Enter(), "tutorial/first/enter", success, fail, done);

    /// <summary>
    /// The match id goes into the record as given, null included; nothing is checked before
    /// sending.
    /// </summary>
    public ServerCall sendTutorialFirstGetResult(
        string? matchId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_Tutorial1_GetResult { m_strMatchUUID = matchId }, "tutorial/first/result", success, fail, done);

    /// <summary>
    /// Both boosters are plain ints, so swapped arguments still compile: the first fills
    /// m_nUserBoosterIdx1, the second m_nUserBoosterIdx2.
    /// </summary>
    public ServerCall sendTutorialSecondEnter(
        int booster1, int booster2, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_Tutorial2_Enter { m_nUserBoosterIdx1 = booster1, m_nUserBoosterIdx2 = booster2 },
            "tutorial/second/enter", success, fail, done);

    /// <summary>
    /// Two strings and then six ints stand side by side, so keep the order user before bot, then
    /// three-matches, fireworks, bombs and mirror balls. The last four are the kinds that
    /// GamePlayHistoryInfo tallies.
    /// </summary>
    public ServerCall sendTutorialSecondGetResult(
        string? matchId, string? userLoginId, string? botLoginId, int userWins, int botWins, int threeMatches, int fireworks, int bombs,
        int mirrorBalls, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_Tutorial2_GetResult
        {
            m_strMatchUUID = matchId,
            m_strTutorialGameUserLoginId = userLoginId,
            m_strTutorialGameBotLoginId = botLoginId,
            m_nTutorialGameUserWinScore = userWins,
            m_nTutorialGameBotWinScore = botWins,
            m_nMasterThreeMatchCount = threeMatches,
            m_nMasterFireWorksCount = fireworks,
            m_nMasterBombCount = bombs,
            m_nMasterMirrorBallCount = mirrorBalls,
        }, "tutorial/second/result", success, fail, done);

    public ServerCall sendTutorialFourthEnter(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_Tutorial4_Enter(), "tutorial/fourth/enter", success, fail, done);

    public ServerCall sendTutorialFourthStart(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_Tutorial4_Start(), "tutorial/fourth/start", success, fail, done);

    /// <summary>
    /// Takes no match id, scores or counts, unlike the second tutorial's result: the record goes
    /// out as its constructor leaves it.
    /// </summary>
    public ServerCall sendTutorialFourthGetResult(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_Tutorial4_GetResult(), "tutorial/fourth/result", success, fail, done);
}
