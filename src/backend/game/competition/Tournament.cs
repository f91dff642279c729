namespace Zorvel.Backend.Game;

/// <summary>One week's edition of a row of the tournament table. Its id says which, so editions need no storing.</summary>
sealed record Tournament(rtDataTournament Row, DateTimeOffset FirstDay)
{
    const long RowsPerDay = 1_000_000;

    public long Id => ((FirstDay - DateTimeOffset.UnixEpoch).Days * RowsPerDay) + Row.Index;

    public DateTimeOffset StartAt => FirstDay.AddMinutes(Row.m_nStartTIme);

    public DateTimeOffset EndAt => LastDay.AddMinutes(Row.m_nEndTIme);

    /// <summary>Runs under way at the end count until this moment; from then on the ranks are final.</summary>
    public DateTimeOffset RewardAt => LastDay.AddMinutes(Row.m_nRewardTIme);

    DateTimeOffset LastDay => FirstDay.AddDays(Row.m_nPlayDay - 1);

    /// <summary>For each row, the edition that is running or else the next one.</summary>
    public static IEnumerable<Tournament> Current(GameContext game) => game.Catalog.Tables.Rows<rtDataTournament>(TABLE.Tournament)
        .Where(row => row.m_eStartDay != DaysType.D_None)
        .Select(row => Enumerable.Range(-1, 3)
            .Select(week => new Tournament(row, game.LatestMidnightOf((DayOfWeek)row.m_eStartDay).AddDays(7 * week)))
            .First(edition => edition.EndAt > game.Now));

    /// <summary>The edition of an id that this server gave out; none when its row has left the table.</summary>
    public static Tournament? Find(Catalog catalog, long id) =>
        catalog.Tables.GetData<rtDataTournament>(TABLE.Tournament, (int)(id % RowsPerDay)) is { } row
            ? new Tournament(row, DateTimeOffset.UnixEpoch.AddDays(id / RowsPerDay))
            : null;
}
