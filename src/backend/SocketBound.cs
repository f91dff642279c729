using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Zorvel.Backend;

/// <summary>
/// Accepts a socket only while fewer than <paramref name="sockets"/> are open, those that are being refused or closed included.
/// The web server's own bounds count a connection only once it has been accepted, and let it go before its socket is closed; a
/// flood that reconnects as fast as it is closed would otherwise hold a socket for every one of its clients, and the process would
/// run out of descriptors. Until a place frees, newcomers wait in the system's queue of connections not yet accepted.
/// </summary>
sealed class SocketBound(IConnectionListenerFactory transport, int sockets) : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    readonly SemaphoreSlim places = new(sockets, sockets);

    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken).ConfigureAwait(false), places);

    public bool CanBind(EndPoint endpoint) => transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    sealed class Listener(IConnectionListener inner, SemaphoreSlim places) : IConnectionListener
    {
        readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            if (!places.Wait(0))
            {
                using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, unbound.Token);
                try
                {
                    await places.WaitAsync(either.Token).ConfigureAwait(false);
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
                    places.Release();
            }

            return accepted == null ? null : new Placed(accepted, places);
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

    /// <summary>A connection that gives its place back once the transport has closed its socket.</summary>
    sealed class Placed(ConnectionContext inner, SemaphoreSlim places) : ConnectionContext
    {
        int released;

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

        public override IFeatureCollection Features => inner.Features;

        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

        public override IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }

        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }

        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        // The web server disposes a connection that it refuses, and again once its work is done: the place goes back once.
        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync().ConfigureAwait(false);
            }
            finally
            {
                if (Interlocked.Exchange(ref released, 1) == 0)
                    places.Release();
            }
        }
    }
}
