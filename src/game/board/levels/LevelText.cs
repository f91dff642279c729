/*
 * Turns a text grid into a LevelInfo. Parse goes line by line, sending settings to Set and
 * collecting rows of cells for the board or for the hidden stacks, whichever heading came last.
 * Lay runs once all lines are read, since it compares row lengths and needs the final cell size.
 * Only the settings' name is stored; their values are not loaded here.
 */
using System.Globalization;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Reads a level from its editable source, a small text grid. docs/content.md describes the form.</summary>
public static class LevelText
{
    /// <summary>
    /// A letter's place is its colour number, from r = 1 to y = 5, so reordering the letters
    /// changes the blocks of existing sources.
    /// </summary>
    const string ColorLetters = "rpbgy";
    const int PlainBlocks = 1000000, Items = 2000000;

    /// <exception cref="FormatException">With the line's number in <see cref="Exception.Data"/> under "line".</exception>
    public static LevelInfo Parse(string source)
    {
        var level = new LevelInfo { m_strBlockSettings = BlockSettings.StandardName };
        // These are defaults, set before the lines are read so that a "colors:" line can replace
        // them.
        SetColors(level, [.. ColorLetters.Select(letter => letter.ToString())]);
        List<Cell?[]> stacks = [], board = [];
        // Rows that come before any heading belong to the board.
        var grid = board;
        foreach (var (number, text) in source.Split('\n').Index())
        {
            try
            {
                // Text after a # is dropped, and splitting on white space also removes the
                // carriage return of Windows line ends.
                switch (text.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
                {
                    case []: break;
                    case ["stacks:"]: grid = stacks; break;
                    case ["board:"]: grid = board; break;
                    // This must stay below the two headings, which end in a colon too and would
                    // otherwise be refused by Set as unknown settings.
                    case [var key, .. var values] when key.EndsWith(':'): Set(level, key, values); break;
                    case var row: grid.Add([.. row.Select(ParseCell)]); break;
                }
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw new FormatException(error.Message) { Data = { ["line"] = number + 1 } };
            }
        }

        Lay(level, board, stacks);
        return level;
    }

    /// <summary>The table index of a block as a grid writes it; 0 for ".".</summary>
    public static int ParseBlock(string word) => word switch
    {
        "." => 0,
        "@" => ItemIndex(CombineType.CT_Special, Block.Colorless),
        [var color] when ColorLetters.Contains(color) => PlainBlocks + ColorOf(color),
        [var color, '-'] when ColorLetters.Contains(color) => ItemIndex(CombineType.CT_Horiz, ColorOf(color)),
        [var color, '|'] when ColorLetters.Contains(color) => ItemIndex(CombineType.CT_Vert, ColorOf(color)),
        [var color, '*'] when ColorLetters.Contains(color) => ItemIndex(CombineType.CT_Bomb, ColorOf(color)),
        _ when Enum.TryParse("CT_" + word, out CombineType type) => ItemIndex(type, Block.Colorless),
        _ => int.TryParse(word, out int index) ? index : throw new FormatException($"\"{word}\" is not a block."),
    };

    /// <summary>
    /// Callers check the letter first; an unknown one would give 0.
    /// </summary>
    static int ColorOf(char letter) => ColorLetters.IndexOf(letter) + 1;

    /// <summary>
    /// Type number 3 in colour 2, for example, gives 2000000 + 300 + 2 = 2000302.
    /// </summary>
    static int ItemIndex(CombineType type, int color) => Items + 100 * (int)type + color;

    /// <summary>
    /// "_" is a hole and gives null, while "." is a real cell with block 0. "r+5+7" is block
    /// 1000001 under obstacles 5 and 7.
    /// </summary>
    static Cell? ParseCell(string word) =>
        word != "_" && word.Split('+') is [var block, .. var obstacles] ? new(ParseBlock(block), [.. obstacles.Select(int.Parse)]) : null;

    /// <summary>
    /// Each pattern also checks the number of values, so a known key with the wrong count ends in
    /// the default case.
    /// </summary>
    static void Set(LevelInfo level, string key, string[] values)
    {
        switch (key, values)
        {
            case ("seed:", [var seed]): level.m_nRandomSeed = int.Parse(seed); break;
            case ("overlap:", [var rate]): level.m_nBlockOverlapRate = int.Parse(rate); break;
            case ("cell:", [var size]): level.m_fBoardSize = float.Parse(size, CultureInfo.InvariantCulture); break;
            case ("settings:", [var name]): level.m_strBlockSettings = name; break;
            case ("colors:", { Length: <= LevelInfo.MaxColors }): SetColors(level, values); break;
            default: throw new FormatException($"\"{key}\" is not a setting, or has too many or too few values.");
        }
    }

    /// <summary>
    /// All slots are written, and those beyond the given colours become 0, so none of an earlier,
    /// longer list remains.
    /// </summary>
    static void SetColors(LevelInfo level, string[] colors)
    {
        for (int i = 0; i < LevelInfo.MaxColors; i++)
            level.m_arrBlockIndex[i] = i < colors.Length ? ParseBlock(colors[i]) : 0;
    }

    static void Lay(LevelInfo level, List<Cell?[]> board, List<Cell?[]> stacks)
    {
        // The empty check must come first, because the others read board[0]. Stack rows must be as
        // wide as the board.
        if (board.Count == 0 || board.Concat(stacks).Any(row => row.Length != board[0].Length) || stacks.Count > LevelInfo.StackHeight)
            throw new FormatException($"A level needs a board, rows of one length, and at most {LevelInfo.StackHeight} rows of stacks.");
        (level.m_nMaxRows, level.m_nMaxCols, level.m_fHalfBoardSize) = (board.Count, board[0].Length, level.m_fBoardSize / 2);

        // The grid gains a border one position wide, so 9 by 9 becomes 11 by 11. In the border row
        // 0, a position is an entrance only if the cell below it, in row 1, is not a hole.
        level.m_arrLevelMapInfo =
        [
            .. from row in Enumerable.Range(0, level.m_nMaxRows + 2)
               from col in Enumerable.Range(0, level.m_nMaxCols + 2)
               let cell = At(row, col)
               select new stLevelMapInfo
               {
                   m_sbRow = (sbyte)row,
                   m_sbCol = (sbyte)col,
                   m_vDir = Vector2.Down,
                   m_eBoardType = cell != null ? MapBoardType.MBT_Board : row == 0 && At(1, col) != null ? MapBoardType.MBT_Start : default,
                   m_nFixedBlockIndex = cell?.Block ?? 0,
                   m_listLayerObstacleIndex = cell?.Obstacles ?? [],
               },
        ];
        // Stacks are written from top to bottom but numbered upwards: of three rows the first gets
        // 3 and the last 1. Holes and "." place nothing.
        level.m_arrLevelMapCreateInfo =
        [
            .. from row in stacks.Index()
               from cell in row.Item.Index()
               where cell.Item?.Block > 0
               select new stLevelMapCreateInfo
               {
                   m_sbRow = (sbyte)(stacks.Count - row.Index), m_sbCol = (sbyte)(cell.Index + 1), m_nFixedBlockIndex = cell.Item!.Block,
               },
        ];

        // Takes border-based positions, where the board starts at 1, and gives null for the border
        // as well as for holes.
        Cell? At(int row, int col) => board.ElementAtOrDefault(row - 1)?.ElementAtOrDefault(col - 1);
    }

    sealed record Cell(int Block, List<int> Obstacles);
}
