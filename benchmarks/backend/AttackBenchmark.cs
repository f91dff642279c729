namespace Zorvel.Benchmarks;

/// <summary>
/// An honest player beside each of two attacks in turn, against the built game's backend in a process of its own with the shipped
/// settings: photos trickled in as slowly as the backend allows, and room links upgraded that never send their handshake, the
/// second against a process of 1,024 descriptors. Its requests should be answered as promptly as without them.
/// </summary>
public sealed class AttackBenchmark : IBenchmark
{
    const int Descriptors = 1024, Links = 6, Uploads = 4;
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3), Length = TimeSpan.FromSeconds(16), Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<Figure> Run() => RunAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> RunAsync() =>
    [
        .. await BesideAsync("attack.trickle.", new TrickledUploads(), descriptors: null),
        .. await BesideAsync("attack.handshakes.", new UnfinishedHandshakes(), Descriptors),
    ];

    /// <summary>A backend of its own; the player plays a while before the attack, for a new process runs slower at first.</summary>
    static async Task<List<Figure>> BesideAsync(string prefix, IAttack attack, int? descriptors)
    {
        using var backend = await ServedBackend.StartAsync(descriptors);
        using var honest = await HonestPlayer.SignInAsync(backend.Url);
        await honest.PlayAsync(WarmUp, links: 1, uploads: 1);

        using var stop = new CancellationTokenSource();
        var running = attack.RunAsync(backend, stop.Token);
        try
        {
            await Task.WhenAny(attack.UnderWay, running, Task.Delay(Patience));
            bool underWay = attack.UnderWay.IsCompletedSuccessfully;
            using var sampling = new CancellationTokenSource();
            var descriptorsHeld = MostDescriptorsAsync(backend, sampling.Token);
            var played = await honest.PlayAsync(Length, Links, Uploads);
            await sampling.CancelAsync();
            return
            [
                new(prefix + "my_info_p99_ms", played.InfoP99, AtMost: 100),
                new(prefix + "my_info_failed", played.InfoFailed, AtMost: 0),
                new(prefix + "room_links_ok", played.LinksOk, AtLeast: Links),
                new(prefix + "honest_uploads_ok", played.UploadsOk, AtLeast: Uploads),
                new(prefix + "peak_descriptors", await descriptorsHeld, AtMost: descriptors - 64),
                new(prefix + "peak_resident_mb", backend.PeakResident / (1024.0 * 1024)),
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
