using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>A player's place in a room. It outlasts the connection, so that the player can come back.</summary>
sealed class Seat(Room room, int number, string userId)
{
    public Room Room => room;

    public int Number => number;

    public string UserId => userId;

    public string Nickname { get; set; } = "";

    public Dictionary<string, byte[]> Properties { get; set; } = [];

    /// <summary>Null while the player is inactive.</summary>
    public RoomSession? Session { get; set; }

    public ITimer? Expiry { get; set; }

    public PlayerState Describe() => new(number, room.Options.PublishUserId ? userId : "", Nickname, Session == null, new(Properties));
}
