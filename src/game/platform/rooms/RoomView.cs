namespace Zorvel;

/// <summary>A scene's handle on the room's packets. They go to the <see cref="IPacketReceiver"/> on the same object.</summary>
public sealed class RoomView : Component
{
    IPacketReceiver? receiver;

    public void PacketCall(byte[] packet, RoomTarget target) => RoomNetwork.Client.PacketCall(packet, target);

    protected override void OnCreate() => RoomNetwork.Client.Receiver = receiver = Get<IPacketReceiver>();

    protected override void OnDestroy()
    {
        if (RoomNetwork.Client.Receiver == receiver)
            RoomNetwork.Client.Receiver = null;
    }
}
