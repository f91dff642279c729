namespace zorvelData;

/// <summary>A special item on the board, found by combine type and link type together.</summary>
public sealed class rtDataCombine(rtDataEnum.TABLE table, int index) : rtDataBlock(table, index)
{
    public CommDefine.CombineType m_eCombineType;
    public int m_nAddDamagePer;

    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataCombine(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        base.EncodeDecode(direction, coder);
        coder.EncodeDecodeEnum(direction, ref m_eCombineType);
        coder.EncodeDecode(direction, ref m_nAddDamagePer);
        return !coder.HasError();
    }
}
