namespace Zorvel.Engine;

/// <summary>What the three kinds of player share: a set of clips and a play head.</summary>
public abstract class ClipRunner : Component
{
    readonly List<Clip> clips = [];
    [NotCopied] int nextCue, laps, run, startFrame;
    [NotCopied] float head;

    public IReadOnlyList<Clip> Clips => clips;

    public float Speed { get; set; } = 1;

    [field: NotCopied]
    private protected Clip? Current { get; private set; }

    /// <summary>Clip lengths played so far. It runs on past 1 after a clip has ended.</summary>
    private protected float Progress => Current == null ? 0 : laps + head / MathF.Max(Current.Length, 1e-4f);

    private protected bool HasEnded => Current is { Loop: false } && head >= Current.Length && nextCue == Current.Cues.Count && startFrame != Time.FrameCount;

    /// <summary>Adds a clip to fill in. The first one added is the default.</summary>
    public Clip Add(string name)
    {
        var clip = new Clip(name);
        clips.RemoveAll(other => other.Name == name);
        clips.Add(clip);
        return clip;
    }

    public Clip? GetClip(string? name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private protected Clip? Require(string? name)
    {
        var clip = GetClip(name);
        if (clip == null && !string.IsNullOrEmpty(name))
            Log.Missing("clip", $"{name} (on {Name})");
        return clip;
    }

    /// <summary>Shows the clip's first pose at once; null stops. Time starts to count in the next frame.</summary>
    private protected void Begin(Clip? clip)
    {
        (Current, head, nextCue, laps, startFrame) = (clip, 0, 0, 0, Time.FrameCount);
        run++;
        clip?.Sample(0);
    }

    private protected void Advance()
    {
        if (Current is not { } clip || startFrame == Time.FrameCount)
            return;
        bool wasOver = HasEnded && head > 0;
        head += Time.Delta * Speed;
        if (wasOver)
            return;

        // An event may play another clip or hide the object; then this run has nothing more to say.
        int thisRun = run;
        while (clip.Loop && clip.Length > 0 && head >= clip.Length)
        {
            if (!RaiseCues(clip, clip.Length, thisRun))
                return;
            (head, nextCue) = (head - clip.Length, 0);
            laps++;
        }

        if (RaiseCues(clip, head, thisRun))
            clip.Sample(head);
    }

    protected override void OnDeactivated() => Begin(null);

    bool RaiseCues(Clip clip, float until, int thisRun)
    {
        while (run == thisRun && nextCue < clip.Cues.Count && clip.Cues[nextCue].Time <= until)
        {
            var cue = clip.Cues[nextCue++];
            clip.Sample(cue.Time);
            Log.Guard(cue.Callback);
        }

        return run == thisRun;
    }
}
