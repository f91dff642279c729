namespace Zorvel.Benchmarks;

/// <summary>What the game allocates while it waits for the player: the worst of the lobby's tabs.</summary>
public sealed class IdleBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var world = World.Start();
        double worst = world.PlayerInLobby(prepare: player => player.SetStars(200)).Get(() =>
        {
            string[] tabs = ["HomeTab", "ShopTab", "ClubTab", "TournamentTab", "MiniWorldTab"];
            return tabs.Max(tab =>
            {
                Play.Click(tab);
                Play.Advance(1);
                return Play.IdleBytesPerFrame();
            });
        });
        // What remains is the drawing library's own wrappers, made about once a second.
        return [new("lobby_rest_bytes_per_frame", worst, AtMost: 8)];
    }
}
