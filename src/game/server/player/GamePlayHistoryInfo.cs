/*
 * Tallies one player's combinations by kind, one OnMatchCount call for each combination. The
 * counters only go up here, so a new match needs a new object or zeroed fields.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One player's combinations in a match, reported with its result.</summary>
public class GamePlayHistoryInfo
{
    public int m_nThreeMatchCount;
    public int m_nFireWorksCount;
    public int m_nBombCount;
    public int m_nMirrorBallCount;

    public void OnMatchCount(CombineType type)
    {
        // Both directions share a counter: a CT_3H and a CT_3V make two three-matches. A type
        // without a case is not counted.
        switch (type)
        {
            case CombineType.CT_3H or CombineType.CT_3V: m_nThreeMatchCount++; break;
            case CombineType.CT_Horiz or CombineType.CT_Vert: m_nFireWorksCount++; break;
            case CombineType.CT_Bomb: m_nBombCount++; break;
            case CombineType.CT_Special: m_nMirrorBallCount++; break;
        }
    }

    public int GetThreeMatchCount() => m_nThreeMatchCount;

    public int GetFireWorksCount() => m_nFireWorksCount;

    public int GetBombCount() => m_nBombCount;

    public int GetMirrorBallCount() => m_nMirrorBallCount;
}
