namespace Zorvel;

/// <summary>Sort numbers 1 to 3 are the player's own photos; the rest are characters.</summary>
public class GDProfilePhoto : ServerRecord
{
    public int m_nSortNum;
    public string m_strFileName = "";
    public string m_strThumbnail = "";

    public override void JsonDecode()
    {
        GetJsonValue("SortNum", ref m_nSortNum);
        GetJsonValue("FileName", ref m_strFileName);
        GetJsonValue("Thumbnail", ref m_strThumbnail);
    }
}
