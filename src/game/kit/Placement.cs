namespace Zorvel;

/// <summary>Chainable placing for templates. Positions are from the parent's middle, y up, unless an anchor is given.</summary>
public static class Placement
{
    public static T At<T>(this T target, float x, float y) where T : Component
    {
        target.Transform.AnchoredPosition = new(x, y);
        return target;
    }

    /// <summary>Puts the object's middle at an offset from a corner or edge of its parent.</summary>
    public static T At<T>(this T target, Vector2 anchor, float x, float y) where T : Component
    {
        target.Transform.AnchorMin = target.Transform.AnchorMax = anchor;
        return target.At(x, y);
    }

    public static T Sized<T>(this T target, float width, float height) where T : Component
    {
        target.Transform.Size = new(width, height);
        return target;
    }

    public static T Sized<T>(this T target, float side) where T : Component => target.Sized(side, side);

    /// <summary>Covers the parent, less a margin; a negative one reaches beyond it.</summary>
    public static T Stretch<T>(this T target, float margin = 0) where T : Component => target.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T target, float left, float top, float right, float bottom) where T : Component
    {
        var rect = target.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, new(-left - right, -top - bottom));
        return target.At(left - (left + right) * rect.Pivot.X, bottom - (top + bottom) * rect.Pivot.Y);
    }

    public static T Pivoted<T>(this T target, Vector2 pivot) where T : Component
    {
        target.Transform.Pivot = pivot;
        return target;
    }

    public static T Scaled<T>(this T target, float scale) where T : Component => target.Scaled(scale, scale);

    public static T Scaled<T>(this T target, float x, float y) where T : Component
    {
        target.Transform.LocalScale = new(x, y, 1);
        return target;
    }

    public static T Turned<T>(this T target, float degrees) where T : Component
    {
        target.Transform.LocalEulerAngles = new(0, 0, degrees);
        return target;
    }

    public static T Named<T>(this T target, string name) where T : Component
    {
        target.Name = name;
        return target;
    }

    public static T Hidden<T>(this T target) where T : Component
    {
        target.SceneObject.SetActive(false);
        return target;
    }

    /// <summary>Lifts the object over everything of a lower order in its canvas.</summary>
    public static T Above<T>(this T target, int sortingOrder) where T : Component
    {
        target.SceneObject.SortingOrder = sortingOrder;
        return target;
    }

    public static T Tinted<T>(this T target, Color color) where T : Graphic
    {
        target.Color = color;
        return target;
    }

    public static T Faded<T>(this T target, float alpha) where T : Graphic => target.Tinted(target.Color.WithAlpha(alpha));

    public static T Glowing<T>(this T target) where T : Graphic
    {
        target.Additive = true;
        return target;
    }

    /// <summary>Makes a graphic stop the pointer. The kit's pictures and labels do not.</summary>
    public static T Blocking<T>(this T target) where T : Graphic
    {
        target.BlocksInput = true;
        return target;
    }

    /// <summary>Adds a component to the same object.</summary>
    public static T Add<T>(this Component target) where T : Component, new() => target.SceneObject.Add<T>();
}

public static class Anchor
{
    public static Vector2 Middle => Vector2.Half;
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 BottomRight => new(1, 0);
}
