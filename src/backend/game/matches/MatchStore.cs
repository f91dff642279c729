using System.Text.Json;

namespace Zorvel.Backend.Game;

static class MatchStore
{
    /// <summary>How long after its start a match of any kind can be reported.</summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    public static string NewId() => Guid.NewGuid().ToString();

    public static bool HasExpired(GameContext game, DateTimeOffset createdAt) => game.Now - createdAt > Lifetime;

    /// <summary>None for an unknown id, and for a match that expired unreported.</summary>
    public static ScoreMatch? Find(GameContext game, string? id) =>
        game.Sql.Text($"SELECT state FROM matches WHERE id = {id}") is { } state
        && JsonSerializer.Deserialize(state, StoredJson.Default.ScoreMatch) is { } match
        && (match.IsSettled || !HasExpired(game, match.CreatedAt))
            ? match
            : null;

    public static void Save(GameContext game, ScoreMatch match) => game.Sql.Execute(
        $"REPLACE INTO matches VALUES ({match.Id}, {match.CreatedAt}, {JsonSerializer.Serialize(match, StoredJson.Default.ScoreMatch)})");

    public static void ForgetOld(GameContext game) => game.Sql.Execute($"DELETE FROM matches WHERE created_at < {game.Now.AddDays(-7)}");
}
