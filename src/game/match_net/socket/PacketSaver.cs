/*
 * Holds packets of different types in one list through the common base SPacket. GetRPacket only
 * looks at the oldest, or gives null when there is none; CompleteRPacket removes it, so a packet
 * stays first until its handling is done.
 */
namespace OkrumSocket;

/// <summary>Received packets kept for later, oldest first.</summary>
public class PacketSaver
{
    readonly List<SPacket> m_listRecievePacket = [];

    public void AddRPacket<T>(int packetType, T packet) =>
        m_listRecievePacket.Add(new SPacketInfo<T> { m_nPacketType = packetType, m_packet = packet });

    public SPacket? GetRPacket() => m_listRecievePacket.FirstOrDefault();

    public void CompleteRPacket()
    {
        if (IsPacketSaved())
            m_listRecievePacket.RemoveAt(0);
    }

    public bool IsPacketSaved() => m_listRecievePacket.Count > 0;
}

public class SPacket
{
    public int m_nPacketType;
}

public class SPacketInfo<T> : SPacket
{
    public required T m_packet;
}
