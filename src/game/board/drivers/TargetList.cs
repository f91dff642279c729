namespace Zorvel;

/// <summary>The targets of an item or a booster as packets carry them: thirty numbers, ended by the first 0.</summary>
public static class TargetList
{
    public const int Length = 30;

    public static int[] Of(IEnumerable<Board> cells) => Of(cells.Select(cell => cell.GetKey()));

    public static int[] Of(IEnumerable<int> numbers) => [.. numbers.Concat(Enumerable.Repeat(0, Length)).Take(Length)];

    public static IEnumerable<int> Numbers(int[] targets) => targets.TakeWhile(number => number != 0);

    /// <summary>The playable cells among the targets.</summary>
    public static List<Board> Cells(int[] targets, BoardManager board) => [.. Numbers(targets).Select(board.GetBoardByKey).OfType<Board>()];
}
