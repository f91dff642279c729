namespace OkrumSocket;

/// <summary>Records to bytes and back. A record that was read has every text and every array, at its full count.</summary>
public static class PacketConvert
{
    /// <summary>The bytes of a text field: UTF-8, cut or filled with zeros.</summary>
    public const int TextSize = 64;

    public static ushort Size(object record) => Size(record.GetType());

    public static ushort Size<T>() where T : struct => Size(typeof(T));

    public static ushort Size(Type type) => checked((ushort)WireLayout.Of(type).Size);

    public static byte[] StructureToByte(object record)
    {
        var layout = WireLayout.Of(record.GetType());
        var bytes = new byte[layout.Size];
        layout.Write(bytes, record);
        return bytes;
    }

    public static object? ByteToStructure(byte[]? data, Type type, int nSize) => ByteToStructureOffset(data, 0, type, nSize);

    public static T? ByteToStructure<T>(byte[]? data, int nSize) where T : struct => (T?)ByteToStructure(data, typeof(T), nSize);

    /// <summary>Null unless <paramref name="nSize"/> is the type's size and the array holds that many bytes from the start on.</summary>
    public static object? ByteToStructureOffset(byte[]? data, int start, Type type, int nSize)
    {
        var layout = WireLayout.Of(type);
        bool fits = data != null && nSize == layout.Size && start >= 0 && data.Length - start >= nSize;
        return fits ? layout.Read(data.AsSpan(start, nSize)) : null;
    }

    public static PACKET_HEADER? ReadHeader(byte[]? packet) => ByteToStructure<PACKET_HEADER>(packet, Constant.SIZE_PACKET_HEADER);

    /// <summary>Reads a received packet at the size its header gives. False means the packet is to be dropped.</summary>
    public static bool TryRead<T>(byte[]? packet, out T record) where T : struct
    {
        var read = ReadHeader(packet) is { } header ? ByteToStructure<T>(packet, header.sSize) : null;
        record = read.GetValueOrDefault();
        return read.HasValue;
    }
}
