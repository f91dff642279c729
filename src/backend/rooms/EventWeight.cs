/*
 * Estimates the size of a room event by adding up its parts of varying length, with a flat
 * overhead for the event itself and for each player and property in it.
 */
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>About how many bytes an event holds while it waits to be written: its packet, texts and properties.</summary>
static class EventWeight
{
    const int Overhead = 64;

    /// <summary>
    /// A kind of event not named here weighs the overhead alone, so a new one that carries texts or
    /// bytes needs its own case.
    /// </summary>
    public static long Of(RoomEvent message) => Overhead + message switch
    {
        PacketReceived packet => packet.Packet.Length,
        RoomPropertiesChanged changed => Of(changed.Changes),
        PlayerPropertiesChanged changed => Of(changed.Changes),
        PlayerEntered entered => Of(entered.Player),
        RoomJoined joined => Of(joined.Room.Properties) + joined.Room.Players.Sum(Of) + Text(joined.Room.Name),
        EntryRefused refused => Text(refused.Message),
        RequestRefused refused => Text(refused.Message),
        SceneChanged scene => Text(scene.Scene),
        _ => 0,
    };

    static long Of(PlayerState player) => Overhead + Text(player.UserId) + Text(player.Nickname) + Of(player.Properties);

    /// <summary>
    /// A property "hp" with a value of 4 bytes weighs 64 + 4 + 4 = 72.
    /// </summary>
    static long Of(Dictionary<string, byte[]> properties) => properties.Sum(entry => Overhead + Text(entry.Key) + entry.Value.Length);

    /// <summary>
    /// Strings hold two bytes a character in memory; null weighs nothing.
    /// </summary>
    static long Text(string? text) => 2L * (text?.Length ?? 0);
}
