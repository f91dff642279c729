using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Zorvel.Benchmarks;

/// <summary>
/// Two signed-in players, of 127.0.0.2 and 127.0.0.3, each send a 32 MB photo a little faster than the least pace at which the
/// backend keeps an upload, and start another whenever one ends.
/// </summary>
sealed class TrickledUploads : IAttack
{
    const int Declared = 32 << 20, BytesPerSecond = 300 << 10, Head = 64 << 10;
    static readonly string[] Addresses = ["127.0.0.2", "127.0.0.3"];

    readonly TaskCompletionSource[] started =
        [.. Addresses.Select(_ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously))];
    int ended;

    public Task UnderWay => Task.WhenAll(started.Select(each => each.Task));

    public async Task RunAsync(ServedBackend backend, CancellationToken stop)
    {
        List<WireClient> players = [];
        try
        {
            foreach (string address in Addresses)
            {
                var player = new WireClient(backend.Url, TestBackend.OptionsFor("").Settings, IPAddress.Parse(address));
                players.Add(player);
                await player.LogInAsync("trickle " + address);
            }

            await Task.WhenAll(players.Select((player, index) =>
                Task.Run(() => KeepSendingAsync(backend, player, IPAddress.Parse(Addresses[index]), started[index], stop))));
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    public IEnumerable<Figure> Figures(string prefix) => [new(prefix + "trickles_ended", Volatile.Read(ref ended))];

    async Task KeepSendingAsync(
        ServedBackend backend, WireClient player, IPAddress from, TaskCompletionSource underway, CancellationToken stop)
    {
        string data = player.Seal(Encoding.UTF8.GetBytes(
            JsonSerializer.Serialize(new { accessToken = player.AccessToken, login_id = player.LoginId, sort_num = 1 })));
        while (!stop.IsCancellationRequested && !backend.HasExited)
        {
            if (!await SendAsync(backend.Url, from, data, underway, stop))
                Interlocked.Increment(ref ended);
        }
    }

    /// <summary>One upload, by the clock, until the backend answers or drops it (false) or the attack stops (true).</summary>
    static async Task<bool> SendAsync(string url, IPAddress from, string data, TaskCompletionSource underway, CancellationToken stop)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, new Uri(url).Port), stop);
            string head = $"--b\r\nContent-Disposition: form-data; name=\"data\"\r\n\r\n{data}\r\n" +
                "--b\r\nContent-Disposition: form-data; name=\"file\"; filename=\"photo.png\"\r\n\r\n";
            await socket.SendAsync(Encoding.ASCII.GetBytes($"POST /game/profile/upload HTTP/1.1\r\nHost: x\r\n" +
                $"Content-Type: multipart/form-data; boundary=b\r\nContent-Length: {Declared}\r\n\r\n{head}"), stop);
            var answer = socket.ReceiveAsync(new byte[64]);
            await socket.SendAsync(new byte[Head], stop);
            underway.TrySetResult();
            var clock = Stopwatch.StartNew();
            long sent = Head;
            while (!answer.IsCompleted && !stop.IsCancellationRequested && sent < Declared)
            {
                // Sent by the clock, so that the pace holds however late the timer wakes.
                if (Math.Min(Declared, Head + (long)(clock.Elapsed.TotalSeconds * BytesPerSecond)) - sent is > 0 and var due)
                {
                    await socket.SendAsync(new byte[due], stop);
                    sent += due;
                }

                await Task.WhenAny(answer, Task.Delay(TimeSpan.FromMilliseconds(100), stop));
            }

            return stop.IsCancellationRequested;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return stop.IsCancellationRequested;
        }
    }
}
