using GameSocket;
using OkrumSocket;

namespace Zorvel;

/// <summary>Hands every packet, whatever its target, straight back to the match controller.</summary>
public class GameSocketSingle(IPacketReceiver? gameManager, string senderLoginId) : GameSocketSender(null, senderLoginId)
{
    readonly IPacketReceiver? m_GameManager = gameManager;

    public override void SendPacket(PACKET_TYPE type, object packet, byte target)
    {
        if (m_GameManager is not (null or EngineObject { IsGone: true }))
            m_GameManager.PacketCall(PacketConvert.StructureToByte(packet), default);
    }
}
