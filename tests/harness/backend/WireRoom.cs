using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.RoomProtocol;

namespace Zorvel.Testing;

/// <summary>One connection to the room service, with no code of the game's: requests go out as they are, events are read in order.</summary>
public sealed class WireRoom : IAsyncDisposable
{
    static readonly Type[] EventTypes = [.. typeof(RoomEvent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(RoomEvent)))];
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Channel<RoomEvent> events = Channel.CreateUnbounded<RoomEvent>();
    readonly HubConnection connection;
    readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource reading = new(TaskCreationOptions.RunContinuationsAsynchronously);
    StalledSocket? socket;

    WireRoom(string url, bool stalled, bool deaf, IPAddress? from, WireClient player)
    {
        connection = new HubConnectionBuilder()
            .WithUrl(url.TrimEnd('/') + RoomRules.Path, HttpTransportType.WebSockets, options =>
            {
                options.SkipNegotiation = true;
                options.WebSocketConfiguration = socket => socket.RemoteCertificateValidationCallback = (_, certificate, _, errors) => player.Trusts(certificate, errors);
                if (from != null || deaf)
                    options.WebSocketFactory = (context, cancel) => OpenSocketAsync(context.Uri, deaf, from, player, cancel);
            })
            .AddMessagePackProtocol()
            .Build();
        if (!stalled && !deaf)
            reading.SetResult();

        // Events are handed over one at a time. The client reads its socket on into a queue of its own meanwhile.
        foreach (var type in EventTypes)
        {
            connection.On(type.Name, [type], async arguments =>
            {
                if (type != typeof(Welcomed))
                    await reading.Task;
                await events.Writer.WriteAsync((RoomEvent)arguments[0]!);
            });
        }

        connection.Closed += _ =>
        {
            closed.TrySetResult();
            events.Writer.TryComplete();
            return Task.CompletedTask;
        };
    }

    /// <summary>Completes when the service has closed the connection.</summary>
    public Task Closed => closed.Task;

    /// <summary>Connects and introduces the player behind this client.</summary>
    /// <param name="stalled">Hands over no event after the welcome until <see cref="ReadOn"/>, as a client on a slow line.</param>
    /// <param name="from">The local address to connect from, such as 127.0.0.2, as a client of another machine.</param>
    /// <param name="deaf">
    /// Stalled, and its socket reads nothing either: what the service sends waits in the system's buffers and in the service. It
    /// does not learn that its link has closed.
    /// </param>
    public static async Task<WireRoom> ConnectAsync(string url, WireClient player, bool stalled = false, IPAddress? from = null, bool deaf = false) =>
        await TryConnectAsync(url, player, stalled, from, deaf) ?? throw new InvalidOperationException("The room service closed the connection.");

    /// <summary>Connects and introduces the player, or returns null when the service closes the connection before its welcome.</summary>
    public static async Task<WireRoom?> TryConnectAsync(string url, WireClient player, bool stalled = false, IPAddress? from = null, bool deaf = false)
    {
        var room = new WireRoom(url, stalled, deaf, from, player);
        try
        {
            await room.connection.StartAsync();
            await room.SendAsync(new Introduce(player.LoginId, player.AccessToken, "", "1", []));
            await room.NextAsync<Welcomed>();
            room.socket?.Stall();
            return room;
        }
        catch (Exception error) when (error is ChannelClosedException or InvalidOperationException or IOException
            or System.Net.WebSockets.WebSocketException or HttpRequestException)
        {
            await room.DisposeAsync();
            return null;
        }
    }

    public void ReadOn() => reading.TrySetResult();

    public Task SendAsync(RoomRequest request) => connection.SendAsync(request.GetType().Name, request);

    /// <summary>The next event, which has to be of this type.</summary>
    public async Task<T> NextAsync<T>()
        where T : RoomEvent
    {
        using var timeout = new CancellationTokenSource(Patience);
        var next = await events.Reader.ReadAsync(timeout.Token);
        return next as T ?? throw new InvalidOperationException($"Expected {typeof(T).Name}, heard {next}.");
    }

    /// <summary>Creates a room of two and sits in it; the answer is the event that says whether that worked.</summary>
    public async Task<RoomEvent> CreateAsync(string name, Dictionary<string, byte[]>? properties = null, int emptyRoomTtl = 0)
    {
        await SendAsync(new CreateRoom(name, properties ?? [], [], 2, true, emptyRoomTtl, -1));
        return await NextAsync<RoomEvent>();
    }

    /// <summary>Leaves the room that it sits in.</summary>
    public async Task LeaveAsync()
    {
        await SendAsync(new LeaveRoom());
        await NextAsync<RoomLeft>();
    }

    public ValueTask DisposeAsync() => connection.DisposeAsync();

    async ValueTask<WebSocket> OpenSocketAsync(Uri uri, bool deaf, IPAddress? from, WireClient player, CancellationToken cancel)
    {
        // A deaf client's system takes in little, so that what the service sends it waits in the service, not in its buffers.
        var connected = from != null || deaf ? await ConnectFromAsync(uri, from, deaf, player, cancel) : await ConnectDirectlyAsync(uri, player, cancel);
        return deaf ? socket = new StalledSocket(connected, reading.Task) : connected;
    }

    static async ValueTask<WebSocket> ConnectDirectlyAsync(Uri uri, WireClient player, CancellationToken cancel)
    {
        var socket = new ClientWebSocket { Options = { RemoteCertificateValidationCallback = (_, certificate, _, errors) => player.Trusts(certificate, errors) } };
        try
        {
            await socket.ConnectAsync(uri, cancel);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    static async ValueTask<WebSocket> ConnectFromAsync(Uri uri, IPAddress? from, bool deaf, WireClient player, CancellationToken cancel)
    {
        var handler = new SocketsHttpHandler
        {
            SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, errors) => player.Trusts(certificate, errors) },
            ConnectCallback = async (context, token) =>
            {
                var socket = from != null ? new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true }
                    : new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    if (deaf)
                        socket.ReceiveBufferSize = 4096;
                    if (from != null)
                        socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, token);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(uri, new HttpMessageInvoker(handler), cancel);
        return socket;
    }
}
