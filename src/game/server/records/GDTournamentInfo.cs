/*
 * Holds a tournament and, apart from it, the player's entries into one; GDTournamentInfoManager
 * joins the two.
 */
namespace Zorvel;

public class GDTournamentInfo : ServerRecord
{
    public ulong m_ulId;
    public int m_nTournamentIndex;
    public int m_nPlayCount;
    public DateTime m_dateStart;
    public DateTime m_dateEnd;
    /// <summary>
    /// Not decoded here: the manager copies it from the player's matching entry.
    /// </summary>
    public DateTime m_dateRefresh;

    public override void JsonDecode()
    {
        GetJsonValue("Id", ref m_ulId);
        GetJsonValue("TournamentIdx", ref m_nTournamentIndex);
        GetJsonValue("PlayCount", ref m_nPlayCount);
        GetJsonValue("StartAt", ref m_dateStart);
        GetJsonValue("EndAt", ref m_dateEnd);
    }
}

/// <summary>The player's entries into one tournament.</summary>
public class GDUserTournamentInfo : ServerRecord
{
    /// <summary>
    /// The id of the tournament, not of the entry, so it can be matched with
    /// GDTournamentInfo.m_ulId.
    /// </summary>
    public ulong m_ulId;
    public int m_nPlayCount;
    public DateTime m_dateRefresh;

    public override void JsonDecode()
    {
        GetJsonValue("TournamentId", ref m_ulId);
        GetJsonValue("PlayCount", ref m_nPlayCount);
        GetJsonValue("RefreshAt", ref m_dateRefresh);
    }
}
