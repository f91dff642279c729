using GameSocket;
using static kestavData.CommDefine;

namespace Zorvel;

public partial class BoardManager
{
    const int MaxObstacles = 5;

    /// <summary>The table index of every cell's block, in all-cell order.</summary>
    public int[] GetBlockInfo() => Describe(cell => cell?.GetBlockIndex() ?? 0);

    /// <summary>Blocks and obstacles, in all-cell order. An obstacle on an empty cell is left out.</summary>
    public stSYNC_BOARD_INFO[] GetBoardInfo() => Describe(cell =>
    {
        var entry = new stSYNC_BOARD_INFO { nBlockIndex = cell?.GetBlockIndex() ?? 0, arrObstacleIndex = new int[MaxObstacles] };
        if (cell?.m_Block != null)
            cell.GetObstacle().Take(MaxObstacles).Select(obstacle => obstacle.GetData().Index).ToArray().CopyTo(entry.arrObstacleIndex, 0);
        return entry;
    });

    /// <summary>True, after one warning, when a snapshot from the other client names a block that does not exist.</summary>
    public static bool NamesNothing(int[] blockIndexes, string what) =>
        Refused(Array.Exists(blockIndexes, index => index != 0 && BlockRow(index) == null), what);

    /// <summary>True, after one warning, when a snapshot names a block or an obstacle that does not exist.</summary>
    public static bool NamesNothing(stSYNC_BOARD_INFO[] entries, string what) => Refused(Array.Exists(entries, entry =>
        entry.nBlockIndex != 0 && BlockRow(entry.nBlockIndex) == null
        || (entry.arrObstacleIndex ?? []).TakeWhile(index => index != 0).Any(index => ObstacleRow(index) == null)), what);

    // A snapshot stands for the whole board, so a part of one would leave a board that neither client has.
    static bool Refused(bool namesNothing, string what)
    {
        if (namesNothing)
            Log.Warning($"Dropped the other client's {what}: it names a block or an obstacle that does not exist");
        return namesNothing;
    }

    /// <summary>Rebuilds the board at once, whatever it is doing.</summary>
    public virtual void OnSyncBoardInfo(stSYNC_BOARD_INFO[] entries)
    {
        m_bMatchMove = false;
        foreach (var (cell, entry) in m_listAllBoard.Zip(entries))
            BoardChange(cell, entry.nBlockIndex, entry.arrObstacleIndex);
    }

    public void BoardChange(Board? cell, int blockIndex, int[]? obstacleIndexes)
    {
        if (cell == null)
            return;
        OnBlockChange(cell, blockIndex);
        RemoveObstacles(cell);
        foreach (int index in (obstacleIndexes ?? []).TakeWhile(index => index != 0))
            OnCreateObstacle(cell, index);
    }

    public void OnBlockChange(int row, int col, int blockIndex) => OnBlockChange(GetAllBoard(row, col), blockIndex);

    /// <summary>Replaces a cell's block without a death or an animation. An index that names no block empties the cell.</summary>
    public void OnBlockChange(Board? cell, int blockIndex)
    {
        if (cell == null)
            return;
        if (cell.m_Block != null)
            m_BlockManager.OnDelBlock(cell.m_Block);
        CreateFixedBlock(blockIndex, cell);
        MarkUnsettled();
    }

    /// <summary>Only on a playable cell: nothing could ever break an obstacle in a hidden stack.</summary>
    public virtual void OnCreateObstacle(Board? cell, int obstacleIndex)
    {
        if (cell != null && cell.IsPlayable() && ObstacleRow(obstacleIndex) is { } data)
            m_BlockManager.CreateObstacle(cell, data);
    }

    public virtual void CreateFly(Board cell, int count, Hit hit)
    {
    }

    /// <summary>Prepares the shared hit for a flyer. It starts nothing.</summary>
    public virtual void OnFlyHit(
        sbyte startRow, sbyte startCol, sbyte targetRow, sbyte targetCol, float addDamagePer, int combineType, int turn) =>
        AimSharedHit(GetBoard(targetRow, targetCol)).eCombineType = (CombineType)combineType;

    public virtual void OnFlyAttackObstacle(
        Board? start, int targetRow, int targetCol, string flying, string landing, int obstacleIndex, int turn)
    {
        if (start != null)
            OnFlyAttackObstacle(start.GetPosition(), targetRow, targetCol, flying, landing, obstacleIndex, turn);
    }

    /// <summary>Flies an obstacle onto a cell; with an index of 0 or less the flyer hits the cell instead.</summary>
    public virtual void OnFlyAttackObstacle(
        Vector3 start, int targetRow, int targetCol, string flying, string landing, int obstacleIndex, int turn)
    {
        // Any of these may come from the other client.
        if (GetBoard(targetRow, targetCol) is not { } target || !IsEffect(flying) || !IsEffect(landing)
            || obstacleIndex > 0 && ObstacleRow(obstacleIndex) == null)
            return;
        var flyer = ProjectileManager.Instance.OnFire(target, AimSharedHit(target), start, turn, flying, landing, obstacleIndex);
        flyer.SetEvent(m_BlockManager.CreateCombineItem);
        flyer.SetEventCreateObstacle(OnCreateObstacle);
    }

    protected static void RemoveObstacles(Board cell) => Array.ForEach(cell.GetObstacle(), obstacle => obstacle.OnDead());

    protected void ReplaceBlocks(IEnumerable<Board> cells, int[] blockIndexes)
    {
        foreach (var (cell, index) in cells.Zip(blockIndexes))
            OnBlockChange(cell, index);
    }

    static bool IsEffect(string name) => !string.IsNullOrEmpty(name) && GameResourceManager.Instance.FindEffectPrefab(name) != null;

    static rtDataObstacle? ObstacleRow(int index) =>
        ZorvelDataManager.GetMethod().GetData<rtDataObstacle>(rtDataEnum.TABLE.Obstacle, index);

    Hit AimSharedHit(Board? target)
    {
        var hit = InfoHit.gHit.Init();
        (hit.hitBoard, hit.listSpecialHitBoard) = (target, m_listBoard);
        return hit;
    }

    T[] Describe<T>(Func<Board?, T> describe)
    {
        if (m_listAllBoard.Count > LevelInfo.MaxCells)
            Log.Error($"왓 더 뻑~~~ 왜 달라? : {m_listAllBoard.Count} ?? {LevelInfo.MaxCells}");
        return [.. Enumerable.Range(0, LevelInfo.MaxCells).Select(i => describe(m_listAllBoard.ElementAtOrDefault(i)))];
    }
}
