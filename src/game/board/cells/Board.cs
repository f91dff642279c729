/*
 * Holds the state of one grid cell and routes input, hits and end-of-round effects to whatever
 * occupies it. The creator sets position, type and neighbours, then SetMoveBoard derives the fall
 * links from them, so it has to run after the neighbours are linked. Touches arrive from the
 * attached BoardObject and leave through the two callbacks given to SetEvent. The query methods
 * combine block, obstacles and reservation to tell whether the cell can be hit, matched or moved
 * from.
 */
using static Zorvel.BlockClassType;
using static Zorvel.MapBoardType;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>One cell of a board: its block, its obstacles and its neighbours.</summary>
public partial class Board
{
    public const float SwapTime = 0.2f;

    public BoardObject? m_BoardObject;
    public sbyte m_sRow;
    public sbyte m_sCol;

    /// <summary>A falling block is held by the cell it leaves too, until it is well on its way.</summary>
    public Block? m_Block;
    Vector2 m_vPosition;
    Vector2 m_vMoveDir = Vector2.Down;
    /// <summary>
    /// Indexed by direction on the board, whereas m_MoveBoard is indexed relative to the fall. With
    /// a fall to the right, the fall link ND_Bottom holds the neighbour at ND_Right.
    /// </summary>
    readonly Board?[] m_Neighbor = new Board?[(int)ND_MAX];
    readonly Board?[] m_MoveBoard = new Board?[(int)ND_MAX];
    MapBoardType m_eBoardType;
    readonly List<Obstacle> m_listObstacle = [];
    /// <summary>
    /// Uses the index of m_Neighbor: an entry is true while the neighbour in that direction feeds
    /// this cell.
    /// </summary>
    readonly bool[] m_BlockMovable = new bool[(int)ND_MAX];
    /// <summary>
    /// A reservation of the cell itself, so it holds even when there is no block; FindFallTarget
    /// refuses such a cell as a destination.
    /// </summary>
    bool m_bBoardHittable;
    bool m_bWinLoseEffect;
    Func<Board?, Board?, float, bool>? EventChangeMatchMove;
    Action<Board>? EventItemUse;

    public void Init()
    {
        Array.Clear(m_Neighbor);
        Array.Clear(m_BlockMovable);
    }

    public void SetInfo(stLevelMapInfo entry) => SetInfo(entry.m_sbRow, entry.m_sbCol, entry.m_vDir, entry.m_eBoardType);

    public void SetInfo(sbyte row, sbyte col, Vector2 moveDir, MapBoardType type) =>
        (m_sRow, m_sCol, m_vMoveDir, m_eBoardType) = (row, col, moveDir, type);

    /// <summary>
    /// Replaces only the position. A hidden cell calls this after SetInfo, which would otherwise
    /// leave it at the row of its entrance.
    /// </summary>
    public void SetRowCol(sbyte row, sbyte col) => (m_sRow, m_sCol) = (row, col);

    public void SetEvent(Func<Board?, Board?, float, bool>? changeMatchMove, Action<Board>? itemUse) =>
        (EventChangeMatchMove, EventItemUse) = (changeMatchMove, itemUse);

    public void SetBlock(Block? block) => m_Block = block;

    public void SetNeighbor(NeighborDir dir, Board? cell) => m_Neighbor[(int)dir] = cell;

    public void SetBoardObject(BoardObject view)
    {
        m_BoardObject = view;
        view.SetEvent(ChangeMatchMove, ItemUse, OnTouchDown, OnTouchUp);
    }

    public void SetLocalPosition(Vector2 position)
    {
        m_vPosition = position;
        m_BoardObject?.SetLocalPosition(position);
    }

    public void SetController(bool on) => m_BoardObject?.SetController(on);

    /// <summary>Reserves the cell and its block for a hit that is on its way, or releases them.</summary>
    public void SetBoardHittable(bool on)
    {
        m_bBoardHittable = on;
        m_Block?.SetHittable(on);
    }

    public void SetObstacle(Obstacle obstacle)
    {
        obstacle.SetBoard(this);
        m_listObstacle.Add(obstacle);
        // A cell that gains an obstacle drops its reservation, and its block's too.
        SetBoardHittable(false);
    }

    public void OnDelObstacle(Obstacle obstacle) => m_listObstacle.Remove(obstacle);

    public virtual void OnHit(Hit hit)
    {
        // The oldest obstacle still listed takes the hit alone; the block underneath is reached
        // only once the list is empty.
        if (IsObstacle())
            m_listObstacle[0].OnHit(hit);
        else
            m_Block?.OnHit(this, hit);
    }

    /// <summary>
    /// A hit beside the cell affects obstacles only, so a block does not react to its neighbour
    /// being struck.
    /// </summary>
    public virtual void OnAroundHit(Hit hit)
    {
        if (IsObstacle())
            m_listObstacle[0].OnAroundHit(hit);
    }

    public void OnWinLoseEffect(ScoreGameRoundWinType result)
    {
        m_Block?.OnWinLoseEffect(result);
        foreach (var obstacle in m_listObstacle)
            obstacle.OnWinLoseEffect(result);
        // Mutes the click animation in OnTouchDown until OnWinLoseDoneEffect, so a touch does not
        // play over the result animation.
        m_bWinLoseEffect = true;
    }

    public void OnWinLoseDoneEffect()
    {
        m_Block?.OnWinLoseDoneEffect();
        foreach (var obstacle in m_listObstacle)
            obstacle.OnWinLoseDoneEffect();
        m_bWinLoseEffect = false;
    }

    public void ChangeMatchMove(NeighborDir dir)
    {
        // The neighbour may be null at the edge of the board, so the handler has to accept a null
        // partner.
        if (m_eBoardType == MBT_Board)
            EventChangeMatchMove?.Invoke(this, GetNeighbor(dir), SwapTime);
    }

    public void ItemUse()
    {
        if (m_Block?.GetClassBlockType() == BCT_Special)
            EventItemUse?.Invoke(this);
    }

    public void OnTouchDown()
    {
        // The comparison with false also rules out an empty cell, where IsMoving yields null.
        if (m_Block?.IsMoving() == false && !m_bWinLoseEffect)
            m_Block.OnPlayAni("Block Click");
    }

    public void OnTouchUp()
    {
    }

    public sbyte GetRow() => m_sRow;

    public sbyte GetCol() => m_sCol;

    /// <summary>The cell as packets name it.</summary>
    public int GetKey() => GlobalFunction.GetTransBoardIndexToInt(m_sRow, m_sCol);

    public Block? GetBlock() => m_Block;

    /// <summary>The table index of the block, 0 for an empty cell.</summary>
    public int GetBlockIndex() => m_Block?.GetData().Index ?? 0;

    public MapBoardType GetBoardType() => m_eBoardType;

    public Vector2 GetMoveDir() => m_vMoveDir;

    public Board? GetNeighbor(NeighborDir dir) => m_Neighbor[(int)dir];

    public Board?[] GetNeighbor() => m_Neighbor;

    /// <summary>
    /// A copy, so a caller can walk it while obstacles take themselves off the list through
    /// OnDelObstacle.
    /// </summary>
    public Obstacle[] GetObstacle() => [.. m_listObstacle];

    /// <summary>
    /// World position from the view when there is one; a hidden cell has no view and falls back to
    /// its stored local position.
    /// </summary>
    public Vector2 GetPosition() => m_BoardObject?.GetPosition() ?? m_vPosition;

    public virtual Vector2 GetLocalPosition() => m_vPosition;

    /// <summary>Only the signs count, and x wins over y.</summary>
    public static Board? FindNeighborByDir(Board? cell, Vector2 dir) =>
        dir.X != 0 ? cell?.GetNeighbor(dir.X > 0 ? ND_Right : ND_Left)
        : dir.Y != 0 ? cell?.GetNeighbor(dir.Y > 0 ? ND_Top : ND_Bottom)
        : null;

    public bool IsBoard() => m_eBoardType is MBT_Potal or MBT_Board or MBT_Goal;

    public bool IsPlayable() => m_eBoardType == MBT_Board;

    /// <summary>
    /// Also prunes: dead obstacles met on the way are removed, so asking can change what IsObstacle
    /// answers next. Do not call it while enumerating m_listObstacle.
    /// </summary>
    public bool IsBlockLockObstacle()
    {
        // Runs backwards so that RemoveAt shifts only entries already checked. It stops at the
        // first lock, so dead obstacles at lower indexes can stay listed.
        for (int i = m_listObstacle.Count - 1; i >= 0; i--)
        {
            if (m_listObstacle[i].IsDead())
                m_listObstacle.RemoveAt(i);
            else if (m_listObstacle[i].IsBlockLock())
                return true;
        }

        return false;
    }

    public bool HaveObstableLayer(int layer)
    {
        foreach (var obstacle in m_listObstacle)
        {
            if (obstacle.GetLayer() == layer)
                return true;
        }

        return false;
    }

    /// <summary>
    /// True for a hit under way as well as one only reserved, on the cell or on its block.
    /// </summary>
    public bool IsBlockHit() => m_bBoardHittable || m_Block != null && (m_Block.IsHit() || m_Block.IsHittable());

    /// <summary>Holds a block that nothing is moving, hitting, reserving or locking.</summary>
    public bool HasFreeBlock() => m_Block != null && !m_Block.IsMoving() && !IsBlockHit() && !IsBlockLockObstacle();

    public bool IsBoardHittable() => m_bBoardHittable;

    public bool IsObstacle() => m_listObstacle.Count > 0;

    public bool IsObstacleHit() => m_listObstacle.Exists(static obstacle => obstacle.IsHit());
}
