/*
 * Typed reads go through Take, which checks the size against the bytes left and moves the position
 * only on success. After a failure a shorter read can still succeed: with 3 bytes left ReadInt
 * gives 0, yet ReadShort then takes 2 of them, so only the flag tells. SetData keeps the caller's
 * array without copying and leaves position and flag alone, so call Reset before reusing the
 * decoder.
 */
using System.Numerics;
using System.Text;

namespace kestavData.Engine;

/// <summary>Reads little-endian values. A read past the end gives zero and sets a sticky flag.</summary>
public sealed class rtDataDecoder
{
    byte[]? m_buffer;
    int m_nPosRead;
    int m_nBufferFillSize;

    public bool m_bIsError { get; private set; }

    public void SetData(byte[] bytes, int length)
    {
        m_buffer = bytes;
        m_nBufferFillSize = Math.Clamp(length, 0, bytes.Length);
    }

    public byte[]? GetBuffer() => m_buffer;

    public int GetFillBufferSize() => m_nBufferFillSize;

    public void Reset() => (m_buffer, m_nPosRead, m_bIsError, m_nBufferFillSize) = (null, 0, false, 0);

    public bool ValidReadSize(int size)
    {
        bool available = size <= m_nBufferFillSize - m_nPosRead;
        m_bIsError |= !available;
        return available;
    }

    public long ReadLong() => Read<long>(8);

    public ulong ReadULong() => Read<ulong>(8);

    public int ReadInt() => Read<int>(4);

    public uint ReadUInt() => Read<uint>(4);

    public short ReadShort() => Read<short>(2);

    public ushort ReadUShort() => Read<ushort>(2);

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public byte ReadByte() => Read<byte>(1);

    public bool ReadBool() => ReadByte() != 0;

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters.
    /// </summary>
    public string ReadString() => Encoding.UTF8.GetString(Take(ReadUShort()));

    /// <summary>
    /// All bits set is -1 in a signed type and the maximum in an unsigned one, which tells the two
    /// apart.
    /// </summary>
    T Read<T>(int size) where T : IBinaryInteger<T> => T.ReadLittleEndian(Take(size), isUnsigned: T.IsPositive(T.AllBitsSet));

    ReadOnlySpan<byte> Take(int size)
    {
        if (!ValidReadSize(size))
            return [];
        m_nPosRead += size;
        return m_buffer.AsSpan(m_nPosRead - size, size);
    }
}
