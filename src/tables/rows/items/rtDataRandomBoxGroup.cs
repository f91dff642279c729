/*
 * Holds one entry of a random box group: a count, a ratio and a link to the item.
 */
namespace zorvelData;

/// <summary>One possible content of a random box.</summary>
public sealed class rtDataRandomBoxGroup : rtData
{
    public int m_nGroupId;
    public int m_nItemCount;
    public int m_nRatio;

    /// <summary>
    /// Accepts rows of any class derived from rtDataItem, such as boosters or currencies.
    /// </summary>
    public readonly rtDataLinkOne<rtDataItem> linkItem;

    public rtDataRandomBoxGroup(rtDataEnum.TABLE table, int index) : base(table, index)
    {
        linkItem = new(this, nameof(linkItem));
    }

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataRandomBoxGroup(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_nGroupId);
        coder.EncodeDecode(direction, ref m_nItemCount);
        // The ratio is stored as it comes, without a check against the group's other rows.
        coder.EncodeDecode(direction, ref m_nRatio);
        return !coder.HasError();
    }
}
