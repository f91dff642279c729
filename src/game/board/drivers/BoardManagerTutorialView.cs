using static kestavLib.KestavMath;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>
/// Copies of a few cells, laid over the game board by a tutorial step. It allows one swap and reports it. Its positions are
/// (column, row).
/// </summary>
public class BoardManagerTutorialView(
    Transform tranBoard, Transform tranBlock, Transform tranFly, Transform tranObstacle, Transform maskArea)
    : BoardManager(tranBoard, tranBlock, tranFly, tranObstacle, maskArea)
{
    public readonly List<Board> m_listGameBoard = [];
    public readonly List<BoardObject> m_listGameBoardObject = [];
    Action? EventFinishMove;
    Action<Vector2, Vector2, float>? EventChangeMatchMove;

    public static Board? FindBoard(List<Board> cells, int row, int col) => Find(cells, row, col);

    public void SetEvent(Action? finishMove, Action<Vector2, Vector2, float>? changeMatchMove) =>
        (EventFinishMove, EventChangeMatchMove) = (finishMove, changeMatchMove);

    public void CloneBoard(IEnumerable<Board> gameCells)
    {
        m_listGameBoard.Clear();
        foreach (var gameCell in gameCells)
        {
            CloneBoard(gameCell);
            m_listGameBoard.Add(gameCell);
        }
    }

    /// <summary>The copy has no neighbours, and shows an item as a plain block with the item's picture.</summary>
    public void CloneBoard(Board gameCell)
    {
        var cell = AddPlayableCell(gameCell.GetLocalPosition());
        cell.SetInfo(gameCell.m_sRow, gameCell.m_sCol, gameCell.GetMoveDir(), gameCell.GetBoardType());
        cell.SetController(true);
        if (gameCell.m_Block != null)
            m_BlockManager.CreateBlockNormal(cell, gameCell.m_Block.GetData());
    }

    /// <summary>Makes two cells neighbours, and so the only pair that can be swapped.</summary>
    public void SetBoardMoveable(Vector2 first, Vector2 second)
    {
        if (GetBoard((int)first.Y, (int)first.X) is { } a && GetBoard((int)second.Y, (int)second.X) is { } b && a != b)
        {
            a.SetNeighbor(DirectionOf(a, b), b);
            b.SetNeighbor(DirectionOf(b, a), a);
        }

        m_listAllBoard.ForEach(cell => cell.SetMoveBoard());
    }

    public override bool ChangeMatchMove(Board? source, Board? target, float duration)
    {
        if (!m_bMatchAble || !TryStartSwap(source, target, duration, EaseType.easeInOutCubic, () => EventFinishMove?.Invoke()))
            return false;
        EventChangeMatchMove?.Invoke(new(source!.m_sCol, source.m_sRow), new(target!.m_sCol, target.m_sRow), duration);
        return true;
    }

    protected override void CreateBoard() => SizeMask();

    static NeighborDir DirectionOf(Board from, Board to) => (Math.Sign(to.m_sRow - from.m_sRow), Math.Sign(to.m_sCol - from.m_sCol)) switch
    {
        (0, -1) => ND_Left,
        (0, _) => ND_Right,
        (-1, -1) => ND_LeftTop,
        (-1, 0) => ND_Top,
        (-1, _) => ND_RightTop,
        (_, -1) => ND_LeftBottom,
        (_, 0) => ND_Bottom,
        _ => ND_RightBottom,
    };
}
