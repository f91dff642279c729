/*
 * Decodes leaderboard replies. The generic base reads the player's own row and refills the list
 * that a subclass exposes through Rows, so a new board needs only a row type and a list. Season
 * legends arrive as one flat array and are regrouped by season number instead.
 */
namespace Zorvel;

/// <summary>A leaderboard: the player's own row and the listed ones.</summary>
public abstract class GDRankInfoManager<TRow> : ServerRecord where TRow : GDRankInfo, new()
{
    public readonly TRow m_MyRank = new();

    /// <summary>
    /// Must return the same list on every read, because JsonDecode refills it in place.
    /// </summary>
    protected abstract List<TRow> Rows { get; }

    public override void JsonDecode()
    {
        m_MyRank.StartJsonDecode(GetJsonValue("MyRank"));
        Replace("Ranks", Rows);
    }
}

public class GDRankTrophyInfoManager : GDRankInfoManager<GDRankTrophyInfo>
{
    public readonly List<GDRankTrophyInfo> m_listRankTrophyInfo = [];

    protected override List<GDRankTrophyInfo> Rows => m_listRankTrophyInfo;
}

public class GDRankScoreInfoManager : GDRankInfoManager<GDRankScoreInfo>
{
    public readonly List<GDRankScoreInfo> m_listRankScoreInfo = [];

    protected override List<GDRankScoreInfo> Rows => m_listRankScoreInfo;
}

public class GDRankZadIvuDodozInfoManager : GDRankInfoManager<GDRankZadIvuDodozInfo>
{
    public readonly List<GDRankZadIvuDodozInfo> m_listRankScoreInfo = [];

    protected override List<GDRankZadIvuDodozInfo> Rows => m_listRankScoreInfo;
}

/// <summary>The best players of past seasons, by season number.</summary>
public class GDSeasonLegendInfoManager : ServerRecord
{
    public readonly Dictionary<int, List<GDRankSeasonLegendInfo>> m_dicSeasonLegendInfo = [];

    public override void JsonDecode()
    {
        // Decoded into a scratch list first, so a missing key returns before the dictionary is
        // cleared and the earlier seasons stay.
        List<GDRankSeasonLegendInfo> rows = [];
        if (!Replace("SeasonLegends", rows))
            return;
        m_dicSeasonLegendInfo.Clear();
        // Rows of seasons 2, 1, 2 give key 2 with two rows and key 1 with one; within a season the
        // reply's order is kept.
        foreach (var season in rows.GroupBy(row => row.m_nSeasonNumber))
            m_dicSeasonLegendInfo[season.Key] = [.. season];
    }
}
