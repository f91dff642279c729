namespace Zorvel;

/// <summary>Spares drawing what is behind a full-screen page, while the page is at rest and covers it all.</summary>
public sealed class HidesBelowWhenOpaque : Component
{
    public CanvasGroup Group { get; set; } = null!;

    public Transform Window { get; set; } = null!;

    protected override void OnLateFrame() => Get<Camera>()!.HidesBelow = Group.Alpha >= 1 && Window.AnchoredPosition == Vector2.Zero;
}
