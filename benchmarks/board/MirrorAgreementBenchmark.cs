namespace Zorvel.Benchmarks;

/// <summary>How often a mirror ends a move with the blocks of the real board, at 30 and 60 frames a second on either side.</summary>
public sealed class MirrorAgreementBenchmark : IBenchmark
{
    const int Games = 24, Moves = 50;

    public IEnumerable<Figure> Run()
    {
        List<(bool Fired, bool Agreed)> moves = [];
        World.Alone(() =>
        {
            for (int seed = 1; seed <= Games; seed++)
            {
                var game = new TapedGame(seed, Moves, seed % 2 == 0 ? 1 / 30f : 1 / 60f, patient: true);
                game.Replay(seed % 4 < 2 ? 1 / 30f : 1 / 60f, rough: false);
                moves.AddRange(game.Moves);
            }
        });
        return [new("mirror_plain_moves_agree_percent", Rate(false), AtLeast: 100), new("mirror_item_moves_agree_percent", Rate(true))];

        double Rate(bool fired) => moves.Where(move => move.Fired == fired).Average(move => move.Agreed ? 100.0 : 0);
    }
}
