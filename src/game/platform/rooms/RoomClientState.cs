namespace Zorvel;

/// <summary>
/// Where the room client stands. This service is name, master and game server in one, so its client never passes through the
/// states that change between them.
/// </summary>
public enum RoomClientState
{
    Disconnected,
    ConnectedToMasterServer,
    JoinedLobby,
    Joined,

    // All that follow are on the way to one of the above.
    ConnectingToNameServer,
    DisconnectingFromNameServer,
    ConnectingToMasterServer,
    DisconnectingFromMasterServer,
    ConnectingToGameServer,
    DisconnectingFromGameServer,
    Authenticating,
    JoiningLobby,
    Joining,
    Leaving,
    Disconnecting,
}
