using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorvel.RoomProtocol;

namespace Zorvel.Benchmarks;

/// <summary>
/// 84 sockets each of 127.0.0.2 and 127.0.0.3 upgrade to room links and then send nothing, never their handshake; each is opened
/// again as soon as the backend closes it.
/// </summary>
sealed class UnfinishedHandshakes : IAttack
{
    const int PerAddress = 84;
    static readonly string[] Addresses = ["127.0.0.2", "127.0.0.3"];

    readonly TaskCompletionSource full = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int upgraded;

    public Task UnderWay => full.Task;

    public Task RunAsync(ServedBackend backend, CancellationToken stop)
    {
        int port = new Uri(backend.Url).Port;
        byte[] ask = Encoding.ASCII.GetBytes($"GET {RoomRules.Path} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n" +
            "Connection: Upgrade\r\nUpgrade: websocket\r\n" +
            $"Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: {Convert.ToBase64String(new byte[16])}\r\n\r\n");
        return Task.WhenAll(Addresses.SelectMany(address => Enumerable.Range(0, PerAddress).Select(_ =>
            Task.Run(() => HoldAsync(IPAddress.Parse(address), new IPEndPoint(IPAddress.Loopback, port), ask, backend, stop)))));
    }

    public IEnumerable<Figure> Figures(string prefix) => [new(prefix + "upgrades", Volatile.Read(ref upgraded))];

    /// <summary>Upgrades again and again, each held silent until the backend closes it.</summary>
    async Task HoldAsync(IPAddress from, IPEndPoint server, byte[] ask, ServedBackend backend, CancellationToken stop)
    {
        byte[] answer = new byte[4096];
        while (!stop.IsCancellationRequested && !backend.HasExited)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(server, stop);
                await socket.SendAsync(ask, stop);
                int read = await socket.ReceiveAsync(answer, stop);
                if (Encoding.ASCII.GetString(answer, 0, read).StartsWith("HTTP/1.1 101", StringComparison.Ordinal)
                    && Interlocked.Increment(ref upgraded) >= Addresses.Length * PerAddress)
                    full.TrySetResult();
                while (await socket.ReceiveAsync(answer, stop) > 0)
                {
                }
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
            }
        }
    }
}
