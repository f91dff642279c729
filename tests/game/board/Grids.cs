namespace Zorvel.Tests.Game.Board;

static class Grids
{
    public static string[][] Words(string grid) =>
        [.. grid.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>A level from rows joined by "/". Its dots become a pattern without red, in which no move makes anything.</summary>
    public static LevelInfo Level(string grid, string header = "seed: 1") => LevelText.Parse($"{header}\nboard:\n" + string.Join('\n',
        Words(grid).Select((words, row) => string.Join(' ', words.Select((word, col) => word.Replace('.', "pbgy"[(col + 2 * row) % 4]))))));
}
