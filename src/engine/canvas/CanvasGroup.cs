namespace Zorvel.Engine;

/// <summary>Fades or mutes an object together with everything below it. Nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When false, input passes through.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, the controls below still stop input but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    internal static bool Allows(Transform? target) => target is null || (target.SceneObject.Group?.Interactable != false && Allows(target.Parent));
}
