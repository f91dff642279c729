namespace Zorvel.RoomProtocol;

public enum DisconnectCause
{
    None,
    ExceptionOnConnect,
    NameLookupFailed,
    InvalidServerAddress,

    /// <summary>An open connection broke.</summary>
    Exception,

    /// <summary>The service heard nothing from the client for too long.</summary>
    ServerTimeout,

    /// <summary>The client heard nothing from the service for too long.</summary>
    ClientTimeout,
    ByServerLogic,
    ByServerUnspecified,
    InvalidAuthentication,
    ByClientLogic,

    /// <summary>
    /// The service holds all the links it may, and none gives way to this client now: each network holds one at most, or the
    /// client's network has taken many places from others in the last minute.
    /// </summary>
    ServiceFull,

    /// <summary>
    /// The service holds all the links it may, and the client's network holds as many of them as any other, or one fewer: it takes
    /// no more from there.
    /// </summary>
    NetworkFull,
}
