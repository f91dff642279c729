/*
 * Holds the texts, condition, count and two item rewards of a mission. The daily, weekly and
 * challenge classes add no fields and inherit EncodeDecode, so a change to the order here changes
 * the format of all three. What sets them apart is their class, which their own Alloc methods
 * choose.
 */
namespace zorvelData;

/// <summary>The base of the daily, weekly and challenge missions.</summary>
public class rtDataMission(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public string m_strViewName = "";
    public string m_strDescription = "";
    public CommDefine.MissionType m_eMisstionType;
    public CommDefine.MissionConditionType m_eConditionType;
    public int m_nCondition;
    public int m_nCount;
    /// <summary>
    /// Two pairs of item number and count. They are plain numbers, not links to item rows.
    /// </summary>
    public int m_nItemIndex1;
    public int m_nItemCount1;
    public int m_nItemIndex2;
    public int m_nItemCount2;

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataMission(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strViewName);
        coder.EncodeDecode(direction, ref m_strDescription);
        coder.EncodeDecodeEnum(direction, ref m_eMisstionType);
        coder.EncodeDecodeEnum(direction, ref m_eConditionType);
        coder.EncodeDecode(direction, ref m_nCondition);
        coder.EncodeDecode(direction, ref m_nCount);
        // The pairs are interleaved, item before count, so the four ints can't be regrouped
        // without changing the format.
        coder.EncodeDecode(direction, ref m_nItemIndex1);
        coder.EncodeDecode(direction, ref m_nItemCount1);
        coder.EncodeDecode(direction, ref m_nItemIndex2);
        coder.EncodeDecode(direction, ref m_nItemCount2);
        return !coder.HasError();
    }
}
