using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit.Abstractions;
using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

/// <summary>Room links that are upgraded and then never send their handshake, against a backend process of 1,024 descriptors.</summary>
public class UnfinishedHandshakeTests(ITestOutputHelper output)
{
    const int Descriptors = 1024;
    const int PerAddress = 84;

    /// <summary>
    /// Two addresses open upgrades to room links, send nothing more, and open another as soon as one is closed. Meanwhile a signed-in
    /// player of a third address links to the rooms, uploads a photo and asks for their information, and is answered quickly.
    /// </summary>
    [Fact]
    public async Task AnHonestPlayerIsServedWhileTwoAddressesHoldUpgradesThatNeverFinishTheirHandshake()
    {
        await using var backend = await BackendProcess.StartAsync(Descriptors);
        using var honest = backend.Client();
        await honest.LogInAsync("honest");
        int port = new Uri(backend.Url).Port;
        int upgraded = 0;

        using var stop = new CancellationTokenSource();
        var flood = Enumerable.Range(2, 2).SelectMany(host => Enumerable.Range(0, PerAddress).Select(_ => Task.Run(() => HoldAsync($"127.0.0.{host}")))).ToArray();
        try
        {
            await Until(() => Volatile.Read(ref upgraded) >= 2 * PerAddress);
            int linked = 0;
            for (int link = 0; link < 3; link++)
            {
                await using var room = await WireRoom.TryConnectAsync(backend.Url, honest);
                if (room != null && await room.CreateAsync($"honest {link}") is RoomJoined)
                    linked++;
            }

            int uploaded = await honest.CodeAsync("profile/upload", new { sort_num = 1 }, Pictures.Encode(64), Pictures.Encode(16));
            var taken = new List<double>();
            for (int request = 0; request < 100; request++)
            {
                var watch = Stopwatch.StartNew();
                await honest.CallAsync("my/info");
                taken.Add(watch.Elapsed.TotalMilliseconds);
            }

            // The 99th of the hundred in order: the slowest alone is as often a pause of the machine as of the backend. A loaded
            // machine alone can push it past 100 ms, the figure that ./bench Attack measures; a player held up would wait seconds.
            double p99 = taken.Order().ElementAt(taken.Count * 99 / 100 - 1);
            string seen = $"{linked} of 3 room links, upload code {uploaded}, my/info p99 {p99:F1} ms, {backend.Descriptors} descriptors, " +
                $"{backend.Resident >> 20} MB resident, {Volatile.Read(ref upgraded)} upgrades taken";
            output.WriteLine(seen);
            Assert.True(linked == 3 && uploaded == 0 && p99 < 1000, seen);
            Assert.InRange(backend.Descriptors, 1, Descriptors - 64);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(flood);
        }

        Assert.False(backend.HasExited);

        // Upgrades again and again, each held silent until the backend closes it.
        async Task HoldAsync(string from)
        {
            byte[] ask = Encoding.ASCII.GetBytes($"GET {RoomRules.Path} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n" +
                $"Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: {Convert.ToBase64String(new byte[16])}\r\n\r\n");
            while (!stop.IsCancellationRequested)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stop.Token);
                    await socket.SendAsync(ask, stop.Token);
                    byte[] answer = new byte[4096];
                    int read = await socket.ReceiveAsync(answer, stop.Token);
                    if (Encoding.ASCII.GetString(answer, 0, read).StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
                        Interlocked.Increment(ref upgraded);
                    while (await socket.ReceiveAsync(answer, stop.Token) > 0) { }
                }
                catch (Exception error) when (error is SocketException or OperationCanceledException)
                {
                }
            }
        }
    }

    static async Task Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The condition did not come to hold.");
    }
}
