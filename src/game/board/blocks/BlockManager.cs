/*
 * Keeps the live blocks and obstacles of a board and moves those that are dead or replaced to
 * pools of hidden objects, keyed by block class or obstacle type. OnFixedUpdate steps the live
 * blocks, hands the dead ones to OnDelBlock and works out IsHitting, while OnUpdate clears dead
 * obstacles. A live block is in m_listActiveAllBlock and in either the normal or the item list,
 * and a gift item is in m_listItemGift as well. OnDelBlock is the way off the board that keeps
 * these lists, the view and the pool in step.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Makes, steps and recycles the blocks and obstacles of one board. Nothing it makes is ever destroyed.</summary>
public sealed partial class BlockManager(Transform tranUnit, Transform tranFly, Transform tranObstacle, List<Board> listBoard)
{
    public readonly Transform m_tranUnit = tranUnit;
    public readonly Transform m_tranFly = tranFly;
    public readonly Transform m_tranObstacle = tranObstacle;
    readonly List<Board> m_listBoard = listBoard;
    readonly List<Block> m_listActiveAllBlock = [];
    readonly List<Block> m_listNormalBlock = [];
    readonly List<Block> m_listItemlBlock = [];
    readonly List<Block> m_listItemGift = [];
    readonly Dictionary<BlockClassType, Stack<Block>> m_dicInactiveUnit = [];
    readonly List<Obstacle> m_listObstacle = [];
    readonly Dictionary<ObstacleType, Stack<Obstacle>> m_dicInactiveObstacle = [];
    BlockSettings m_BlockSettings = new();
    float m_fEffectScale = 1;
    bool m_bHitting;
    Func<Board?, CombineType>? EventMatchCombine;
    Action<Block>? EventClaerBoardBlcok;
    Action<Block>? EventBlockDead;
    Action<string>? EventSoundBlockItem;
    Action<Board, int, Hit>? EventFlyHit;
    Action<Block, bool>? EventMacthOff;
    Action? EventSyncBlockInfo;

    public IReadOnlyList<Block> ActiveBlocks => m_listActiveAllBlock;

    /// <summary>
    /// Blocks copy these callbacks when they are built, so a later call does not reach blocks that
    /// already exist, idle ones included. Obstacles take the sound callback each time they are
    /// created.
    /// </summary>
    public void SetEvent(
        Func<Board?, CombineType>? matchCombine, Action<Block>? clearBoardBlock, Action<Block>? blockDead, Action<string>? sound,
        Action<Board, int, Hit>? flyHit, Action<Block, bool>? matchOff, Action? syncBlockInfo)
    {
        (EventMatchCombine, EventClaerBoardBlcok, EventBlockDead, EventSoundBlockItem) = (matchCombine, clearBoardBlock, blockDead, sound);
        (EventFlyHit, EventMacthOff, EventSyncBlockInfo) = (flyHit, matchOff, syncBlockInfo);
    }

    /// <summary>
    /// Blocks already on the board are not touched; the new settings reach a block when InitBlock
    /// next places it.
    /// </summary>
    public void SetBlockSettings(BlockSettings settings) => m_BlockSettings = settings;

    /// <summary>
    /// A block gets the scale once, when built, and an obstacle at each creation, so set it before
    /// stocking the pool.
    /// </summary>
    public void SetEffectScale(float scale) => m_fEffectScale = scale;

    public int GetItemGiftCount() => m_listItemGift.Count;

    /// <summary>Some block was hit or reserved at the last fixed step.</summary>
    public bool IsHitting() => m_bHitting;

    public void OnUpdate()
    {
        // Backwards, because DelObstacle removes the entry just looked at and shifts those behind
        // it.
        for (int i = m_listObstacle.Count - 1; i >= 0; i--)
        {
            if (m_listObstacle[i].IsDead())
                DelObstacle(m_listObstacle[i]);
        }
    }

    public void OnFixedUpdate()
    {
        // Worked out afresh at each step, so a hit that lands between two steps shows in IsHitting
        // only after the next one.
        m_bHitting = false;
        // A step may take other blocks off the board, so the index is checked against the list each time.
        for (int i = m_listActiveAllBlock.Count - 1; i >= 0; i = Math.Min(i, m_listActiveAllBlock.Count) - 1)
        {
            // With ten blocks and i at 9, a step that takes four off the board leaves six, and the
            // next index is min(9, 6) - 1 = 5, the last one left.
            var block = m_listActiveAllBlock[i];
            // Another block's step or a hit may have killed this one already; it is then only
            // recycled. The second check below catches a death during its own step.
            if (!block.IsDead())
                block.OnFixedUpdate();
            if (block.IsDead())
                OnDelBlock(block);
            else if (block.IsHit() || block.IsHittable())
                m_bHitting = true;
        }

        // A reservation is waiting for an item to strike. When no item is hit any more, none is
        // left to lift it, so what remains is cleared and a later step can report the board at
        // rest.
        if (m_bHitting && !m_listItemlBlock.Exists(static item => item.IsHit()))
            ReleaseStrayReservations();
    }

    /// <summary>Takes a block off the board without its death, whatever it was doing.</summary>
    public void OnDelBlock(Block block)
    {
        // Makes a second call for the same block do nothing. Otherwise it would be pushed twice
        // and later handed to two cells at once.
        if (!m_listActiveAllBlock.Remove(block))
            return;
        if (!block.IsDead())
            block.Abandon();
        DelBlock(block is BlockItem ? m_listItemlBlock : m_listNormalBlock, block);
        m_listItemGift.Remove(block);
        // Pushed last, when no list holds the block any more and its view is hidden.
        Idle(m_dicInactiveUnit, block.GetClassBlockType()).Push(block);
    }

    /// <summary>
    /// Hides the block only if it was in the given list. It neither pools the block nor touches the
    /// other lists, which is left to OnDelBlock.
    /// </summary>
    public void DelBlock(List<Block> list, Block block)
    {
        if (list.Remove(block))
            block.SetActive(false);
    }

    public void DelAllBlock()
    {
        // Each pass removes the last entry, which spares shifting the rest and ends the loop. The
        // blocks land in the pools for the next board filling.
        while (m_listActiveAllBlock.Count > 0)
            OnDelBlock(m_listActiveAllBlock[^1]);
    }

    public Obstacle CreateObstacle(Board cell, rtDataObstacle data)
    {
        // Any type other than OT_Box gets an ObstacleAutoLock. A pooled obstacle then goes through
        // the same setup as a new one, so it picks up the present sound callback and scale.
        if (!Idle(m_dicInactiveObstacle, data.m_eObstacleType).TryPop(out var obstacle))
        {
            var view = BoardEffects.CreateView("Obstacle", m_tranObstacle);
            obstacle = data.m_eObstacleType == ObstacleType.OT_Box ? view.Add<ObstacleBox>() : view.Add<ObstacleAutoLock>();
        }

        obstacle.SetActive(true);
        obstacle.Init();
        obstacle.SetEvent(EventSoundBlockItem);
        obstacle.SetEffectScale(m_fEffectScale);
        obstacle.SetData(data);
        obstacle.SetPosition(cell.GetPosition());
        cell.SetObstacle(obstacle);
        m_listObstacle.Add(obstacle);
        return obstacle;
    }

    public void DelObstacle(Obstacle obstacle)
    {
        // As with blocks, this keeps an obstacle from entering its pool twice.
        if (!m_listObstacle.Remove(obstacle))
            return;
        obstacle.SetActive(false);
        Idle(m_dicInactiveObstacle, obstacle.GetObstacleType()).Push(obstacle);
    }

    /// <summary>
    /// Returns the pool itself, made on first use, so callers can push and pop without checking
    /// that it exists.
    /// </summary>
    static Stack<T> Idle<TKind, T>(Dictionary<TKind, Stack<T>> pools, TKind kind) where TKind : notnull =>
        pools.TryGetValue(kind, out var pool) ? pool : pools[kind] = new();

    /// <summary>Items release by cell, so a block that changed cells while reserved would hold the board for ever.</summary>
    void ReleaseStrayReservations()
    {
        foreach (var block in m_listActiveAllBlock)
            block.SetHittable(false);
    }
}
