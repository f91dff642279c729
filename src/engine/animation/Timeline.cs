/*
 * Plays Clips[0] on the play head of ClipRunner, with a pause flag on top. Pausing keeps the clip
 * and head, so Play resumes there; Stop drops both, whether called directly, by OnAnimate at the
 * clip's end or on deactivation.
 */
namespace Zorvel.Engine;

/// <summary>Plays its one clip, and says when it stops or pauses.</summary>
public sealed class Timeline : ClipRunner
{
    [field: NotCopied] public event Action? Stopped;

    [field: NotCopied] public event Action? Paused;

    [field: NotCopied] public bool IsPaused { get; private set; }

    public bool IsPlaying => Current != null && !IsPaused;

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Play()
    {
        IsPaused = false;
        if (Current == null && Clips.Count > 0 && SceneObject.ActiveInHierarchy)
            Begin(Clips[0]);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPaused = true;
        Log.Guard(Paused);
    }

    public void Stop()
    {
        if (Current == null)
            return;
        IsPaused = false;
        // Cleared before the event, so a Stopped handler may call Play again.
        Begin(null);
        Log.Guard(Stopped);
    }

    /// <summary>
    /// Replaces the base's bare Begin(null), so that hiding the object also raises Stopped.
    /// </summary>
    protected override void OnDeactivated() => Stop();

    private protected override void OnAnimate()
    {
        if (IsPaused)
            return;
        Advance();
        if (HasEnded)
            Stop();
    }
}
