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

    /// <summary>The service holds all the links it may, and the client's network holds the most of them: it takes no more from there.</summary>
    ServiceFull,
}
