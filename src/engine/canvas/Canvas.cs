namespace Zorvel.Engine;

/// <summary>The root of things to draw: a screen-sized rectangle in canvas units. Graphics outside a canvas are not drawn.</summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 100;

    internal static readonly List<Canvas> Active = [];

    /// <summary>With none, the canvas is part of the world: every camera draws it, over its own canvases, and it takes no input.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Makes an object a canvas, giving it the screen's size and the canvas's scale.</summary>
    public static Canvas AddTo(SceneObject target, Camera? camera)
    {
        target.Transform.Size = Screen.Size;
        target.Transform.LocalScale = Vector3.One / UnitsPerWorldUnit;
        return target.Attach(new Canvas { Camera = camera });
    }

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
