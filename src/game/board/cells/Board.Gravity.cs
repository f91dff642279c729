using static Zorvel.MapBoardType;
using static Zorvel.NeighborDir;

namespace Zorvel;

public partial class Board
{
    int m_nFeedPass;

    /// <summary>A fall link. Its directions are relative to the fall: the bottom is where a block goes next.</summary>
    public Board? GetMoveBoard(NeighborDir dir) => m_MoveBoard[(int)dir];

    public Board? GetNextMoveBoard() => GetMoveBoard(ND_Bottom);

    public virtual void SetMoveBoard()
    {
        Vector2 left = new(m_vMoveDir.Y, -m_vMoveDir.X);
        var top = LinkFall(ND_Top, this, -m_vMoveDir);
        LinkFall(ND_LeftTop, top, left);
        LinkFall(ND_RightTop, top, -left);
        var bottom = LinkFall(ND_Bottom, this, m_vMoveDir);
        LinkFall(ND_LeftBottom, bottom, left);
        LinkFall(ND_RightBottom, bottom, -left);
    }

    /// <summary>Tells the cells below whether this one feeds them, and so on down. A pass visits each cell once.</summary>
    public virtual void OnUpdateBlockMovable(int pass)
    {
        if (m_nFeedPass == pass)
            return;
        m_nFeedPass = pass;
        bool feeds = !IsBlockLockObstacle();
        foreach (var dir in (ReadOnlySpan<NeighborDir>)[ND_Bottom, ND_LeftBottom, ND_RightBottom])
        {
            GetMoveBoard(dir)?.SetBlockMovable(this, feeds);
            GetMoveBoard(dir)?.OnUpdateBlockMovable(pass);
        }
    }

    public void SetBlockMovable(Board feeder, bool feeds)
    {
        for (int dir = 0; dir < m_Neighbor.Length; dir++)
        {
            if (m_Neighbor[dir] == feeder)
            {
                m_BlockMovable[dir] = feeds;
                return;
            }
        }
    }

    public bool IsEnterable() => m_eBoardType is >= MBT_Start and <= MBT_Goal;

    /// <summary>The cell is fed: blocks can reach it and pass on.</summary>
    public bool IsBlockMovable() => IsEnterable() && m_BlockMovable.AsSpan().Contains(true) && !IsBlockLockObstacle();

    /// <summary>Empty, and not barred by an obstacle.</summary>
    public bool IsVacant() => m_Block == null && !HaveObstableLayer(0);

    public bool IsAwaitingRefill() => m_sRow == 1 && m_Block == null && !IsObstacle();

    /// <summary>A block slides into a hole only when the hole cannot be filled from straight above.</summary>
    public bool IsLeftCrossMovable() => GetMoveBoard(ND_LeftBottom) is { } hole && hole.IsVacant() && !hole.IsFedFrom(ND_Top);

    /// <summary>The slide to the right also gives way to a block that could slide in from the other side.</summary>
    public bool IsRightCrossMovable() =>
        GetMoveBoard(ND_RightBottom) is { } hole && hole.IsVacant() && !hole.IsFedFrom(ND_Top) && !hole.IsFedFrom(ND_RightTop);

    /// <summary>Where this cell's block would start to fall now: straight down, else to the left, else to the right.</summary>
    public Board? FindFallTarget()
    {
        if (!HasFreeBlock())
            return null;
        return Open(ND_Bottom) ?? (IsLeftCrossMovable() ? Open(ND_LeftBottom) : null)
            ?? (IsRightCrossMovable() ? Open(ND_RightBottom) : null);

        Board? Open(NeighborDir dir) => GetMoveBoard(dir) is { } cell && cell.IsVacant() && !cell.m_bBoardHittable ? cell : null;
    }

    protected Board? LinkFall(NeighborDir link, Board? from, Vector2 dir) =>
        m_MoveBoard[(int)link] = FindNeighborByDir(from, dir) is { } cell && cell.IsEnterable() ? cell : null;

    bool IsFedFrom(NeighborDir link) => GetMoveBoard(link)?.IsBlockMovable() == true;
}
