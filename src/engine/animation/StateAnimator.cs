namespace Zorvel.Engine;

/// <summary>
/// Is always in one state, each a clip; it enters the first on activation. A state that has ended holds its last pose, or
/// gives way to <see cref="IdleState"/>.
/// </summary>
public sealed class StateAnimator : ClipRunner
{
    public string? IdleState { get; set; }

    public string CurrentState => Current?.Name ?? "";

    /// <summary>Runs past 1, for a loop and for a state that holds.</summary>
    public float NormalizedTime => Progress;

    public bool IsInState(string name) => CurrentState == name;

    /// <summary>Enters a state from its beginning.</summary>
    public void Play(string? name)
    {
        if (Require(name) is { } state && SceneObject.ActiveInHierarchy)
            Begin(state);
    }

    protected override void OnActivated()
    {
        if (Current == null && Clips.Count > 0)
            Begin(Clips[0]);
    }

    private protected override void OnAnimate()
    {
        Advance();
        if (HasEnded && IdleState != null && CurrentState != IdleState)
            Play(IdleState);
    }
}
