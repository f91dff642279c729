using System.Collections.Concurrent;
using Zorvel.RoomProtocol;
using static Zorvel.RoomClientState;

namespace Zorvel;

/// <summary>
/// A client of the room service, for the main thread only. A request makes it busy at once and returns whether it started;
/// everything else changes only inside <see cref="Service"/>, which its owner calls between frames.
/// </summary>
public sealed partial class RoomClient
{
    Connection? connection;
    DisconnectCause? droppedFor;
    RoomAuthValues? authValues;
    bool hasConnectedBefore;
    bool isPaused;

    /// <summary>What arrives on a link after the client has let go of it is never read.</summary>
    sealed class Connection(IRoomLink link, long now)
    {
        public readonly IRoomLink Link = link;
        public readonly ConcurrentQueue<RoomEvent> Inbox = new();
        public long LastHeard = now;
        public long LastHeartbeat = now;
    }

    /// <summary>Makes the link for each new connection.</summary>
    public required Func<IRoomLink> CreateLink { get; set; }

    /// <summary>Asked on every connect, since tokens are renewed.</summary>
    public required Func<string> AccessToken { get; set; }

    public TimeProvider Clock { get => field ?? Application.Clock; init; }

    public string GameVersion { get; set; } = "";

    /// <summary>A connection made for another user is ended.</summary>
    public RoomAuthValues? AuthValues
    {
        get => authValues;
        set
        {
            authValues = value;
            if (LocalPlayer.UserId == (value?.UserId ?? ""))
                return;

            LocalPlayer.UserId = value?.UserId ?? "";
            LastRoomName = null;
            Disconnect();
        }
    }

    public RoomClientState State { get; private set; }

    public RoomPlayer LocalPlayer { get; } = new();

    public bool IsBusy => State > Joined;

    /// <summary>True from the start of a connection attempt.</summary>
    public bool IsConnected => connection != null;

    public bool IsConnectedAndReady => IsConnected && !IsBusy;

    public bool InLobby => State == JoinedLobby;

    public bool CanJoinRoom => State is JoinedLobby or ConnectedToMasterServer;

    /// <summary>While this holds, nothing that arrives is looked at: during a scene load, so that the new scene misses nothing.</summary>
    public Func<bool>? HoldsWhile { get; init; }

    bool IsHeld => HoldsWhile?.Invoke() == true;

    public bool Connect()
    {
        if (State != RoomClientState.Disconnected)
            return false;

        var opened = connection = new Connection(CreateLink(), Clock.GetTimestamp());
        State = ConnectingToMasterServer;
        hasConnectedBefore = true;
        rejoinsOnConnect = false;
        opened.Link.Open(Guid.NewGuid(), opened.Inbox.Enqueue);
        Send(new Introduce(LocalPlayer.UserId, AccessToken(), LocalPlayer.Nickname, GameVersion, LocalPlayer.Stored.Encode()));
        return true;
    }

    /// <summary>Connects again; false when there never was a first time.</summary>
    public bool Reconnect() => hasConnectedBefore && Connect();

    public void Disconnect() => Drop(DisconnectCause.ByClientLogic);

    public bool JoinLobby() => State == ConnectedToMasterServer && Begin(JoiningLobby, new JoinLobby());

    /// <summary>Tells the service of a pause, so that it keeps the player's place. Nothing is delivered until the pause ends.</summary>
    public void SetPaused(bool paused)
    {
        isPaused = paused;
        Send(paused ? new Pause() : new Heartbeat());
        connection?.LastHeard = Clock.GetTimestamp();
    }

    /// <summary>Delivers what has arrived and keeps the connection alive.</summary>
    public void Service()
    {
        if (isPaused)
            return;

        SendHeartbeatWhenDue();
        if (IsHeld)
            return;

        DeliverWaitingPackets();
        DeliverInbox();
        if (connection != null && Clock.GetElapsedTime(connection.LastHeard) >= RoomRules.SilenceLimit)
            Drop(State == ConnectingToMasterServer ? DisconnectCause.ExceptionOnConnect : DisconnectCause.ClientTimeout);
        if (droppedFor is { } cause && !IsHeld)
            ReportDisconnect(cause);
    }

    void SendHeartbeatWhenDue()
    {
        if (connection == null || Clock.GetElapsedTime(connection.LastHeartbeat) < RoomRules.HeartbeatInterval)
            return;

        connection.LastHeartbeat = Clock.GetTimestamp();
        Send(new Heartbeat());
    }

    void DeliverInbox()
    {
        // Only what was there at the start: an answer never arrives in the same pass as its request.
        var reading = connection;
        for (int count = reading?.Inbox.Count ?? 0; count > 0 && reading == connection && !IsHeld; count--)
        {
            reading!.LastHeard = Clock.GetTimestamp();
            if (reading.Inbox.TryDequeue(out var message))
                Apply(message);
        }
    }

    bool Begin(RoomClientState state, RoomRequest request)
    {
        State = state;
        Send(request);
        return true;
    }

    void Send(RoomRequest request) => connection?.Link.Send(request);

    void Drop(DisconnectCause cause)
    {
        if (connection == null)
            return;

        connection.Link.Close();
        connection = null;
        droppedFor = cause;
        State = Disconnecting;
        ForgetRoom();
    }

    void ReportDisconnect(DisconnectCause cause)
    {
        droppedFor = null;
        State = RoomClientState.Disconnected;
        Log.Info($"Room service: disconnected ({cause}).");
        if (cause == DisconnectCause.InvalidAuthentication)
            Notify(listener => listener.OnCustomAuthenticationFailed("The access token was refused."));
        Notify(listener => listener.OnDisconnected(cause));
    }
}
