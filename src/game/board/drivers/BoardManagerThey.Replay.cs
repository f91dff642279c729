using GameSocket;

namespace Zorvel;

// The mirror runs behind the real board, so what the real board did at rest waits here until the mirror is at rest too.
public partial class BoardManagerThey
{
    /// <summary>Takes the deaths that the block-dead callback is spared because the opponent's score already includes them.</summary>
    public Action<Block>? EventUncountedBlockDead;

    readonly Dictionary<int, Queue<stBLOCK_CREATE>> m_dicBlockCreatePacket = [];
    readonly Queue<Replay> m_queueReplay = new();

    /// <summary>Where spawns wait while a snapshot or a shuffle that came before them is held.</summary>
    List<stBLOCK_CREATE>? m_listLaterSpawns;
    bool m_bCounting = true;

    public int HeldReplayCount => m_queueReplay.Count;

    public override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var spawns in m_dicBlockCreatePacket.Values)
        {
            if (spawns.TryPeek(out var spawn) && BlockCreator(spawn))
                spawns.Dequeue();
        }

        // Spawns that never come must not hold up the match: a mirror that lacks nothing else is at rest.
        if (IsRunning && m_bBlockMovable && !m_bMatchAble && LacksSpawns())
            (m_bMatchAble, m_bBlockMovable) = (true, false);
        if (IsAtRest() && !IsBoosterActive())
            m_bCounting = true;
        PlayHeld();
    }

    public void AddBlockCreator(stBLOCK_CREATE spawn)
    {
        if (!m_dicBlockCreatePacket.TryGetValue(spawn.nCreateBoardIndex, out var spawns)
            || BlockRow(spawn.nBlockIndex) is null or rtDataCombine)
            return;
        if (m_listLaterSpawns != null)
            m_listLaterSpawns.Add(spawn);
        else
            spawns.Enqueue(spawn);
    }

    /// <summary>Runs a move of the opponent after those that came before it, when the board can take it.</summary>
    public void Hold(Action replay) => Enqueue(new(replay, null));

    /// <summary>
    /// To be called when the opponent's round information arrives and when a new round starts. Replays that are running or held
    /// by then go on to change the blocks, but no longer report dead blocks or moves.
    /// </summary>
    public void StopCountingReplays()
    {
        m_bCounting = false;
        foreach (var replay in m_queueReplay)
            replay.Counts = false;
    }

    public override void OnSyncBoardInfo(stSYNC_BOARD_INFO[] entries)
    {
        if (NamesNothing(entries, "board snapshot"))
            return;
        m_queueReplay.Clear();
        m_listLaterSpawns = null;
        DiscardSpawns();
        base.OnSyncBoardInfo(entries);
    }

    protected override void CreateBoard()
    {
        base.CreateBoard();
        for (int i = 0; i < m_listCreator.Count; i++)
            m_dicBlockCreatePacket[i] = new();
    }

    protected override void OnBlockDead(Block block)
    {
        if (m_bCounting)
            base.OnBlockDead(block);
        else
            EventUncountedBlockDead?.Invoke(block);
    }

    protected override void UseMove()
    {
        if (m_bCounting)
            base.UseMove();
    }

    /// <summary>Holds something that describes the hidden stacks afresh, so that no earlier spawn may enter them after it.</summary>
    void HoldRebuild(Action rebuild) => Enqueue(new(rebuild, m_listLaterSpawns = []));

    void Enqueue(Replay replay)
    {
        m_queueReplay.Enqueue(replay);
        PlayHeld();
    }

    void PlayHeld()
    {
        if (!m_queueReplay.TryPeek(out var next) || m_bShuffle || IsBoosterActive())
            return;
        // Between rounds no move is played, but the blocks may be set right.
        if (!(IsRunning ? IsAtRest() : next.LaterSpawns != null && IsStill()))
            return;

        m_queueReplay.Dequeue();
        m_bCounting = next.Counts;
        MarkUnsettled();
        next.Play();
        if (next.LaterSpawns == null)
            return;

        DiscardSpawns();
        next.LaterSpawns.ForEach(spawn => m_dicBlockCreatePacket[spawn.nCreateBoardIndex].Enqueue(spawn));
        if (m_listLaterSpawns == next.LaterSpawns)
            m_listLaterSpawns = null;
    }

    bool LacksSpawns() => IsStill() && m_listBoard.Exists(static cell => cell.IsAwaitingRefill());

    void DiscardSpawns()
    {
        foreach (var spawns in m_dicBlockCreatePacket.Values)
            spawns.Clear();
    }

    bool BlockCreator(stBLOCK_CREATE spawn)
    {
        var spawner = m_listCreator[spawn.nCreateBoardIndex];
        if (spawner.m_Block != null)
            return false;
        spawner.SetCreateBlock(m_BlockManager.CreateBlockNormal(spawner, BlockRow(spawn.nBlockIndex)!));
        return true;
    }

    sealed record Replay(Action Play, List<stBLOCK_CREATE>? LaterSpawns)
    {
        public bool Counts { get; set; } = true;
    }
}
