namespace Zorvel;

public enum VideoEvent { Opened, Started, Impression, Clicked, Ended, Rewarded, Closed, ShowFailed }

/// <summary>The advertising service. Its events come on the main thread.</summary>
public interface IRewardedVideo
{
    event Action<bool>? AvailabilityChanged;

    event Action<VideoEvent>? Happened;

    bool IsAvailable { get; }

    void Init(string appKey);

    void Show(string placement);
}
