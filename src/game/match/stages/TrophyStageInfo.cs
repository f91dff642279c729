using zorvelData;

namespace Zorvel;

/// <summary>One stage of the trophy road with its rewards.</summary>
public class TrophyStageInfo
{
    /// <summary>Made once, and moved into whichever row shows the stage.</summary>
    public Transform? m_rectTranStageBack;
    public readonly List<TrophyRewardInfo> m_listTrophyRewardInfo = [];
    public int m_nLevel;
    public int m_nMinTrophy;

    /// <summary>0 for the last stage.</summary>
    public int m_nMaxTrophy;
}

public class TrophyRewardInfo(rtDataTrophy row, bool rewarded)
{
    public readonly rtDataTrophy m_dataTrophy = row;
    public bool m_bRewarded = rewarded;
}
