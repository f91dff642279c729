/*
 * Holds an arena's level, its name and the names of five resources, and passes them through a
 * coder in both directions.
 */
namespace zorvelData;

/// <summary>An arena of the trophy road.</summary>
public sealed class rtDataStage(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public int m_nLevel;
    public string m_strName = "";
    public string m_strBackgroundRes = "";
    public string m_strCharacterRes = "";
    public string m_strTopRes = "";
    public string m_strTrophyBackRes = "";
    public string m_strGameRes = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataStage(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // The level is a field of the data, not the row's index, and nothing here ties the two
        // together.
        coder.EncodeDecode(direction, ref m_nLevel);
        coder.EncodeDecode(direction, ref m_strName);
        // The resource names are told apart by position, so the order must match the table's
        // columns.
        coder.EncodeDecode(direction, ref m_strBackgroundRes);
        coder.EncodeDecode(direction, ref m_strCharacterRes);
        coder.EncodeDecode(direction, ref m_strTopRes);
        coder.EncodeDecode(direction, ref m_strTrophyBackRes);
        coder.EncodeDecode(direction, ref m_strGameRes);
        return !coder.HasError();
    }
}
