namespace Zorvel.Backend.Rooms;

/// <summary>
/// The bytes that wait to be written to all connections together. Each connection has its own bound, but many connections of
/// clients that read slowly could still fill the memory between them; past this bound, the connection with the most waiting is cut
/// until the new event fits, so that an honest client who keeps up is never the one to go.
/// </summary>
/// <param name="limit">The bound, read at each use.</param>
/// <param name="connections">Every open link, those saying goodbye included; read under the service's lock.</param>
sealed class RoomBacklog(Func<long> limit, IEnumerable<RoomSession> connections)
{
    long total;

    public long Total => Interlocked.Read(ref total);

    public void Add(long bytes) => Interlocked.Add(ref total, bytes);

    /// <summary>
    /// Cuts the connections that hold the most until this many more bytes fit. False when the one that asks was cut itself.
    /// Called under the service's lock.
    /// </summary>
    public bool MakeRoom(RoomSession asking, long bytes)
    {
        while (Total + bytes > limit())
        {
            var heaviest = asking;
            foreach (var connection in connections)
            {
                if (!connection.IsCut && connection.BacklogBytes > heaviest.BacklogBytes)
                    heaviest = connection;
            }

            // What is left is being written already, and goes by itself.
            if (heaviest.BacklogBytes == 0)
                return true;

            heaviest.Cut();
            if (heaviest == asking)
                return false;
        }

        return true;
    }
}
