namespace Zorvel.Engine;

/// <summary>Plays one clip at a time, by name. A hidden player plays nothing.</summary>
public sealed class ClipPlayer : ClipRunner
{
    /// <summary>The first clip, unless another is set.</summary>
    public Clip? DefaultClip { get => field ?? (Clips.Count > 0 ? Clips[0] : null); set; }

    public bool PlayOnActivation { get; set; }

    public bool IsPlaying => Current != null;

    public bool IsPlayingClip(string name) => Current?.Name == name;

    public bool Play() => Play(DefaultClip);

    /// <summary>Starts the clip from its beginning, unless it is a loop that already runs. False when nothing plays.</summary>
    public bool Play(string? name) => Play(Require(name));

    /// <summary>Leaves everything as it stands.</summary>
    public void Stop() => Begin(null);

    protected override void OnActivated()
    {
        if (PlayOnActivation && !IsPlaying)
            Play();
    }

    private protected override void OnAnimate()
    {
        Advance();
        if (HasEnded)
            Stop();
    }

    bool Play(Clip? clip)
    {
        if (clip == null || !SceneObject.ActiveInHierarchy)
            return false;
        if (!clip.Loop || clip != Current)
            Begin(clip);
        return true;
    }
}
