using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>One sweep of a line item. It moves in board units, so it keeps its pace on a board of any size.</summary>
sealed class LineEffect
{
    const float SpeedFactor = 0.8f * Canvas.UnitsPerWorldUnit;

    public readonly List<Board> listHitBoard = [];
    Vector2 vStart;
    Vector2 vPos;
    NeighborDir eDir;

    Vector2 Heading => eDir switch { ND_Left => Vector2.Left, ND_Right => Vector2.Right, ND_Top => Vector2.Up, _ => Vector2.Down };

    public void Start(Board cell, NeighborDir dir)
    {
        vStart = vPos = cell.GetLocalPosition();
        eDir = dir;
        listHitBoard.Clear();
    }

    /// <summary>Moves the front, and hits and releases the cells it has passed.</summary>
    public void Advance(float speed, Hit hit)
    {
        vPos += Heading * (speed * Time.FixedDelta * SpeedFactor);
        for (int i = listHitBoard.Count - 1; i >= 0; i--)
        {
            var cell = listHitBoard[i];
            if (Vector2.Dot(vPos - vStart, vPos - cell.GetLocalPosition()) <= 0)
                continue;
            if (cell.m_Block?.IsMoving() != true)
                cell.OnHit(hit);
            cell.SetBoardHittable(false);
            listHitBoard.RemoveAt(i);
        }
    }
}
