using kestavData;
using zorvelData;

namespace Zorvel;

/// <summary>What the trophy table says about the road.</summary>
static class TrophyRoad
{
    public static IEnumerable<rtDataTrophy> Rows => GlobalFunction.Rows<rtDataTrophy>(rtDataEnum.TABLE.Trophy);

    public static bool IsClaimed(this rtDataTrophy row) => row.Index <= PlayerGameInfo.Instance.GetMyTrophyRewardedIndex();

    /// <summary>How far through a stage a count is. The last stage has no end, so everything in it is at its start.</summary>
    public static float Progress(this TrophyStageInfo stage, float trophies) =>
        stage.m_nMaxTrophy > stage.m_nMinTrophy ? (trophies - stage.m_nMinTrophy) / (stage.m_nMaxTrophy - stage.m_nMinTrophy) : 0;
}
