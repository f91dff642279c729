/*
 * Carries room requests and events over one SignalR connection. Open starts Run in the background,
 * which connects, sends what Send puts in the outbox until that is completed, and then hands the
 * receiver a final Disconnected. Close, a refused connection, a failed send, a closed socket and
 * the server's own farewell all go through End, which keeps the first cause and completes the
 * outbox, so Run winds up the same way for each. The gate orders that cause against incoming
 * events, and each BeginTransfer has its EndTransfer.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.RoomProtocol;

namespace Zorvel;

/// <summary>A link over a WebSocket. Connecting and every send count as transfers; none of it touches the main thread.</summary>
/// <param name="from">The local address to connect from, for a run of many players from many addresses of one machine.</param>
public sealed class HubRoomLink(string serverUrl, IPAddress? from = null) : IRoomLink
{
    /// <summary>
    /// The name of each of these types is also the name of the hub method it arrives under, so
    /// renaming an event changes the protocol.
    /// </summary>
    static readonly Type[] eventTypes = [.. typeof(RoomEvent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(RoomEvent)))];

    readonly Channel<RoomRequest> outbox = Channel.CreateUnbounded<RoomRequest>(new() { SingleReader = true });
    readonly CancellationTokenSource connecting = new();
    readonly Lock gate = new();
    DisconnectCause? ending;

    public void Open(Guid id, Action<RoomEvent> receive)
    {
        MainThread.BeginTransfer();
        _ = Task.Run(() => Run(id, receive));
    }

    public void Send(RoomRequest request)
    {
        // Counted before the write, since SendAll may take the request and end its transfer at
        // once. After End the write fails, and the count is taken back here.
        MainThread.BeginTransfer();
        if (!outbox.Writer.TryWrite(request))
            MainThread.EndTransfer(null);
    }

    public void Close()
    {
        // The cause comes before the cancellation; otherwise the cancelled StartAsync could record
        // ExceptionOnConnect first.
        End(DisconnectCause.ByClientLogic);
        _ = connecting.CancelAsync();
    }

    async Task Run(Guid id, Action<RoomEvent> receive)
    {
        var connection = await Connect(id, receive);
        if (connection != null)
        {
            // Ends the transfer that Open began, so an idle open link does not count as one.
            // Another is begun below to cover the teardown up to the last event.
            MainThread.EndTransfer(null);
            await SendAll(connection);
            MainThread.BeginTransfer();
            await connection.DisposeAsync().AsTask().ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        // Requests left after a failed connection or send are dropped, but their transfers must
        // still end. None can follow, because the outbox is complete by now.
        while (outbox.Reader.TryRead(out _))
            MainThread.EndTransfer(null);
        // A cause is set on each way here: Connect records one before it returns null, and SendAll
        // returns only after End.
        receive(new Disconnected(ending!.Value));
        MainThread.EndTransfer(null);
    }

    async Task<HubConnection?> Connect(Guid id, Action<RoomEvent> receive)
    {
        // An absolute address may have another scheme, such as ftp, and is refused here before a
        // connection is built.
        if (!Uri.TryCreate($"{serverUrl.TrimEnd('/')}{RoomRules.Path}?link={id}", UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https"))
        {
            End(DisconnectCause.InvalidServerAddress);
            return null;
        }

        var connection = Build(address, receive);
        try
        {
            await connection.StartAsync(connecting.Token);
            return connection;
        }
        catch (Exception exception)
        {
            // The socket's error may lie several exceptions deep, so the innermost one decides the
            // cause.
            var cause = exception.GetBaseException() as SocketException;
            End(exception.GetBaseException() is RefusedAsFull refused ? refused.Cause
                : cause is { SocketErrorCode: SocketError.HostNotFound or SocketError.TryAgain } ? DisconnectCause.NameLookupFailed
                : DisconnectCause.ExceptionOnConnect);

            // The backend may have gone from under the game: it is looked for again, and the next attempt goes where it is.
            if (cause is { SocketErrorCode: SocketError.ConnectionRefused })
                _ = Application.ServicesLost(serverUrl.TrimEnd('/'));
            await connection.DisposeAsync();
            return null;
        }
    }

    HubConnection Build(Uri address, Action<RoomEvent> receive)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, options =>
            {
                // Without negotiation the first request is the WebSocket upgrade itself, so a
                // refusal by the service shows up in OpenSocket.
                options.SkipNegotiation = true;
                options.WebSocketFactory = (context, cancel) => OpenSocket(context.Uri, cancel);
            })
            .WithServerTimeout(TimeSpan.FromDays(1)) // Silence is judged by the room client, on the game's clock.
            .AddMessagePackProtocol()
            .Build();
        foreach (var type in eventTypes)
        {
            connection.On(type.Name, [type], arguments =>
            {
                Pass((RoomEvent)arguments[0]!, receive);
                return Task.CompletedTask;
            });
        }

        connection.Closed += error =>
        {
            // This also runs when Run disposes the connection or after the server's Disconnected;
            // the earlier cause then stands.
            End(error == null ? DisconnectCause.ByServerUnspecified : DisconnectCause.Exception);
            return Task.CompletedTask;
        };
        return connection;
    }

    /// <summary>The service answers the upgrade of a link that it refuses with its reason, which the game tells the player.</summary>
    async ValueTask<WebSocket> OpenSocket(Uri address, CancellationToken cancel)
    {
        var socket = new ClientWebSocket();
        // Without this the status and headers read after a failed upgrade would be missing.
        socket.Options.CollectHttpResponseDetails = true;
        // ClientWebSocket does not take its own certificate callback together with an invoker, so
        // the callback is set only where there is none.
        var invoker = from == null ? null : new HttpMessageInvoker(new SocketsHttpHandler { ConnectCallback = ConnectFrom });
        if (invoker == null)
            socket.Options.RemoteCertificateValidationCallback = (_, certificate, _, errors) => ServerTrust.Accepts(certificate, errors);
        try
        {
            await socket.ConnectAsync(address, invoker, cancel);
            return socket;
        }
        catch (Exception error)
        {
            var status = socket.HttpStatusCode;
            // Null when there was no reply or no such header; a 503 then counts as ServiceFull.
            var refusal = socket.HttpResponseHeaders?.FirstOrDefault(header =>
                header.Key.Equals(RoomRules.RefusalHeader, StringComparison.OrdinalIgnoreCase)).Value?.FirstOrDefault();
            socket.Dispose();
            invoker?.Dispose();
            // RefusedAsFull gets no inner exception: Connect looks at the innermost one, and would
            // otherwise miss the refusal and report ExceptionOnConnect.
            if (error is WebSocketException && status == HttpStatusCode.ServiceUnavailable)
                throw new RefusedAsFull(refusal == nameof(LinkRefusal.Network) ? DisconnectCause.NetworkFull : DisconnectCause.ServiceFull);
            throw;
        }
    }

    async ValueTask<Stream> ConnectFrom(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        // As the default connection does: a packet of a duel must not wait for the one after it.
        var socket = new Socket(from!.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // Port 0 lets the system choose a free port; only the address is fixed.
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // The stream owns the socket only once it is made, so a failure before that must close
            // it here.
            socket.Dispose();
            throw;
        }
    }

    async Task SendAll(HubConnection connection)
    {
        // Ends when the outbox is complete and empty, so requests queued before Close are still
        // tried.
        await foreach (var request in outbox.Reader.ReadAllAsync())
        {
            try
            {
                await connection.SendAsync(request.GetType().Name, request);
            }
            catch (Exception)
            {
                End(DisconnectCause.Exception);
                return;
            }
            finally
            {
                MainThread.EndTransfer(null);
            }
        }
    }

    void Pass(RoomEvent message, Action<RoomEvent> receive)
    {
        // The event is handed over inside the lock, so End cannot set a cause halfway and no event
        // reaches the receiver after Disconnected. The server's Disconnected is not passed on: it
        // gives its cause, and Run delivers the one at the end.
        lock (gate)
        {
            if (message is Disconnected last)
                End(last.Cause);
            else if (ending == null)
                receive(message);
        }
    }

    void End(DisconnectCause cause)
    {
        lock (gate)
            ending ??= cause;
        outbox.Writer.TryComplete();
    }

    /// <summary>The service is full: of this player's network's share, or for now of others.</summary>
    sealed class RefusedAsFull(DisconnectCause cause) : Exception("The room service is full.")
    {
        public DisconnectCause Cause => cause;
    }
}
