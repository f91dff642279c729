/*
 * Carries one keyed row with a number and a text, and presents its key as the row's data name.
 */
namespace kestavData.Engine;

/// <summary>A number and a text under a key.</summary>
public sealed class rtDataKeyValue(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public string m_strKey = "";
    public int m_nValue;
    public string m_strValue = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataKeyValue(table, index);

    /// <summary>
    /// Replaces the default, which is the index as text, so Name looks up this key among the
    /// current language's texts.
    /// </summary>
    public override string GetDataName() => m_strKey;

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strKey);
        coder.EncodeDecode(direction, ref m_nValue);
        coder.EncodeDecode(direction, ref m_strValue);
        return !coder.HasError();
    }
}
