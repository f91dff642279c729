using GameSocket;
using OkrumSocket;
using Zorvel;
using static kestavData.CommDefine;

namespace ZorvelTest;

/// <summary>A sender that records its packets and sends nothing.</summary>
public sealed class GameSocketTest : GameSocketSender
{
    public GameSocketTest(string logId) : base(new GameSocketRecording(logId), logId) =>
        Recording.OnStartRecord(GameModeType.GMT_None, logId);

    public GameSocketRecording Recording => m_Recording!;

    public override void SendPacket(PACKET_TYPE type, object packet, byte target)
    {
        // The bytes go nowhere, but a record that cannot be written should fail here as it would in a match.
        PacketConvert.StructureToByte(packet);
        if (target != All)
            Recording.RecordPacket(type, packet);
    }
}
