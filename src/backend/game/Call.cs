using System.Text.Json.Nodes;
using Zorvel.Backend.Rooms;
using Zorvel.Backend.Store;

namespace Zorvel.Backend.Game;

/// <summary>What arrived over HTTP, deciphered. <paramref name="Origin"/> is the address by which the client reached us.</summary>
/// <param name="Key">The same for every attempt of one request; empty when the client sends none.</param>
sealed record GameRequest(string Path, JsonBody Body, string Origin, IReadOnlyList<byte[]> Files, string Key);

/// <summary>One request of a signed-in player.</summary>
sealed class Call(GameContext game, GameRequest request, Player me, ReceiptSigner signer, RoomPairings pairings)
{
    public GameContext Game { get; } = game;

    public GameRequest Request => request;

    public JsonBody Body => request.Body;

    public Player Me { get; } = me;

    public ReceiptSigner Signer => signer;

    /// <summary>Who the room service has seated beside whom.</summary>
    public RoomPairings Pairings => pairings;

    public Catalog Catalog => Game.Catalog;

    public Rules Rules => Game.Rules;

    public Inventory Inventory { get; } = new(game, me);

    public MissionLog Missions { get; } = new(game, me);

    /// <summary>The usual reply: the own record, the items this request changed, and mission progress not yet told.</summary>
    public JsonObject Changes() => PlayerView.Own(Game, Me).With(Missions.Track()).With(new()
    {
        ["Items"] = Inventory.TakeChanges().ToJson(change => PlayerView.Item(Me, change)),
        ["EditMission"] = Missions.TakeUntold(),
    });
}
