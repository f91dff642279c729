/*
 * Carries one filter word with its kind, which SetStringFiltering later copies into the store's
 * sorted filter.
 */
namespace kestavData.Engine;

/// <summary>A filtered word.</summary>
public sealed class rtDataStringFilter(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    /// <summary>
    /// SetStringFiltering throws on a word that contains a space or repeats one already held.
    /// </summary>
    public string m_strKey = "";
    public CommDefine.StringFilter m_eFilter;

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataStringFilter(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strKey);
        coder.EncodeDecodeEnum(direction, ref m_eFilter);
        return !coder.HasError();
    }
}
