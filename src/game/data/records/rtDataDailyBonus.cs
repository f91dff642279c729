/*
 * Decodes one daily bonus and links it to its item; SetGameInfo then sorts the rows into two lists
 * by type.
 */
namespace Zorvel;

public sealed class rtDataDailyBonus : ServerRow
{
    public int m_nRewardDay;
    public int m_nItemIndex;
    public int m_nItemCount;
    public CommDefine.DailyBonusType m_eDailyBonusType;
    public rtDataItem? m_dataItem;

    public override void JsonDecode()
    {
        GetJsonValue("RewardDay", ref m_nRewardDay);
        GetJsonValue("ItemIdx", ref m_nItemIndex);
        GetJsonValue("ItemCount", ref m_nItemCount);
        m_eDailyBonusType = (CommDefine.DailyBonusType)ReadInt("RewardType");
        // Null when no item in the store has this index at the time of decoding.
        m_dataItem = ZorvelDataManager.GetItem(m_nItemIndex);
    }
}
