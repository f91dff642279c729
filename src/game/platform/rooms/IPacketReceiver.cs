namespace Zorvel;

/// <summary>Where match packets arrive: the match controller.</summary>
public interface IPacketReceiver
{
    void PacketCall(byte[] packet, RoomMessageInfo info);
}

/// <summary>Who sent a packet; nobody when it came through the loop-back transport.</summary>
public readonly record struct RoomMessageInfo(RoomPlayer? Sender);

public enum RoomTarget : byte { All = 0, Others = 1 }
