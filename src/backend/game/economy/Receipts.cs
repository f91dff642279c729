using System.Text.Json;

namespace Zorvel.Backend.Game;

/// <summary>What one spin, or one purchase in the shop, gave. <paramref name="Row"/> is the wheel's slot or the shop's row.</summary>
sealed record Prize(int Row, List<ItemChange> Items);

static class Receipts
{
    /// <summary>
    /// Delivers a store purchase once. The same receipt again yields the same prizes with today's totals, so a client
    /// that missed the first reply catches up and one that got it changes nothing.
    /// </summary>
    public static List<Prize> Redeem(Call call, string product, Func<List<Prize>> deliver)
    {
        var sql = call.Game.Sql;
        var receipt = call.Signer.Verify(call.Body.Text("receipt"), call.Body.Text("signature"));
        Refusal.Unless(receipt != null && receipt.Product == product, ErrorCode.BadReceipt);

        var earlier = sql.Rows(
            $"SELECT player_id, prizes FROM receipts WHERE order_id = {receipt.OrderId}", row => (row.GetInt64(0), row.GetString(1)));
        if (earlier is [var (buyer, stored)])
        {
            Refusal.Unless(buyer == call.Me.Id, ErrorCode.BadReceipt);
            return WithCurrentTotals(call.Me, JsonSerializer.Deserialize(stored, StoredJson.Default.ListPrize)!);
        }

        var prizes = deliver();
        string json = JsonSerializer.Serialize(prizes, StoredJson.Default.ListPrize);
        sql.Execute($"INSERT INTO receipts VALUES ({receipt.OrderId}, {call.Me.Id}, {call.Game.Now}, {json})");
        return prizes;
    }

    /// <summary>Moves each item's running totals so that the last is what the player holds now.</summary>
    static List<Prize> WithCurrentTotals(Player player, List<Prize> prizes)
    {
        var drift = prizes.SelectMany(prize => prize.Items).GroupBy(change => change.Item)
            .ToDictionary(changes => changes.Key, changes => player.CountOf(changes.Key) - changes.Last().Total);
        return prizes.ConvertAll(prize => prize with
        {
            Items = prize.Items.ConvertAll(change => change with { Total = Math.Max(0, change.Total + drift[change.Item]) }),
        });
    }
}
