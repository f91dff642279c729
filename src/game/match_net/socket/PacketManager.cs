using System.Buffers.Binary;
using static OkrumSocket.Constant;

namespace OkrumSocket;

/// <summary>Cuts whole packets out of the received bytes.</summary>
public class PacketManager(int size) : BufferManager(size)
{
    readonly byte[] pPacketSize = new byte[SIZE_PACKET_SIZE];
    readonly byte[] pPacketHeader = new byte[SIZE_PACKET_HEADER];
    readonly byte[] pPacketTemp = new byte[MAX_PACKET_LEN];
    int takenLength;

    /// <summary>The next packet claims an impossible length, so no later packet can be found. The ring has been emptied.</summary>
    public event Action? Corrupted;

    /// <summary>The header of the next packet once all of it has arrived. Consumes nothing.</summary>
    public PACKET_HEADER? CheckPacket()
    {
        if (NextLength() == null)
            return null;

        Pop(pPacketHeader, SIZE_PACKET_HEADER, peek: true);
        return PacketConvert.ReadHeader(pPacketHeader);
    }

    /// <summary>Takes the next packet; one of another size than the type's is consumed and gives null.</summary>
    public object? GetPacket(Type type) => PopPacket() < 0 ? null : PacketConvert.ByteToStructure(pPacketTemp, type, takenLength);

    /// <summary>Takes the next packet and returns the offset of its body, or -1 when no whole packet is held.</summary>
    public int PopPacket()
    {
        if (NextLength() is not { } length)
            return -1;

        takenLength = Pop(pPacketTemp, length);
        return SIZE_PACKET_HEADER;
    }

    /// <summary>Reads a record from the packet last taken and moves the offset past it.</summary>
    public object? ReadStructure(ref int offset, Type type)
    {
        int recordSize = PacketConvert.Size(type);
        if (offset < 0 || takenLength - offset < recordSize)
            return null;

        offset += recordSize;
        return PacketConvert.ByteToStructureOffset(pPacketTemp, offset - recordSize, type, recordSize);
    }

    /// <summary>Reads the rest of the packet last taken as a row of records.</summary>
    public bool ReadStructureAry<T>(int offset, List<T> list) where T : struct
    {
        int remaining = takenLength - offset, recordSize = PacketConvert.Size<T>();
        if (offset < 0 || remaining < 0 || remaining % recordSize != 0)
        {
            Log.Error($"ReadStructureAry Fail : {typeof(T)} ({remaining} / {recordSize}");
            return false;
        }

        while (ReadStructure(ref offset, typeof(T)) is T record)
            list.Add(record);
        return true;
    }

    int? NextLength()
    {
        if (Size() < SIZE_PACKET_HEADER)
            return null;

        Pop(pPacketSize, SIZE_PACKET_SIZE, peek: true);
        int length = BinaryPrimitives.ReadUInt16LittleEndian(pPacketSize);
        if (length is >= SIZE_PACKET_HEADER and <= MAX_PACKET_LEN)
            return Size() >= length ? length : null;

        Clear();
        Corrupted?.Invoke();
        return null;
    }
}
