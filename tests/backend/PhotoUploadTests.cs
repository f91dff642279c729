using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend;

/// <summary>Uploads against a backend of its own process, over real sockets, beside players who send theirs as slowly as they may.</summary>
public class PhotoUploadTests
{
    /// <summary>The game's own limit on a request, after which it sends the request again.</summary>
    static readonly TimeSpan GameLimit = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task PhotosAreServedBesideTwoTricklersAndAnUploadThatItsPlayerGaveUpMakesWayForTheRetry()
    {
        await using var backend = await BackendProcess.StartAsync(20_000);
        using var stop = new CancellationTokenSource();
        var players = new List<WireClient>();
        var trickles = new List<Task<string>>();
        try
        {
            // Two players send 32 MB photos a little faster than the least pace that keeps an upload: about two minutes each.
            for (int slow = 0; slow < 2; slow++)
            {
                var player = await PlayerAsync(backend, $"slow {slow}", players);
                var underway = new TaskCompletionSource();
                trickles.Add(UploadRawAsync(backend.Url, DataOf(player), 32 << 20, 300 << 10, underway, stop.Token));
                await underway.Task.WaitAsync(GameLimit);
            }

            // Three players upload a photo of a megabyte at once, each within the game's limit.
            var honest = new List<WireClient>();
            for (int index = 0; index < 3; index++)
                honest.Add(await PlayerAsync(backend, $"honest {index}", players));
            byte[] photo = Pictures.Noise(600);
            Assert.InRange(photo.Length, 1 << 20, 2 << 20);
            string[] outcomes = await Task.WhenAll(honest.Select(player => AsTheGameUploadsAsync(player, photo)));
            Assert.All(outcomes, outcome => Assert.Matches("^0 after [0-9]\\.", outcome));

            // An upload whose client gave up halfway, its connection still open, does not keep its player's retry out.
            var retrying = honest[0];
            using (var givenUp = new CancellationTokenSource())
            {
                var underway = new TaskCompletionSource();
                var abandoned = UploadRawAsync(backend.Url, DataOf(retrying), photo.Length + 4096, 0, underway, givenUp.Token);
                await underway.Task.WaitAsync(GameLimit);
                Assert.Matches("(^|then )0 after [0-9]\\.", await AsTheGameUploadsAsync(retrying, photo));
                Assert.Equal("", await abandoned.WaitAsync(GameLimit));
            }

            // The game server answers the rest promptly all the while.
            var taken = new List<double>();
            for (int request = 0; request < 100; request++)
            {
                var watch = Stopwatch.StartNew();
                await honest[1].CallAsync("my/info");
                taken.Add(watch.Elapsed.TotalMilliseconds);
            }

            // The 99th of the hundred in order, as the slowest alone is as often a pause of the machine as of the backend. Held up
            // behind the uploads it would take seconds; the figure itself, within 100 ms, is measured by ./bench Attack.
            Assert.InRange(taken.Order().ElementAt(taken.Count * 99 / 100 - 1), 0, 1000);
            Assert.All(trickles, trickle => Assert.False(trickle.IsCompleted));
            Assert.False(backend.HasExited);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(trickles);
            players.ForEach(player => player.Dispose());
        }
    }

    [Fact]
    public async Task PhotosAreDecodedPromptlyBesideAnotherAddressThatFloodsPicturesSlowToDecode()
    {
        await using var backend = await BackendProcess.StartAsync(20_000);
        using var stop = new CancellationTokenSource();
        var players = new List<WireClient>();
        var flood = new List<Task>();
        try
        {
            // Fifty guests of one address send pictures of 31 megapixels in a few hundred kilobytes, each over a second to read,
            // again as soon as each is answered: more than the decoders get through in the time an upload may wait.
            byte[] heavy = Pictures.Plain(5600, 5600, 90);
            var flooders = await Task.WhenAll(Enumerable.Range(0, 50).Select(index =>
                PlayerAsync(backend, $"flood {index}", players, IPAddress.Parse("127.0.0.2"))));
            int answered = 0;
            flood.AddRange(flooders.Select(flooder => Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    try
                    {
                        await flooder.CodeAsync("profile/upload", new { sort_num = 1 }, heavy, heavy);
                        Interlocked.Increment(ref answered);
                    }
                    catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
                    {
                    }
                }
            })));
            while (Volatile.Read(ref answered) < 10)
                await Task.Delay(100);

            // Players of another address are decoded by turns with it, not behind all that it has queued.
            var honest = await Task.WhenAll(Enumerable.Range(0, 4).Select(index => PlayerAsync(backend, $"honest {index}", players)));
            byte[] photo = Pictures.Noise(600);
            string[] outcomes = await Task.WhenAll(honest.Select(async (player, index) =>
            {
                await Task.Delay(TimeSpan.FromSeconds(index));
                var watch = Stopwatch.StartNew();
                int code = await player.CodeAsync("profile/upload", new { sort_num = 1 }, photo, Pictures.Encode(16));
                return $"{code} after {watch.Elapsed.TotalSeconds:0.0} s";
            }));
            Assert.All(outcomes, outcome => Assert.Matches("^0 after [0-5]\\.", outcome));
            Assert.False(backend.HasExited);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(flood);
            players.ForEach(player => player.Dispose());
        }
    }

    /// <summary>What each attempt came to, and when: the game sends a request again, three times in all, when it gets no answer.</summary>
    static async Task<string> AsTheGameUploadsAsync(WireClient player, byte[] photo)
    {
        var outcomes = new List<string>();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            var watch = Stopwatch.StartNew();
            try
            {
                int code = await player.CodeAsync("profile/upload", new { sort_num = 1 }, photo, Pictures.Encode(16));
                outcomes.Add($"{code} after {watch.Elapsed.TotalSeconds:0.0} s");
                break;
            }
            catch (TaskCanceledException)
            {
                outcomes.Add($"timed out after {watch.Elapsed.TotalSeconds:0.0} s");
            }
            catch (HttpRequestException)
            {
                // An older upload of the same player that the backend read later drops this one instead.
                outcomes.Add($"cut after {watch.Elapsed.TotalSeconds:0.0} s");
            }
        }

        return string.Join(", then ", outcomes);
    }

    static async Task<WireClient> PlayerAsync(BackendProcess backend, string device, List<WireClient> players, IPAddress? from = null)
    {
        var player = from == null ? backend.Client() : new WireClient(backend.Url, backend.Options.Settings, from);
        player.Http.Timeout = GameLimit;
        lock (players)
            players.Add(player);
        await player.LogInAsync(device);
        return player;
    }

    static string DataOf(WireClient player) => player.Seal(Encoding.UTF8.GetBytes(
        JsonSerializer.Serialize(new { accessToken = player.AccessToken, login_id = player.LoginId, sort_num = 1 })));

    /// <summary>
    /// Sends an upload of <paramref name="declared"/> bytes at <paramref name="bytesPerSecond"/>, or its first 64 KB and then
    /// nothing when that is 0, until it is answered or stopped. The status line, or nothing when the backend closed the
    /// connection unanswered.
    /// </summary>
    /// <param name="underway">Set once the backend has had the first 64 KB of the picture.</param>
    static async Task<string> UploadRawAsync(
        string url, string data, int declared, int bytesPerSecond, TaskCompletionSource underway, CancellationToken stop)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, new Uri(url).Port);
        string head = $"--b\r\nContent-Disposition: form-data; name=\"data\"\r\n\r\n{data}\r\n" +
            "--b\r\nContent-Disposition: form-data; name=\"file\"; filename=\"photo.png\"\r\n\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            $"POST /game/profile/upload HTTP/1.1\r\nHost: x\r\nContent-Type: multipart/form-data; boundary=b\r\nContent-Length: {declared}\r\n\r\n{head}"));
        byte[] status = new byte[64];
        var answer = socket.ReceiveAsync(status);
        try
        {
            await socket.SendAsync(new byte[64 << 10]);
            underway.TrySetResult();
            var clock = Stopwatch.StartNew();
            long sent = 64 << 10;
            while (!answer.IsCompleted && !stop.IsCancellationRequested)
            {
                // Sent by the clock, so that the pace holds however late the timer wakes.
                if ((long)(clock.Elapsed.TotalSeconds * bytesPerSecond) - sent is > 0 and var due)
                {
                    await socket.SendAsync(new byte[due]);
                    sent += due;
                }

                await Task.WhenAny(answer, Task.Delay(TimeSpan.FromMilliseconds(100), stop));
            }

            return answer.IsCompleted ? Encoding.ASCII.GetString(status, 0, await answer) : "still sending";
        }
        catch (SocketException)
        {
            return "";
        }
    }
}
