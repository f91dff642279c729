namespace Zorvel.RoomProtocol;

/// <summary>A message to a client. It travels as a hub call named after its type.</summary>
public abstract record RoomEvent;

/// <summary>The access token was the player's.</summary>
public sealed record Welcomed : RoomEvent;

/// <summary>The last event of a connection.</summary>
public sealed record Disconnected(DisconnectCause Cause) : RoomEvent;

public sealed record HeartbeatEcho : RoomEvent;

public sealed record LobbyJoined : RoomEvent;

/// <param name="Number">The number of the receiver's own seat.</param>
public sealed record RoomJoined(RoomState Room, int Number) : RoomEvent;

/// <summary>The pending create, random join or rejoin has failed with a <see cref="RoomErrorCode"/>.</summary>
public sealed record EntryRefused(short Code, string Message) : RoomEvent;

/// <summary>Any other request was ignored.</summary>
public sealed record RequestRefused(string Message) : RoomEvent;

public sealed record RoomLeft : RoomEvent;

/// <param name="By">The seat that asked, for which this is the acknowledgement.</param>
public sealed record RoomAccessChanged(bool IsOpen, bool IsVisible, int By) : RoomEvent;

public sealed record RoomPropertiesChanged(Dictionary<string, byte[]> Changes) : RoomEvent;

public sealed record PlayerEntered(PlayerState Player) : RoomEvent;

/// <param name="Master">The master from now on, so that no client ever sees an absent one.</param>
public sealed record PlayerLeft(int Number, bool KeepsSeat, int Master) : RoomEvent;

public sealed record PlayerPropertiesChanged(int Number, Dictionary<string, byte[]> Changes) : RoomEvent;

public sealed record MasterChanged(int Number) : RoomEvent;

public sealed record SceneChanged(string Scene) : RoomEvent;

public sealed record PacketReceived(int Sender, byte[] Packet) : RoomEvent;
