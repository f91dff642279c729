/*
 * Builds a byte buffer by appending values one after another, with no field names or type marks,
 * so a reader must know the order. The integer writers go through WriteNumber, while
 * floating-point values are first turned into integers with the same bits. The buffer and the
 * error flag live until Reset, so one encoder can serve several messages if Reset is called
 * between them. Check m_bIsError before using the bytes, because writing carries on after an
 * error.
 */
using System.Numerics;
using System.Text;

namespace kestavData.Engine;

/// <summary>Appends little-endian values. A value that does not fit the format sets a sticky flag.</summary>
public sealed class rtDataEncoder
{
    /// <summary>A text must have fewer UTF-8 bytes than this.</summary>
    public const int TextLimit = 2000;

    readonly List<byte> m_listBuffer = [];

    public bool m_bIsError { get; internal set; }

    /// <summary>
    /// Copies the bytes, so later writes or a Reset don't change an array already handed out.
    /// </summary>
    public byte[] GetBuffer() => [.. m_listBuffer];

    public int GetFillBufferSize() => m_listBuffer.Count;

    public void Reset()
    {
        m_listBuffer.Clear();
        m_bIsError = false;
    }

    public void Write(ReadOnlySpan<byte> bytes) => m_listBuffer.AddRange(bytes);

    public void WriteLong(long value) => WriteNumber(value);

    public void WriteULong(ulong value) => WriteNumber(value);

    public void WriteInt(int value) => WriteNumber(value);

    public void WriteUInt(uint value) => WriteNumber(value);

    public void WriteShort(short value) => WriteNumber(value);

    public void WriteUShort(ushort value) => WriteNumber(value);

    public void WriteDouble(double value) => WriteLong(BitConverter.DoubleToInt64Bits(value));

    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));

    public void WriteByte(byte value) => m_listBuffer.Add(value);

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    /// <summary>
    /// Null and "" give the same bytes, a zero length, so a reader can't tell them apart. "abc"
    /// gives 03 00 61 62 63.
    /// </summary>
    public void WriteString(string? value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value ?? "");
        if (bytes.Length >= TextLimit)
        {
            // The text is replaced by an empty one, so the length prefix still agrees with what
            // follows and later fields stay aligned. 1999 bytes pass, 2000 don't.
            m_bIsError = true;
            bytes = [];
        }

        // The cast can't overflow, as the length is below TextLimit here.
        WriteUShort((ushort)bytes.Length);
        Write(bytes);
    }

    void WriteNumber<T>(T value) where T : IBinaryInteger<T>
    {
        // Eight bytes hold the widest type passed in, long or ulong. WriteLittleEndian returns the
        // size of the type, so a short appends two bytes: -2 becomes FE FF.
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        Write(bytes[..value.WriteLittleEndian(bytes)]);
    }
}
