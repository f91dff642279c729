/*
 * Plays a table of small boards, one action on each, and compares when every starting block was
 * hit with a grid of expected times. Run builds the rig, has Act perform the action, records hits,
 * deaths and new items frame by frame and then yields a line of text for each difference. Times
 * count from the first hit on the board, so the delay of a swap before it does not matter. The
 * test joins the differences of all cases into one message.
 */
namespace Zorvel.Tests.Game.Board;

/// <summary>What each combination, item, pair, obstacle and booster hits, and when.</summary>
public class ClearingTests
{
    /// <summary>
    /// In seconds, while the table is in hundredths: an expected 22 accepts a hit from 0.175 to
    /// 0.265 s.
    /// </summary>
    const float Tolerance = 0.045f;

    /// <summary>
    /// A line item in the middle reaches its neighbours after 0.22 s and the next cells after 0.30
    /// s, to both sides at once.
    /// </summary>
    const string Empty = ". . . . . / ", Across = ". . . . . / . . . . . / 30 22 0 22 30 / . . . . . / . . . . .";
    const string Down = ". . 30 . . / . . 22 . . / . . 0 . . / . . 22 . . / . . 30 . .";
    /// <summary>
    /// The two zeros in the middle row are the swapped items themselves, which go off together.
    /// </summary>
    const string Cross = ". . 30 . . / . . 22 . . / 30 0 0 22 30 / . . 22 . . / . . 30 . .";
    const string Plus = ". . . . . / . . 0 . . / . 0 0 0 . / . . 0 . . / . . . . .";
    /// <summary>
    /// The gap takes two blocks, at (3, 2) and (3, 3). The three reds lie far from them and from
    /// each other, so a hit on them must come from the ball.
    /// </summary>
    const string Reds = "r . . . r / . . . . . / . {0} . . / . . . . . / . . . . r";

    /// <summary>
    /// Gives five rows with the given one third, which must have five cells like the others.
    /// </summary>
    static string Middle(string row) => $"{Empty}{Empty}{row} / {Empty}. . . . .";

    // "Hits" gives, for each block of the board as it starts, the hundredths of a second from the first hit to its own: "." for
    // never, "*" for some time. "Leaves" is an item and its cell. "Dies" is when the last of them dies, if that matters.
    static readonly Case[] cases =
    [
        new("three across", "r r . r", "swap 1 4 1 3", "0 0 . 0", Dies: 20),
        new("three down", "r / r / . / r", "swap 4 1 3 1", "0 / 0 / . / 0"),
        new("both ends of a swap", "r r y r y y", "swap 1 4 1 3", "0 0 0 0 0 0"),
        new("a square", "r r . / r . r", "swap 2 3 2 2", "0 0 . / 0 . 0"),
        new("four across", ". . r . / r r . r", "swap 1 3 2 3", ". . 0 . / 0 0 . 0", "r| 2 3", 20),
        new("four down", "r . / r . / . r / r .", "swap 3 2 3 1", "0 . / 0 . / . 0 / 0 .", "r- 3 1"),
        new("a corner", "r . r r / . r . . / . r . .", "swap 1 1 1 2", "0 . 0 0 / . 0 . . / . 0 . .", "r* 1 2"),
        new("a corner of four and three", "r r r r / . . r . / . . r .", "settle", "0 0 0 . / . . 0 . / . . 0 .", "r* 1 3"),
        new("five", ". . r . . / r r . r r", "swap 1 3 2 3", ". . 0 . . / 0 0 . 0 0", "@ 2 3"),
        new("no combination", "r . r .", "swap 1 1 1 2", ". . . ."),
        new("a lock ends a run", "r+11 r . r", "swap 1 4 1 3", ". . . ."),

        new("row item", Middle(". . r- . ."), "hit 3 3", Across, Dies: 50),
        new("column item", Middle(". . r| . ."), "hit 3 3", Down),
        new("a line stops at a gap", ". . . . . / . _ r- . .", "hit 2 3", ". . . . . / . . 0 22 30"),
        new("a line in its combination", "r- r . r . .", "swap 1 4 1 3", "0 0 40 0 50 60"),
        new("an item on the birthplace", ". . r| . / r r . r", "swap 1 3 2 3", ". . 0 . / 0 0 22 0", "r| 2 3"),
        new("a line sets off a bomb", ". . . . / r- . . g* / . . . .", "hit 2 1", ". . 52 52 / 0 22 30 40 / . . 52 52"),
        new("bomb", Middle(". . r* . ."), "hit 3 3", ". . . . . / . 12 12 12 . / . 12 0 12 . / . 12 12 12 . / . . . . .", Dies: 32),
        new("bomb in a corner", "r* . . / . . . / . . .", "hit 1 1", "0 12 . / 12 12 . / . . ."),
        new("flyer", Middle(". . Fly . ."), "hit 3 3", Plus, Dies: 20),
        new("three rows, then three columns", Middle(". . HV3 . ."), "hit 3 3",
            ". 96 96 96 . / 30 22 2 22 30 / 30 22 0 22 30 / 30 22 2 22 30 / . 96 96 96 ."),

        new("line and line", Middle(". r- b| . ."), "swap 3 2 3 3", Cross),
        new("bomb and row", Middle(". r* b- . ."), "swap 3 2 3 3", ". . . . . / 30 22 2 22 30 / 30 0 0 22 30 / 30 22 2 22 30 / . . . . ."),
        new("bomb and column", Middle(". r* b| . ."), "swap 3 2 3 3",
            ". 30 30 30 . / . 22 22 22 . / . 0 0 2 . / . 22 22 22 . / . 30 30 30 ."),
        new("bomb and bomb", Middle(". r* b* . ."), "swap 3 2 3 3",
            ". 24 24 24 . / 24 12 12 12 24 / 24 0 0 12 24 / 24 12 12 12 24 / . 24 24 24 ."),
        new("flyer and row", Middle(". Fly b- . ."), "swap 3 2 3 3", Plus),
        new("flyer and column", Middle(". Fly b| . ."), "swap 3 2 3 3", Plus),
        new("flyer and bomb", Middle(". Fly b* . ."), "swap 3 2 3 3", Plus),
        new("flyer and flyer", Middle(". Fly Fly . ."), "swap 3 2 3 3", Plus),
        new("items that make no pair", "HV r- . .", "swap 1 1 1 2", ". . . ."),
        new("ball and ball", Middle(". @ @ . ."), "swap 3 2 3 3",
            "176 167 163 167 176 / 167 151 140 151 167 / 163 0 0 140 163 / 167 151 140 151 167 / 176 167 163 167 176", Dies: 255),

        new("ball and block", string.Format(Reds, "@ r"), "swap 3 2 3 3", "* . . . * / . . . . . / . 0 0 . . / . . . . . / . . . . *"),
        new("ball and row item", "@ r- . . / . . . . / r . . .", "swap 1 1 1 2", "0 0 . . / . . . . / 36 58 66 76"),
        new("ball and bomb", "@ r* . . / . . . . / . . . r", "swap 1 1 1 2", "0 0 . . / . . 58 58 / . . 58 46"),
        new("a tapped ball, which aims at itself too", ". . . / . @ . / . . .", "tap 2 2", "* * * / * 0 * / * * *"),
        new("a ball of bombs", "Special_Bomb . / . .", "hit 1 1", "0 * / * *"),
        new("a ball of flyers", "Special_Fly . / . .", "hit 1 1", "0 * / * *"),
        new("a ball of lines", "Special_HV_Rand . / . .", "hit 1 1", "0 * / * *"),

        new("a box takes the hit", "r- .+2 . .", "hit 1 1", "0 . 30 40"),
        new("a lock takes the hit", "r* .+11 / . .", "hit 1 1", "0 . / 12 12"),

        new("hurricane", Middle(". . . . ."), "boost 10000 101 303 505 909", "0 . . . . / . . . . . / . . 0 . . / . . . . . / . . . . 0"),
        new("bomb booster", Middle(". . . . ."), "boost 10001 303", ". . . . . / . . 20 . . / . 20 0 20 . / . . 20 . . / . . . . ."),
        new("line booster", Middle(". . . . ."), "boost 10007 2 4", ". . . . . / 24 18 12 6 0 / . . . . . / 0 6 12 18 24 / . . . . ."),
    ];

    [Fact]
    public void EachHitsTheRightCellsAtTheRightTimes() => World.Alone(() =>
    {
        // Run is lazy; spreading it into an array plays each case to its end and disposes its rig
        // before the next one is built.
        string[] faults = [.. cases.SelectMany(test => Run(test).Select(fault => $"{test.Name}: {fault}"))];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    });

    static IEnumerable<string> Run(Case test)
    {
        using var rig = BoardRig.Local(Grids.Level(test.Board), 10000, 10001, 10007);
        // Keyed by the block and not the cell, because blocks move while their expected time stays
        // with the place where they began. Rows and columns are made zero-based to index the words
        // of the expected grid.
        var start = rig.Board.m_listBoard.ToDictionary(cell => cell.m_Block!, cell => (Row: cell.m_sRow - 1, Col: cell.m_sCol - 1));
        Dictionary<Block, float> hit = [], died = [];
        // Here and below, TryAdd keeps the first time and ignores later reports.
        rig.BlockDied += block => died.TryAdd(block, Time.Now);
        List<string> born = [];

        // The board is driven here without its hint search, which would shuffle these tiny boards, and stops matching at the first hit.
        rig.OnGamePause();
        rig.Board.OnGameStart(true);
        rig.Board.m_bBlockMovable = false;
        Act(rig, test.Action.Split(' '));
        // Looking comes before the frame, so a hit made by Act itself is noted at time zero.
        for (int frame = 0; frame < 300; frame++)
        {
            // A block that was hit and died between two looks may no longer say that it is hit, so
            // its death counts as well.
            foreach (var block in start.Keys.Where(block => block.IsHit() || died.ContainsKey(block)))
                hit.TryAdd(block, Time.Now);
            // Waiting for the first death keeps out items that merely stand on the board at the
            // start. The same item is added again in every frame, but just the first entry is
            // used.
            born.AddRange(rig.Board.m_listBoard.Where(cell => cell.m_Block is BlockItem && !cell.m_Block.IsHit() && died.Count > 0)
                .Select(cell => $"{cell.GetBlockIndex()} {cell.m_sRow} {cell.m_sCol}"));
            // Matching is on while a swap is moving, or from the start for "settle", and goes off
            // for good with the first hit, so later combinations cannot blur the times.
            rig.Board.OnGameStart(hit.Count == 0 && (rig.Board.IsMatchMove() || test.Action.StartsWith("settle")));
            Loop.Frame(Time.FixedDelta);
            rig.Board.OnUpdate();
        }

        // Falls back to 0 when nothing was hit.
        float zero = hit.Values.DefaultIfEmpty().Min();
        foreach (var (block, (row, col)) in start)
        {
            string expected = Grids.Words(test.Hits)[row][col];
            bool wasHit = hit.TryGetValue(block, out float time);
            // The first half catches a hit where "." stands and a missing hit where anything else
            // does. The second checks the time, but just for numbers: "*" does not parse and so
            // accepts any. For 22, a hit at 0.27 s is 0.05 off and is reported.
            if (wasHit == (expected == ".") || int.TryParse(expected, out int hundredths) && !Near(time, hundredths))
                yield return $"row {row + 1}, column {col + 1}: expected {expected}, was {(wasHit ? $"{(time - zero) * 100:0}" : ".")}";
        }

        // Splits "r| 2 3" once, into the item and "2 3", which gives the same form as the entries
        // of born.
        string? leaves = test.Leaves?.Split(' ', 2) is [var item, var place] ? $"{LevelText.ParseBlock(item)} {place}" : null;
        // Without an expected item, born is no proof, as it can hold unhit items from the start;
        // LeftAnItem leaves those out.
        if (leaves != null ? born.FirstOrDefault() != leaves : LeftAnItem())
            yield return $"left {born.FirstOrDefault() ?? "nothing"}";
        // A case that sets Dies must kill at least one block, since Max throws on an empty
        // collection.
        if (test.Dies > 0 && !Near(died.Values.Max(), test.Dies))
            yield return $"the last died at {(died.Values.Max() - zero) * 100:0}";
        // A swap costs one move however many blocks it hits, and none if it hits nothing.
        if (test.Action.StartsWith("swap") && rig.MovesUsed != Math.Min(hit.Count, 1))
            yield return $"used {rig.MovesUsed} moves";
        // After a swap without effect every block must stand in its first cell again.
        if (hit.Count == 0 && start.Any(pair => rig.GetBoard(pair.Value.Row + 1, pair.Value.Col + 1)!.m_Block != pair.Key))
            yield return "the blocks did not go back";
        foreach (string fault in rig.Board.Faults())
            yield return fault;

        bool Near(float time, float hundredths) => MathF.Abs(time - zero - hundredths / 100) <= Tolerance;

        bool LeftAnItem() => rig.Board.m_listBoard.Any(cell => cell.m_Block is BlockItem && !start.ContainsKey(cell.m_Block));
    }

    /// <summary>
    /// The words after the verb must all be whole numbers. "settle" matches no branch on purpose:
    /// nothing is done, and the loop in Run lets the board match by itself.
    /// </summary>
    static void Act(BoardRig rig, string[] action)
    {
        int[] n = [.. action.Skip(1).Select(int.Parse)];
        switch (action[0])
        {
            case "swap": Assert.True(rig.Swap(n[0], n[1], n[2], n[3])); break;
            case "hit": rig.GetBoard(n[0], n[1])!.OnHit(new()); break;
            case "tap": rig.GetBoard(n[0], n[1])!.ItemUse(); break;
            // The first number is the booster and must be one of those given to the rig; the rest
            // are its targets. They are cell keys for 10000, where 909 lies off the small board
            // and hits nothing, but row numbers for 10007.
            case "boost": rig.Boosters.OnActBoosterItem(new() { nBoosterIndex = n[0], arrTargetBoard = TargetList.Of(n[1..]) }); break;
        }
    }

    /// <summary>
    /// Hits needs a word for each cell of Board, in the same layout, as it is looked up by starting
    /// position. Dies is in hundredths from the first hit, and 0 leaves it unchecked.
    /// </summary>
    sealed record Case(string Name, string Board, string Action, string Hits, string? Leaves = null, int Dies = 0);
}
