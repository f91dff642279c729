using System.Threading.Channels;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>How many requests of a connection have been dealt with, and how many events it has been given.</summary>
public readonly record struct RoomTraffic(long Requests, long Events);

/// <summary>One connection. Everything but the reading of <see cref="Outbox"/> happens under the service's lock.</summary>
/// <param name="address">Where the connection comes from, or null when that is not known.</param>
/// <param name="backlog">What waits for every connection together, which this one's events count against.</param>
/// <param name="cut">Told once, as the connection is cut, so that the service knows how many places are held without counting them.</param>
sealed class RoomSession(Guid id, string? address, RoomBacklog backlog, Action abort, Action<RoomSession> cut)
{
    const int MaxBacklog = 4096;

    /// <summary>
    /// What may wait for a client that reads slowly. A room's whole state with every property full is about 100 KB, so an honest
    /// client that is behind by a few of those still fits.
    /// </summary>
    public const long MaxBacklogBytes = 1024 * 1024;

    readonly Channel<RoomEvent> outbox = Channel.CreateBounded<RoomEvent>(MaxBacklog);
    long backlogBytes;

    public Guid Id => id;

    public string? Address => address;

    /// <summary>Null until the access token has been checked.</summary>
    public Introduce? Identity { get; set; }

    /// <summary>Which this is of the links signed in since the service began, so that of equals the oldest can be told.</summary>
    public long SignedIn { get; set; }

    public Dictionary<string, byte[]> Properties { get; } = [];

    public Seat? Seat { get; set; }

    public long LastHeard { get; set; }

    public bool IsPaused { get; set; }

    public bool IsEnded { get; private set; }

    /// <summary>Whether its handshake is done, so that events can be written to it.</summary>
    public bool HasStarted { get; set; }

    /// <summary>Closes the connection: the request's before the handshake, the hub's after it.</summary>
    public Action Abort { get; set; } = abort;

    /// <summary>Whether its events were thrown away and its connection closed, so that nothing more is sent to it.</summary>
    public bool IsCut { get; private set; }

    public ITimer? SilenceTimer { get; set; }

    public RoomPace Pace { get; } = new();

    public long Requests { get; set; }

    public long Events { get; private set; }

    public ChannelReader<RoomEvent> Outbox => outbox.Reader;

    /// <summary>The bytes of the events that wait to be written.</summary>
    public long BacklogBytes => Interlocked.Read(ref backlogBytes);

    public void Send(RoomEvent message)
    {
        if (IsEnded || IsCut)
            return;

        long weight = EventWeight.Of(message);
        if (BacklogBytes + weight <= MaxBacklogBytes && backlog.MakeRoom(this, weight) && !IsCut && outbox.Writer.TryWrite(message))
        {
            Count(weight);
            Events++;
            return;
        }

        Cut();
    }

    /// <summary>
    /// A client that has stopped reading must not go on with a gap in its events. It comes back as after any cut, and what waited
    /// for it goes with the connection at once.
    /// </summary>
    public void Cut()
    {
        if (IsCut)
            return;

        IsCut = true;
        outbox.Writer.TryComplete();
        Drain();
        cut(this);
        Abort();
    }

    /// <summary>Called by the writer once an event has gone out, or has failed to.</summary>
    public void Written(RoomEvent message) => Count(-EventWeight.Of(message));

    public void End()
    {
        IsEnded = true;
        SilenceTimer?.Dispose();
        outbox.Writer.TryComplete();
        if (IsCut)
            Drain();
    }

    /// <summary>
    /// Ends the connection without waiting for the client to read why: for one that makes way for another, where a slow goodbye would
    /// hold a link that the newcomer needs.
    /// </summary>
    public void EndAtOnce()
    {
        End();
        Cut();
    }

    /// <summary>Forgets what waits; an event that the writer holds already is counted off when it has gone.</summary>
    public void Drain()
    {
        while (outbox.Reader.TryRead(out var waiting))
            Count(-EventWeight.Of(waiting));
    }

    void Count(long bytes)
    {
        Interlocked.Add(ref backlogBytes, bytes);
        backlog.Add(bytes);
    }
}
