using System.Numerics;

namespace Zorvel.Engine;

/// <summary>An orthographic view. Cameras draw by <see cref="Tier"/>, then <see cref="Depth"/>, lowest first; input goes the other way.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> active = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 6.4f;

    public float Depth { get; set; }

    /// <summary>Orders whole families of cameras whose depths are numbered apart.</summary>
    public int Tier { get; set; }

    /// <summary>Fills the screen with something opaque, so the cameras below it need not draw.</summary>
    public bool HidesBelow { get; set; }

    /// <summary>The lowest camera: the scene's own.</summary>
    public static Camera? Main => InOrder() is [var first, ..] ? first : null;

    internal Matrix4x4 WorldToScreenMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position.Native) * Matrix4x4.CreateScale(Zoom) * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);

    float Zoom => Screen.Height / (2 * Size);

    /// <summary>The camera of the canvas that an object is on.</summary>
    public static Camera? Of(Component target) => target.SceneObject.GetInParent<Canvas>()?.Camera ?? Main;

    public Vector2 WorldToScreen(Vector3 world) => (Vector2)(world - Transform.Position) * Zoom + Screen.Size / 2;

    public Vector3 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / Zoom + (Vector2)Transform.Position;

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 world) => WorldToScreen(world) * new Vector2(1f / Screen.Width, 1f / Screen.Height);

    public Vector3 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    /// <summary>An insertion sort: the list is nearly always in order already, and equals keep theirs.</summary>
    internal static List<Camera> InOrder()
    {
        for (int i = 1; i < active.Count; i++)
        {
            for (int j = i; j > 0 && (active[j].Tier, active[j].Depth).CompareTo((active[j - 1].Tier, active[j - 1].Depth)) < 0; j--)
                (active[j], active[j - 1]) = (active[j - 1], active[j]);
        }

        return active;
    }

    protected override void OnActivated() => active.Add(this);

    protected override void OnDeactivated() => active.Remove(this);
}
