/*
 * Holds a country's code, name and flag icon, and passes the three texts through a coder.
 */
namespace zorvelData;

/// <summary>A country and its flag.</summary>
public sealed class rtDataCountry(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public string m_strIsoCode = "";
    public string m_strName = "";
    public string m_strIconName = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataCountry(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // The code isn't checked for length or letter case, so a lookup has to match the text as
        // stored.
        coder.EncodeDecode(direction, ref m_strIsoCode);
        coder.EncodeDecode(direction, ref m_strName);
        coder.EncodeDecode(direction, ref m_strIconName);
        return !coder.HasError();
    }
}
