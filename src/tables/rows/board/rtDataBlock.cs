/*
 * Holds one block row and moves it to or from a coder. The same method serves both directions,
 * because fields are passed by ref. Its call order is the row's format, which rtDataCombine
 * extends by calling it first.
 */
namespace zorvelData;

/// <summary>A kind of block. Its link type is the colour by which it matches and charges boosters.</summary>
public class rtDataBlock(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public CommDefine.BlockType m_eBlockType;
    public CommDefine.GameModeType m_eGameModeType;
    public byte m_byBlockLinkType;
    public float m_fMinDamage;
    public float m_fMaxDamage;
    public int m_nUseGage;
    public string m_strUseGageRes = "";
    public string m_strBreakEffect = "";
    public string m_strResource = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataBlock(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // A field added here also shifts the fields that rtDataCombine puts after these, so table
        // data and code must change together.
        coder.EncodeDecodeEnum(direction, ref m_eBlockType);
        coder.EncodeDecodeEnum(direction, ref m_eGameModeType);
        coder.EncodeDecode(direction, ref m_byBlockLinkType);
        // The minimum damage comes before the maximum. They have the same type, so swapping them
        // would raise no error but exchange their values.
        coder.EncodeDecode(direction, ref m_fMinDamage);
        coder.EncodeDecode(direction, ref m_fMaxDamage);
        coder.EncodeDecode(direction, ref m_nUseGage);
        coder.EncodeDecode(direction, ref m_strUseGageRes);
        coder.EncodeDecode(direction, ref m_strBreakEffect);
        coder.EncodeDecode(direction, ref m_strResource);
        return !coder.HasError();
    }
}
