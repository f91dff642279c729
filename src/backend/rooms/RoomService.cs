using Zorvel.Backend.Accounts;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>Every connection and room, in memory. One lock orders all that happens; nothing waits while it is held.</summary>
public sealed partial class RoomService
{
    static readonly TimeSpan TakenMemory = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly Dictionary<Guid, RoomSession> sessions = [];

    /// <summary>Every link that is open, those that are saying goodbye included.</summary>
    readonly HashSet<RoomSession> links = [];

    /// <summary>Of <see cref="links"/>, those that are saying goodbye, and how many have been cut and are winding up.</summary>
    readonly HashSet<RoomSession> leaving = [];
    int cutOpen;

    /// <summary>
    /// Players' second and later links: of each player who holds several, all but the newest that signed in, by address (those of an
    /// address that is not known under ""), and how many each address holds. Kept as they change, so that a newcomer at a full
    /// service, admitted or refused, costs the same whether the service holds a hundred links or ten thousand.
    /// </summary>
    readonly Dictionary<string, HashSet<RoomSession>> sparesOf = [];
    readonly Shares<string> spares = new(StringComparer.Ordinal, StringComparer.Ordinal);
    long signedIn;

    /// <summary>The links that are not ended, by address; those of an address that is not known are not counted.</summary>
    readonly Shares<string> perAddress = new(StringComparer.Ordinal, StringComparer.Ordinal);
    readonly Dictionary<string, HashSet<RoomSession>> ofAddress = [];

    /// <summary>The places that addresses took from others in the last minute, oldest first, and how many each took.</summary>
    readonly Queue<(long At, string Address)> takings = new();
    readonly Dictionary<string, int> taken = [];
    readonly Dictionary<string, List<RoomSession>> perPlayer = [];
    readonly Dictionary<string, Room> rooms = [];
    readonly Matchmaker matchmaker;
    readonly TimeProvider clock;
    readonly AccessTokens tokens;
    readonly RoomPairings pairings;
    readonly RoomLimits limits;

    internal RoomService(TimeProvider clock, AccessTokens tokens, RoomPairings pairings, BackendOptions options, ConnectionBounds bounds)
    {
        this.clock = clock;
        this.tokens = tokens;
        this.pairings = pairings;
        limits = new(options, clock, bounds);
        matchmaker = new(rooms.Values, clock, After);
        Backlog = new(() => limits.QueuedBytes, links);
    }

    /// <summary>What waits to be written to all the connections together.</summary>
    internal RoomBacklog Backlog { get; }

    public int ConnectedClients
    {
        get
        {
            lock (gate)
                return sessions.Count;
        }
    }

    public int RoomCount
    {
        get
        {
            lock (gate)
                return rooms.Count;
        }
    }

    /// <summary>The counts of the connection that was opened under this id, or null when there is none any more.</summary>
    public RoomTraffic? TrafficOf(Guid connection)
    {
        lock (gate)
            return sessions.TryGetValue(connection, out var session) ? new(session.Requests, session.Events) : null;
    }

    /// <summary>
    /// Counts a link from the moment its upgrade is asked for, before its handshake: one that never finishes it holds a place that a
    /// newcomer can take. Null for an id in use, and when the service is full and the newcomer's address has its share; then
    /// <paramref name="refusal"/> says why, and is null for the id in use.
    /// </summary>
    internal RoomSession? Admit(Guid id, string? address, Action abort, out LinkRefusal? refusal)
    {
        lock (gate)
        {
            refusal = null;
            if (sessions.ContainsKey(id) || (links.Count >= limits.Connections && (refusal = MakeWayFor(address)) != null))
                return null;

            var session = new RoomSession(id, address, Backlog, abort, WasCut);
            sessions.Add(session.Id, session);
            links.Add(session);
            if (address != null)
            {
                perAddress.Add(address);
                (ofAddress.TryGetValue(address, out var known) ? known : ofAddress[address] = []).Add(session);
            }

            session.LastHeard = clock.GetTimestamp();
            WatchSilence(session);
            return session;
        }
    }

    /// <summary>The link of this id has finished its handshake. Null when it was ended meanwhile, or never admitted.</summary>
    internal RoomSession? Start(Guid id, Action abort)
    {
        lock (gate)
        {
            if (!sessions.TryGetValue(id, out var session) || session.HasStarted || session.IsEnded)
                return null;
            (session.HasStarted, session.Abort) = (true, abort);
            return session;
        }
    }

    internal async Task Authenticate(RoomSession session, Introduce? player)
    {
        bool accepted = player != null && player.IsWellFormed() && await tokens.BelongsToAsync(player.AccessToken, player.UserId);
        lock (gate)
        {
            session.Requests++;
            if (!accepted || session.Identity != null)
            {
                End(session, DisconnectCause.InvalidAuthentication);
                return;
            }

            if (session.IsEnded)
                return;

            session.Identity = player! with { AccessToken = "" };
            session.SignedIn = ++signedIn;
            var own = perPlayer.TryGetValue(player.UserId, out var known) ? known : perPlayer[player.UserId] = [];
            if (own.Count > 0)
                Spare(own[^1], true);
            own.Add(session);
            while (own.Count > limits.ConnectionsPerPlayer)
                End(own[0], DisconnectCause.ByServerLogic);
            session.Properties.TryMerge(player.Properties);
            session.Send(new Welcomed());
        }
    }

    internal void Handle(RoomSession session, RoomRequest? request)
    {
        lock (gate)
        {
            session.Requests++;
            if (session.IsEnded)
                return;

            if (session.Identity is not { } player || request == null)
            {
                End(session, DisconnectCause.ByServerLogic);
                return;
            }

            session.LastHeard = clock.GetTimestamp();
            if (!session.Pace.Allows(request, limits.PropertyBytesPerSecond))
                End(session, DisconnectCause.ByServerLogic, atOnce: true);
            else if (request is CreateRoom or JoinRandomRoom or RejoinRoom)
                Enter(session, player, request);
            else if (!request.IsWellFormed() || !(HandleAnywhere(session, request) || HandleInRoom(session.Seat, request)))
                session.Send(new RequestRefused($"{request.GetType().Name} was refused."));
        }
    }

    internal void End(RoomSession session, DisconnectCause cause, bool atOnce = false)
    {
        lock (gate)
        {
            if (session.IsEnded)
                return;

            session.Send(new Disconnected(cause));

            // Before its handshake nothing can be written to it, so there is no goodbye to wait for.
            if (atOnce || !session.HasStarted)
            {
                session.EndAtOnce();
            }
            else
            {
                session.End();
                if (!session.IsCut && links.Contains(session))
                    leaving.Add(session);
            }

            if (sessions.Remove(session.Id))
                Uncount(session);
            Leave(session, onPurpose: false);
            matchmaker.Forget(session);
        }
    }

    /// <summary>Called once the link has closed.</summary>
    internal void Closed(RoomSession session)
    {
        lock (gate)
        {
            if (links.Remove(session) && session.IsCut)
                cutOpen--;
            leaving.Remove(session);
        }
    }

    /// <summary>Under the lock, as a link is cut: it holds no place any more, though it is still winding up.</summary>
    void WasCut(RoomSession session)
    {
        if (links.Contains(session))
            cutOpen++;
        leaving.Remove(session);
    }

    /// <summary>
    /// When the service holds all the links it may, a newcomer takes the place of one that is saying goodbye; or else a player's
    /// second or later link; or else one from the address that holds the most, as long as that address would still hold more than
    /// the newcomer's (<see cref="Shares{TKey}.TryYielder"/>). So an address's share is all it can use while there is room and a
    /// fair part once the service is full, holding many places costs an account for each, and the newcomer from the fullest address
    /// is the one refused. Null when a place is free or has been made; otherwise why the newcomer is refused.
    /// </summary>
    LinkRefusal? MakeWayFor(string? address)
    {
        if (links.Count - cutOpen < limits.Connections)
            return null;
        if (leaving.FirstOrDefault() is { } goingAnyway)
        {
            goingAnyway.Cut();
            return null;
        }

        if (SpareLink() is { } spare)
        {
            End(spare, DisconnectCause.ByServerLogic, atOnce: true);
            return null;
        }

        // The places an address took in the last minute count as its own, or one that comes and goes could take them all in turn.
        // An address that is not known holds nothing of its own, and is not remembered.
        long lately = address != null ? RecentlyTaken(address) : 0;
        if (!perAddress.TryYielder(address ?? "", 1, out var fullest, lately))
            return Refusal(address);

        // One that has not finished its handshake, or else not signed in, is most likely only held open; one in the lobby comes
        // back by itself, unnoticed; a seat in a room is the last to go, and one in a match with another player after a seat alone.
        var victim = ofAddress[fullest].MinBy(session => (Use(session), session.HasStarted))!;
        if (address != null)
        {
            takings.Enqueue((clock.GetTimestamp(), address));
            taken[address] = taken.GetValueOrDefault(address) + 1;
        }

        End(victim, DisconnectCause.ByServerLogic, atOnce: true);
        return null;
    }

    /// <summary>
    /// A link of a player who holds several, other than the newest one that the player signed in: of the address that holds the most
    /// of them, the least used, and of those the oldest signed in. An honest player holds one link, and two for a moment while the game comes back, when the old one is
    /// the one to go; many links for each account take places at no cost, and they go before anyone's only link.
    /// </summary>
    RoomSession? SpareLink() =>
        spares.TryFullest(out var address, out _) ? sparesOf[address].MinBy(session => (Use(session), session.SignedIn)) : null;

    /// <summary>Notes that a link has become one of its player's spare links, or is one no more.</summary>
    void Spare(RoomSession session, bool spare)
    {
        string address = session.Address ?? "";
        if (spare)
        {
            if ((sparesOf.TryGetValue(address, out var known) ? known : sparesOf[address] = []).Add(session))
                spares.Add(address);
        }
        else if (sparesOf.TryGetValue(address, out var known) && known.Remove(session))
        {
            spares.Add(address, -1);
            if (known.Count == 0)
                sparesOf.Remove(address);
        }
    }

    /// <summary>Why a newcomer from this address is refused once no link makes way for it.</summary>
    LinkRefusal Refusal(string? address)
    {
        long own = address != null ? perAddress.Of(address) : 0;
        perAddress.TryFullest(out _, out long most);
        return most > own + 1 ? LinkRefusal.Taken : own > 0 ? LinkRefusal.Network : LinkRefusal.Full;
    }

    /// <summary>How much a link is in use: not signed in, in the lobby, alone in a room, or in a room with another player.</summary>
    static int Use(RoomSession session) =>
        session.Identity == null ? 0 : session.Seat is not { } seat ? 1 : seat.Room.IsShared ? 3 : 2;

    int RecentlyTaken(string address)
    {
        long now = clock.GetTimestamp();
        while (takings.TryPeek(out var first) && clock.GetElapsedTime(first.At, now) >= TakenMemory)
        {
            takings.Dequeue();
            if (--taken[first.Address] == 0)
                taken.Remove(first.Address);
        }

        return taken.GetValueOrDefault(address);
    }

    void Uncount(RoomSession session)
    {
        if (session.Address is { } address)
        {
            perAddress.Add(address, -1);
            if (ofAddress[address].Remove(session) && ofAddress[address].Count == 0)
                ofAddress.Remove(address);
        }

        if (session.Identity is { } player && perPlayer.TryGetValue(player.UserId, out var own) && own.Contains(session))
        {
            // The newest link of a player is not spare; when it goes, the one before it is the newest.
            bool newest = own[^1] == session;
            own.Remove(session);
            Spare(session, false);
            if (own.Count == 0)
                perPlayer.Remove(player.UserId);
            else if (newest)
                Spare(own[^1], false);
        }
    }

    bool HandleAnywhere(RoomSession session, RoomRequest request)
    {
        switch (request)
        {
            case Heartbeat:
                session.Send(new HeartbeatEcho());
                if (session.IsPaused)
                {
                    session.IsPaused = false;
                    WatchSilence(session);
                }

                return true;
            case Pause:
                session.IsPaused = true;
                return true;
            case JoinLobby:
                session.Send(new LobbyJoined());
                return true;
            case LeaveRoom:
                Leave(session, onPurpose: true);
                session.Send(new RoomLeft());
                return true;
            case SetPlayerProperties set when session.Properties.TryMerge(set.Changes):
                session.Seat?.Room.Tell(new PlayerPropertiesChanged(session.Seat.Number, set.Changes));
                return true;
            default:
                return false;
        }
    }

    /// <summary>The timer is not moved by every message; it looks again when it comes due.</summary>
    void WatchSilence(RoomSession session)
    {
        session.SilenceTimer?.Dispose();
        if (session.IsEnded)
            return;

        var left = (session.IsPaused ? RoomRules.PauseLimit : RoomRules.SilenceLimit) - clock.GetElapsedTime(session.LastHeard);
        if (left > TimeSpan.Zero)
            session.SilenceTimer = After(left, () => WatchSilence(session));
        else
            End(session, DisconnectCause.ServerTimeout);
    }

    ITimer After(TimeSpan delay, Action work) => clock.CreateTimer(_ =>
    {
        lock (gate)
            work();
    }, null, delay, Timeout.InfiniteTimeSpan);
}
