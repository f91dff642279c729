namespace Zorvel;

/// <summary>Turns the advertising service's events into an availability flag and one outcome for each video.</summary>
public class Ads : PersistentSingleton<Ads>
{
    const float PollSeconds = 5;

    public bool m_bRewardedVideoAvailability;

    float m_fReadyTime;
    Action<bool>? EventDone;

    static IRewardedVideo Video => PlatformServices.Video;

    public void Init() => Video.Init(Application.Settings("Ads:AppKey") ?? "");

    /// <param name="done">Told whether the reward was earned.</param>
    public void OnShowRewardedVideo(string placement, Action<bool>? done)
    {
        EventDone = done;
        Video.Show(placement);
    }

    public bool IsRewardedVideoAvailability() => m_bRewardedVideoAvailability;

    public void CallEventDone(bool rewarded)
    {
        (var done, EventDone) = (EventDone, null);
        done?.Invoke(rewarded);
    }

    // Not at the first frame: the service may announce its first video before that.
    protected override void OnCreate()
    {
        base.OnCreate();
        Video.AvailabilityChanged += SetAvailability;
        Video.Happened += OnVideoEvent;
    }

    protected override void OnFrame()
    {
        if (m_bRewardedVideoAvailability)
            return;
        m_fReadyTime += Time.UnscaledDelta;
        if (m_fReadyTime >= PollSeconds)
            SetAvailability(Video.IsAvailable);
    }

    void SetAvailability(bool available) => (m_bRewardedVideoAvailability, m_fReadyTime) = (available, 0);

    void OnVideoEvent(VideoEvent happening)
    {
        if (happening is VideoEvent.Rewarded or VideoEvent.Closed or VideoEvent.ShowFailed)
            CallEventDone(happening == VideoEvent.Rewarded);
    }
}
