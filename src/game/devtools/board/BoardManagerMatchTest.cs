/*
 * Runs a board for the test scenes: the cell-based calls check a move before they make it, and the
 * two sending overrides are empty so that play stays local.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>A local board without an opponent, whose hidden stacks may be higher than usual.</summary>
public sealed class BoardManagerMatchTest(PlayerObject view, Action<Block> blockDead, Action shuffle, Action<CombineType> matchCount)
    : BoardManagerMy(
        view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea,
        blockDead: blockDead, shuffle: shuffle, matchCount: matchCount)
{
    /// <summary>
    /// Read when CreateBoardStart builds the stacks, so it must be set before the level is created.
    /// </summary>
    public int m_nCreateMaxRow = LevelInfo.StackHeight;

    public bool OnChangeMatchMove(int sourceRow, int sourceCol, int targetRow, int targetCol)
    {
        var (source, target) = (GetBoard(sourceRow, sourceCol), GetBoard(targetRow, targetCol));
        // A missing cell or block yields null, which also differs from false, so the swap goes
        // ahead only with two blocks at rest.
        if (source?.m_Block?.IsMoving() != false || target?.m_Block?.IsMoving() != false)
            return false;
        ChangeMatchMove(source, target, Board.SwapTime);
        return true;
    }

    public bool OnBlockItemUse(int row, int col)
    {
        if (GetBoard(row, col) is not { m_Block: BlockItem } cell)
            return false;
        cell.OnHit(InfoHit.gHit.Init());
        return true;
    }

    public override void SendCreateBlockInfo()
    {
    }

    public override void OnSendSyncBlockInfo()
    {
    }

    protected override void CreateBoardStart(stLevelMapInfo entry, float startX, float startY) =>
        CreateStack(entry, startX, startY, m_nCreateMaxRow);
}
