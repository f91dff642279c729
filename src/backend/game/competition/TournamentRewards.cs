/*
 * Lists and pays the rank rewards of tournament editions whose RewardAt has passed. List and
 * Collect both rely on Due, which works out afresh what is owed from the player's entries, so what
 * is shown and what is paid follow the same rules. Collect marks the entry as collected, and Due
 * then leaves it out.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class TournamentRewards
{
    public static JsonObject List(Call call) => new()
    {
        ["RankRewards"] = Due(call).ToJson(due => new JsonObject
        {
            ["TournamentId"] = due.Tournament.Id,
            ["TournamentIdx"] = due.Tournament.Row.Index,
            ["UserRanking"] = due.Rank,
            ["UserScore"] = due.Score,
            ["RewardItemIdx_1"] = due.Reward.m_nItemIndex1,
            ["RewardItemCount_1"] = due.Reward.m_nItemCount1,
            ["RewardItemIdx_2"] = due.Reward.m_nItemIndex2,
            ["RewardItemCount_2"] = due.Reward.m_nItemCount2,
        }),
    };

    public static JsonObject Collect(Call call)
    {
        var sql = call.Game.Sql;
        long id = call.Body.Id("tournamentId");
        long collected = sql.Number($"SELECT collected FROM tournament_entries WHERE tournament_id = {id} AND player_id = {call.Me.Id}");
        Refusal.Unless(collected == 0, ErrorCode.TournamentRewarded);
        // Has to come before the update below, since Due skips collected entries. An edition
        // without a finished run, before its RewardAt or with no reward for the rank ends in the
        // same refusal.
        var reward = Due(call).FirstOrDefault(due => due.Tournament.Id == id)?.Reward ?? throw new Refusal(ErrorCode.TournamentNotOpen);

        sql.Execute($"UPDATE tournament_entries SET collected = 1 WHERE tournament_id = {id} AND player_id = {call.Me.Id}");
        call.Inventory.Grant(reward.m_nItemIndex1, reward.m_nItemCount1);
        call.Inventory.Grant(reward.m_nItemIndex2, reward.m_nItemCount2);
        return call.Changes();
    }

    static IEnumerable<DueReward> Due(Call call)
    {
        var played = call.Game.Sql.Rows(
            $"""
            SELECT tournament_id FROM tournament_entries
            WHERE player_id = {call.Me.Id} AND score IS NOT NULL AND NOT collected ORDER BY 1
            """,
            row => Tournament.Find(call.Catalog, row.GetInt64(0)));
        // OfType drops the nulls that Tournament.Find returns for editions whose row has left the
        // table.
        foreach (var tournament in played.OfType<Tournament>().Where(edition => edition.RewardAt <= call.Game.Now))
        {
            var (rank, score) = TournamentRanking.Place(call, tournament.Id);
            // Both ends of a reward's range count: a row from 2 to 5 covers ranks 2 and 5. A rank
            // outside every range yields nothing, so the edition is not listed.
            var reward = call.Catalog.Tables.Rows<rtDataTournamentRankingReward>(TABLE.TournamentRankingReward).FirstOrDefault(row =>
                row.linkTournament.GetData() == tournament.Row && row.m_nStartRanking <= rank && rank <= row.m_nEndRanking);
            if (reward != null)
                yield return new DueReward(tournament, rank, score, reward);
        }
    }

    sealed record DueReward(Tournament Tournament, int Rank, int Score, rtDataTournamentRankingReward Reward);
}
