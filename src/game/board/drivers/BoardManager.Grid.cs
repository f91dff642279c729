/*
 * Builds the cells of a level and finds them again by position or key. CreateLevel checks and
 * stores the level, then CreateBoard walks its map, making a playable cell or a stack of hidden
 * ones per entry. Each new cell is linked to the neighbours that already exist, and fall links
 * follow when all cells stand. Playable cells are in m_listBoard, hidden ones in
 * m_listCreatedBoard, and both kinds in m_listAllBoard.
 */
using static Zorvel.MapBoardType;
using static Zorvel.NeighborDir;

namespace Zorvel;

public partial class BoardManager
{
    /// <summary>Builds the cells. A board takes one level in its life, and none that its packets could not describe.</summary>
    public virtual void CreateLevel(LevelInfo level)
    {
        if (m_LevelInfo != null)
            return;
        if (!level.IsWithinLimits())
        {
            Log.Error("The level is too large for a board.");
            return;
        }

        // Has to be set before CreateBoard, which reads the level from this field, as do the
        // methods it calls.
        m_LevelInfo = level;
        m_BlockManager.SetBlockSettings(level.m_BlockSettings);
        CreateBoard();
    }

    public Board? GetBoard(int row, int col) => Find(m_listBoard, row, col);

    public Board? GetAllBoard(int row, int col) => Find(m_listAllBoard, row, col);

    public BoardCreator? GetCreatorBoard(int row, int col) => Find(m_listCreator, row, col);

    /// <summary>The playable cell that a packet names, if there is one.</summary>
    public Board? GetBoardByKey(int key) => m_listBoard.Find(cell => cell.GetKey() == key);

    /// <summary>
    /// Without a match Find returns a default entry, whose block index of 0 makes CreateFixedBlock
    /// place nothing.
    /// </summary>
    public stLevelMapCreateInfo GetLevelMapCreateInfo(int row, int col) =>
        Array.Find(m_LevelInfo!.m_arrLevelMapCreateInfo, placed => placed.m_sbRow == row && placed.m_sbCol == col);

    /// <summary>Links a new cell with those made before it.</summary>
    public void SetNeighbor(Board cell)
    {
        // Four directions are enough because cells are made row by row from the left: the right
        // and lower neighbours fill in their side through the back link when their turn comes.
        Link(0, -1, ND_Left, ND_Right);
        Link(-1, 0, ND_Top, ND_Bottom);
        Link(-1, 1, ND_RightTop, ND_LeftBottom);
        Link(-1, -1, ND_LeftTop, ND_RightBottom);

        void Link(int rows, int cols, NeighborDir there, NeighborDir back)
        {
            var other = GetAllBoard(cell.m_sRow + rows, cell.m_sCol + cols);
            cell.SetNeighbor(there, other);
            other?.SetNeighbor(back, cell);
        }
    }

    protected static T? Find<T>(List<T> cells, int row, int col) where T : Board =>
        cells.Find(cell => cell.m_sRow == row && cell.m_sCol == col);

    protected virtual void CreateBoard()
    {
        var level = m_LevelInfo!;
        SizeMask();
        // Centres the grid on the origin: with size 10 and 3 columns, left is -10 and the columns
        // stand at -10, 0 and 10.
        float size = level.m_fBoardSize, left = -size * (level.m_nMaxCols - 1) / 2, top = size * (level.m_nMaxRows - 1) / 2;
        for (int j = 0; j < level.m_arrLevelMapInfo.Length; j++)
        {
            var entry = level.m_arrLevelMapInfo[j];
            // The map has a border of one entry on each side, so playable rows and columns count
            // from 1. With 3 columns a map row has 5 entries, and j = 6 is row 1, column 1.
            var (row, col) = Math.DivRem(j, level.m_nMaxCols + 2);
            if (entry.m_eBoardType == MBT_Start)
                CreateBoardStart(entry, left, top);
            else if (entry.m_eBoardType == MBT_Board)
                CreatePlayable(entry, new(left + size * (col - 1), top - size * (row - 1)));
        }

        // Waits for the whole grid, since a fall link can point to a cell made later.
        m_listAllBoard.ForEach(cell => cell.SetMoveBoard());
    }

    protected virtual void CreateBoardStart(stLevelMapInfo entry, float startX, float startY) =>
        CreateStack(entry, startX, startY, LevelInfo.StackHeight);

    protected virtual Board CreateBoardObject(SceneObject template, Vector2 position)
    {
        var cell = new Board();
        cell.Init();
        // The view is attached before the position is set, so that SetLocalPosition moves it too.
        cell.SetBoardObject(template.Instantiate(m_tranBoard).Get<BoardObject>()!);
        cell.SetLocalPosition(position);
        cell.SetEvent(ChangeMatchMove, OnItemUse);
        return cell;
    }

    protected void SizeMask() =>
        m_rectTranMaskArea.Size = new Vector2(m_LevelInfo!.m_nMaxCols, m_LevelInfo.m_nMaxRows) * m_LevelInfo.m_fBoardSize;

    protected Board AddPlayableCell(Vector2 position)
    {
        var cell = CreateBoardObject(GameResourceManager.Instance.GetBlockPrefab("Board")!, position);
        m_listBoard.Add(cell);
        m_listAllBoard.Add(cell);
        return cell;
    }

    /// <summary>The hidden cells above an entrance, from the spawner down.</summary>
    protected void CreateStack(stLevelMapInfo entry, float startX, float startY, int height)
    {
        float size = m_LevelInfo!.m_fBoardSize;
        // From the top down, so SetNeighbor finds the cell above already listed.
        for (int k = height; k >= 1; k--)
        {
            var cell = new BoardCreator();
            cell.Init();
            if (k == height)
                m_listCreator.Add(cell);
            cell.SetInfo(entry);
            // For an entrance in row 0 and a height of 3 the rows are -2, -1 and 0, the last
            // bordering on row 1.
            cell.SetRowCol((sbyte)(entry.m_sbRow - k + 1), entry.m_sbCol);
            cell.SetLocalPosition(new(size * (entry.m_sbCol - 1) + startX, size * k + startY));
            SetNeighbor(cell);
            // Looked up by k, the height above the board counted from 1, not by the cell's own
            // row.
            CreateFixedBlock(GetLevelMapCreateInfo(k, entry.m_sbCol).m_nFixedBlockIndex, cell);
            m_listAllBoard.Add(cell);
            m_listCreatedBoard.Add(cell);
        }
    }

    void CreatePlayable(stLevelMapInfo entry, Vector2 position)
    {
        var cell = AddPlayableCell(position);
        // Comes first because SetNeighbor reads the row and column, and OnCreateObstacle accepts
        // only a cell whose type is already playable.
        cell.SetInfo(entry);
        CreateFixedBlock(entry.m_nFixedBlockIndex, cell);
        CreateObstacleBlock(entry.m_listLayerObstacleIndex, cell);
        SetNeighbor(cell);
    }
}
