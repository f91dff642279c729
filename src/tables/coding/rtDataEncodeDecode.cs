/*
 * Pairs one encoder with one decoder, and the direction given to each call decides which of them
 * works on the caller's variable. Single values go through Code, which picks a read or a write;
 * arrays go through CodeArray, which codes a count and then hands each element to the matching
 * single-value overload. To decode, call SetDecodeBuffer first; to encode, make the calls and then
 * take the bytes with GetEncodeInfo. Errors gather in the two halves, so HasError can be asked
 * once after many values.
 */
using System.Globalization;
using kestavData.Util;

namespace kestavData.Engine;

/// <summary>Codes a value in either direction, so that a row lists its columns only once.</summary>
public sealed class rtDataEncodeDecode : IDisposable
{
    readonly rtDataEncoder m_dataEncoder = new();
    readonly rtDataDecoder m_dataDecoder = new();

    /// <summary>
    /// Func and Action can't pass a parameter by reference, which the element overloads need in
    /// order to fill an array slot.
    /// </summary>
    delegate void ElementCoder<T>(ENCODEDECODE direction, ref T value);

    public bool HasError() => m_dataDecoder.m_bIsError || m_dataEncoder.m_bIsError;

    /// <summary>
    /// The result is true whatever the size; a buffer that is too short shows up in HasError once a
    /// read runs past its end.
    /// </summary>
    public bool SetDecodeBuffer(byte[] bytes, int size)
    {
        m_dataDecoder.SetData(bytes, size);
        return true;
    }

    public void GetDecodeInfo(out byte[]? bytes, out int size) =>
        (bytes, size) = (m_dataDecoder.GetBuffer(), m_dataDecoder.GetFillBufferSize());

    public void GetEncodeInfo(out byte[] bytes, out int size) =>
        (bytes, size) = (m_dataEncoder.GetBuffer(), m_dataEncoder.GetFillBufferSize());

    public void ReSet()
    {
        m_dataEncoder.Reset();
        m_dataDecoder.Reset();
    }

    public void Dispose() => ReSet();

    public void EncodeDecode(ENCODEDECODE direction, ref int value) =>
        Code(direction, ref value, m_dataDecoder.ReadInt, m_dataEncoder.WriteInt);

    public void EncodeDecode(ENCODEDECODE direction, ref long value) =>
        Code(direction, ref value, m_dataDecoder.ReadLong, m_dataEncoder.WriteLong);

    public void EncodeDecode(ENCODEDECODE direction, ref ulong value) =>
        Code(direction, ref value, m_dataDecoder.ReadULong, m_dataEncoder.WriteULong);

    public void EncodeDecode(ENCODEDECODE direction, ref uint value) =>
        Code(direction, ref value, m_dataDecoder.ReadUInt, m_dataEncoder.WriteUInt);

    public void EncodeDecode(ENCODEDECODE direction, ref short value) =>
        Code(direction, ref value, m_dataDecoder.ReadShort, m_dataEncoder.WriteShort);

    public void EncodeDecode(ENCODEDECODE direction, ref ushort value) =>
        Code(direction, ref value, m_dataDecoder.ReadUShort, m_dataEncoder.WriteUShort);

    public void EncodeDecode(ENCODEDECODE direction, ref double value) =>
        Code(direction, ref value, m_dataDecoder.ReadDouble, m_dataEncoder.WriteDouble);

    public void EncodeDecode(ENCODEDECODE direction, ref float value) =>
        Code(direction, ref value, m_dataDecoder.ReadFloat, m_dataEncoder.WriteFloat);

    public void EncodeDecode(ENCODEDECODE direction, ref byte value) =>
        Code(direction, ref value, m_dataDecoder.ReadByte, m_dataEncoder.WriteByte);

    public void EncodeDecode(ENCODEDECODE direction, ref bool value) =>
        Code(direction, ref value, m_dataDecoder.ReadBool, m_dataEncoder.WriteBool);

    public void EncodeDecode(ENCODEDECODE direction, ref string value) =>
        Code(direction, ref value, m_dataDecoder.ReadString, m_dataEncoder.WriteString);

    /// <summary>
    /// ToBinary packs the ticks and the kind into one long, so UTC or local survives the round
    /// trip. A long that holds no valid date makes FromBinary throw instead of setting the error
    /// flag.
    /// </summary>
    public void EncodeDecode(ENCODEDECODE direction, ref DateTime value) =>
        Code(direction, ref value, () => DateTime.FromBinary(m_dataDecoder.ReadLong()), date => m_dataEncoder.WriteLong(date.ToBinary()));

    public void EncodeDecode(ENCODEDECODE direction, ref rtDataEnum.TABLE value) =>
        Code(direction, ref value, () => (rtDataEnum.TABLE)m_dataDecoder.ReadInt(), table => m_dataEncoder.WriteInt((int)table));

    /// <summary>Four bytes, whatever the enumeration's own storage.</summary>
    public void EncodeDecodeEnum<T>(ENCODEDECODE direction, ref T value) where T : struct
    {
        // The struct constraint also admits plain numbers and other structs, so the type is
        // checked at run time.
        if (!typeof(T).IsEnum)
            throw new ArgumentException("EncodeDecodeEnum 열거체가 아닌 값이 들어 왔습니다.");
        // Decoding turns the number into decimal text for the enumeration parser, so a stored 2 is
        // looked up as "2". The invariant culture keeps the sign of a negative number independent
        // of the machine's settings.
        if (direction == ENCODEDECODE.Decode)
            value = dataStringToenum.GetStringToEnum<T>(m_dataDecoder.ReadInt().ToString(CultureInfo.InvariantCulture));
        else
            m_dataEncoder.WriteInt(Convert.ToInt32(value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The array type fixes T, and T selects the EncodeDecode overload that codes each element. A
    /// new array type therefore needs a single-value overload first.
    /// </summary>
    public void EncodeDecode(ENCODEDECODE direction, ref int[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref long[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref ulong[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref uint[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref short[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref ushort[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref double[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref float[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref byte[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref bool[]? values) => CodeArray(direction, ref values, EncodeDecode);

    public void EncodeDecode(ENCODEDECODE direction, ref string[]? values) => CodeArray(direction, ref values, EncodeDecode);

    /// <summary>
    /// Both delegates are passed in but only one runs, so encoding leaves the variable unchanged
    /// and doesn't touch the decoder.
    /// </summary>
    static void Code<T>(ENCODEDECODE direction, ref T value, Func<T> read, Action<T> write)
    {
        if (direction == ENCODEDECODE.Decode)
            value = read();
        else
            write(value);
    }

    /// <summary>
    /// The layout is a short count followed by the elements: two ints are read back as 2 + 4 + 4 =
    /// 10 bytes. Null and empty arrays both encode as count 0.
    /// </summary>
    void CodeArray<T>(ENCODEDECODE direction, ref T[]? values, ElementCoder<T> element)
    {
        short count = 0;
        if (direction == ENCODEDECODE.Encode && values != null)
        {
            // An array above 32767 elements can't be counted in a short. It sets the error flag
            // and is coded as empty, so 40000 elements give count 0 and the loop below writes
            // none.
            m_dataEncoder.m_bIsError |= values.Length > short.MaxValue;
            count = values.Length > short.MaxValue ? (short)0 : (short)values.Length;
        }

        // Encoding writes the count found above, while decoding replaces the 0 with the stored
        // count.
        EncodeDecode(direction, ref count);
        // Stored bytes FF FF read as -1. This throws, unlike a short buffer, which gives zeros and
        // the flag.
        if (count < 0)
            throw new InvalidDataException($"negative array count({count})");
        // With count 0 the caller's variable keeps what it held before, so start from null or an
        // empty array when decoding.
        if (direction == ENCODEDECODE.Decode && count > 0)
            values = new T[count];
        // A count above 0 means the array exists: encoding took the count from it, and decoding
        // has just allocated it.
        for (int i = 0; i < count; i++)
            element(direction, ref values![i]);
    }
}
