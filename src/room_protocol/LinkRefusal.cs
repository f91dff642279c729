namespace Zorvel.RoomProtocol;

/// <summary>
/// Why the service takes no link from a client now: the 503 that answers the upgrade carries it by name in the header
/// <see cref="RoomRules.RefusalHeader"/>. Each holds when the service already holds all the links it may.
/// </summary>
public enum LinkRefusal
{
    /// <summary>The client's network holds as many links as any other, or one fewer.</summary>
    Network,

    /// <summary>No network holds more than one link, so none gives one up to another.</summary>
    Full,

    /// <summary>The client's network has taken many places from others in the last minute, which count as its own.</summary>
    Taken,
}
