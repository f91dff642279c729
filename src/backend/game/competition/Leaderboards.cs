/*
 * Builds the trophy and best-score boards straight from the players table and takes in the scores
 * that feed the second one. Each board pairs a list of the top players with the caller's own rank,
 * which is counted separately so that it is known even beyond the end of the list. Both queries
 * must therefore keep the same order: number descending, then id ascending.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>Players are ranked once they have a nickname. Of two with the same number, the older account is ahead.</summary>
static class Leaderboards
{
    public const int Length = 100;

    const int MaxRoundScore = 100_000;

    public static JsonObject ByTrophy(Call call) =>
        Standing.Board(call, "Trophy", call.Me.Trophies, TrophyRank(call.Game, call.Me), TopByTrophy(call.Game));

    public static List<Standing> TopByTrophy(GameContext game) => game.Sql.Rows(
        $"""
        SELECT login_id, nickname, picture, country, trophy FROM players
        WHERE nickname IS NOT NULL ORDER BY trophy DESC, id LIMIT {Length}
        """,
        Standing.Read);

    /// <summary>
    /// Counts the players ahead and adds one: two with more trophies and one older account with the
    /// same number give 1 + 2 + 1 = 4. A player without a nickname gets 0, which Standing.Board
    /// takes as not ranked.
    /// </summary>
    public static long TrophyRank(GameContext game, Player player) => player.Nickname == "" ? 0 : game.Sql.Number(
        $"""
        SELECT 1 + (SELECT count(*) FROM players WHERE nickname IS NOT NULL AND trophy > {player.Trophies})
            + (SELECT count(*) FROM players WHERE nickname IS NOT NULL AND trophy = {player.Trophies} AND id < {player.Id})
        """);

    public static JsonObject ByScore(Call call)
    {
        var (sql, me) = (call.Game.Sql, call.Me);
        var top = sql.Rows(
            $"""
            SELECT login_id, nickname, picture, country, best_score FROM players
            WHERE nickname IS NOT NULL AND best_score > 0 ORDER BY best_score DESC, id LIMIT {Length}
            """,
            Standing.Read);
        // A best score of 0 is unranked here because the list above leaves such players out too.
        long rank = me.Nickname == "" || me.BestScore == 0 ? 0 : sql.Number(
            $"""
            SELECT 1 + (SELECT count(*) FROM players WHERE nickname IS NOT NULL AND best_score > {me.BestScore})
                + (SELECT count(*) FROM players WHERE nickname IS NOT NULL AND best_score = {me.BestScore} AND id < {me.Id})
            """);
        return Standing.Board(call, "Score", me.BestScore, rank, top);
    }

    /// <summary>A round's score. The sender speaks for a computer opponent it is playing; a person reports their own.</summary>
    public static JsonObject ReportScore(Call call)
    {
        call.Me.BestScore = Math.Max(call.Me.BestScore, call.Body.Int("score", 0, MaxRoundScore));
        int enemyScore = call.Body.Int("scoreEnemy", 0, MaxRoundScore);
        string enemy = call.Body.Text("scoreGameEnemyUserLoginId");
        // The other side's score counts only if the named login id sits opposite the caller in the
        // caller's current match and belongs to a computer opponent.
        bool isOpponent = MatchStore.Find(call.Game, call.Me.MatchId)?.SeatsOf(call.Me).Theirs.LoginId == enemy;
        if (isOpponent && call.Game.Players.Find(enemy) is { IsRival: true } rival)
            rival.BestScore = Math.Max(rival.BestScore, enemyScore);
        return [];
    }
}
