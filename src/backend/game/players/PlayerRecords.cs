namespace Zorvel.Backend.Game;

[Flags]
public enum TutorialSteps
{
    None = 0,
    FirstMatch = 2,
    SecondMatch = 4,
    Wheel = 16,
}

public sealed record OwnedItem(long Id, int Index, DateTimeOffset CreatedAt)
{
    public long Count { get; set; }

    /// <summary>A character that is worn, or a part that stands in its mini world.</summary>
    public bool Equipped { get; set; }
}

public sealed record MiniWorld(long Id, int Package)
{
    public int Placed { get; set; }
    public bool PackageRewarded { get; set; }
    public bool CollectionRewarded { get; set; }
}

public sealed record Photo(int Slot, string File, string Thumbnail);

public sealed record PushAddress(string UserId, string Token);

public sealed record PendingGift(long Id, Gift Gift);

/// <summary>A count that starts again each day.</summary>
public readonly record struct DailyCount(DateTimeOffset Day, int Count)
{
    public int On(DateTimeOffset day) => day <= Day ? Count : 0;

    public DailyCount OneMore(DateTimeOffset day) => new(day, On(day) + 1);
}
