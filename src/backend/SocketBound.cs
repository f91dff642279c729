using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Zorvel.Backend;

/// <summary>
/// Bounds the sockets open at once, those that are being refused or closed included. The web server's own bounds count a
/// connection only once it has been accepted, and let it go before its socket is closed; a flood that reconnects as fast as it is
/// closed would otherwise hold a socket for every one of its clients, and the process would run out of descriptors.
/// <para>
/// A socket that the web server has let go waits until what is left of its answers has been sent. To a peer that reads nothing
/// that takes forever, so a socket whose peer takes no byte of it for <see cref="DrainPatience"/> is reset, and its descriptor
/// and buffers go at once; so is one that the web server cuts. When the sockets are all taken a newcomer is still accepted, a
/// few beyond the bound: it takes the place of a socket being closed of the address that holds the most of those, which is reset,
/// or is reset itself when its own address holds as many or one fewer (<see cref="Shares{TKey}.TryYielder"/>). Past that margin
/// newcomers wait in the system's queue.
/// </para>
/// </summary>
sealed class SocketBound : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    /// <summary>
    /// How long a socket that the web server is done with may go on without its peer taking a byte of what is left to send: as
    /// long as the web server gives a slow answer before it holds it to a least pace.
    /// </summary>
    public static readonly TimeSpan DrainPatience = TimeSpan.FromSeconds(5);

    /// <summary>Where the peer's progress cannot be read from the system, a socket being closed is given this long in all.</summary>
    static readonly TimeSpan BlindPatience = TimeSpan.FromSeconds(30);

    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(1);

    readonly IConnectionListenerFactory transport;
    readonly RefusalLog refusals;
    readonly int sockets;
    readonly SemaphoreSlim places;
    readonly Lock gate = new();

    /// <summary>Sockets being closed, of each holder oldest first, and how many each holder has; under <see cref="gate"/>.</summary>
    readonly Dictionary<UInt128, LinkedList<Placed>> closing = [];
    readonly Shares<UInt128> closingShares = new();
    int open, sweeping;
    Timer? sweep;

    public SocketBound(IConnectionListenerFactory transport, int sockets, RefusalLog refusals)
    {
        (this.transport, this.sockets, this.refusals) = (transport, sockets, refusals);

        // The margin holds newcomers for the moment it takes to reset the sockets whose places they take.
        places = new(sockets + Margin(sockets), sockets + Margin(sockets));
    }

    /// <summary>How many beyond the bound are accepted at once, to make room or to be refused.</summary>
    public static int Margin(int sockets) => Math.Max(8, sockets / 16);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken).ConfigureAwait(false), this);

    public bool CanBind(EndPoint endpoint) => transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    /// <summary>The newcomer's place, or null when it is to be refused; a socket being closed may be reset to make room.</summary>
    Placed? Admit(ConnectionContext accepted)
    {
        var address = (accepted.RemoteEndPoint as IPEndPoint)?.Address;
        var holder = address == null ? 0 : ClientNetwork.Key(address);
        Placed? victim = null;
        bool refused = false;
        lock (gate)
        {
            if (open >= sockets)
            {
                if (closingShares.TryYielder(holder, 1, out var yielder))
                {
                    victim = closing[yielder].First!.Value;
                    Forget(victim);
                }
                else
                {
                    refused = true;
                }
            }

            if (!refused)
                open++;
        }

        if (refused)
        {
            refusals.Note("sockets", ClientNetwork.Name(address), "the sockets were all taken and that address holds the most of those being closed, or nearly");
            _ = RefuseAsync(accepted);
            return null;
        }

        if (victim != null)
        {
            refusals.Note("closing sockets", victim.Network, "reset to make room for a socket of an address that held fewer of those being closed");
            victim.Reset();
        }

        return new Placed(accepted, this, holder, ClientNetwork.Name(address));
    }

    async Task RefuseAsync(ConnectionContext refused)
    {
        try
        {
            Reset(refused);
            await refused.DisposeAsync().ConfigureAwait(false);
        }
        finally
        {
            places.Release();
        }
    }

    /// <summary>Closes a socket with a reset, which frees its descriptor and its buffers at once, whatever it had left to send.</summary>
    static void Reset(ConnectionContext connection, ConnectionAbortedException? reason = null)
    {
        try
        {
            if (connection.Features.Get<IConnectionSocketFeature>()?.Socket is { } socket)
                socket.LingerState = new LingerOption(true, 0);
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            // Closed already.
        }

        connection.Abort(reason ?? new ConnectionAbortedException("The socket was reset to free its place."));
    }

    /// <summary>The web server has let the socket go, and it has something left to send.</summary>
    void Closing(Placed placed)
    {
        long? acked = placed.Acked();
        lock (gate)
        {
            if (!closing.TryGetValue(placed.Holder, out var list))
                closing[placed.Holder] = list = new();
            placed.Node = list.AddLast(placed);
            placed.Progress = (acked, Environment.TickCount64);
            closingShares.Add(placed.Holder);
            sweep ??= new Timer(_ => Sweep(), null, SweepEvery, SweepEvery);
        }
    }

    void Closed(Placed placed)
    {
        lock (gate)
        {
            Forget(placed);
            open--;
            if (closing.Count == 0)
            {
                sweep?.Dispose();
                sweep = null;
            }
        }

        places.Release();
    }

    /// <summary>Under <see cref="gate"/>: no longer one that may be reset to make room.</summary>
    void Forget(Placed placed)
    {
        if (placed.Node?.List is not { } list)
            return;
        list.Remove(placed.Node);
        placed.Node = null;
        closingShares.Add(placed.Holder, -1);
        if (list.Count == 0)
            closing.Remove(placed.Holder);
    }

    /// <summary>Resets the sockets being closed whose peers have taken nothing for too long.</summary>
    void Sweep()
    {
        if (Interlocked.Exchange(ref sweeping, 1) != 0)
            return;
        List<Placed> watched;
        lock (gate)
            watched = [.. closing.Values.SelectMany(list => list)];

        long now = Environment.TickCount64;
        foreach (var placed in watched)
        {
            long? acked = placed.Acked();
            var (before, since) = placed.Progress;
            if (acked != null && acked != before)
            {
                placed.Progress = (acked, now);
                continue;
            }

            if (now - since < (acked == null ? BlindPatience : DrainPatience).TotalMilliseconds)
                continue;
            lock (gate)
                Forget(placed);
            refusals.Note("closing sockets", placed.Network, $"reset after their peers had taken nothing of the answers for {DrainPatience.TotalSeconds:0} s");
            placed.Reset();
        }

        Volatile.Write(ref sweeping, 0);
    }

    sealed class Listener(IConnectionListener inner, SocketBound bound) : IConnectionListener
    {
        readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (true)
            {
                if (!bound.places.Wait(0))
                {
                    using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, unbound.Token);
                    try
                    {
                        await bound.places.WaitAsync(either.Token).ConfigureAwait(false);
                    }
                    catch (OperationCanceledException) when (unbound.IsCancellationRequested)
                    {
                        return null;
                    }
                }

                ConnectionContext? accepted = null;
                try
                {
                    accepted = await inner.AcceptAsync(cancellationToken).ConfigureAwait(false);
                }
                finally
                {
                    if (accepted == null)
                        bound.places.Release();
                }

                if (accepted == null)
                    return null;
                if (bound.Admit(accepted) is { } placed)
                    return placed;
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            unbound.Cancel();
            return inner.UnbindAsync(cancellationToken);
        }

        public ValueTask DisposeAsync()
        {
            unbound.Cancel();
            return inner.DisposeAsync();
        }
    }

    /// <summary>A connection that holds its place until the transport has closed its socket.</summary>
    sealed class Placed(ConnectionContext inner, SocketBound bound, UInt128 holder, string? network) : ConnectionContext
    {
        const int TcpInfo = 11, BytesAckedAt = 120;

        int disposed;

        public UInt128 Holder { get; } = holder;

        public string? Network { get; } = network;

        /// <summary>Among the sockets being closed; under the bound's gate.</summary>
        public LinkedListNode<Placed>? Node { get; set; }

        /// <summary>What its peer had taken when last seen to take more, and when; read and written by the sweep alone.</summary>
        public (long? Acked, long At) Progress { get; set; }

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

        public override IFeatureCollection Features => inner.Features;

        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

        public override IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }

        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }

        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

        /// <summary>A connection that the web server cuts has nobody waiting for the rest of its answer.</summary>
        public override void Abort(ConnectionAbortedException abortReason) => SocketBound.Reset(inner, abortReason);

        public void Reset() => SocketBound.Reset(inner);

        /// <summary>The bytes that the peer has acknowledged, which the system counts; null where it cannot be read.</summary>
        public long? Acked()
        {
            if (!OperatingSystem.IsLinux())
                return null;
            Span<byte> info = stackalloc byte[BytesAckedAt + sizeof(long)];
            try
            {
                return Features.Get<IConnectionSocketFeature>()?.Socket is { } socket
                    && socket.GetRawSocketOption((int)SocketOptionLevel.Tcp, TcpInfo, info) >= info.Length
                    ? BitConverter.ToInt64(info[BytesAckedAt..])
                    : null;
            }
            catch (Exception error) when (error is ObjectDisposedException or SocketException)
            {
                return null;
            }
        }

        // The web server disposes a connection that it refuses, and again once its work is done: the place goes back once.
        public override async ValueTask DisposeAsync()
        {
            if (Interlocked.Exchange(ref disposed, 1) != 0)
            {
                await inner.DisposeAsync().ConfigureAwait(false);
                return;
            }

            var disposing = inner.DisposeAsync();
            if (!disposing.IsCompleted)
                bound.Closing(this);
            try
            {
                await disposing.ConfigureAwait(false);
            }
            finally
            {
                bound.Closed(this);
            }
        }
    }
}
