namespace Zorvel;

/// <summary>A player in a room, or the local player, who also exists outside one.</summary>
public sealed class RoomPlayer
{
    /// <summary>The seat, counted from 1; 0 outside a room.</summary>
    public int Number { get; internal set; }

    /// <summary>The login id; empty for others when the room does not publish ids.</summary>
    public string UserId { get; internal set; } = "";

    /// <summary>The local player's is told to the service on connecting.</summary>
    public string Nickname { get; set; } = "";

    /// <summary>Gone, but with a seat to come back to.</summary>
    public bool IsInactive { get; internal set; }

    public IReadOnlyDictionary<string, object?> Properties => Stored;

    internal RoomProperties Stored { get; set; } = [];
}
