/*
 * Turns the service's events into changes of the client's state, and then into callbacks, so that
 * a listener reads the new state. Apply handles the connection and the way into and out of a room,
 * and gives the rest to ApplyInRoom, which needs a current room; without one those events are
 * dropped. The pending entry remembers the request and the state it was made from, and ApplyJoin
 * or ApplyRefusal uses it up.
 */
using Zorvel.RoomProtocol;
using static Zorvel.RoomClientState;

namespace Zorvel;

partial class RoomClient
{
    readonly List<IRoomListener> listeners = [];

    /// <summary>The master has loaded this scene and wants the others to follow.</summary>
    public event Action<string>? LedToScene;

    public void AddListener(IRoomListener listener)
    {
        // A listener added twice would otherwise hear each callback twice.
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(IRoomListener listener) => listeners.Remove(listener);

    void Notify(Action<IRoomListener> callback)
    {
        // The copy lets a callback add or remove listeners. The check against the live list runs
        // just before each call, so one removed by an earlier callback is skipped, and one added
        // waits for the next notification.
        foreach (var listener in listeners.ToArray().Where(listeners.Contains))
            Log.Guard(() => callback(listener));
    }

    void Apply(RoomEvent message)
    {
        switch (message)
        {
            case RoomProtocol.Disconnected last:
                Drop(last.Cause);
                break;
            case Welcomed:
                State = ConnectedToMasterServer;
                // When a rejoin is under way, OnConnectedToMaster is withheld below, as the client
                // is already heading for a room.
                bool rejoining = rejoinsOnConnect && RejoinRoom(LastRoomName);
                Notify(listener => listener.OnConnected());
                if (!rejoining)
                    Notify(listener => listener.OnConnectedToMaster());
                break;
            case LobbyJoined:
                State = JoinedLobby;
                Notify(listener => listener.OnJoinedLobby());
                break;
            case RoomJoined joined:
                ApplyJoin(joined);
                break;
            case EntryRefused refused:
                ApplyRefusal(refused);
                break;
            case RoomLeft:
                State = ConnectedToMasterServer;
                Notify(listener => listener.OnLeftRoom());
                Notify(listener => listener.OnConnectedToMaster());
                break;
            case RequestRefused refused:
                Log.Warning($"Room service: {refused.Message}");
                Notify(listener => listener.OnErrorInfo(refused.Message));
                break;
            case var _ when CurrentRoom is { } room:
                ApplyInRoom(room, message);
                break;
        }
    }

    void ApplyJoin(RoomJoined joined)
    {
        var state = joined.Room;
        var room = new JoinedRoom(state.Name, state.MaxPlayers)
        {
            IsOpen = state.IsOpen, IsVisible = state.IsVisible, Stored = RoomProperties.Decode(state.Properties),
        };
        LocalPlayer.Number = joined.Number;
        // The local player keeps its own object in the seat with its number, so comparing with
        // LocalPlayer works in the room. With number 2 among players 1 and 2, only player 1 gets a
        // new object.
        room.Seated.AddRange(state.Players.Select(player => player.Number == joined.Number ? LocalPlayer : Fill(new(), player)));
        // Find searches the seats, so they must be filled first.
        room.Master = room.Find(state.Master);
        (CurrentRoom, LastRoomName, State) = (room, room.Name, Joined);

        var asked = entry;
        // Cleared before the callbacks, so that an entry started by one of them is not wiped.
        entry = null;
        if (asked?.From == JoinedLobby)
            Notify(listener => listener.OnLeftLobby());
        if (asked?.Request is RoomProtocol.CreateRoom)
            Notify(listener => listener.OnCreatedRoom());
        Notify(listener => listener.OnJoinedRoom());
    }

    void ApplyRefusal(EntryRefused refused)
    {
        // A refusal with no entry pending changes nothing.
        if (entry is not var (request, from))
            return;

        (entry, State) = (null, from);
        // This code is reported as a general error as well; the callback for the failed request
        // still follows.
        if (refused.Code == RoomErrorCode.TooManyRooms)
        {
            Log.Warning($"Room service: {refused.Message}");
            Notify(listener => listener.OnErrorInfo(refused.Message));
        }

        Notify(request switch
        {
            RoomProtocol.CreateRoom => listener => listener.OnCreateRoomFailed(refused.Code, refused.Message),
            RoomProtocol.JoinRandomRoom => listener => listener.OnJoinRandomFailed(refused.Code, refused.Message),
            _ => listener => listener.OnJoinRoomFailed(refused.Code, refused.Message),
        });
    }

    void ApplyInRoom(JoinedRoom room, RoomEvent message)
    {
        switch (message)
        {
            // With the queue full, the packet matches no case and is dropped. The sender is looked
            // up on arrival, so a waiting packet keeps it even if that player's seat goes
            // meanwhile.
            case PacketReceived call when waitingPackets.Count < MaxWaitingPackets:
                waitingPackets.Enqueue((call.Packet, room.Find(call.Sender)));
                DeliverWaitingPackets();
                break;
            case PlayerEntered entered:
                ApplyArrival(room, entered.Player);
                break;
            case PlayerLeft left when room.Find(left.Number) is { } player:
                ApplyDeparture(room, player, left);
                break;
            case MasterChanged changed when room.Find(changed.Number) is { } master:
                room.Master = master;
                Notify(listener => listener.OnMasterClientSwitched(master));
                break;
            case RoomAccessChanged access:
                (room.IsOpen, room.IsVisible) = (access.IsOpen, access.IsVisible);
                // Only this client's own changes count down. With two pending, another player's
                // change leaves two, and the client's own two bring it to zero.
                room.PendingAccessChanges -= access.By == LocalPlayer.Number ? 1 : 0;
                break;
            case RoomPropertiesChanged changed:
                var roomChanges = RoomProperties.Decode(changed.Changes);
                room.Stored.Merge(roomChanges);
                Notify(listener => listener.OnRoomPropertiesChanged(roomChanges));
                break;
            case PlayerPropertiesChanged changed when room.Find(changed.Number) is { } player:
                var changes = RoomProperties.Decode(changed.Changes);
                // The local player's stored properties are not touched here, but listeners are
                // told of the change all the same.
                if (player != LocalPlayer)
                    player.Stored.Merge(changes);
                Notify(listener => listener.OnPlayerPropertiesChanged(player, changes));
                break;
            case SceneChanged changed:
                LedToScene?.Invoke(changed.Scene);
                break;
        }
    }

    void ApplyArrival(JoinedRoom room, PlayerState state)
    {
        // A player returning to a kept seat gets the same object and place in the order, and Fill
        // brings it up to date.
        if (room.Find(state.Number) is not { } player)
            room.Seated.Add(player = new());
        Fill(player, state);
        Notify(listener => listener.OnPlayerEnteredRoom(player));
    }

    void ApplyDeparture(JoinedRoom room, RoomPlayer player, PlayerLeft left)
    {
        // Read before Master is replaced, or the change of master would go unnoticed.
        bool wasMaster = room.Master == player;
        // Set even when the seat goes too, so code still holding this player sees that it has
        // left.
        player.IsInactive = true;
        room.Master = room.Find(left.Master);
        if (!left.KeepsSeat)
            room.Seated.Remove(player);

        Notify(listener => listener.OnPlayerLeftRoom(player));
        // No switch is announced when the new master's number has no seat.
        if (wasMaster && room.Master is { } master)
            Notify(listener => listener.OnMasterClientSwitched(master));
    }

    static RoomPlayer Fill(RoomPlayer player, PlayerState state)
    {
        (player.Number, player.UserId, player.Nickname, player.IsInactive) = (state.Number, state.UserId, state.Nickname, state.IsInactive);
        // Replaces the whole set instead of merging, so properties missing from the state are
        // gone.
        player.Stored = RoomProperties.Decode(state.Properties);
        return player;
    }
}
