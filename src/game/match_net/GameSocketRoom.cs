using GameSocket;
using OkrumSocket;

namespace Zorvel;

/// <summary>Sends packets to the room.</summary>
public class GameSocketRoom(RoomView? view, GameSocketRecording? recording, string senderLoginId)
    : GameSocketSender(recording, senderLoginId)
{
    public override bool IsReady() => EngineObject.Exists(view);

    public override void SendPacket(PACKET_TYPE type, object packet, byte target)
    {
        // A packet to all comes back to our own controller, which records it.
        if (target != All)
            m_Recording?.RecordPacket(type, packet);
        view?.PacketCall(PacketConvert.StructureToByte(packet), (RoomTarget)target);
    }
}
