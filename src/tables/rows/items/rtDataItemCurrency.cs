/*
 * An item row for a currency, adding its kind and a card icon to the shared item fields.
 */
namespace zorvelData;

public sealed class rtDataItemCurrency(rtDataEnum.TABLE table, int index) : rtDataItem(table, index)
{
    public CommDefine.CurrencyType m_eCurrencyType;
    public string m_strIconCardName = "";

    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataItemCurrency(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // Reads or writes the shared part first; the currency type then directly follows the item
        // type.
        base.EncodeDecode(direction, coder);
        coder.EncodeDecodeEnum(direction, ref m_eCurrencyType);
        coder.EncodeDecode(direction, ref m_strIconCardName);
        return !coder.HasError();
    }
}
