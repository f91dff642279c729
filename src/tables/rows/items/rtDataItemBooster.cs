/*
 * Holds one booster row: the shared item fields, then its grade and type, general-purpose values
 * and sounds, and the names of its resources. One set of columns serves the different booster
 * types, so code that reads a value must look at m_eBoosterType first. EncodeDecode runs in both
 * directions and fixes the order of the fields.
 */
namespace zorvelData;

/// <summary>A booster. What its values and sounds mean depends on its type.</summary>
public sealed class rtDataItemBooster(rtDataEnum.TABLE table, int index) : rtDataItem(table, index)
{
    public CommDefine.ItemBoosterGradeType m_eBoosterGrade;
    public CommDefine.ItemBoosterType m_eBoosterType;
    /// <summary>
    /// The numbered values carry no meaning of their own here, and nothing checks them against the
    /// booster type.
    /// </summary>
    public int m_nValue_1;
    public int m_nValue_2;
    public int m_nValue_3;
    public string m_strValue_1 = "";
    public string m_strValue_2 = "";
    public string m_strValue_3 = "";
    public string m_strValue_4 = "";
    public string m_strValue_5 = "";
    public string m_strSound_1 = "";
    public string m_strSound_2 = "";
    public string m_strSound_3 = "";
    public string m_strSound_4 = "";
    /// <summary>
    /// The same kind of number as rtDataBlock.m_byBlockLinkType, the colour that charges boosters.
    /// Both are bytes, so a change of width must be made in both.
    /// </summary>
    public byte m_byBlockLinkType;
    public int m_nCharge;
    public string m_strResource = "";
    public string m_strIconUnlock = "";
    public string m_strTextItemName = "";
    public string m_strIconCard = "";
    public string m_strIconBtn = "";
    public bool m_bBaseGive;

    /// <summary>
    /// Hides the base factory. Without it, rtDataItemBooster.Alloc would still compile but create a
    /// plain rtDataItem.
    /// </summary>
    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataItemBooster(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // The shared item fields must come first, as they do in the data. The result can be
        // dropped because the same coder is asked at the end.
        base.EncodeDecode(direction, coder);
        coder.EncodeDecodeEnum(direction, ref m_eBoosterGrade);
        coder.EncodeDecodeEnum(direction, ref m_eBoosterType);
        // Three numbers, five texts and four sounds follow in number order. Adding a sixth text,
        // for example, would move the sounds and all later fields.
        coder.EncodeDecode(direction, ref m_nValue_1);
        coder.EncodeDecode(direction, ref m_nValue_2);
        coder.EncodeDecode(direction, ref m_nValue_3);
        coder.EncodeDecode(direction, ref m_strValue_1);
        coder.EncodeDecode(direction, ref m_strValue_2);
        coder.EncodeDecode(direction, ref m_strValue_3);
        coder.EncodeDecode(direction, ref m_strValue_4);
        coder.EncodeDecode(direction, ref m_strValue_5);
        coder.EncodeDecode(direction, ref m_strSound_1);
        coder.EncodeDecode(direction, ref m_strSound_2);
        coder.EncodeDecode(direction, ref m_strSound_3);
        coder.EncodeDecode(direction, ref m_strSound_4);
        coder.EncodeDecode(direction, ref m_byBlockLinkType);
        coder.EncodeDecode(direction, ref m_nCharge);
        coder.EncodeDecode(direction, ref m_strResource);
        coder.EncodeDecode(direction, ref m_strIconUnlock);
        coder.EncodeDecode(direction, ref m_strTextItemName);
        coder.EncodeDecode(direction, ref m_strIconCard);
        coder.EncodeDecode(direction, ref m_strIconBtn);
        // The last field of the row, so a new one can go after it without moving the others,
        // though existing data would still lack it.
        coder.EncodeDecode(direction, ref m_bBaseGive);
        return !coder.HasError();
    }
}
