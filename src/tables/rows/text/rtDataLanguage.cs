namespace kestavData.Engine;

/// <summary>A text of one language.</summary>
public class rtDataLanguage(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public string m_strKey = "";
    public string m_strValue = "";

    /// <summary>Only the row of a particular language can be made.</summary>
    public static rtData? Alloc(rtDataEnum.TABLE table, int index) => null;

    public override string GetDataName() => m_strKey;

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strKey);
        coder.EncodeDecode(direction, ref m_strValue);
        return !coder.HasError();
    }
}
