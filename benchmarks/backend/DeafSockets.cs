using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace Zorvel.Benchmarks;

/// <summary>
/// Sockets that never read. A few addresses, from 127.0.0.2 on, open new sockets at a steady pace, each with a receive buffer of
/// one byte and segments of 536 bytes, and read nothing of the answers: each sends 420 pipelined pings, the last asking to close, or
/// asks once for a shipped picture of some 40 KB, over TLS too when the backend serves HTTPS. Either way the answers fit in what the
/// backend buffers, so it is done with the connection at once. A socket is closed once the backend has reset it, or after half a
/// minute. The attack runs in a process of its own, so that its own work does not hold up the honest player's client.
/// </summary>
/// <param name="perSecond">New sockets a second, of all the addresses together.</param>
/// <param name="pipelined">Pings rather than a picture.</param>
sealed class DeafSockets(int addresses, int perSecond, bool pipelined) : IAttack
{
    const int Pings = 420, Segment = 536, TcpMaxSegment = 2, TcpInfo = 11, TcpClose = 7, TcpCloseWait = 8;

    /// <summary>Held below the limit on open files of the attack's process, which this machine raises to 20,000.</summary>
    const int MostOpen = 19_000;

    const string Picture = "/content/profile/rival_02_thumb.png";

    static readonly TimeSpan Hold = TimeSpan.FromSeconds(30), ConnectPatience = TimeSpan.FromSeconds(5), FullStrength = TimeSpan.FromSeconds(7);

    readonly TaskCompletionSource full = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly SemaphoreSlim room = new(MostOpen, MostOpen);
    readonly Lock gate = new();
    readonly List<(Socket Socket, Stream? Tls, long Until)> held = [];
    int opened, reset, failed;

    public Task UnderWay => full.Task;

    /// <summary>What the process of the attack is started with, ahead of the backend's address, the addresses, the pace and the ask.</summary>
    public const string Argument = "--deaf-sockets";

    public async Task RunAsync(ServedBackend backend, CancellationToken stop)
    {
        using var alone = Process.Start(new ProcessStartInfo(Environment.ProcessPath!,
            [Argument, backend.Url, addresses.ToString(CultureInfo.InvariantCulture), perSecond.ToString(CultureInfo.InvariantCulture), pipelined ? "pings" : "picture"])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true,
        })!;
        var heard = Task.Run(async () =>
        {
            while (await alone.StandardOutput.ReadLineAsync() is { } line)
            {
                if (line == "under way")
                    full.TrySetResult();
                else if (line.Split(' ') is ["counts", var a, var b, var c])
                    (opened, reset, failed) = (int.Parse(a, CultureInfo.InvariantCulture), int.Parse(b, CultureInfo.InvariantCulture), int.Parse(c, CultureInfo.InvariantCulture));
            }
        });
        try
        {
            await Task.Delay(Timeout.Infinite, stop);
        }
        catch (OperationCanceledException)
        {
        }

        // Its input closing is its stop; it says what it came to, and ends.
        alone.StandardInput.Close();
        await heard;
        await alone.WaitForExitAsync();
    }

    /// <summary>The attack itself, in the process that <see cref="RunAsync"/> starts, until its input closes.</summary>
    public static int RunAlone(string url, int addresses, int perSecond, string ask)
    {
        var attack = new DeafSockets(addresses, perSecond, ask == "pings");
        using var stop = new CancellationTokenSource();
        _ = Task.Run(() =>
        {
            Console.In.ReadToEnd();
            stop.Cancel();
        });
        attack.full.Task.ContinueWith(_ => Console.WriteLine("under way"), TaskScheduler.Default);
        attack.AttackAsync(new Uri(url), stop.Token).GetAwaiter().GetResult();
        Console.WriteLine($"counts {attack.opened} {attack.reset} {attack.failed}");
        return 0;
    }

    async Task AttackAsync(Uri server, CancellationToken stop)
    {
        var to = new IPEndPoint(IPAddress.Loopback, server.Port);
        bool https = server.Scheme == Uri.UriSchemeHttps;
        byte[] ask = Encoding.ASCII.GetBytes(pipelined
            ? string.Concat(Enumerable.Range(1, Pings).Select(ping =>
                $"GET /ping HTTP/1.1\r\nHost: 127.0.0.1:{server.Port}\r\n{(ping == Pings ? "Connection: close\r\n" : "")}\r\n"))
            : $"GET {Picture} HTTP/1.1\r\nHost: 127.0.0.1:{server.Port}\r\nConnection: close\r\n\r\n");
        var sweeping = SweepAsync(stop);
        List<Task> opening = [];
        var clock = Stopwatch.StartNew();
        long started = 0;
        using var tick = new PeriodicTimer(TimeSpan.FromMilliseconds(10));
        try
        {
            while (!stop.IsCancellationRequested)
            {
                if (clock.Elapsed >= FullStrength)
                    full.TrySetResult();

                // Started by the clock, so that the pace holds however late the timer wakes; past its own limit it skips.
                for (long due = (long)(clock.Elapsed.TotalSeconds * perSecond); started < due; started++)
                {
                    if (!room.Wait(0))
                        continue;
                    var from = IPAddress.Parse($"127.0.0.{2 + started % addresses}");
                    opening.Add(Task.Run(() => OpenAsync(from, to, https, ask, stop)));
                }

                opening.RemoveAll(task => task.IsCompleted);
                await tick.WaitForNextTickAsync(stop);
            }
        }
        catch (OperationCanceledException)
        {
        }

        await Task.WhenAll(opening);
        await sweeping;
        lock (gate)
        {
            held.ForEach(Close);
            held.Clear();
        }
    }

    public IEnumerable<Figure> Figures(string prefix) =>
    [
        new(prefix + "sockets_opened", Volatile.Read(ref opened)),
        new(prefix + "sockets_reset", Volatile.Read(ref reset)),
        new(prefix + "sockets_not_opened", Volatile.Read(ref failed)),
    ];

    async Task OpenAsync(IPAddress from, IPEndPoint to, bool https, byte[] ask, CancellationToken stop)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        Stream? tls = null;
        try
        {
            // Both before the connection, so that the backend's system learns them from its first packet.
            socket.ReceiveBufferSize = 1;
            socket.SetRawSocketOption((int)SocketOptionLevel.Tcp, TcpMaxSegment, BitConverter.GetBytes(Segment));
            socket.Bind(new IPEndPoint(from, 0));
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
            patience.CancelAfter(ConnectPatience);
            await socket.ConnectAsync(to, patience.Token);
            if (https)
            {
                var secure = new SslStream(new NetworkStream(socket, ownsSocket: false));
                tls = secure;
                await secure.AuthenticateAsClientAsync(
                    new SslClientAuthenticationOptions { TargetHost = "127.0.0.1", RemoteCertificateValidationCallback = (_, _, _, _) => true },
                    patience.Token);
                await secure.WriteAsync(ask, patience.Token);
            }
            else
            {
                await socket.SendAsync(ask, patience.Token);
            }

            Interlocked.Increment(ref opened);
            lock (gate)
                held.Add((socket, tls, Environment.TickCount64 + (long)Hold.TotalMilliseconds));
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or IOException or System.Security.Authentication.AuthenticationException)
        {
            Interlocked.Increment(ref failed);
            Close((socket, tls, 0));
        }
    }

    /// <summary>Twice a second, closes the sockets that the backend has reset or closed, and those held long enough.</summary>
    async Task SweepAsync(CancellationToken stop)
    {
        byte[] info = new byte[8];
        using var tick = new PeriodicTimer(TimeSpan.FromMilliseconds(500));
        try
        {
            while (await tick.WaitForNextTickAsync(stop))
            {
                lock (gate)
                {
                    long now = Environment.TickCount64;
                    held.RemoveAll(each =>
                    {
                        int state = each.Socket.GetRawSocketOption((int)SocketOptionLevel.Tcp, TcpInfo, info) > 0 ? info[0] : 0;
                        if (state == TcpClose)
                            Interlocked.Increment(ref reset);
                        if (state is not (TcpClose or TcpCloseWait) && now < each.Until)
                            return false;
                        Close(each);
                        return true;
                    });
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    void Close((Socket Socket, Stream? Tls, long Until) each)
    {
        each.Tls?.Dispose();
        each.Socket.Dispose();
        room.Release();
    }
}
