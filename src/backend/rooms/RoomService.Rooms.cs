/*
 * Gets players into rooms, takes them out again and carries out what they ask for from a seat.
 * Handle passes entry requests to Enter, and the others to HandleInRoom once HandleAnywhere has
 * declined them; Leave serves both a wish to leave and the End of a link. It all runs under the
 * service's lock, the timers' work included, as After takes the lock first.
 */
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

partial class RoomService
{
    void Enter(RoomSession session, Introduce player, RoomRequest request)
    {
        // Handle checks the form of other requests but not of these, so it is checked here. A link
        // that has a seat or is held by the matchmaker must be out of it before it may enter
        // anywhere.
        if (!request.IsWellFormed() || session.Seat != null || matchmaker.IsHolding(session))
            session.Send(new EntryRefused(RoomErrorCode.InvalidRequest, "The request is not valid now."));
        else if (request is JoinRandomRoom wish)
            matchmaker.Join(session, player, wish);
        else if (request is CreateRoom options)
            Create(session, player, options);
        else if (request is RejoinRoom rejoin)
            Rejoin(session, player, rejoin.Name);
    }

    void Create(RoomSession session, Introduce player, CreateRoom options)
    {
        if (rooms.ContainsKey(options.Name))
        {
            session.Send(new EntryRefused(RoomErrorCode.NameTaken, "A room of that name exists."));
            return;
        }

        // MayCreate counts the room as made when it says yes, so it is asked after the name check:
        // a taken name uses up none of the player's allowance.
        if (!limits.MayCreate(player.UserId, rooms.Values.Count(room => room.IsKeptStandingBy(player.UserId))))
        {
            session.Send(new EntryRefused(RoomErrorCode.TooManyRooms, "Too many rooms were made by this player; try again in a minute."));
            return;
        }

        var room = new Room(options, player.GameVersion, player.UserId, pairings);
        rooms.Add(options.Name, room);

        room.Admit(session, player);
        matchmaker.Forget(session);
    }

    void Rejoin(RoomSession session, Introduce player, string name)
    {
        if (!rooms.TryGetValue(name, out var room))
        {
            session.Send(new EntryRefused(RoomErrorCode.RoomGone, "The room is gone."));
            return;
        }

        if (room.SeatOf(player.UserId) is not { } seat)
        {
            session.Send(new EntryRefused(RoomErrorCode.UnknownRejoiner, "The room keeps no seat for this player."));
            return;
        }

        // The client has noticed a dead connection before the service has.
        if (seat.Session is { } stale)
        {
            // Vacated before End, whose Leave would give the seat up if the room is open or its
            // PlayerTtl is 0.
            room.Vacate(seat, keepSeat: true);
            End(stale, DisconnectCause.ByServerLogic);
        }

        room.Admit(session, player);
    }

    /// <summary>
    /// A player who leaves on purpose gives the seat up. One who is lost keeps it for the time to live, unless the room is still
    /// looking for players: a search that loses its connection ends, and its seat would make the room look full.
    /// </summary>
    void Leave(RoomSession session, bool onPurpose)
    {
        if (session.Seat is not { Room: var room } seat)
            return;

        // A PlayerTtl of 0 keeps no seat, a positive one keeps it until the timer, and a negative
        // one keeps it with no timer at all.
        bool keepSeat = !onPurpose && !room.IsOpen && room.Options.PlayerTtl != 0;
        room.Vacate(seat, keepSeat);
        if (keepSeat && room.Options.PlayerTtl > 0)
            seat.Expiry = After(TimeToLive(room.Options.PlayerTtl, RoomRules.MaxTimeToLive), () => DropIfInactive(seat));

        // The room's wish only shortens the service's limit: 300000 ms under a limit of 60 s gives
        // 60 s at most. Zero or less removes a deserted room at once.
        var emptyRoomTtl = TimeToLive(room.Options.EmptyRoomTtl, limits.EmptyRoomLimit);
        if (emptyRoomTtl <= TimeSpan.Zero)
            RemoveIfDeserted(room);
        else if (room.IsDeserted)
            room.Expiry = After(emptyRoomTtl, () => RemoveIfDeserted(room));
    }

    void RemoveIfDeserted(Room room)
    {
        // By the time the timer fires, somebody may be back, or another room may bear the name;
        // only this very room is removed.
        if (room.IsDeserted && rooms.GetValueOrDefault(room.Options.Name) == room)
            rooms.Remove(room.Options.Name);
    }

    static void DropIfInactive(Seat seat) => seat.Room.GiveUp(seat);

    static TimeSpan TimeToLive(int milliseconds, TimeSpan limit) =>
        TimeSpan.FromMilliseconds(Math.Min(milliseconds, Math.Min(limit.TotalMilliseconds, RoomRules.MaxTimeToLive.TotalMilliseconds)));

    /// <summary>
    /// False makes Handle answer with RequestRefused.
    /// </summary>
    static bool HandleInRoom(Seat? seat, RoomRequest request)
    {
        if (seat is not { Room: var room })
            return false;

        switch (request)
        {
            case PacketCall call:
                room.Tell(new PacketReceived(seat.Number, call.Packet), except: seat);
                return true;
            case SetRoomAccess access:
                room.SetAccess(access, seat);
                return true;
            // The guard itself merges the changes; if that fails, the request falls through to the
            // refusal.
            case SetRoomProperties set when room.Properties.TryMerge(set.Changes):
                room.Tell(new RoomPropertiesChanged(set.Changes));
                return true;
            case SetMaster master:
                room.SetMaster(master.Number);
                return true;
            case LeadToScene lead when room.IsMaster(seat):
                room.Tell(new SceneChanged(lead.Scene), except: seat);
                return true;
            default:
                return false;
        }
    }
}
