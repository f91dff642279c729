/*
 * Carries one star level row as plain columns that a single EncodeDecode both reads and writes,
 * with the direction argument choosing which.
 */
namespace zorvelData;

/// <summary>A star level and the lobby feature that it opens.</summary>
public sealed class rtDataStarLevel(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public CommDefine.StarLevelOpenType m_eOpenType;
    public int m_nStarLevel;
    public int m_nStarCount;
    public int m_nAccrueStarCount;
    public string m_strImg = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataStarLevel(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // These calls fix the column order of the stream; swapping two of them would make rows
        // saved earlier decode into the wrong fields.
        coder.EncodeDecodeEnum(direction, ref m_eOpenType);
        coder.EncodeDecode(direction, ref m_nStarLevel);
        coder.EncodeDecode(direction, ref m_nStarCount);
        coder.EncodeDecode(direction, ref m_nAccrueStarCount);
        coder.EncodeDecode(direction, ref m_strImg);
        return !coder.HasError();
    }
}
