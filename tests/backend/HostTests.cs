using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Zorvel.Backend;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend;

public class HostTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan StallPatience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task ALauncherCanTellWhetherABackendAnswersAndIsInUse()
    {
        await using var backend = await TestBackend.StartAsync();
        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(await BackendProbe.AnswersAsync(backend.Url, Patience));
        Assert.Equal(Path.GetFullPath(backend.DataFolder), await BackendProbe.ServedFolderAsync(backend.Url, Patience));
        Assert.Equal(SteppedClock.DefaultStart, backend.Host.Activity.LastRequestAt);
        await backend.RegisterAsync("device");
        Assert.Equal(backend.Clock.GetUtcNow(), backend.Host.Activity.LastRequestAt);

        Assert.False(await BackendProbe.AnswersAsync(backend.Url + "/elsewhere", Patience));
        Assert.Null(await BackendProbe.ServedFolderAsync(backend.Url + "/elsewhere", Patience));
        var second = TestBackend.OptionsFor(backend.DataFolder) with { Urls = backend.Url };
        await Assert.ThrowsAsync<IOException>(() => BackendHost.StartAsync(second));
    }

    [Fact]
    public async Task HttpsIsServedWithTheBackendsOwnKeptCertificateOrWithTheOneItsSettingsName()
    {
        await using var backend = new TestBackend(https: true);
        await backend.ListenAsync();
        string own = backend.Host.CertificateFingerprint!;
        Assert.StartsWith("https://127.0.0.1:", backend.Url, StringComparison.Ordinal);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(backend.DataFolder, "tls.pem")));
        await LogInAsync(backend);
        Assert.Contains(backend.Log.Lines, line => line.Contains($"ServerCertificateFingerprint={own}", StringComparison.Ordinal));

        // Pinned to another certificate, a client refuses this one.
        backend.Settings["ServerCertificateFingerprint"] = string.Join(':', Enumerable.Repeat("AB", 32));
        await Assert.ThrowsAsync<HttpRequestException>(() => LogInAsync(backend));

        await backend.RestartAsync();
        Assert.Equal(own, backend.Host.CertificateFingerprint);
        Assert.True(await BackendProbe.AnswersAsync(backend.Url, Patience));

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var named = new CertificateRequest("CN=elsewhere", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(100));
        string file = Path.Combine(backend.DataFolder, "named.pem");
        File.WriteAllText(file, named.ExportCertificatePem());
        backend.Settings["ServerCertificate"] = file;
        var refusal = await Assert.ThrowsAsync<InvalidOperationException>(() => backend.RestartAsync());
        Assert.Contains(file, refusal.Message, StringComparison.Ordinal);

        File.AppendAllText(file, "\n" + key.ExportPkcs8PrivateKeyPem());
        await backend.RestartAsync();
        Assert.Equal(Convert.ToHexString(SHA256.HashData(named.RawData)), backend.Host.CertificateFingerprint!.Replace(":", "", StringComparison.Ordinal));
        await LogInAsync(backend);
        Assert.DoesNotContain(backend.Log.Lines, line => line.Contains("PRIVATE KEY", StringComparison.Ordinal) || line.Contains("plain HTTP", StringComparison.Ordinal));

        static async Task LogInAsync(TestBackend backend)
        {
            using var client = new WireClient(backend.Url, backend.Settings);
            await client.LogInAsync("device");
        }
    }

    [Theory]
    [InlineData("http://127.0.0.1:10000", false)]
    [InlineData("http://localhost:10000", false)]
    [InlineData("http://[::1]:10000", false)]
    [InlineData("https://0.0.0.0:10000", false)]
    [InlineData("http://0.0.0.0:10000", true)]
    [InlineData("http://[::]:10000", true)]
    [InlineData("http://*:10000", true)]
    [InlineData("HTTP://192.168.1.20:10000", true)]
    public void PlainHttpBeyondThisMachineIsWarnedOf(string url, bool warned) =>
        Assert.Equal(warned, BackendHost.PlainBeyondLoopback(["https://127.0.0.1:1", url]).Any());

    [Fact]
    public async Task KillingTheProcessUnderLoadLosesNothingThatWasAcknowledged()
    {
        var options = TestBackend.OptionsFor(Directory.CreateTempSubdirectory("zorvel-killed-").FullName);
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(HostTests).Assembly.Location, options.DataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        string url = (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience))!;
        var clients = Enumerable.Range(0, 8).Select(_ => new WireClient(url, options.Settings)).ToArray();
        var logins = await Task.WhenAll(clients.Select((client, index) => client.LogInAsync($"device {index}")));

        int total = 0;
        int[] acknowledged = await Task.WhenAll(clients.Select(BuyGoldUntilKilled)).WaitAsync(Patience);
        await process.WaitForExitAsync();

        await using (var host = await BackendHost.StartAsync(options))
        {
            foreach (var (index, before) in logins.Index())
            {
                using var client = new WireClient(host.Url, options.Settings);
                long gained = (await client.LogInAsync($"device {index}")).Item(102).Long("Count") - before.Item(102).Long("Count");

                // The purchase under way may have been committed without its reply getting out.
                Assert.InRange(gained, 1000 * acknowledged[index], 1000 * (acknowledged[index] + 1));
            }
        }

        Assert.True(total >= 200);
        Directory.Delete(options.DataFolder, recursive: true);

        async Task<int> BuyGoldUntilKilled(WireClient client)
        {
            using (client)
            {
                for (int bought = 0; ; bought++)
                {
                    try
                    {
                        var (receipt, signature) = await client.PurchaseAsync("zorvel.gold.1");
                        await client.CallAsync("shop/IAP", new { shopIdx = 501, receipt, signature });
                    }
                    catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
                    {
                        return bought;
                    }

                    if (Interlocked.Increment(ref total) == 200)
                        process.Kill();
                }
            }
        }
    }

    [Fact]
    public async Task ConnectionsThatSendNothingAreBoundedAndClosedWhileEveryoneElseIsServed()
    {
        const int Descriptors = 640;
        await using var backend = await BackendProcess.StartAsync(Descriptors);
        using var honest = backend.Client();
        await honest.LogInAsync("honest");

        // Two addresses of loopback meet the share of one address, and six more the bound of the whole process.
        var silent = new List<Socket>();
        try
        {
            silent.AddRange((await Task.WhenAll(Enumerable.Range(2, 2).Select(host => OpenSilentAsync(backend.Url, $"127.0.0.{host}", 400)))).SelectMany(open => open));
            // On a busy machine some connects give up before the backend takes them; with the descriptors that the process
            // holds already, three quarters of its limit is still more than it could hold without its bounds.
            Assert.True(silent.Count > Descriptors * 3 / 4, $"Only {silent.Count} connections were opened.");
            Assert.True(await BackendProbe.AnswersAsync(backend.Url, Patience));
            await AnsweredAsync(honest);

            silent.AddRange((await Task.WhenAll(Enumerable.Range(4, 6).Select(host => OpenSilentAsync(backend.Url, $"127.0.0.{host}", 150)))).SelectMany(open => open));
            await AnsweredAsync(honest);
            Assert.InRange(backend.Descriptors, 1, Descriptors - 64);

            // Those that were let in are closed for sending nothing, and the process goes on serving.
            await Task.WhenAll(silent.Select(ClosedByPeerAsync)).WaitAsync(Patience);
            Assert.False(backend.HasExited);
            await honest.CallAsync("my/info");
            Assert.True(await BackendProbe.AnswersAsync(backend.Url, Patience));
        }
        finally
        {
            silent.ForEach(socket => socket.Dispose());
        }

        static async Task AnsweredAsync(WireClient honest)
        {
            var taken = new List<double>();
            for (int request = 0; request < 40; request++)
            {
                var watch = Stopwatch.StartNew();
                await honest.CallAsync("my/info");
                taken.Add(watch.Elapsed.TotalMilliseconds);
            }

            Assert.InRange(taken.Order().ElementAt(taken.Count * 99 / 100), 0, 1000);
        }

        static async Task<List<Socket>> OpenSilentAsync(string url, string from, int count)
        {
            var to = new IPEndPoint(IPAddress.Loopback, new Uri(url).Port);
            var opened = new List<Socket>();
            for (int index = 0; index < count; index++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
                try
                {
                    await socket.ConnectAsync(to, patience.Token);
                    opened.Add(socket);
                }
                catch (Exception error) when (error is SocketException or OperationCanceledException)
                {
                    socket.Dispose();
                }
            }

            return opened;
        }

        static async Task ClosedByPeerAsync(Socket socket)
        {
            try
            {
                while (await socket.ReceiveAsync(new byte[16]) > 0) { }
            }
            catch (SocketException)
            {
            }
        }
    }

    [Fact]
    public async Task BodiesSentSlowlyOnAllTheConnectionsThatDescriptorsAllowDoNotFillTheMemory()
    {
        // Descriptors for thousands of connections, and memory for far fewer of them each holding a body that arrives slowly.
        await using var backend = await BackendProcess.StartAsync(20_000, memory: 512L << 20);
        using var honest = backend.Client();
        await honest.LogInAsync("honest");

        var to = new IPEndPoint(IPAddress.Loopback, new Uri(backend.Url).Port);
        byte[] head = Encoding.ASCII.GetBytes(
            "POST /game/my/info HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 65536\r\n\r\ndata=");
        byte[] most = new byte[60_000];
        Array.Fill(most, (byte)'A');
        var slow = new List<Socket>();
        try
        {
            // Forty addresses open two hundred connections each and send all but the end of a body.
            var opened = await Task.WhenAll(Enumerable.Range(1, 40).Select(host => Task.Run(async () =>
            {
                var mine = new List<Socket>();
                for (int index = 0; index < 200; index++)
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    mine.Add(socket);
                    socket.Bind(new IPEndPoint(IPAddress.Parse($"127.0.3.{host}"), 0));
                    using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
                    try
                    {
                        await socket.ConnectAsync(to, patience.Token);
                        await socket.SendAsync(head, patience.Token);
                        await socket.SendAsync(most, patience.Token);
                    }
                    catch (Exception error) when (error is SocketException or OperationCanceledException)
                    {
                    }
                }

                return mine;
            })));
            slow.AddRange(opened.SelectMany(mine => mine));

            // A byte now and then keeps each body arriving.
            for (int round = 0; round < 3; round++)
            {
                await Task.Delay(TimeSpan.FromSeconds(2));
                foreach (var socket in slow)
                {
                    try
                    {
                        await socket.SendAsync(new byte[] { (byte)'A' });
                    }
                    catch (SocketException)
                    {
                    }
                }

                Assert.False(backend.HasExited);
            }

            await honest.CallAsync("my/info");
            Assert.True(await BackendProbe.AnswersAsync(backend.Url, Patience));
        }
        finally
        {
            slow.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task AHundredPlayersBehindOneAddressPlayBesideAnAddressThatReconnectsToTakeEveryConnection()
    {
        await using var backend = await BackendProcess.StartAsync(1024);
        int port = new Uri(backend.Url).Port;

        // Another address opens silent connections again as soon as they are closed, and so holds every one it can.
        using var stop = new CancellationTokenSource();
        int closed = 0;
        var full = new TaskCompletionSource();
        var flood = Enumerable.Range(0, 600).Select(_ => Task.Run(() => ReconnectAsync("127.0.0.2"))).ToArray();
        var players = Enumerable.Range(0, 100).Select(_ => backend.Client()).ToArray();
        try
        {
            await full.Task.WaitAsync(Patience);

            // Each player keeps a connection of its own open between requests, as a game does.
            await Task.WhenAll(players.Select((player, index) => player.LogInAsync($"household {index}")));
            for (int round = 0; round < 5; round++)
                await Task.WhenAll(players.Select(player => player.CallAsync("my/info")));
            Assert.InRange(backend.Descriptors, 1, 1024 - 64);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(flood);
            Array.ForEach(players, player => player.Dispose());
        }

        Assert.False(backend.HasExited);

        async Task ReconnectAsync(string from)
        {
            while (!stop.IsCancellationRequested)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stop.Token);
                    while (await socket.ReceiveAsync(new byte[16], stop.Token) > 0) { }
                }
                catch (Exception error) when (error is SocketException or OperationCanceledException)
                {
                }

                // Closed at once while everything is taken, and never by the idle timeout this soon.
                if (Interlocked.Increment(ref closed) == 1000)
                    full.TrySetResult();
            }
        }
    }

    [Fact]
    public async Task ANewcomerIsLetInWhileAFewAddressesReconnectToKeepEveryConnectionTaken()
    {
        const int Descriptors = 640;
        await using var backend = await BackendProcess.StartAsync(Descriptors);
        using var honest = backend.Client();
        await honest.LogInAsync("honest");
        int port = new Uri(backend.Url).Port;

        // Ten addresses, each trying for more than its share, open silent connections again as soon as one is closed.
        using var stop = new CancellationTokenSource();
        var flood = Enumerable.Range(2, 10).SelectMany(host => Enumerable.Range(0, 40).Select(_ => Task.Run(() => ReconnectAsync($"127.0.0.{host}")))).ToArray();
        try
        {
            await Task.Delay(TimeSpan.FromSeconds(2));
            int answered = 0;
            for (int ping = 0; ping < 20; ping++)
            {
                if (await BackendProbe.AnswersAsync(backend.Url, Patience))
                    answered++;
                await honest.CallAsync("my/info");
            }

            Assert.InRange(answered, 18, 20);
            Assert.InRange(backend.Descriptors, 1, Descriptors - 64);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(flood);
        }

        Assert.False(backend.HasExited);
        Assert.True(await BackendProbe.AnswersAsync(backend.Url, Patience));

        async Task ReconnectAsync(string from)
        {
            while (!stop.IsCancellationRequested)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stop.Token);
                    while (await socket.ReceiveAsync(new byte[16], stop.Token) > 0) { }
                }
                catch (Exception error) when (error is SocketException or OperationCanceledException)
                {
                }
            }
        }
    }

    [Fact]
    public async Task APhotoUploadThatTricklesGivesUpItsPlaceAndAPlayersNewerUploadDropsTheOlder()
    {
        await using var backend = await BackendProcess.StartAsync(20_000);
        var players = new List<WireClient>();
        using var stop = new CancellationTokenSource();
        var trickles = new List<Task<string>>();
        try
        {
            // Two players send their photos a few hundred bytes a second: never a stall, but far too slow to hold a turn.
            foreach (int uploads in new[] { 2, 1 })
            {
                var player = backend.Client();
                players.Add(player);
                await player.LogInAsync($"slow {players.Count}");
                string data = player.Seal(Encoding.UTF8.GetBytes(
                    JsonSerializer.Serialize(new { accessToken = player.AccessToken, login_id = player.LoginId, sort_num = 1 })));
                for (int upload = 0; upload < uploads; upload++)
                    trickles.Add(TrickleAsync(backend.Url, data, stop.Token));
            }

            using var honest = backend.Client();
            await honest.LogInAsync("honest");
            await Task.Delay(TimeSpan.FromSeconds(1));
            Assert.Equal(0, await honest.CodeAsync("profile/upload", new { sort_num = 1 }, Pictures.Encode(64), Pictures.Encode(16)));

            // The slow player's second upload dropped the first at once; the others were dropped unanswered for their pace.
            Assert.Equal("", await await Task.WhenAny(trickles[0], trickles[1]).WaitAsync(StallPatience / 2));
            string[] answers = await Task.WhenAll(trickles).WaitAsync(Patience);
            Assert.Equal(["", "", ""], answers);
            Assert.False(backend.HasExited);
        }
        finally
        {
            await stop.CancelAsync();
            players.ForEach(player => player.Dispose());
        }

        // The status line, or nothing when the backend closes the connection unanswered.
        static async Task<string> TrickleAsync(string url, string data, CancellationToken stop)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(IPAddress.Loopback, new Uri(url).Port);
            string head = $"--b\r\nContent-Disposition: form-data; name=\"data\"\r\n\r\n{data}\r\n" +
                "--b\r\nContent-Disposition: form-data; name=\"file\"; filename=\"photo.png\"\r\n\r\n";
            await socket.SendAsync(Encoding.ASCII.GetBytes(
                $"POST /game/profile/upload HTTP/1.1\r\nHost: x\r\nContent-Type: multipart/form-data; boundary=b\r\nContent-Length: {32 << 20}\r\n\r\n{head}"));
            byte[] status = new byte[64];
            var answer = socket.ReceiveAsync(status);
            try
            {
                while (!answer.IsCompleted && !stop.IsCancellationRequested)
                {
                    await socket.SendAsync(new byte[512]);
                    await Task.WhenAny(answer, Task.Delay(TimeSpan.FromSeconds(1), stop));
                }

                return answer.IsCompleted ? Encoding.ASCII.GetString(status, 0, await answer) : "still sending";
            }
            catch (SocketException)
            {
                return "";
            }
        }
    }

    [Fact]
    public async Task AnUploadIsReadOnlyForItsTokenAndDroppedWhenItStopsArriving()
    {
        await using var backend = await BackendProcess.StartAsync(20_000);
        using var honest = backend.Client();
        await honest.LogInAsync("honest");
        long before = backend.Resident;

        // Strangers send all but the last megabyte of a photo and then nothing: each is refused at once, unread.
        string stranger = honest.Seal(Encoding.UTF8.GetBytes("""{"accessToken":"forged","login_id":"x","sort_num":1}"""));
        var strangers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => StopShortAsync(backend.Url, stranger)));
        try
        {
            foreach (var socket in strangers)
                Assert.StartsWith("HTTP/1.1 200", await AnswerAsync(socket), StringComparison.Ordinal);
            await honest.CallAsync("my/info");
            Assert.InRange(backend.Resident - before, long.MinValue, 160L << 20);
        }
        finally
        {
            Array.ForEach(strangers, socket => socket.Dispose());
        }

        // The player's own upload that stops is dropped unanswered, and the next one is served.
        string mine = honest.Seal(Encoding.UTF8.GetBytes(
            JsonSerializer.Serialize(new { accessToken = honest.AccessToken, login_id = honest.LoginId, sort_num = 1 })));
        var watch = Stopwatch.StartNew();
        using (var stalled = await StopShortAsync(backend.Url, mine))
            Assert.Equal("", await AnswerAsync(stalled));
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, StallPatience * 3);
        await honest.CallAsync("profile/upload", new { sort_num = 1 }, Pictures.Encode(64), Pictures.Encode(16));
        Assert.False(backend.HasExited);

        static async Task<Socket> StopShortAsync(string url, string data)
        {
            const int Declared = 32 << 20;
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(IPAddress.Loopback, new Uri(url).Port);
            string head = $"--b\r\nContent-Disposition: form-data; name=\"data\"\r\n\r\n{data}\r\n" +
                "--b\r\nContent-Disposition: form-data; name=\"file\"; filename=\"photo.png\"\r\n\r\n";
            await socket.SendAsync(Encoding.ASCII.GetBytes(
                $"POST /game/profile/upload HTTP/1.1\r\nHost: x\r\nContent-Type: multipart/form-data; boundary=b\r\nContent-Length: {Declared}\r\n\r\n{head}"));
            byte[] megabyte = new byte[1 << 20];
            for (int sent = 0; sent < Declared - (2 << 20); sent += megabyte.Length)
                await socket.SendAsync(megabyte);
            return socket;
        }

        // The status line, or nothing when the backend closes the connection unanswered.
        static async Task<string> AnswerAsync(Socket socket)
        {
            byte[] answer = new byte[64];
            try
            {
                int read = await socket.ReceiveAsync(answer).WaitAsync(Patience);
                return Encoding.ASCII.GetString(answer, 0, read);
            }
            catch (SocketException)
            {
                return "";
            }
        }
    }
}
