namespace Zorvel.RoomProtocol;

/// <summary>Why a room could not be created or entered.</summary>
public static class RoomErrorCode
{
    public const short NameTaken = 32766;
    public const short RoomGone = 32758;
    public const short UnknownRejoiner = 32748;
    public const short NoMatchingRoom = 1;
    public const short InvalidRequest = 2;

    /// <summary>The player has made, or holds, as many rooms as the service allows for now.</summary>
    public const short TooManyRooms = 3;
}
