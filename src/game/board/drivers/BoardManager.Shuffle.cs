using GameSocket;
using static kestavLib.KestavMath;

namespace Zorvel;

public partial class BoardManager
{
    protected const float ShuffleTime = 1;

    protected readonly stSHUFFLE_BOARD_INFO[] m_arrShuffleBoardInfo = new stSHUFFLE_BOARD_INFO[LevelInfo.MaxPlayableCells];
    protected float m_fShuffleTime;
    readonly HintCombineManager m_HintCombineManager = new();
    readonly List<Board> m_listShuffleBoard = [];
    readonly List<Block> m_listShuffleBlock = [];
    readonly List<Block> m_listShuffleTempBlock = [];
    bool m_bShuffleWaiting;

    /// <summary>Stores the strongest move in <see cref="m_FindHintInfo"/>. False when the board is in no state to be searched.</summary>
    public virtual bool UpdateBlockHint() => SearchMove(m_HintCombineManager);

    /// <summary>Rearranges the free blocks, as soon as the board is still.</summary>
    public virtual void OnStartShuffle()
    {
        if (ShuffleMustWait())
            return;
        LiftBlocks();
        foreach (var cell in m_listShuffleBoard)
            Deal(cell);
        foreach (var cell in m_listShuffleBoard)
            cell.m_Block!.OnChangeMove(cell.GetLocalPosition(), ShuffleTime, EaseType.easeOutCubic);
        m_fShuffleTime = ShuffleTime;
        MarkUnsettled();
    }

    public void UpdateShuffle()
    {
        if (m_fShuffleTime > 0 && FrameTimer.RunDown(ref m_fShuffleTime, Time.Delta))
            m_bShuffle = m_bShuffleWaiting;
    }

    protected bool SearchMove(MoveFinder finder)
    {
        if (m_bShuffle || m_LevelInfo == null)
            return false;
        m_FindHintInfo = default;
        if (!IsAtRest() || IsBoosterActive())
            return false;

        foreach (var cell in m_listBoard)
        {
            if (!cell.IsBlockLockObstacle() && finder.StartHintCombine(cell) is var move && move.m_eComboType > m_FindHintInfo.m_eComboType)
                m_FindHintInfo = move;
        }

        return true;
    }

    /// <summary>A falling block stands in two cells and would be dealt twice, so the frame tries again until none falls.</summary>
    protected bool ShuffleMustWait()
    {
        m_bShuffleWaiting = !IsStill() || IsBoosterActive();
        m_bShuffle |= m_bShuffleWaiting;
        return m_bShuffleWaiting;
    }

    void LiftBlocks()
    {
        m_listShuffleBoard.Clear();
        m_listShuffleBlock.Clear();
        foreach (var (i, cell) in m_listBoard.Index())
        {
            m_arrShuffleBoardInfo[i] = new() { sbRow = cell.m_sRow, sbCol = cell.m_sCol };
            if (cell.m_Block is not { } block || cell.IsBlockLockObstacle())
                continue;
            m_listShuffleBoard.Add(cell);
            m_listShuffleBlock.Add(block);
            block.SetShuffleBoard(cell);
            cell.SetBlock(null);
        }
    }

    /// <summary>Gives a cell one of the lifted blocks, if possible one that makes no combination there.</summary>
    void Deal(Board cell)
    {
        var unwanted = ColorsThatCombine(cell);
        m_listShuffleTempBlock.Clear();
        m_listShuffleTempBlock.AddRange(m_listShuffleBlock.Where(lifted => !unwanted.Contains(lifted.GetBlockLinkType())));
        var block = KestavFunction.Random(m_listShuffleTempBlock.Count > 0 ? m_listShuffleTempBlock : m_listShuffleBlock)!;
        m_listShuffleBlock.Remove(block);
        cell.SetBlock(block);

        ref var entry = ref m_arrShuffleBoardInfo[m_listBoard.IndexOf(block.GetShuffleBoard()!)];
        (entry.sbShuffleRow, entry.sbShuffleCol, entry.nBlockIndex) = (cell.m_sRow, cell.m_sCol, block.GetData().Index);
    }
}
