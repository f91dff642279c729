using System.Threading.Channels;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>How many requests of a connection have been dealt with, and how many events it has been given.</summary>
public readonly record struct RoomTraffic(long Requests, long Events);

/// <summary>One connection. Everything but the reading of <see cref="Outbox"/> happens under the service's lock.</summary>
sealed class RoomSession(Guid id, Action abort)
{
    const int MaxBacklog = 4096;

    readonly Channel<RoomEvent> outbox = Channel.CreateBounded<RoomEvent>(MaxBacklog);

    public Guid Id => id;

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

    public void Send(RoomEvent message)
    {
        if (IsEnded)
            return;

        if (outbox.Writer.TryWrite(message))
        {
            Events++;
            return;
        }

        // A client that has stopped reading must not go on with a gap in its events.
        outbox.Writer.TryComplete();
        abort();
    }

    public void End()
    {
        IsEnded = true;
        SilenceTimer?.Dispose();
        outbox.Writer.TryComplete();
    }
}
