/*
 * Queues event rewards on the player and pays one out when the client claims it by id; listing
 * them leaves the queue as it is.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>Event rewards: they wait until the player next enters the lobby.</summary>
public static class Gifts
{
    public static void Send(Player player, Gift gift) => player.Gifts.Add(new PendingGift(player.NewRecordId(), gift));

    internal static JsonObject List(Call call) => new()
    {
        ["EventRewards"] = call.Me.Gifts.ToJson(pending => new JsonObject
        {
            ["Id"] = pending.Id,
            ["Title"] = pending.Gift.Title,
            ["Description"] = pending.Gift.Description,
            ["ItemIdx"] = pending.Gift.Reward.Item,
            ["ItemCount"] = pending.Gift.Reward.Count,
            ["EventType"] = (int)pending.Gift.Kind,
        }),
    };

    internal static JsonObject Collect(Call call)
    {
        long id = call.Body.Id("eventrewardId");
        var pending = call.Me.Gifts.Find(gift => gift.Id == id) ?? throw new Refusal(ErrorCode.GiftCollected);
        // The gift leaves the queue before it is granted, so a repeated claim no longer finds the
        // id and gets GiftCollected, the same answer as an unknown id.
        call.Me.Gifts.Remove(pending);
        call.Inventory.Grant(pending.Gift.Reward);
        return call.Changes();
    }
}
