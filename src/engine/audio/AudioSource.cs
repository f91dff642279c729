namespace Zorvel.Engine;

/// <summary>Plays clips. Whether it is playing follows the clip's length on the engine's clock, not the device.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] readonly List<IVoice> voices = [];
    [NotCopied] double endTime;
    [NotCopied] double? pausedWithRemaining;

    /// <summary>Changing it stops what plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            foreach (var voice in voices)
                voice.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => pausedWithRemaining == null && Time.UnscaledElapsed < endTime;

    /// <summary>Plays <see cref="Clip"/> from its start, or goes on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (pausedWithRemaining is { } remaining)
        {
            (endTime, pausedWithRemaining) = (Time.UnscaledElapsed + remaining, null);
            voices.ForEach(voice => voice.SetPaused(false));
            return;
        }

        Stop();
        Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is sounding.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (!IsPlaying)
            Stop();
        Start(clip, loop: false);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedWithRemaining = endTime - Time.UnscaledElapsed;
        voices.ForEach(voice => voice.SetPaused(true));
    }

    public void Stop()
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        (endTime, pausedWithRemaining) = (0, null);
    }

    protected override void OnDeactivated() => Stop();

    void Start(AudioClip? clip, bool loop)
    {
        if (clip == null || !SceneObject.ActiveInHierarchy)
            return;
        endTime = loop ? double.PositiveInfinity : Math.Max(endTime, Time.UnscaledElapsed + clip.Length);
        if (IAudioDevice.Current?.Start(clip, loop, Volume) is { } voice)
            voices.Add(voice);
    }
}
