using GameSocket;
using static kestavData.CommDefine;
using static kestavLib.KestavMath;

namespace Zorvel;

/// <summary>The opponent's board: a mirror that replays packets, or the board of a computer opponent.</summary>
public partial class BoardManagerThey(
    Transform tranBoard, Transform tranBlock, Transform tranFly, Transform tranObstacle, Transform maskArea,
    Action<sbyte, sbyte, int>? blockChange = null, Action<Block>? blockDead = null, Func<bool>? useMove = null,
    FlyAttackHandler? flyAttack = null, Action<CombineType>? matchCount = null)
    : BoardManager(tranBoard, tranBlock, tranFly, tranObstacle, maskArea, blockChange, blockDead, useMove, matchCount)
{
    public readonly FlyAttackHandler? EventFlyAttackObstacle = flyAttack;
    public bool m_bAI;
    readonly FTUEAICombineManager m_FTUEAICombineManager = new();

    public void SetAI(bool ai) => m_bAI = ai;

    public void OnCreateBlock() => CreateBlock();

    public void OnUpdateBlockCreator() => UpdateBlockCreator();

    public bool OnUpdateBlockHint() => UpdateBlockHint();

    public bool OnUpdateFTUEAIBlockHint() => SearchMove(m_FTUEAICombineManager);

    public void GetSpecialItemRandomHitBoard(int[] targets)
    {
        var cells = GlobalFunction.GetSpecialItemRandomHitBoard(m_listBoard, GlobalFunction.ITEM_SPECIAL_RANDOM_COUNT);
        foreach (var (i, cell) in cells.Take(targets.Length).Index())
            targets[i] = cell.GetKey();
    }

    public void OnCreateBlockInfo(int[] blockIndexes)
    {
        if (NamesNothing(blockIndexes, "first blocks"))
            return;
        foreach (var (cell, index) in m_listAllBoard.Zip(blockIndexes))
            CreateFixedBlock(index, cell);
        MarkUnsettled();
    }

    public void OnSyncBlockInfo(int[] blockIndexes)
    {
        if (!NamesNothing(blockIndexes, "block snapshot"))
            HoldRebuild(() => ReplaceBlocks(m_listAllBoard, blockIndexes));
    }

    public bool ChangeMatchMove(stBLOCK_MATCH_MOVE swap) =>
        ChangeMatchMove(swap.sbSourceRow, swap.sbSourceCol, swap.sbTargetRow, swap.sbTargetCol);

    /// <summary>Replays a swap, now or when its turn comes. False when it names no two neighbouring cells.</summary>
    public bool ChangeMatchMove(int sourceRow, int sourceCol, int targetRow, int targetCol)
    {
        var (source, target) = (GetBoard(sourceRow, sourceCol), GetBoard(targetRow, targetCol));
        if (source == null || target == null || Math.Abs(sourceRow - targetRow) + Math.Abs(sourceCol - targetCol) != 1)
            return false;
        Hold(() =>
        {
            // The owner allows swaps when it sees the board at rest, which it does not between two held replays.
            SetUsableMatch();
            MakeSwappable(source);
            MakeSwappable(target);
            ChangeMatchMove(source, target, Board.SwapTime);
        });
        return true;
    }

    public bool OnBlockItemUse(stBLOCK_ITEM_USE use) => OnBlockItemUse(use.sbRow, use.sbCol, use.nBlockIndex, use.arrData);

    /// <summary>Replays a tap, now or when its turn comes; the owner counts the move. False when it names no cell or no item.</summary>
    public bool OnBlockItemUse(int row, int col, int blockIndex, int[] targetKeys)
    {
        if (GetBoard(row, col) is not { } cell || BlockRow(blockIndex) is not rtDataCombine)
            return false;
        var targets = targetKeys.Select(GetBoardByKey).OfType<Board>().ToList();
        Hold(() =>
        {
            if (cell.m_Block is not BlockItem)
                OnBlockChange(cell, blockIndex);

            // A ball that has targets was fired, so nothing covered it.
            if (targets.Count > 0)
                RemoveObstacles(cell);
            var hit = InfoHit.gHit.Init();
            hit.listSpecialHitBoard = targets;
            cell.OnHit(hit);
        });
        return true;
    }

    public void OnBlockShuffle(stBLOCK_SHUFFLE shuffle)
    {
        var moves = m_listBoard.Zip(shuffle.arrBoardInfo)
            .Where(pair => pair.Second.sbShuffleRow != 0 || pair.Second.sbShuffleCol != 0)
            .Select(pair =>
                new ShuffleMove(pair.First, GetBoard(pair.Second.sbShuffleRow, pair.Second.sbShuffleCol), pair.Second.nBlockIndex))
            .ToList();

        // Unless the blocks only change places among themselves, some would be left without a cell.
        if (moves.All(move => BlockRow(move.BlockIndex) != null)
            && moves.Select(move => move.To).ToHashSet().SetEquals(moves.Select(move => move.From)))
            HoldRebuild(() => ReplayShuffle(moves, shuffle.arrCreatedBlockIndex));
    }

    /// <summary>
    /// The real board took a swap here, so the cell has a block and no obstacle, whatever a mirror that has drifted shows.
    /// A missing block gets a stand-in, which the next snapshot replaces.
    /// </summary>
    void MakeSwappable(Board cell)
    {
        RemoveObstacles(cell);
        if (cell.m_Block != null)
            return;
        var unwanted = ColorsThatCombine(cell);
        var plain = m_BlockManager.ActiveBlocks.OfType<BlockNormal>();
        if (plain.MinBy(block => unwanted.Contains(block.GetBlockLinkType())) is { } model)
            m_BlockManager.CreateBlockNormal(cell, model.GetData());
    }

    void ReplayShuffle(List<ShuffleMove> moves, int[] hiddenBlockIndexes)
    {
        (m_bShuffle, m_fShuffleTime) = (true, ShuffleTime);
        moves.ForEach(move => OnBlockChange(move.From, move.BlockIndex));
        ReplaceBlocks(m_listCreatedBoard, hiddenBlockIndexes);
        foreach (var (cell, block) in moves.ConvertAll(move => (move.To!, move.From.m_Block)))
        {
            cell.SetBlock(block);
            block?.OnChangeMove(cell.GetLocalPosition(), ShuffleTime, EaseType.easeOutQuad);
        }
    }

    readonly record struct ShuffleMove(Board From, Board? To, int BlockIndex);
}
