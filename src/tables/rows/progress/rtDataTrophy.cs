/*
 * Carries one trophy row: four number columns coded in place, and two item links that are filled
 * from the link section once the rows exist.
 */
namespace zorvelData;

/// <summary>One step of the trophy road.</summary>
public sealed class rtDataTrophy : rtData
{
    public int m_nTrophyCount;
    public int m_nStageLevel;
    public int m_nItemRewardCount_1;
    public int m_nItemRewardCount_2;

    public readonly rtDataLinkOne<rtDataItem> linkItemReward_1;
    public readonly rtDataLinkOne<rtDataItem> linkItemReward_2;

    public rtDataTrophy(rtDataEnum.TABLE table, int index) : base(table, index)
    {
        // Links are looked up by name within their row, so the two need different names to be told
        // apart when a file is read.
        linkItemReward_1 = new(this, nameof(linkItemReward_1));
        linkItemReward_2 = new(this, nameof(linkItemReward_2));
    }

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataTrophy(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_nTrophyCount);
        coder.EncodeDecode(direction, ref m_nStageLevel);
        coder.EncodeDecode(direction, ref m_nItemRewardCount_1);
        coder.EncodeDecode(direction, ref m_nItemRewardCount_2);
        return !coder.HasError();
    }
}
