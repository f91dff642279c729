/*
 * Adds two file names to the shared item fields, and passes them through the coder after those.
 */
namespace zorvelData;

/// <summary>A profile picture.</summary>
public sealed class rtDataItemCharacter(rtDataEnum.TABLE table, int index) : rtDataItem(table, index)
{
    public string m_strFilename = "";
    public string m_strThumbnail = "";

    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataItemCharacter(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // The base part comes first, so the file name follows the item type in the data.
        base.EncodeDecode(direction, coder);
        coder.EncodeDecode(direction, ref m_strFilename);
        coder.EncodeDecode(direction, ref m_strThumbnail);
        return !coder.HasError();
    }
}
