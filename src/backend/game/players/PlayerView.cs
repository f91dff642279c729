/*
 * Builds the JSON objects that describe a player and their items to clients. The private Profile
 * gathers the fields common to both views; Public adds the trophy rank to it, while Own adds the
 * daily bonus, the shop allowances and the owner's progress. Nothing is cached here: a view is
 * built from the player's present state at each call, with the catalog supplying star levels and
 * character thumbnails.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>Players and their items as replies show them.</summary>
static class PlayerView
{
    /// <summary>What anybody may see.</summary>
    public static JsonObject Public(GameContext game, Player player) => Profile(game, player).With(Rank(game, player));

    public static JsonObject Rank(GameContext game, Player player) => new() { ["RankTrophy"] = Leaderboards.TrophyRank(game, player) };

    /// <summary>
    /// The dates of the shop's stock and of the ticket refill are not here. They travel with the stock and the tickets,
    /// because the client fetches those only when it sees its date pass.
    /// </summary>
    public static JsonObject Own(GameContext game, Player player) => Profile(game, player)
        .With(DailyBonus.State(game, player))
        .With(Shop.Allowances(game, player))
        .With(new()
        {
            ["Tutorial"] = (int)player.Tutorial,
            ["TrophyRewardedIndex"] = player.TrophyRewardedIndex,
            ["MissionDailyNextAt"] = game.Tomorrow.ToIso(),
            ["MissionWeeklyNextAt"] = game.NextWeek.ToIso(),
            ["ScoreBest"] = player.BestScore,
            ["ScoreGameCount"] = player.Matches,
            ["ScoreGameWinCount"] = player.Wins,
            ["RateUs"] = player.RateUsStep,
            ["RateUsWinCount"] = player.Wins,
            ["NewsReadId"] = player.NewsReadId,
        });

    public static JsonObject Item(OwnedItem item) => new()
    {
        ["Id"] = item.Id,
        ["Idx"] = item.Index,
        ["Count"] = item.Count,
        ["Level"] = 1,
        ["Equiped"] = item.Equipped,
        ["CreatedAt"] = item.CreatedAt.ToIso(),
    };

    /// <summary>
    /// The owner must still hold the changed item, since the lookup is taken as found and its
    /// fields are read at once. Count comes from the change's total.
    /// </summary>
    public static JsonObject Item(Player owner, ItemChange change) =>
        Item(owner.Item(change.Item)!)
            .With(new() { ["Count"] = change.Total, ["FromItemIdx"] = change.From, ["FromItemOffset"] = change.Offset });

    /// <summary>
    /// The Equipped flag alone does not decide it: the index must also resolve to a character in
    /// the catalog. Null when no item passes both tests, which Profile turns into an empty object.
    /// </summary>
    public static OwnedItem? Character(Catalog catalog, Player player) =>
        player.Items.Find(item => item.Equipped && catalog.Item<rtDataItemCharacter>(item.Index) != null);

    /// <summary>
    /// The photo in the lowest slot wins, so with photos in slots 3 and 2 it is slot 2's. Without
    /// photos the worn character's picture stands in, and the last fallback keeps the result from
    /// being null.
    /// </summary>
    public static string Thumbnail(Catalog catalog, Player player) =>
        player.Photos.MinBy(photo => photo.Slot)?.Thumbnail
        ?? catalog.Item<rtDataItemCharacter>(Character(catalog, player)?.Index ?? 0)?.m_strThumbnail
        ?? "";

    /// <summary>
    /// Counts the thresholds already reached, so the order of the rows does not matter: with
    /// thresholds 0, 10 and 30, a player with 12 stars is at level 2. The floor of 1 covers a
    /// player who has reached none.
    /// </summary>
    static int StarLevel(Catalog catalog, Player player) =>
        Math.Max(1, catalog.Tables.Rows<rtDataStarLevel>(TABLE.StarLevel).Count(row => row.m_nAccrueStarCount <= player.Stars));

    /// <summary>
    /// Boosters must hold at least two entries, as both are read by index.
    /// </summary>
    static JsonObject Profile(GameContext game, Player player) => new()
    {
        ["LoginId"] = player.LoginId,
        ["PUID"] = player.LoginId,
        ["Nickname"] = player.Nickname,
        ["ProfileName"] = Thumbnail(game.Catalog, player),
        ["Level"] = StarLevel(game.Catalog, player),
        ["EXP"] = player.Stars,
        ["Trophy"] = player.Trophies,
        ["Star"] = player.Stars,
        ["Heart"] = player.Wins,
        ["Country"] = player.Country,
        ["Gender"] = player.Gender,
        ["BoosterIdx_1"] = player.Boosters[0],
        ["BoosterIdx_2"] = player.Boosters[1],
        ["FTUE"] = false,
        ["Age"] = player.Age,
        ["Bio"] = player.Bio,
        ["Profiles"] = player.Photos.OrderBy(photo => photo.Slot).ToJson(photo =>
            new JsonObject { ["SortNum"] = photo.Slot, ["FileName"] = photo.File, ["Thumbnail"] = photo.Thumbnail }),
        ["Character"] = Character(game.Catalog, player) is { } character ? Item(character) : [],
    };
}
