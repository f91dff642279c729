namespace Zorvel;

public enum RoomAuthType { None, Custom }

/// <summary>Who the client says it is. Whatever the type, the service believes it only with that player's access token.</summary>
public sealed record RoomAuthValues(string UserId, RoomAuthType AuthType = RoomAuthType.None);
