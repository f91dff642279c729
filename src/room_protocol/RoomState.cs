namespace Zorvel.RoomProtocol;

/// <summary>A room as a player finds it on entering.</summary>
public sealed record RoomState(
    string Name, byte MaxPlayers, bool IsOpen, bool IsVisible, int Master, Dictionary<string, byte[]> Properties, PlayerState[] Players);

/// <param name="Number">The seat, counted from 1 in the order of first arrival.</param>
public sealed record PlayerState(int Number, string UserId, string Nickname, bool IsInactive, Dictionary<string, byte[]> Properties);
