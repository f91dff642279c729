namespace Zorvel.RoomProtocol;

/// <summary>The deadlines and sizes that both ends keep.</summary>
public static class RoomRules
{
    public const string Path = "/rooms";

    /// <summary>The header of a refused upgrade that names its <see cref="LinkRefusal"/>.</summary>
    public const string RefusalHeader = "Room-Refusal";
    public const int MaxPacketBytes = 16 * 1024;
    public const int MaxNameLength = 256;
    public const int MaxTokenLength = 4096;
    public const int MaxProperties = 32;
    public const int MaxPropertyBytes = 1024;

    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan PauseLimit = TimeSpan.FromSeconds(30);

    /// <summary>How long a random join waits for a room that another client is about to create.</summary>
    public static readonly TimeSpan JoinHold = TimeSpan.FromSeconds(1);

    /// <summary>The longest time-to-live that counts down; a longer one is cut to this.</summary>
    public static readonly TimeSpan MaxTimeToLive = TimeSpan.FromMinutes(5);

    public static bool IsName(string? text) => text is { Length: > 0 and <= MaxNameLength };

    public static bool Fit(Dictionary<string, byte[]>? properties) =>
        properties is { Count: <= MaxProperties }
        && properties.All(entry => IsName(entry.Key) && entry.Value is { Length: <= MaxPropertyBytes });
}
