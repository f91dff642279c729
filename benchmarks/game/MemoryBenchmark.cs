using System.Diagnostics;
using Zorvel.Desktop;

namespace Zorvel.Benchmarks;

/// <summary>
/// One player against the computer, with the backend in the same process as in play. A first player's lobby and duel are drawn on the window;
/// a second player's 20 duels only run. The process's peak memory covers the drawn duel; the managed heap is compared after 2 and after 20 duels.
/// </summary>
public sealed class MemoryBenchmark : IBenchmark
{
    const int Duels = 20, Early = 2;

    public IEnumerable<Figure> Run()
    {
        GameContent.Mount(Path.Combine(Repository.Content, "game"));
        using var window = new GameWindow("Zorvel", fitMonitor: false);
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var drawn = world.PlayerInLobby("drawn");

        // The lobby is shown on the window first, as a player sees it before a duel, so that its pictures are on the card.
        var card = Renderer.Context;
        var shown = window;
        drawn.Do(() =>
        {
            Renderer.Context = card;
            shown.Present(Renderer.Draw);
            Renderer.Context = null;
        });
        drawn.AutoPlay(thinkSeconds: 0.1f);
        world.StartComputerDuel(drawn);
        new DrawnClient(drawn, window).PlayToTheEnd();
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

        // Its frames have been run here, so the world could not take it back to the lobby; another player plays on.
        drawn.Kill();
        var player = world.PlayerInLobby("player");
        player.AutoPlay(thinkSeconds: 0.1f);
        double early = 0;
        for (int duel = 1; duel <= Duels; duel++)
        {
            world.StartComputerDuel(player);
            world.UntilEnded(player);
            player.BackToQuietLobby();
            if (duel == Early)
                early = Heap();
        }

        double late = Heap();
        return
        [
            new("peak_memory_mb", peak, AtMost: 350),
            new("heap_after_2_duels_mb", early),
            new("heap_after_20_duels_mb", late),
            new("heap_growth_mb", late - early, AtMost: 5),
        ];
    }

    static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
