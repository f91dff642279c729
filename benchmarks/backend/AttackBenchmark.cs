namespace Zorvel.Benchmarks;

/// <summary>
/// An honest player beside each of three attacks in turn, against the built game's backend in a process of its own with the shipped
/// settings: photos trickled in as slowly as the backend allows; room links upgraded that never send their handshake, against a
/// process of 1,024 descriptors; and sockets that never read their answers, from one address and from eight, over HTTP and HTTPS,
/// against 1,024 descriptors and the machine's own limit. Its requests should be answered as promptly as without them, and each
/// fresh connection and room link it opens should be taken.
/// </summary>
public sealed class AttackBenchmark : IBenchmark
{
    const int Descriptors = 1024, Links = 6, Uploads = 4, Fresh = 10;
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3), Length = TimeSpan.FromSeconds(16), Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The sockets that never read, by the limit on descriptors (0 for the machine's own) and whether over TLS: new ones a second,
    /// all their addresses together, enough to fill the bound on sockets within seconds where it lasted minutes, and whether each
    /// asks for 420 pipelined pings rather than a picture. At the machine's limit 1,200 sockets a second of pings would be half a
    /// million requests a second, a flood of requests rather than of sockets, so each asks for a picture there; over TLS there,
    /// where the attacker's own handshakes weigh on the machine that the honest player shares, a third of the pace.
    /// </summary>
    static readonly Dictionary<(int Descriptors, bool Https), (int PerSecond, bool Pipelined)> Deaf = new()
    {
        [(Descriptors, false)] = (200, true), [(Descriptors, true)] = (200, false), [(0, false)] = (1200, false), [(0, true)] = (400, false),
    };

    public IEnumerable<Figure> Run() => RunAsync().GetAwaiter().GetResult();

    static async Task<List<Figure>> RunAsync()
    {
        List<Figure> figures =
        [
            .. await BesideAsync("attack.trickle.", new TrickledUploads(), descriptors: null),
            .. await BesideAsync("attack.handshakes.", new UnfinishedHandshakes(), Descriptors),
        ];
        foreach (int descriptors in new[] { Descriptors, 0 })
        {
            foreach (bool https in new[] { false, true })
            {
                foreach (int addresses in new[] { 1, 8 })
                {
                    string prefix = $"attack.deaf.{addresses}.{(https ? "tls" : "tcp")}.{(descriptors == 0 ? "max" : descriptors)}.";
                    figures.AddRange(await BesideAsync(prefix, new DeafSockets(addresses, Deaf[(descriptors, https)].PerSecond, Deaf[(descriptors, https)].Pipelined),
                        descriptors == 0 ? null : descriptors, https, TimeSpan.FromSeconds(10)));
                }
            }
        }

        return figures;
    }

    /// <summary>A backend of its own; the player plays a while before the attack, for a new process runs slower at first.</summary>
    static async Task<List<Figure>> BesideAsync(string prefix, IAttack attack, int? descriptors, bool https = false, TimeSpan? length = null)
    {
        using var backend = await ServedBackend.StartAsync(descriptors, https);
        using var honest = await HonestPlayer.SignInAsync(backend.Url, backend.Settings);
        await honest.PlayAsync(WarmUp, links: 1, uploads: 1);
        int descriptorsBefore = backend.Descriptors;
        long residentBefore = backend.Resident;

        using var stop = new CancellationTokenSource();
        var running = attack.RunAsync(backend, stop.Token);
        try
        {
            await Task.WhenAny(attack.UnderWay, running, Task.Delay(Patience));
            bool underWay = attack.UnderWay.IsCompletedSuccessfully;
            using var sampling = new CancellationTokenSource();
            var descriptorsHeld = MostDescriptorsAsync(backend, sampling.Token);
            var played = await honest.PlayAsync(length ?? Length, Links, Uploads, Fresh);
            await sampling.CancelAsync();
            double peakResident = backend.PeakResident / (1024.0 * 1024);
            await stop.CancelAsync();
            await Task.WhenAny(running, Task.Delay(Patience));

            // What the backend still holds once the attack has closed what it opened.
            await Task.Delay(TimeSpan.FromSeconds(2));
            return
            [
                new(prefix + "my_info_p99_ms", played.InfoP99, AtMost: 100),
                new(prefix + "my_info_failed", played.InfoFailed, AtMost: 0),
                new(prefix + "room_links_ok", played.LinksOk, AtLeast: Links),
                new(prefix + "honest_uploads_ok", played.UploadsOk, AtLeast: Uploads),
                new(prefix + "fresh_connections_ok", played.FreshOk, AtLeast: Fresh),
                new(prefix + "descriptors_before", descriptorsBefore),
                new(prefix + "peak_descriptors", await descriptorsHeld, AtMost: descriptors - 64),
                new(prefix + "descriptors_after", backend.Descriptors),
                new(prefix + "resident_mb_before", residentBefore / (1024.0 * 1024)),
                new(prefix + "peak_resident_mb", peakResident),
                new(prefix + "resident_mb_after", backend.Resident / (1024.0 * 1024)),
                new(prefix + "alive_after", backend.HasExited ? 0 : 1, AtLeast: 1),
                new(prefix + "under_way", underWay ? 1 : 0, AtLeast: 1),
                .. attack.Figures(prefix),
            ];
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAny(running, Task.Delay(Patience));
        }
    }

    /// <summary>The most descriptors that the backend held open at once, seen ten times a second.</summary>
    static async Task<int> MostDescriptorsAsync(ServedBackend backend, CancellationToken stop)
    {
        int most = backend.Descriptors;
        using var timer = new PeriodicTimer(TimeSpan.FromMilliseconds(100));
        try
        {
            while (await timer.WaitForNextTickAsync(stop))
                most = Math.Max(most, backend.Descriptors);
        }
        catch (OperationCanceledException)
        {
        }

        return most;
    }
}
