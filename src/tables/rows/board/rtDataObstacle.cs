/*
 * Holds one obstacle row and passes its fields through a coder in a fixed order, for reading and
 * writing alike.
 */
namespace zorvelData;

/// <summary>A box or a lock on the board.</summary>
public sealed class rtDataObstacle(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public CommDefine.ObstacleType m_eObstacleType;
    public int m_nLayer;
    public int m_nValue;
    public string m_strBreakEffect = "";
    public string m_strEffect = "";
    public string m_strBreakSound = "";
    public string m_strResource = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataObstacle(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecodeEnum(direction, ref m_eObstacleType);
        coder.EncodeDecode(direction, ref m_nLayer);
        coder.EncodeDecode(direction, ref m_nValue);
        // Four texts follow one another with nothing to tell them apart but their position. Moving
        // one would put, say, a sound name into m_strEffect without an error.
        coder.EncodeDecode(direction, ref m_strBreakEffect);
        coder.EncodeDecode(direction, ref m_strEffect);
        coder.EncodeDecode(direction, ref m_strBreakSound);
        coder.EncodeDecode(direction, ref m_strResource);
        // The coder is asked once, after the last field, so an earlier problem doesn't stop the
        // later calls.
        return !coder.HasError();
    }
}
