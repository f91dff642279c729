/*
 * Decodes the tournaments, then copies the player's play counts and refresh dates onto those with
 * the same id.
 */
namespace Zorvel;

/// <summary>The running tournaments, joined with the player's entries.</summary>
public class GDTournamentInfoManager : ServerRecord
{
    public readonly List<GDTournamentInfo> m_listTournamentInfo = [];

    GDUserTournamentInfo m_tempUserTournamentInfo = new();

    public override void JsonDecode()
    {
        // Must come first, since the entries below are matched against this list.
        Replace("Tournaments", m_listTournamentInfo);
        foreach (string element in Elements("UserTournaments"))
        {
            if (ApplyPlayCount(element) is { } tournament)
                tournament.m_dateRefresh = m_tempUserTournamentInfo.m_dateRefresh;
        }

        // A single edit changes the play count only; the refresh date stays.
        if (GetJsonValue("EditUserTournament") is { Length: > 0 } edit)
            ApplyPlayCount(edit);
    }

    GDTournamentInfo? ApplyPlayCount(string entry)
    {
        // Kept in a field so that JsonDecode can still read the refresh date after this returns.
        m_tempUserTournamentInfo = From<GDUserTournamentInfo>(entry);
        var tournament = m_listTournamentInfo.Find(record => record.m_ulId == m_tempUserTournamentInfo.m_ulId);
        tournament?.m_nPlayCount = m_tempUserTournamentInfo.m_nPlayCount;
        return tournament;
    }
}
