using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Game;

/// <summary>The game's world during one transaction, at one instant.</summary>
public sealed class GameContext(Sql sql, Catalog catalog, DateTimeOffset now)
{
    public Sql Sql { get; } = sql;

    public Catalog Catalog { get; } = catalog;

    public PlayerStore Players { get; } = new(sql, catalog);

    public DateTimeOffset Now { get; } = now;

    public Rules Rules => Catalog.Rules;

    /// <summary>Days turn at midnight UTC.</summary>
    public DateTimeOffset Today => new(Now.UtcDateTime.Date, TimeSpan.Zero);

    public DateTimeOffset Tomorrow => Today.AddDays(1);

    /// <summary>Weeks begin on Monday.</summary>
    public DateTimeOffset ThisWeek => LatestMidnightOf(DayOfWeek.Monday);

    public DateTimeOffset NextWeek => ThisWeek.AddDays(7);

    public DateTimeOffset LatestMidnightOf(DayOfWeek day) => Today.AddDays(-((Today.DayOfWeek - day + 7) % 7));
}
