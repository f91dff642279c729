namespace OkrumSocket;

/// <summary>The first eight bytes of every packet.</summary>
public struct PACKET_HEADER
{
    /// <summary>The size of the whole record, header included.</summary>
    public ushort sSize;
    public ushort sType;

    /// <summary>Always 0.</summary>
    public uint nCheckSum;
}

public static class Constant
{
    public const int SIZE_PACKET_SIZE = 2;
    public const int SIZE_PACKET_TYPE = 2;
    public const int SIZE_PACKET_CHECKSUM = 4;
    public const int SIZE_PACKET_HEADER = SIZE_PACKET_SIZE + SIZE_PACKET_TYPE + SIZE_PACKET_CHECKSUM;
    public const int VARIABLE_PACKET = -1;

    /// <summary>Bounds the packets of <see cref="SocketClient"/> only.</summary>
    public const int MAX_PACKET_LEN = 4096;
}
