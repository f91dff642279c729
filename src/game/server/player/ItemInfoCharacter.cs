/*
 * Reads the file name and thumbnail from a character's table row, once SetData has run.
 */
using zorvelData;

namespace Zorvel;

public class ItemInfoCharacter : ItemInfo
{
    public rtDataItemCharacter m_dataItemCharacter => (rtDataItemCharacter)m_dataItem;

    public string GetFilename() => m_dataItemCharacter.m_strFilename;

    public string GetThumbnail() => m_dataItemCharacter.m_strThumbnail;
}
