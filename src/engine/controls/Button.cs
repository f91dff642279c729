namespace Zorvel.Engine;

/// <summary>Calls its listeners, in order, when a graphic on it or below it is tapped.</summary>
public class Button : Component, IPressHandler
{
    const float SunkScale = 0.93f, SunkDrop = 3, SinkSpeed = 18, DisabledAlpha = 0.5f;

    readonly List<Action> listeners = [];
    [NotCopied] bool held;
    [NotCopied] float sunk;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (Face != null)
                Face.SceneObject.GetOrAdd<CanvasGroup>().Alpha = value ? 1 : DisabledAlpha;
        }
    } = true;

    /// <summary>A child that sinks while pressed and dims while not interactable. The button itself stays free for tweens.</summary>
    public Transform? Face { get; set; }

    /// <summary>Runs before the listeners and is not one of them: the click sound.</summary>
    public Action? Feedback { get; set; }

    public bool IsUsable => Interactable && IsRunning && CanvasGroup.Allows(Transform);

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void OnPress(PointerEvent pointer) => held = IsUsable;

    public void OnRelease(PointerEvent pointer) => held = false;

    public void OnTap(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Log.Guard(Feedback);
        foreach (var listener in listeners.ToArray())
            Log.Guard(listener);
    }

    protected override void OnDeactivated()
    {
        held = false;
        Sink(0);
    }

    private protected override void OnAnimate() => Sink(Scalar.MoveTowards(sunk, held ? 1 : 0, SinkSpeed * Time.UnscaledDelta));

    void Sink(float amount)
    {
        if (amount == sunk || Face == null)
            return;
        sunk = amount;
        Face.LocalScale = Vector3.One * Scalar.Lerp(1, SunkScale, sunk);
        Face.AnchoredPosition = Vector2.Down * (SunkDrop * sunk);
    }
}
