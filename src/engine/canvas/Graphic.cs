namespace Zorvel.Engine;

/// <summary>Something drawn in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>See <see cref="Mask"/>.</summary>
    public bool OutsideMask { get; set; }

    /// <summary>The sprite whose page it draws from, if any.</summary>
    internal virtual Sprite? PaintedSprite => null;

    internal abstract void Draw(Painter painter, float alpha);
}
