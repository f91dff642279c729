namespace Zorvel.RoomProtocol;

/// <summary>One connection to the room service, reliable and ordered both ways. It is opened once.</summary>
public interface IRoomLink
{
    /// <summary>
    /// Starts connecting. Events arrive on any thread, one at a time; however the connection fails or ends, the last is a
    /// <see cref="Disconnected"/>.
    /// </summary>
    void Open(Guid id, Action<RoomEvent> receive);

    /// <summary>Queues a request, also while the link is still connecting.</summary>
    void Send(RoomRequest request);

    /// <summary>Ends the connection once what is queued has gone out.</summary>
    void Close();
}
