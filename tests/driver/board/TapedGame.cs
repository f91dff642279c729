using GameSocket;

namespace Zorvel.Testing;

/// <summary>
/// A seeded game on a local board, kept as its packets and their times, so that a mirror can replay it under other conditions.
/// </summary>
public sealed class TapedGame
{
    /// <summary>A hurricane, bombs and a line sweep.</summary>
    static readonly int[] clearingBoosters = [10000, 10005, 10007];

    /// <summary>Boxes and locks.</summary>
    static readonly int[] flyingBoosters = [10003, 10006];

    readonly List<Entry> tape = [];
    readonly int seed;
    readonly int[] boosters;
    readonly Random random;
    readonly BoardRig local;
    readonly float frame;
    float clock;
    bool fired;

    /// <param name="patient">Waits until the board is quiet after each move, notes it, and repairs the mirror if an item fired.</param>
    public TapedGame(int seed, int moves, float frame, bool patient, bool obstacles = false)
    {
        (this.seed, this.frame, random) = (seed, frame, new(seed));
        boosters = obstacles ? [.. clearingBoosters, .. flyingBoosters] : clearingBoosters;
        using (local = BoardRig.Local(BoardRig.ScoreLevel(seed), boosters))
        {
            local.BlockDied += block => fired |= block is BlockItem;
            for (int i = 0; i < moves; i++)
            {
                RunUntil(() => !local.IsBoardEffectActive() && local.Board.GetFindHintInfo().m_boardSource != null);
                Move();
                if (patient)
                    NoteOutcome();
            }

            RunUntil(() => local.Board.IsQuiet() && !ProjectileManager.Instance.IsActiveProjectile());
            local.Board.OnSendSyncBlockInfo();
            TakePackets();
            Faults.AddRange(local.Board.Faults());
        }
    }

    public List<string> Faults { get; } = [];

    /// <summary>
    /// Of a patient game, after a replay: whether each move fired an item or a booster, and whether the boards then agreed.
    /// </summary>
    public List<(bool Fired, bool Agreed)> Moves { get; } = [];

    public IEnumerable<byte[]> Packets => tape.Select(entry => entry.Packet).OfType<byte[]>();

    public int Count(PACKET_TYPE type) => Packets.Count(packet => BoardRig.TypeOf(packet) == type);

    /// <summary>Replays the game on a mirror. Returns how many swaps the mirror could not start.</summary>
    /// <param name="rough">Adds jitter to frames and packets, and stalls of 200 ms to both.</param>
    public int Replay(float mirrorFrame, bool rough)
    {
        using var mirror = BoardRig.MirrorOf(BoardRig.ScoreLevel(seed), boosters);
        Queue<string> snapshots = [];
        float now = 0;
        foreach (var entry in tape)
        {
            for (float due = entry.Time + (rough ? Jitter(0.06f) : 0); now < due;)
                Step();
            if (entry.Packet != null)
            {
                Deliver(entry.Packet);
                continue;
            }

            float before = now;
            Settle();
            now = before;
            Moves.Add((entry.Fired, mirror.Board.Contents() == entry.Contents));
        }

        Settle();
        Faults.AddRange(mirror.Board.Faults().Concat(snapshots.Take(1).Select(_ => "a snapshot never stood on the mirror")));
        if (boosters == clearingBoosters && mirror.Board.Contents() != local.Board.Contents())
            Faults.Add("the boards differ at the end");
        return Count(PACKET_TYPE.PT_BLOCK_MATCH_MOVE) - mirror.SwapsReplayed;

        void Step()
        {
            float seconds = mirrorFrame + (rough ? Jitter(mirrorFrame) : 0);
            Loop.Frame(seconds);
            now += seconds;
            LookForSnapshot();
        }

        void Settle()
        {
            Step();
            for (float limit = now + 600; !mirror.Board.IsQuiet(); Step())
            {
                if (now > limit)
                    throw new TimeoutException($"The mirror of game {seed} never came to rest.");
            }
        }

        void Deliver(byte[] packet)
        {
            if (BoardRig.TypeOf(packet) == PACKET_TYPE.PT_SYNC_BLOCK_INFO
                && OkrumSocket.PacketConvert.TryRead(packet, out stSYNC_BLOCK_INFO it))
                snapshots.Enqueue(BoardPlay.Contents(it.arrBlockIndex));
            mirror.Receive(packet);
            LookForSnapshot();
        }

        void LookForSnapshot()
        {
            if (snapshots.TryPeek(out string? next) && next == mirror.Board.Contents())
                snapshots.Dequeue();
        }
    }

    float Jitter(float most) => random.Next(50) == 0 ? 0.2f : most * random.NextSingle();

    void Move()
    {
        var (row, col, toRow, toCol) = local.Board.BestMove();
        fired = local.Boosters.Boosters.Any(booster => random.Next(3) == 0 && booster.OnUseBoosterItem());
        if (fired)
            return;

        // Now and then a swap at random, which mostly swaps back or moves a mirror ball.
        bool tap = (row, col) == (toRow, toCol);
        if (tap && random.Next(2) == 0)
            local.GetBoard(row, col)!.ItemUse();
        else if (tap || random.Next(10) == 0)
            local.GetBoard(row, col)!.ChangeMatchMove((NeighborDir)random.Next(4));
        else
            local.Swap(row, col, toRow, toCol);
    }

    void NoteOutcome()
    {
        RunUntil(local.Board.IsQuiet);
        tape.Add(new(clock, null, local.Board.Contents(), fired));
        if (fired)
            local.Board.OnSendSyncBlockInfo();
    }

    void RunUntil(Func<bool> condition)
    {
        TakePackets();
        float start = clock;
        BoardRig.RunUntil(() =>
        {
            TakePackets();
            bool done = clock > start && condition();
            clock += done ? 0 : frame;
            return done;
        }, $"game {seed} goes on", frame);
    }

    void TakePackets()
    {
        tape.AddRange(local.Sent.Select(packet => new Entry(clock, packet)));
        local.Sent.Clear();
    }

    sealed record Entry(float Time, byte[]? Packet, string Contents = "", bool Fired = false);
}
