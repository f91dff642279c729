/*
 * Carries one random box from the server's reply into the item tables. JsonDecode copies the
 * properties into plain fields, and ToRow then builds a table row from them. SetGameInfo adds that
 * row only when no item has its index yet.
 */
namespace Zorvel;

/// <summary>The server's description of one random box.</summary>
public sealed class AdminItemRandomBox : ServerRow
{
    public int m_nIndex;
    public string m_strViewName = "";
    public int m_nItemType;
    public string m_strIconName = "";
    public int m_nGrade;
    public int m_nGroupId;
    public int m_nCount;
    public string m_strRes = "";
    public string m_strAppearSound = "";
    public string m_strOpenSound = "";

    public override void JsonDecode()
    {
        // Without this key a new record keeps index 0, which SetGameInfo skips.
        GetJsonValue("Idx", ref m_nIndex);
        GetJsonValue("ViewName", ref m_strViewName);
        GetJsonValue("ItemType", ref m_nItemType);
        GetJsonValue("IconName", ref m_strIconName);
        GetJsonValue("Grade", ref m_nGrade);
        GetJsonValue("GroupId", ref m_nGroupId);
        GetJsonValue("Count", ref m_nCount);
        GetJsonValue("Resource", ref m_strRes);
        GetJsonValue("AppearSound", ref m_strAppearSound);
        GetJsonValue("OpenSound", ref m_strOpenSound);
    }

    /// <summary>
    /// Names on the left belong to the new row, those on the right to this box. The enum casts
    /// check nothing, so a number without a named member is kept.
    /// </summary>
    public rtDataItemRandomBox ToRow() => new(rtDataEnum.TABLE.ItemRandomBox, m_nIndex)
    {
        m_strViewName = m_strViewName,
        m_eItemType = (CommDefine.ItemType)m_nItemType,
        m_strIconName = m_strIconName,
        m_eGradeType = (CommDefine.ItemRandomBoxGradeType)m_nGrade,
        m_nGroupId = m_nGroupId,
        m_nCount = m_nCount,
        m_strRes = m_strRes,
        m_strAppearSound = m_strAppearSound,
        m_strOpenSound = m_strOpenSound,
    };
}
