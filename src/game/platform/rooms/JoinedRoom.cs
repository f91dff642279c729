namespace Zorvel;

/// <summary>The room the client is in, as the service last described it.</summary>
public sealed class JoinedRoom(string name, int maxPlayers)
{
    public string Name => name;

    public int MaxPlayers => maxPlayers;

    public bool IsOpen { get; internal set; }

    public bool IsVisible { get; internal set; }

    /// <summary>
    /// A <see cref="RoomClient.SetRoomAccess"/> has not been acknowledged yet. After closing a room, wait for this to clear before
    /// counting its players: until then somebody may still be on the way in.
    /// </summary>
    public bool IsAccessPending => PendingAccessChanges > 0;

    /// <summary>Everyone with a seat, inactive players included, in the order of first arrival.</summary>
    public IReadOnlyList<RoomPlayer> Players => Seated;

    public int PlayerCount => Seated.Count;

    public int ActivePlayerCount
    {
        get
        {
            int count = 0;
            foreach (var player in Seated)
                count += player.IsInactive ? 0 : 1;
            return count;
        }
    }

    public RoomPlayer? Master { get; internal set; }

    public IReadOnlyDictionary<string, object?> Properties => Stored;

    internal RoomProperties Stored { get; init; } = [];

    internal List<RoomPlayer> Seated { get; } = [];

    internal int PendingAccessChanges { get; set; }

    internal RoomPlayer? Find(int number) => Seated.Find(player => player.Number == number);
}
