/*
 * Decodes the rows of the leaderboards. The base reads the player fields that the boards share,
 * and the subclasses read their score, trophy or season keys around the base call. The rank's key
 * is a constructor argument because season legends send it under another name.
 */
namespace Zorvel;

/// <summary>What every leaderboard row holds. A rank of 0 or less means not ranked.</summary>
public abstract class GDRankInfo(string rankKey = "Rank") : ServerRecord
{
    public string m_LoginId = "";
    public int m_nRank;
    public string m_strNickname = "";
    public string m_strProfile = "";
    public string m_strCountry = "";

    public override void JsonDecode()
    {
        GetJsonValue("LoginId", ref m_LoginId);
        GetJsonValue(rankKey, ref m_nRank);
        GetJsonValue("Nickname", ref m_strNickname);
        GetJsonValue("Profile", ref m_strProfile);
        GetJsonValue("Country", ref m_strCountry);
    }
}

public class GDRankTrophyInfo : GDRankInfo
{
    public uint m_unTrophy;

    public override void JsonDecode()
    {
        base.JsonDecode();
        GetJsonValue("Trophy", ref m_unTrophy);
    }
}

public class GDRankScoreInfo : GDRankInfo
{
    public int m_nScore;

    public override void JsonDecode()
    {
        base.JsonDecode();
        GetJsonValue("Score", ref m_nScore);
    }
}

/// <summary>
/// Has the same keys as a score row; the separate type gives this board a row of its own.
/// </summary>
public class GDRankZadIvuDodozInfo : GDRankScoreInfo;

/// <summary>
/// Its rank is read from "Ranking"; with the default key m_nRank would stay 0, which means not
/// ranked.
/// </summary>
public class GDRankSeasonLegendInfo() : GDRankInfo(rankKey: "Ranking")
{
    public int m_nSeasonNumber;
    public uint m_unTrophy;

    public override void JsonDecode()
    {
        GetJsonValue("SeasonNumber", ref m_nSeasonNumber);
        base.JsonDecode();
        GetJsonValue("Trophy", ref m_unTrophy);
    }
}
