/*
 * Keeps the players of one transaction in memory and writes them to the players table. Find and
 * Add put a player into loaded beside its stored text, callers change that shared object freely,
 * and Save compares the two to see what needs an update. Changes reach the database only through
 * Save.
 */
using System.Text.Json;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Game;

/// <summary>Loads each player at most once in a transaction and writes back those that changed.</summary>
public sealed class PlayerStore(Sql sql, Catalog catalog)
{
    readonly Dictionary<string, (Player Player, string Stored)> loaded = [];

    public Player? Find(string loginId)
    {
        if (loaded.TryGetValue(loginId, out var known))
            return known.Player;

        // Only hits are remembered, so an unknown login is queried again each time.
        var rows = sql.Rows($"SELECT id, state FROM players WHERE login_id = {loginId}", row => (row.GetInt64(0), row.GetString(1)));
        if (rows is not [var (id, state)])
            return null;

        var player = JsonSerializer.Deserialize(state, StoredJson.Default.Player)!;
        // Id is left out of the JSON, so it has to come from its column.
        player.Id = id;
        loaded[loginId] = (player, state);
        return player;
    }

    /// <param name="accountId">None for a computer opponent.</param>
    public Player Add(Player player, long? accountId)
    {
        player.Id = sql.Number(
            $"INSERT INTO players (login_id, account_id, state) VALUES ({player.LoginId}, {accountId}, '') RETURNING id");
        loaded[player.LoginId] = (player, "");
        return player;
    }

    /// <summary>
    /// This reads the table, so a nickname changed in memory counts only after Save.
    /// </summary>
    public bool IsNicknameFree(string nickname, long exceptPlayer = 0) =>
        sql.Number($"SELECT 1 FROM players WHERE nickname = {nickname} AND id != {exceptPlayer}") == 0;

    /// <summary>Runs at the end of every transaction, and before a query that must see this one's changes.</summary>
    public void Save()
    {
        // The copy lets the loop replace entries of loaded as it goes.
        foreach (var (player, stored) in loaded.Values.ToArray())
        {
            string state = JsonSerializer.Serialize(player, StoredJson.Default.Player);
            if (state == stored)
                continue;
            sql.Execute(
                $"""
                UPDATE players SET nickname = nullif({player.Nickname}, ''), picture = {PlayerView.Thumbnail(catalog, player)},
                    country = {player.Country}, trophy = {player.Trophies}, best_score = {player.BestScore}, state = {state}
                WHERE id = {player.Id}
                """);
            // Keeping the new text lets a second Save skip this player unless it changed again.
            loaded[player.LoginId] = (player, state);
        }
    }
}
