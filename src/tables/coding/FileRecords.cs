/*
 * Frames a table file with small records: a header, section openers, row and link heads, and a
 * footer. Each has one EncodeDecode that passes its fields to the coder in the same order for both
 * directions, so that order is the file layout, and changing it makes existing files unreadable.
 * It returns false once the coder holds an error, even from an earlier record; decoded fields may
 * then be zero or empty.
 */
namespace kestavData.Engine;

public enum ENCODEDECODE : byte { Encode = 0, Decode = 1 }

public enum BODYTYPE : byte { Body = 0, Link = 1 }

public sealed class fileDataHeader
{
    public string m_strContentType = "relation template data file";
    public long m_biVersion;
    public string m_strDate = "";

    public bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strContentType);
        coder.EncodeDecode(direction, ref m_biVersion);
        coder.EncodeDecode(direction, ref m_strDate);
        return !coder.HasError();
    }
}

/// <summary>Opens the row section or the link section.</summary>
public sealed class fileDataBody
{
    public BODYTYPE m_eData;
    public int m_nCount;

    public bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // The enumeration takes four bytes in the file despite its byte storage, so this record is
        // 4 + 4 = 8 bytes.
        coder.EncodeDecodeEnum(direction, ref m_eData);
        coder.EncodeDecode(direction, ref m_nCount);
        return !coder.HasError();
    }
}

/// <summary>Names a row by table and index.</summary>
public abstract class RowAddress
{
    public rtDataEnum.TABLE m_eTable;
    public int m_nIndex;

    public virtual bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_eTable);
        coder.EncodeDecode(direction, ref m_nIndex);
        return !coder.HasError();
    }
}

/// <summary>Heads each row.</summary>
public sealed class fileDataProto : RowAddress;

/// <summary>One linked row.</summary>
public sealed class fileDataLinkAnchor : RowAddress;

/// <summary>Heads each list of anchors: the owning row, the link's name and the number of anchors.</summary>
public sealed class fileDataLinkShip : RowAddress
{
    public string m_strLinkname = "";
    public short m_sCount;

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // The address comes first. Its result can be dropped, since a failed read leaves a flag
        // that the last HasError still sees.
        base.EncodeDecode(direction, coder);
        coder.EncodeDecode(direction, ref m_strLinkname);
        coder.EncodeDecode(direction, ref m_sCount);
        return !coder.HasError();
    }
}

public sealed class fileDataFooter
{
    public string m_strContentType = "relation template data file end";

    public bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strContentType);
        return !coder.HasError();
    }
}
