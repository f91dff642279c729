/*
 * Keeps the scores of each tournament edition in tournament_entries and turns them into ranks and
 * pages of a board. A row's score stays null from entering until a first run is posted, and rows
 * without a score are left out of ranks, counts and pages. Post only updates, so the player's row
 * must exist beforehand; Tournaments.Enter creates it.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>A tournament ranks each player's best run.</summary>
static class TournamentRanking
{
    const int Neighbours = 3;

    /// <summary>Enters the computer opponents, with scores that follow their strength, so that nobody plays alone.</summary>
    public static void AddRivals(GameContext game, long tournament)
    {
        // Any entry at all stops this, so the opponents go in once per edition. For the same
        // reason it has to run before the first player's own row is inserted.
        if (game.Sql.Number($"SELECT 1 FROM tournament_entries WHERE tournament_id = {tournament} LIMIT 1") != 0)
            return;

        // The mean of the five cookie scores, averaged over all slime rows, converts a rival's
        // ordinary best score into tournament points.
        double blockWorth = game.Catalog.Tables.Rows<rtDataSlimeSymbol>(TABLE.SlimeSymbol).Average(slime =>
            (slime.m_nRedCookieScore + slime.m_nYellowCookieScore + slime.m_nGreenCookieScore
                + slime.m_nPinkCookieScore + slime.m_nBlueCookieScore) / 5.0);
        foreach (var rival in game.Catalog.Rivals)
        {
            // The random factor runs from 1 to 2: a best score of 100 and a block worth of 30 land
            // between 3000 and 6000.
            int score = (int)(rival.BestScore * blockWorth * (1 + Random.Shared.NextDouble()));
            game.Sql.Execute(
                $"INSERT INTO tournament_entries SELECT {tournament}, id, 1, {score}, 1 FROM players WHERE login_id = {rival.Id}");
        }
    }

    /// <summary>
    /// Keeps the better run: 300 after 400 leaves 400. The ifnull is needed for a first run,
    /// because SQLite's max of null and a number is null.
    /// </summary>
    public static void Post(Call call, long tournament, int score) => call.Game.Sql.Execute(
        $"""
        UPDATE tournament_entries SET score = max(ifnull(score, 0), {score})
        WHERE tournament_id = {tournament} AND player_id = {call.Me.Id}
        """);

    /// <summary>Both 0 for a player who has finished no run.</summary>
    public static (int Rank, int Score) Place(Call call, long tournament) => call.Game.Sql.Rows(
        $"""
        SELECT 1 + (SELECT count(*) FROM tournament_entries WHERE tournament_id = {tournament}
            AND score >= mine.score AND (score > mine.score OR player_id < mine.player_id)), score
        FROM tournament_entries AS mine WHERE tournament_id = {tournament} AND player_id = {call.Me.Id} AND score IS NOT NULL
        """,
        row => (row.GetInt32(0), row.GetInt32(1))).FirstOrDefault();

    public static JsonObject Top(Call call, long tournament) => Page(call, tournament, skip: 0, Leaderboards.Length);

    /// <summary>The rows of the result screen: the player between their neighbours, or the last ones before a first run.</summary>
    public static JsonObject Around(Call call, long tournament)
    {
        long ranked = call.Game.Sql.Number($"SELECT count(score) FROM tournament_entries WHERE tournament_id = {tournament}");
        long rank = Place(call, tournament).Rank is > 0 and var own ? own : ranked;
        // Skipping rank - 2 rows puts the player in the middle, and the clamp keeps the page full
        // at both ends. Of 10 ranked, rank 5 shows 4 to 6, rank 1 shows 1 to 3 and rank 10 shows 8
        // to 10.
        return Page(call, tournament, Math.Clamp(rank - 2, 0, Math.Max(0, ranked - Neighbours)), Neighbours);
    }

    static JsonObject Page(Call call, long tournament, long skip, int count)
    {
        var rows = call.Game.Sql.Rows(
            $"""
            SELECT login_id, nickname, picture, country, score FROM tournament_entries JOIN players ON players.id = player_id
            WHERE tournament_id = {tournament} AND score IS NOT NULL ORDER BY score DESC, player_id LIMIT {count} OFFSET {skip}
            """,
            Standing.Read);
        var (rank, score) = Place(call, tournament);
        return Standing.Board(call, "Score", score, rank, rows, skip + 1);
    }
}
