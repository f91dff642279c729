/*
 * Adds the kind of game item and a block count to the shared item fields, which come first in the
 * data.
 */
namespace zorvelData;

/// <summary>An item that puts special items on the board.</summary>
public sealed class rtDataItemInGame(rtDataEnum.TABLE table, int index) : rtDataItem(table, index)
{
    public CommDefine.ItemGameItemType m_eGameItemType;
    public int m_nCreateBlockItemCount;

    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataItemInGame(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        base.EncodeDecode(direction, coder);
        coder.EncodeDecodeEnum(direction, ref m_eGameItemType);
        // The count is taken as it comes; zero or a negative number isn't refused here.
        coder.EncodeDecode(direction, ref m_nCreateBlockItemCount);
        return !coder.HasError();
    }
}
