using System.Threading.Channels;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>How many requests of a connection have been dealt with, and how many events it has been given.</summary>
public readonly record struct RoomTraffic(long Requests, long Events);

/// <summary>One connection. Everything but the reading of <see cref="Outbox"/> happens under the service's lock.</summary>
/// <param name="address">Where the connection comes from, or null when that is not known.</param>
sealed class RoomSession(Guid id, string? address, Action abort)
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

    public Dictionary<string, byte[]> Properties { get; } = [];

    public Seat? Seat { get; set; }

    public long LastHeard { get; set; }

    public bool IsPaused { get; set; }

    public bool IsEnded { get; private set; }

    public ITimer? SilenceTimer { get; set; }

    public long Requests { get; set; }

    public long Events { get; private set; }

    public ChannelReader<RoomEvent> Outbox => outbox.Reader;

    /// <summary>The bytes of the events that wait to be written.</summary>
    public long BacklogBytes => Interlocked.Read(ref backlogBytes);

    public void Send(RoomEvent message)
    {
        if (IsEnded)
            return;

        long weight = EventWeight.Of(message);
        if (BacklogBytes + weight <= MaxBacklogBytes && outbox.Writer.TryWrite(message))
        {
            Interlocked.Add(ref backlogBytes, weight);
            Events++;
            return;
        }

        // A client that has stopped reading must not go on with a gap in its events. It comes back as after any cut, and what
        // waited for it goes with the connection.
        outbox.Writer.TryComplete();
        while (outbox.Reader.TryRead(out _))
        {
        }

        Interlocked.Exchange(ref backlogBytes, 0);
        abort();
    }

    /// <summary>Called by the writer once an event has gone out.</summary>
    public void Written(RoomEvent message) => Interlocked.Add(ref backlogBytes, -EventWeight.Of(message));

    public void End()
    {
        IsEnded = true;
        SilenceTimer?.Dispose();
        outbox.Writer.TryComplete();
    }
}
