using System.Diagnostics;

namespace Zorvel.Benchmarks;

/// <summary>
/// The long form of the seeded fault runs: 200 duels and 100,000 presses, shared among four worlds that run side by side. A failure names
/// its seed; the figures say how much was played and how long it took.
/// </summary>
public sealed class FaultRunBenchmark : IBenchmark
{
    const int Worlds = 4, Duels = 200, Presses = 100_000;

    public IEnumerable<Figure> Run()
    {
        var watch = Stopwatch.StartNew();
        int[] played = new int[Worlds];
        Parallel.For(0, Worlds, new ParallelOptions { MaxDegreeOfParallelism = Worlds }, world =>
            played[world] = DuelFaults.Run(seed: 1000 + world, duels: Duels / Worlds).Count);
        double duelSeconds = watch.Elapsed.TotalSeconds;

        watch.Restart();
        Parallel.For(0, Worlds, new ParallelOptions { MaxDegreeOfParallelism = Worlds }, world =>
            LobbyFaults.Run(seed: 2000 + world, actions: Presses / Worlds));
        return
        [
            new("fault_duels_played", played.Sum(), AtLeast: Duels),
            new("fault_duels_s", duelSeconds),
            new("fault_presses_s", watch.Elapsed.TotalSeconds),
        ];
    }
}
