using System.Data;
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>A player on a leaderboard, with the number that it is sorted by.</summary>
sealed record Standing(string LoginId, string Nickname, string Picture, string Country, int Value)
{
    /// <summary>Reads the columns login id, nickname, picture, country and value.</summary>
    public static Standing Read(IDataRecord row) =>
        new(row.GetString(0), row[1] as string ?? "", row.GetString(2), row.GetString(3), row.GetInt32(4));

    /// <param name="myRank">0 for a player who is not ranked.</param>
    /// <param name="firstRank">The rank of the first of <paramref name="rows"/>.</param>
    public static JsonObject Board(Call call, string valueKey, int myValue, long myRank, List<Standing> rows, long firstRank = 1)
    {
        var me = new Standing(call.Me.LoginId, call.Me.Nickname, PlayerView.Thumbnail(call.Catalog, call.Me), call.Me.Country, myValue);
        return new JsonObject
        {
            ["MyRank"] = me.Describe(valueKey).With(new() { ["Rank"] = myRank }),
            ["Ranks"] = rows.Index().ToJson(row => row.Item.Describe(valueKey).With(new() { ["Rank"] = firstRank + row.Index })),
        };
    }

    public JsonObject Describe(string valueKey) =>
        new() { ["LoginId"] = LoginId, ["Nickname"] = Nickname, ["Profile"] = Picture, ["Country"] = Country, [valueKey] = Value };
}
