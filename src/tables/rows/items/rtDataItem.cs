/*
 * Holds the fields that all item rows share, and is also a row class of its own. Derived items
 * call this EncodeDecode before their own fields, so these four form the start of their format.
 */
namespace zorvelData;

/// <summary>The base of everything a player can own or pay with.</summary>
public class rtDataItem(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public string m_strViewName = "";
    public string m_strDescription = "";
    public string m_strIconName = "";
    public CommDefine.ItemType m_eItemType;

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataItem(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strViewName);
        coder.EncodeDecode(direction, ref m_strDescription);
        coder.EncodeDecode(direction, ref m_strIconName);
        // The type comes last of the shared fields; anything added after it moves the derived
        // classes' fields.
        coder.EncodeDecodeEnum(direction, ref m_eItemType);
        return !coder.HasError();
    }
}
