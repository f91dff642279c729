using Zorvel.Backend.Accounts;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>Every connection and room, in memory. One lock orders all that happens; nothing waits while it is held.</summary>
public sealed partial class RoomService
{
    readonly Lock gate = new();
    readonly Dictionary<Guid, RoomSession> sessions = [];

    /// <summary>Every link that is open, those that are saying goodbye included.</summary>
    readonly HashSet<RoomSession> links = [];
    readonly Dictionary<string, int> perAddress = [];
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

    internal bool TryAdd(RoomSession session)
    {
        lock (gate)
        {
            if (session.Address is { } address && perAddress.GetValueOrDefault(address) >= limits.ConnectionsPerAddress)
                return false;
            if (sessions.ContainsKey(session.Id) || (links.Count >= limits.Connections && !MakeWayFor(session)))
                return false;

            sessions.Add(session.Id, session);
            links.Add(session);

            if (session.Address is { } from)
                perAddress[from] = perAddress.GetValueOrDefault(from) + 1;
            session.LastHeard = clock.GetTimestamp();
            WatchSilence(session);
            return true;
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
            var own = perPlayer.TryGetValue(player.UserId, out var known) ? known : perPlayer[player.UserId] = [];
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
            if (atOnce)
                session.EndAtOnce();
            else
                session.End();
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
            links.Remove(session);
    }

    /// <summary>
    /// When the service holds all the links it may, a newcomer takes the place of one that is saying goodbye, or else of one from
    /// the address that holds the most, as long as that address would still hold more than the newcomer's. So a few addresses that
    /// fill the service between them cannot keep a player of another out; the newcomer from the fullest address is the one refused.
    /// </summary>
    bool MakeWayFor(RoomSession newcomer)
    {
        if (links.Count(link => !link.IsCut) < limits.Connections)
            return true;
        if (links.FirstOrDefault(link => link.IsEnded && !link.IsCut) is { } leaving)
        {
            leaving.Cut();
            return true;
        }

        var (fullest, most) = perAddress.Count == 0 ? new("", 0) : perAddress.MaxBy(entry => entry.Value);
        int own = newcomer.Address is { } address ? perAddress.GetValueOrDefault(address) : 0;
        if (most <= own + 1)
            return false;

        // One that has not signed in yet is most likely only held open.
        var from = sessions.Values.Where(session => session.Address == fullest);
        End(from.FirstOrDefault(session => session.Identity == null) ?? from.First(), DisconnectCause.ByServerLogic, atOnce: true);
        return true;
    }

    void Uncount(RoomSession session)
    {
        if (session.Address is { } address && --perAddress[address] == 0)
            perAddress.Remove(address);
        if (session.Identity is { } player && perPlayer.TryGetValue(player.UserId, out var own) && own.Remove(session) && own.Count == 0)
            perPlayer.Remove(player.UserId);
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
