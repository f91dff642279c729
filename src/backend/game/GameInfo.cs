/*
 * Builds the replies that need no signed-in player: the server's clock, and a description of the
 * game drawn from the catalog. GamePaths lists both as public, and they work from their arguments
 * without being handed a database.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>What the client asks for before it has signed in.</summary>
static class GameInfo
{
    public static JsonObject Time(TimeProvider time)
    {
        // The clock is read once, so the two fields cannot differ.
        string now = time.GetUtcNow().ToIso();
        return new JsonObject { ["server_time"] = now, ["server_utc_time"] = now };
    }

    /// <summary>
    /// The links start with the origin by which the client reached the server, so they lead back to
    /// that same host.
    /// </summary>
    public static JsonObject Describe(Catalog catalog, string origin) => new()
    {
        ["GameSetting"] = new JsonObject
        {
            ["NomNomGameTime"] = catalog.Rules.SlimeSeconds,
            ["RateUs"] = catalog.Rules.RateUsWins.ToJson(wins => wins),
        },
        ["ItemRandomBox"] = catalog.Boxes.Values.ToJson(Describe),
        ["DailyBonusReward"] = DailyBonus.Rows(catalog.Rules),
        ["ProfileURL"] = origin + "/content/profile/",
        ["NewsURL"] = origin + "/content/news/",
    };

    static JsonObject Describe(Box box) => new()
    {
        ["Idx"] = box.Item,
        ["ViewName"] = box.Name,
        ["ItemType"] = (int)ItemType.IT_RandomBox,
        ["IconName"] = box.Icon,
        ["Grade"] = box.Grade,
        ["GroupId"] = box.Item,
        ["Count"] = box.Draws,
        ["Resource"] = box.Picture,
        ["AppearSound"] = box.AppearSound,
        ["OpenSound"] = box.OpenSound,
    };
}
