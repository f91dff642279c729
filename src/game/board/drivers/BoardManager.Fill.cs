/*
 * Puts blocks into cells, both for the first filling and while the game runs. CreateBlock fills
 * vacant cells once the level is set, and UpdateBlockCreator lets each spawner add a block
 * whenever its last one has moved on. Both draw colours through m_BlockManager, steered by
 * m_listIgnoreLinkType, while CreateFixedBlock places a block named by its table index.
 */
using static kestavData.CommDefine;

namespace Zorvel;

public partial class BoardManager
{
    /// <summary>
    /// The overlap rate is a share of this range: a rate of 2500 repeats the colour in about a
    /// quarter of the draws.
    /// </summary>
    const int OverlapRange = 10000;

    /// <summary>
    /// One list reused by CreateAfter and ColorsThatCombine. Each call clears it, so a returned
    /// list holds good only until the next one.
    /// </summary>
    readonly List<byte> m_listIgnoreLinkType = [];

    /// <summary>
    /// Makes the blocks that the level's first filling takes, while the match loads: made in the frame that builds the board, they
    /// would stall it, and the collection after it.
    /// </summary>
    public void StockBlocks(LevelInfo level)
    {
        if (m_LevelInfo == null && level.IsWithinLimits())
            m_BlockManager.StockNormalBlocks(level.BlockCapacity);
    }

    /// <summary>Fills the empty cells from the bottom up, without making a combination.</summary>
    public virtual void CreateBlock()
    {
        if (m_LevelInfo == null)
            return;
        m_BlockManager.InitNormalBlockData(m_LevelInfo.m_arrBlockIndex);
        // Cells are listed from the top row down, so walking backwards fills the cell below a
        // hidden one first, and its colour is known when CreateAfter needs it.
        for (int i = m_listAllBoard.Count - 1; i >= 0; i--)
        {
            var cell = m_listAllBoard[i];
            if (!cell.IsEnterable() || !cell.IsVacant())
                continue;
            if (cell is BoardCreator hidden)
            {
                var block = CreateAfter(hidden.GetNextMoveBoard()?.m_Block?.GetBlockLinkType() ?? 0, hidden);
                // Only spawners track their last block; CanCreateBlock compares it with the cell
                // below before letting another be made.
                if (m_listCreator.Contains(hidden))
                    hidden.m_CreateBlock = block;
            }
            else
            {
                m_BlockManager.CreateBlockNormal(ColorsThatCombine(cell), cell);
            }
        }
    }

    public virtual void CreateFixedBlock(int blockIndex, Board cell)
    {
        // Index 0 and an index without a block row both give null, and the cell is left as it is.
        var data = BlockRow(blockIndex);
        if (data?.m_eBlockType == BlockType.BT_Combine)
            m_BlockManager.CreateBlockItem(cell, data as rtDataCombine);
        else if (data != null)
            m_BlockManager.CreateBlockNormal(cell, data);
    }

    public virtual void CreateObstacleBlock(List<int>? obstacleIndexes, Board cell) =>
        obstacleIndexes?.ForEach(index => OnCreateObstacle(cell, index));

    public virtual void UpdateBlockCreator()
    {
        for (int i = 0; i < m_listCreator.Count; i++)
        {
            var spawner = m_listCreator[i];
            if (!spawner.CanCreateBlock())
                continue;
            // The previous colour comes from the spawner's own byte, because the block that had it
            // has already moved on.
            spawner.SetCreateBlock(CreateAfter(spawner.m_byNextBlockLinkType, spawner));
            SendBlockCreate(i, spawner.GetBlockIndex());
        }
    }

    public virtual void SendBlockCreate(int spawnerIndex, int blockIndex)
    {
    }

    protected static rtDataBlock? BlockRow(int index) =>
        index == 0 ? null : ZorvelDataManager.GetMethod().GetData(rtDataEnum.GROUP.Block, index) as rtDataBlock;

    /// <summary>Repeats the colour that went before as often as the level says, and avoids it otherwise.</summary>
    Block CreateAfter(byte lastColor, Board cell)
    {
        bool repeat = GameRandom.Range(0, OverlapRange) < m_LevelInfo!.m_nBlockOverlapRate;
        m_listIgnoreLinkType.Clear();
        m_listIgnoreLinkType.Add(lastColor);
        // An overlap draw that yields null falls through to an ordinary draw, which is told to
        // avoid the last colour.
        return (repeat ? m_BlockManager.CreateOverlapBlockNormal(cell, lastColor) : null)
            ?? m_BlockManager.CreateBlockNormal(m_listIgnoreLinkType, cell);
    }

    protected List<byte> ColorsThatCombine(Board cell)
    {
        m_listIgnoreLinkType.Clear();
        m_MatchCombineManager.GetCombineForIgnoreBlock(cell, m_listIgnoreLinkType);
        return m_listIgnoreLinkType;
    }
}
