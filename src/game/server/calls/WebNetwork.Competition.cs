/*
 * Sends the ranking, season, tournament and trophy requests. Each method fills a fresh ND_ record,
 * names the route and hands both to Send with the caller's three callbacks, then returns the
 * ServerCall that Send gives back. The success callback normally receives the reply text as it
 * came, so decoding is left to the caller. sendTournamentGetMyReward differs: it decodes the text
 * through the shared m_TournamentRewardManager and passes on a typed list.
 */
namespace Zorvel;

public partial class WebNetwork
{
    public ServerCall sendGetRankTrophy(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_RankTrophyGet(), "rank/get/trophy", success, fail, done);

    public ServerCall sendGetRankScore(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_RankScoreGet(), "rank/get/score", success, fail, done);

    /// <summary>
    /// Uses the same route as sendZadIvuDodozGameGetLeaderboard but sends a different record type,
    /// so a route change has to be made in both.
    /// </summary>
    public ServerCall sendGetRankZadIvuDodoz(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_RankZadIvuDodozGet(), "rank/get/nomnom", success, fail, done);

    public ServerCall sendGetSeasonLegend(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_SeasonLegendGet(), "season/legend/list", success, fail, done);

    public ServerCall sendTournamentGet(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_TournamentGet(), "tournament/get", success, fail, done);

    public ServerCall sendTournamentTicketRefresh(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_TournamentTicketRefresh(), "tournament/ticket/refresh", success, fail, done);

    public ServerCall sendTournamentEnter(
        ulong tournamentId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_TournamentEnter { m_ulId = tournamentId }, "tournament/enter", success, fail, done);

    /// <summary>
    /// The id goes into m_ulId just as in sendTournamentEnter, so the record type and the route are
    /// what separate claiming from entering.
    /// </summary>
    public ServerCall sendTournamentReward(
        ulong tournamentId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_TournamentReward { m_ulId = tournamentId }, "tournament/reward", success, fail, done);

    public ServerCall sendTrophyReward(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_TrophyReward(), "trophy/reward", success, fail, done);

    /// <summary>The list is valid until the next reply of this kind.</summary>
    public ServerCall sendTournamentGetMyReward(
        Action<List<GDTournamentRewardItem>>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_TournamentGetMyReward(), "tournament/get_reward", data =>
        {
            // Decoding comes before the null check on success, so the manager's shared list is
            // replaced even when the caller passed no success callback.
            var rewards = m_TournamentRewardManager.Decode(data);
            success?.Invoke(rewards);
        }, fail, done);
}
