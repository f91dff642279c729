/*
 * Holds a number of completed missions and the item and count given for it, passed through a coder
 * in a fixed order.
 */
namespace zorvelData;

/// <summary>A reward for completing a number of the day's missions.</summary>
public sealed class rtDataMissionDailyAdditional(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    /// <summary>
    /// Separate from the index given to the constructor; it is read from the row's data and not
    /// compared with it.
    /// </summary>
    public int m_nIndex;
    public int m_nCompleteCount;
    public int m_nItemIndex;
    public int m_nItemCount;

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataMissionDailyAdditional(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_nIndex);
        coder.EncodeDecode(direction, ref m_nCompleteCount);
        coder.EncodeDecode(direction, ref m_nItemIndex);
        coder.EncodeDecode(direction, ref m_nItemCount);
        return !coder.HasError();
    }
}
