/*
 * Plays VideoSheet where a rewarded ad would run and reports its course as VideoEvents. Init makes
 * it available; Show raises the opening events, and the sheet's closed callback then frees it for
 * another showing and raises Closed, with Ended and Rewarded first if the film ran out.
 */
namespace Zorvel;

/// <summary>Plays a short film of our own in place of an advertisement.</summary>
public sealed class SimulatedVideo : IRewardedVideo
{
    bool showing;

    public event Action<bool>? AvailabilityChanged;

    public event Action<VideoEvent>? Happened;

    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            MainThread.Post(() => AvailabilityChanged?.Invoke(value));
        }
    }

    public void Init(string appKey) => IsAvailable = true;

    public void Show(string placement)
    {
        if (!IsAvailable || showing)
        {
            Raise(VideoEvent.ShowFailed);
            return;
        }

        showing = true;
        Raise(VideoEvent.Opened, VideoEvent.Started, VideoEvent.Impression);
        VideoSheet.Show(closed: watched =>
        {
            showing = false;
            Raise(watched ? [VideoEvent.Ended, VideoEvent.Rewarded, VideoEvent.Closed] : [VideoEvent.Closed]);
        });
    }

    /// <summary>
    /// One post delivers the whole batch in array order, so Rewarded reaches listeners before
    /// Closed.
    /// </summary>
    void Raise(params VideoEvent[] events) => MainThread.Post(() => Array.ForEach(events, happening => Happened?.Invoke(happening)));
}
