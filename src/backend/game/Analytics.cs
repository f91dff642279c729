/*
 * Stores one row per event: the time, the player's id, the request path and a JSON object of
 * details. OpenContext hands out a new id, and Record keeps the contextId that a later request
 * sends, so rows can be joined by it. Both insert through Add on the request's own Sql, and
 * ForgetOld deletes rows older than 30 days.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>Keeps a month of what players looked at and tapped, in the table "analytics".</summary>
static class Analytics
{
    // Tokens are left out on purpose.
    static readonly string[] TextKeys = ["contextId", "action", "type_of_ad", "placement", "orderId", "errorDescription"];
    static readonly string[] NumberKeys = ["shopIdx", "shop_idx", "betIndex"];

    public static JsonObject OpenContext(Call call)
    {
        string id = Guid.NewGuid().ToString();
        Add(call, new JsonObject { ["contextId"] = id });
        return new JsonObject { ["ContextId"] = id };
    }

    public static JsonObject Record(Call call)
    {
        // Only listed keys are copied, and an absent one leaves no entry instead of a null.
        JsonObject details = [];
        foreach (string key in TextKeys.Where(call.Body.Has))
            details[key] = call.Body.Text(key);
        foreach (string key in NumberKeys.Where(call.Body.Has))
            details[key] = call.Body.Int(key);
        if (call.Body.Has("success"))
            details["success"] = call.Body.Bool("success");
        Add(call, details);
        return [];
    }

    public static void ForgetOld(GameContext game) => game.Sql.Execute($"DELETE FROM analytics WHERE at < {game.Now.AddDays(-30)}");

    static void Add(Call call, JsonObject details) =>
        call.Game.Sql.Execute(
            $"INSERT INTO analytics VALUES ({call.Game.Now}, {call.Me.Id}, {call.Request.Path}, {details.ToJsonString()})");
}
