/*
 * Holds a random box as an item, adding its grade, group, count, resource and sounds. Though the
 * rows come from the server, they use the same EncodeDecode scheme as the other item rows, so the
 * sender must keep to this field order.
 */
namespace zorvelData;

/// <summary>Not in the table file: the game server sends these rows.</summary>
public sealed class rtDataItemRandomBox(rtDataEnum.TABLE table, int index) : rtDataItem(table, index)
{
    public CommDefine.ItemRandomBoxGradeType m_eGradeType;
    public int m_nGroupId;
    public int m_nCount;
    public string m_strRes = "";
    public string m_strAppearSound = "";
    public string m_strOpenSound = "";

    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataItemRandomBox(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        base.EncodeDecode(direction, coder);
        coder.EncodeDecodeEnum(direction, ref m_eGradeType);
        // Group id and count are neighbouring ints; exchanging them would raise no error but mix
        // up the two values.
        coder.EncodeDecode(direction, ref m_nGroupId);
        coder.EncodeDecode(direction, ref m_nCount);
        coder.EncodeDecode(direction, ref m_strRes);
        coder.EncodeDecode(direction, ref m_strAppearSound);
        coder.EncodeDecode(direction, ref m_strOpenSound);
        return !coder.HasError();
    }
}
