/*
 * Moves a block by falling or by sliding. OnNextMove starts a fall, which UpdateMove carries on in
 * each fixed step; at each cell PassThrough asks NextCellAfter whether to go on or land. A slide
 * is handed to the view, and UpdateMoveState works out from both whether the block is moving.
 * During a fall m_MoveNextBoard is the cell ahead, and m_MoveStartBoard the one being left, until
 * it is freed.
 */
using static kestavLib.KestavMath;
using static Zorvel.NeighborDir;

namespace Zorvel;

public abstract partial class Block
{
    /// <summary>How far along its way a falling block frees the cell it came from.</summary>
    const float HandOver = 0.4f;

    static readonly string[] landingSounds = [.. Enumerable.Range(1, 4).Select(number => "sfx_block_cascading" + number)];

    readonly Fader m_faderMoveSpeed = new();
    Vector2 m_vMoveStart;
    Vector2 m_vMoveEnd;
    Board? m_MoveStartBoard;
    Board? m_MoveNextBoard;
    BlockMoveState m_eMoveState;
    BlockSettings m_BlockSettings = null!;

    public void SetBlockSettings(BlockSettings settings) => m_BlockSettings = settings;

    public Board? GetMoveNextBoard() => m_MoveNextBoard;

    public Fader GetMoveSpeedFader() => m_faderMoveSpeed;

    /// <summary>Starts a fall. The block goes on from cell to cell by itself, gathering speed.</summary>
    public void OnNextMove(Board start, Board next)
    {
        // A slide still running in the view would compete with the positions set by the fall.
        m_BlockObject.Stop();
        // Started once for the whole fall. BeginSegment leaves it alone, so the speed carries over
        // from cell to cell.
        m_faderMoveSpeed.Start(0, m_BlockSettings.m_fMoveMaxSpeed, m_BlockSettings.m_fMoveMaxSpeedTime, EaseType.easeOutQuad, null);
        BeginSegment(start, next);
        (m_eMoveState, m_bMove) = (BlockMoveState.BMS_Move, true);
    }

    public virtual void OnChangeMove(Vector2 position, float time, EaseType ease, Action? arrived = null) =>
        Slide(BlockMoveState.BMS_CombineMove, position, time, ease, arrived);

    /// <summary>
    /// The None state is enough, because UpdateMoveState counts the block as moving while its view
    /// slides.
    /// </summary>
    public virtual void OnBackMove(Vector2 position, float time, EaseType ease) =>
        Slide(BlockMoveState.BMS_None, position, time, ease, null);

    public virtual void UpdateMove()
    {
        m_BlockObject.m_vLastStep = Vector2.Zero;
        // A reserved block keeps its falling state but hangs still, and falls on if the
        // reservation is lifted.
        if (m_eMoveState != BlockMoveState.BMS_Move || m_bHit || m_bHittable)
            return;

        m_faderMoveSpeed.Update(Time.FixedDelta);
        var direction = (m_vMoveEnd - m_vMoveStart).Normalized;
        var position = (Vector2)GetLocalPosition() + m_faderMoveSpeed.GetCurValue() * Time.FixedDelta * direction;
        // The product is at least 0 once the end is reached or passed: falling towards y = 0, a
        // position of -1 gives 1. Passing through keeps that overshoot, so no speed is lost, while
        // landing snaps to the cell.
        if (Vector2.Dot(position - m_vMoveEnd, direction) >= 0 && !PassThrough(m_MoveNextBoard!))
            position = m_vMoveEnd;

        // With cells 100 apart, the start cell is freed once the block is more than 40 away.
        if (m_MoveStartBoard != null && Vector2.Distance(m_vMoveStart, position) > HandOver * Vector2.Distance(m_vMoveStart, m_vMoveEnd))
        {
            // The cell may hold another block by now, which must stay.
            if (m_MoveStartBoard.m_Block == this)
                m_MoveStartBoard.SetBlock(null);
            m_MoveStartBoard = null;
        }

        // Taken before the position is set, or the difference would be zero.
        m_BlockObject.m_vLastStep = position - (Vector2)GetLocalPosition();
        SetLocalPosition(position);
    }

    public void UpdateMoveState()
    {
        bool sliding = m_BlockObject.IsDoingMove();
        // A landing bounce does not count as moving, even while the view is busy.
        m_bMove = m_eMoveState == BlockMoveState.BMS_Move || sliding && m_eMoveState != BlockMoveState.BMS_SpringMove;
        // A bounce ends when the view is back in its idle animation, other states when the
        // movement stops.
        if (m_eMoveState == BlockMoveState.BMS_SpringMove ? m_BlockObject.IsPlayAni("Block Idle") : !m_bMove)
            m_eMoveState = BlockMoveState.BMS_None;
    }

    protected void StopMoving()
    {
        (m_eMoveState, m_BlockObject.m_vLastStep) = (BlockMoveState.BMS_None, Vector2.Zero);
        m_BlockObject.Stop();
        m_faderMoveSpeed.ForceEnd();
    }

    /// <summary>
    /// Gives the cell to fall to, or null to land. If the next cell is filled or locked, the lower
    /// left is tried before the lower right.
    /// </summary>
    static Board? NextCellAfter(Board cell)
    {
        var next = cell.GetNextMoveBoard();
        if (next != null && next.IsPlayable() && cell.IsPlayable() && (next.m_Block != null || next.IsBlockLockObstacle()))
        {
            if (cell.IsLeftCrossMovable())
                next = cell.GetMoveBoard(ND_LeftBottom);
            else if (next.m_Block != null && cell.IsRightCrossMovable())
                next = cell.GetMoveBoard(ND_RightBottom);
        }

        return next != null && next.IsVacant() && !cell.IsBlockLockObstacle() ? next : null;
    }

    /// <summary>The block has reached a cell. False when it lands there.</summary>
    bool PassThrough(Board cell)
    {
        var next = NextCellAfter(cell);
        // Raised before SetBlock, since a handler that clears this block's cells would otherwise
        // empty the one just taken.
        EventClaerBoardBlcok?.Invoke(this);
        cell.SetBlock(this);
        if (next != null)
        {
            // The block holds both cells until the hand-over, which keeps other blocks out of
            // each.
            next.SetBlock(this);
            BeginSegment(cell, next);
            return true;
        }

        // Landing in row 0 is silent.
        if (cell.GetRow() >= 1)
            PlaySound(landingSounds[CosmeticRandom.Range(0, landingSounds.Length)]);
        m_eMoveState = BlockMoveState.BMS_SpringMove;
        OnPlayAni("Block Bounce");
        (m_MoveStartBoard, m_MoveNextBoard) = (null, null);
        return false;
    }

    void BeginSegment(Board start, Board next)
    {
        (m_MoveStartBoard, m_MoveNextBoard) = (start, next);
        (m_vMoveStart, m_vMoveEnd) = (GetLocalPosition(), next.GetLocalPosition());
    }

    void Slide(BlockMoveState state, Vector2 position, float time, EaseType ease, Action? arrived)
    {
        m_faderMoveSpeed.ForceEnd();
        (m_eMoveState, m_bMove) = (state, true);
        m_BlockObject.OnLocalMove(position, time, ease, arrived);
    }
}
