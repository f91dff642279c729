using static Zorvel.RoomProtocol.RoomRules;

namespace Zorvel.RoomProtocol;

/// <summary>A message from a client. It travels as a hub call named after its type.</summary>
public abstract record RoomRequest
{
    /// <summary>Whether everything is there and within its bounds. The service acts on nothing else.</summary>
    public virtual bool IsWellFormed() => true;
}

/// <summary>The first message of a connection. Only clients of one game version meet in a random join.</summary>
public sealed record Introduce(
    string UserId, string AccessToken, string Nickname, string GameVersion, Dictionary<string, byte[]> Properties) : RoomRequest
{
    public override bool IsWellFormed() =>
        IsName(UserId) && AccessToken is { Length: <= MaxTokenLength } && Nickname is { Length: <= MaxNameLength }
        && GameVersion is { Length: <= MaxNameLength } && Fit(Properties);

    // Keeps the token out of every log.
    public override string ToString() => $"{nameof(Introduce)} {UserId}";
}

/// <summary>A sign of life. It also ends a pause.</summary>
public sealed record Heartbeat : RoomRequest;

/// <summary>The client will be silent for a while and wants its place kept.</summary>
public sealed record Pause : RoomRequest;

public sealed record JoinLobby : RoomRequest;

public sealed record JoinRandomRoom(Dictionary<string, byte[]> Expected, byte MaxPlayers) : RoomRequest
{
    public override bool IsWellFormed() => Fit(Expected);
}

/// <param name="ListedKeys">The properties that a random join can match.</param>
/// <param name="EmptyRoomTtl">Milliseconds the room outlives its last active player.</param>
/// <param name="PlayerTtl">Milliseconds an inactive player keeps the seat; negative for as long as the room lives.</param>
public sealed record CreateRoom(
    string Name, Dictionary<string, byte[]> Properties, string[] ListedKeys, byte MaxPlayers,
    bool PublishUserId, int EmptyRoomTtl, int PlayerTtl) : RoomRequest
{
    public override bool IsWellFormed() =>
        IsName(Name) && Fit(Properties) && MaxPlayers > 0 && ListedKeys is { Length: <= MaxProperties } && ListedKeys.All(IsName);
}

public sealed record RejoinRoom(string Name) : RoomRequest
{
    public override bool IsWellFormed() => IsName(Name);
}

public sealed record LeaveRoom : RoomRequest;

public sealed record SetRoomAccess(bool IsOpen, bool IsVisible) : RoomRequest;

public sealed record SetRoomProperties(Dictionary<string, byte[]> Changes) : RoomRequest
{
    public override bool IsWellFormed() => Fit(Changes);
}

/// <summary>Changes the sender's own properties, which follow it from room to room.</summary>
public sealed record SetPlayerProperties(Dictionary<string, byte[]> Changes) : RoomRequest
{
    public override bool IsWellFormed() => Fit(Changes);
}

public sealed record SetMaster(int Number) : RoomRequest;

/// <summary>Asks the other players to load a scene. Only the master is followed.</summary>
public sealed record LeadToScene(string Scene) : RoomRequest
{
    public override bool IsWellFormed() => IsName(Scene);
}

/// <summary>A match packet for the other active players.</summary>
public sealed record PacketCall(byte[] Packet) : RoomRequest
{
    public override bool IsWellFormed() => Packet is { Length: <= MaxPacketBytes };
}
