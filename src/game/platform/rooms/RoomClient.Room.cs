using Zorvel.RoomProtocol;
using static Zorvel.RoomClientState;

namespace Zorvel;

partial class RoomClient
{
    const int MaxWaitingPackets = 4096;

    readonly Queue<(byte[] Packet, RoomPlayer? Sender)> waitingPackets = new();
    (RoomRequest Request, RoomClientState From)? entry;
    bool rejoinsOnConnect;

    /// <summary>Null outside a room, and from the moment the client asks to leave.</summary>
    public JoinedRoom? CurrentRoom { get; private set; }

    /// <summary>The room last entered, until the client leaves it of its own accord.</summary>
    public string? LastRoomName { get; private set; }

    public bool InRoom => CurrentRoom != null;

    public bool IsMasterClient => CurrentRoom?.Master == LocalPlayer;

    /// <summary>Everyone with a seat, inactive players included; empty outside a room.</summary>
    public IReadOnlyList<RoomPlayer> Players => CurrentRoom?.Players ?? [];

    public IEnumerable<RoomPlayer> OtherPlayers => Players.Where(player => player != LocalPlayer);

    /// <summary>While there is none, the room's packets wait for one.</summary>
    public IPacketReceiver? Receiver { get; set; }

    public bool JoinRandomRoom(RoomProperties expected, byte maxPlayers) => Enter(new JoinRandomRoom(expected.Encode(), maxPlayers));

    /// <summary>Creates a room and enters it. A random join can match any of the properties given here.</summary>
    public bool CreateRoom(string name, RoomProperties properties, byte maxPlayers, bool publishUserId, int emptyRoomTtl, int playerTtl) =>
        Enter(new CreateRoom(name, properties.Encode(), [.. properties.Keys], maxPlayers, publishUserId, emptyRoomTtl, playerTtl));

    public bool RejoinRoom(string? name) => !string.IsNullOrEmpty(name) && Enter(new RejoinRoom(name));

    /// <summary>Connects and goes back into the room that the connection was lost in; false when there is none.</summary>
    public bool ReconnectAndRejoin() => LastRoomName != null && Connect() && (rejoinsOnConnect = true);

    public void CancelRejoin()
    {
        rejoinsOnConnect = false;
        if (entry?.Request is RoomProtocol.RejoinRoom)
            Disconnect();
    }

    /// <summary>The seat stays, inactive, for as long as the room's player time-to-live allows.</summary>
    public bool LeaveRoom()
    {
        if (!InRoom)
            return false;

        ForgetRoom();
        LastRoomName = null;
        return Begin(Leaving, new LeaveRoom());
    }

    /// <summary>Opens or closes the room. See <see cref="JoinedRoom.IsAccessPending"/>.</summary>
    public bool SetRoomAccess(bool open, bool visible)
    {
        CurrentRoom?.PendingAccessChanges += 1;
        return SendInRoom(new SetRoomAccess(open, visible));
    }

    /// <summary>Takes effect when the service has passed it on.</summary>
    public bool SetRoomProperties(RoomProperties changes) => SendInRoom(new SetRoomProperties(changes.Encode()));

    /// <summary>Changes the local player's properties at once. Set outside a room, they are carried into the next one.</summary>
    public void SetPlayerProperties(RoomProperties changes)
    {
        Send(new SetPlayerProperties(changes.Encode()));
        LocalPlayer.Stored.Merge(changes);
    }

    /// <summary>Any member may give the role to any active one. It takes effect when the service has passed it on.</summary>
    public bool SetMasterClient(RoomPlayer player) => SendInRoom(new SetMaster(player.Number));

    /// <summary>As master, makes the other players load a scene.</summary>
    public bool LeadToScene(string scene) => IsMasterClient && SendInRoom(new LeadToScene(scene));

    /// <summary>Sends a packet. The sender's own copy is handled before this returns, also while the connection is down.</summary>
    public void PacketCall(byte[] packet, RoomTarget target)
    {
        // Wire first: our own handler sends the initial blocks, and they must not overtake this packet.
        SendInRoom(new PacketCall(packet));
        if (target == RoomTarget.All)
            Receiver?.PacketCall(packet, new(LocalPlayer));
    }

    bool Enter(RoomRequest request)
    {
        if (!CanJoinRoom)
            return false;

        entry = (request, State);
        return Begin(Joining, request);
    }

    bool SendInRoom(RoomRequest request)
    {
        if (InRoom)
            Send(request);
        return InRoom;
    }

    void ForgetRoom()
    {
        CurrentRoom = null;
        entry = null;
        LocalPlayer.Number = 0;
        waitingPackets.Clear();
    }

    void DeliverWaitingPackets()
    {
        while (!IsHeld && Receiver is { } receiver && waitingPackets.TryDequeue(out var call))
            Hand(receiver, call.Packet, call.Sender);
    }

    static void Hand(IPacketReceiver receiver, byte[] packet, RoomPlayer? sender) =>
        Log.Guard(() => receiver.PacketCall(packet, new(sender)));
}
