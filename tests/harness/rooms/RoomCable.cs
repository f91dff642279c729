using System.Collections.Concurrent;
using Zorvel.Backend.Rooms;
using Zorvel.RoomProtocol;

namespace Zorvel.Testing;

/// <summary>What lies between one client and the room service: it knows what is in flight, and it can go wrong on demand.</summary>
public sealed class RoomCable
{
    readonly List<Wire> wires = [];
    long frame;

    internal RoomCable()
    {
    }

    /// <summary>While set, every connection attempt fails, as with the service stopped.</summary>
    public bool RefusesConnections { get; set; }

    /// <summary>How many frames late everything from the service reaches this client.</summary>
    public int LatencyFrames { get; set; }

    public int ConnectionAttempts { get; private set; }

    /// <summary>
    /// Whether the service has dealt with all that these clients sent, and all it sent in turn has arrived. A held random join counts
    /// as dealt with. The service is null while it is stopped.
    /// </summary>
    internal static bool AreAtRest(List<RoomCable> cables, RoomService? service) =>
        // Requests first: only when all are dealt with are the event counts final.
        EveryWire(cables, service, static (wire, traffic) => wire.RequestsAreHandled(traffic))
        && EveryWire(cables, service, static (wire, traffic) => wire.EventsHaveArrived(traffic));

    /// <summary>Puts a real link into this cable.</summary>
    public IRoomLink Carry(IRoomLink link)
    {
        ConnectionAttempts++;
        wires.Add(new Wire(this, link));
        return wires[^1];
    }

    /// <summary>Breaks the connection so that both ends notice at once.</summary>
    public void Cut() => wires.ForEach(wire => wire.Cut());

    /// <summary>Loses everything on the present connection, so that each end can only time out.</summary>
    public void GoDead() => wires.ForEach(wire => wire.IsDead = true);

    /// <summary>Hands the client what is due. Call it once before each of the client's frames, after settling.</summary>
    public void Step()
    {
        wires.RemoveAll(wire => wire.DeliverAndFinish());
        frame++;
    }

    /// <summary>A wire that the service does not know is at rest once its own end has closed too.</summary>
    static bool EveryWire(List<RoomCable> cables, RoomService? service, Func<Wire, RoomTraffic, bool> test)
    {
        foreach (var cable in cables)
        {
            foreach (var wire in cable.wires)
            {
                if (!(service?.TrafficOf(wire.Id) is { } traffic ? test(wire, traffic) : wire.HasEnded))
                    return false;
            }
        }

        return true;
    }

    sealed class Wire(RoomCable cable, IRoomLink link) : IRoomLink
    {
        readonly ConcurrentQueue<RoomEvent> arrived = new();
        readonly Queue<(long Due, RoomEvent Message)> delayed = new();
        Action<RoomEvent> deliver = _ => { };
        long sent;
        long received;
        bool isClosing;
        volatile bool hasEnded;

        public Guid Id { get; private set; }

        public bool HasEnded => hasEnded;

        public bool IsDead { get; set; }

        public void Open(Guid id, Action<RoomEvent> receive)
        {
            (Id, deliver) = (id, receive);
            if (cable.RefusesConnections)
                Arrive(new Disconnected(DisconnectCause.ExceptionOnConnect));
            else
                link.Open(id, Arrive);
        }

        public void Send(RoomRequest request)
        {
            if (IsDead || isClosing || hasEnded)
                return;

            sent++;
            link.Send(request);
        }

        public void Close()
        {
            if (IsDead || hasEnded)
                return;

            isClosing = true;
            link.Close();
        }

        public void Cut()
        {
            IsDead = false;
            Close();
            IsDead = true;
            deliver(new Disconnected(DisconnectCause.Exception));
        }

        public bool RequestsAreHandled(RoomTraffic traffic) => !isClosing && !hasEnded && traffic.Requests == sent;

        public bool EventsHaveArrived(RoomTraffic traffic) => traffic.Events == Interlocked.Read(ref received);

        /// <summary>True once nothing more can come.</summary>
        public bool DeliverAndFinish()
        {
            bool ended = hasEnded;
            while (arrived.TryDequeue(out var message))
                delayed.Enqueue((cable.frame + cable.LatencyFrames, message));
            if (IsDead)
                delayed.Clear();
            while (delayed.TryPeek(out var next) && next.Due <= cable.frame)
                deliver(delayed.Dequeue().Message);
            return ended && delayed.Count == 0;
        }

        void Arrive(RoomEvent message)
        {
            arrived.Enqueue(message);
            if (message is Disconnected)
                hasEnded = true;
            else
                Interlocked.Increment(ref received);
        }
    }
}
