using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>A room's seats, master and properties. Every change is told to the active players.</summary>
/// <param name="founder">The user id of the player who created it, who is held to account for it while they keep it standing.</param>
sealed class Room(CreateRoom options, string gameVersion, string founder, RoomPairings pairings)
{
    readonly List<Seat> seats = [];
    int lastNumber;
    int master;
    bool isOpen = true;
    bool isVisible = true;

    public CreateRoom Options => options;

    public string Founder => founder;

    public Dictionary<string, byte[]> Properties { get; } = new(options.Properties);

    public ITimer? Expiry { get; set; }

    public bool IsDeserted => seats.TrueForAll(seat => seat.Session == null);

    /// <summary>Still looking for players: whoever drops out of it is not waited for.</summary>
    public bool IsOpen => isOpen;

    /// <summary>Whether more than one player is in it now.</summary>
    public bool IsShared => seats.Count(seat => seat.Session != null) > 1;

    public Seat? SeatOf(string userId) => seats.Find(seat => seat.UserId == userId);

    /// <summary>
    /// Whether the room stands because of this player: made by them and either empty, living on for its time to live, or with them
    /// in it. A room that others sit on in stands because of them.
    /// </summary>
    public bool IsKeptStandingBy(string userId) => founder == userId && (IsDeserted || SeatOf(userId)?.Session != null);

    public bool IsMaster(Seat seat) => seat.Number == master;

    public bool Suits(Introduce player, JoinRandomRoom wish) =>
        isOpen && isVisible && seats.Count < options.MaxPlayers && options.MaxPlayers == wish.MaxPlayers
        && gameVersion == player.GameVersion && !IsDeserted && SeatOf(player.UserId) == null
        && wish.Expected.All(entry => options.ListedKeys.Contains(entry.Key) && Properties.Holds(entry));

    /// <summary>Seats a newcomer, or gives an inactive player the old seat back.</summary>
    public void Admit(RoomSession session, Introduce player)
    {
        if (SeatOf(player.UserId) is not { } seat)
        {
            seats.ForEach(other => pairings.Seat(other.UserId, player.UserId));
            seats.Add(seat = new Seat(this, ++lastNumber, player.UserId));
        }

        Expiry?.Dispose();
        seat.Expiry?.Dispose();
        if (IsDeserted)
            master = seat.Number;
        seat.Session = session;
        seat.Nickname = player.Nickname;
        seat.Properties = session.Properties;
        session.Seat = seat;

        var state = new RoomState(options.Name, options.MaxPlayers, isOpen, isVisible, master, new(Properties),
            [.. seats.Select(each => each.Describe())]);
        session.Send(new RoomJoined(state, seat.Number));
        Tell(new PlayerEntered(seat.Describe()), except: seat);
    }

    public void Vacate(Seat seat, bool keepSeat)
    {
        seat.Session?.Seat = null;
        seat.Session = null;
        seat.Properties = new(seat.Properties);
        if (!keepSeat)
            seats.Remove(seat);
        if (IsMaster(seat))
            master = seats.Find(other => other.Session != null)?.Number ?? 0;
        Tell(new PlayerLeft(seat.Number, keepSeat, master));
    }

    public void SetAccess(SetRoomAccess access, Seat by)
    {
        (isOpen, isVisible) = (access.IsOpen, access.IsVisible);
        Tell(new RoomAccessChanged(isOpen, isVisible, by.Number));

        // A room that looks for players again has no place for one who is not there.
        if (isOpen)
        {
            foreach (var seat in seats.FindAll(seat => seat.Session == null))
                GiveUp(seat);
        }
    }

    /// <summary>Takes an inactive player's seat away for good.</summary>
    public void GiveUp(Seat seat)
    {
        if (seat.Session != null || !seats.Remove(seat))
            return;

        seat.Expiry?.Dispose();
        Tell(new PlayerLeft(seat.Number, false, master));
    }

    public void SetMaster(int number)
    {
        if (number == master || !seats.Exists(seat => seat.Number == number && seat.Session != null))
            return;

        master = number;
        Tell(new MasterChanged(number));
    }

    public void Tell(RoomEvent message, Seat? except = null)
    {
        foreach (var seat in seats)
        {
            if (seat != except)
                seat.Session?.Send(message);
        }
    }
}
