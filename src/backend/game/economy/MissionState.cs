namespace Zorvel.Backend.Game;

public sealed class MissionState
{
    public List<MissionProgress> Records { get; set; } = [];

    /// <summary>The day and the week that the daily and the weekly records count for.</summary>
    public DateTimeOffset Day { get; set; }
    public DateTimeOffset Week { get; set; }

    /// <summary>The daily track: missions completed today, and a bit for each count whose box is claimed.</summary>
    public int TrackCount { get; set; }
    public int TrackClaimed { get; set; }
}

public sealed record MissionProgress(long Id, int Index)
{
    public int Count { get; set; }
    public MissionStateType State { get; set; }

    /// <summary>Changed since the client last heard of it.</summary>
    public bool Untold { get; set; }
}
