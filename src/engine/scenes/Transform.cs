using System.Numerics;

namespace Zorvel.Engine;

/// <summary>
/// Where an object is: its place in the tree, and a rectangle anchored in its parent's. Sizes are canvas units, and
/// every value is right as soon as it is set.
/// </summary>
public sealed partial class Transform : Component
{
    Vector2 anchoredPosition, sizeDelta, anchorMin = Vector2.Half, anchorMax = Vector2.Half, pivot = Vector2.Half;
    Vector3 localScale = Vector3.One, localAngles;
    float depth;
    [NotCopied] Matrix4x4 localMatrix;
    [NotCopied] bool matrixKnown;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => (anchoredPosition, matrixKnown) = (value, false); }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, unless it stretches.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    public Vector3 LocalPosition
    {
        get => (Vector3)(AnchorPoint + anchoredPosition) with { Z = depth };
        set => (AnchoredPosition, depth) = ((Vector2)value - AnchorPoint, value.Z);
    }

    public Vector3 LocalScale { get => localScale; set => (localScale, matrixKnown) = (value, false); }

    /// <summary>Degrees; they read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles { get => localAngles; set => (localAngles, matrixKnown) = (Quaternion.Wrap(value), false); }

    public Quaternion LocalRotation { get => Quaternion.Euler(localAngles); set => LocalEulerAngles = value.EulerAngles; }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales from the top of the tree down to here.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    internal Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal ref readonly Matrix4x4 LocalMatrix
    {
        get
        {
            if (!matrixKnown)
            {
                localMatrix = Matrix4x4.CreateScale(localScale.Native);
                if (localAngles != Vector3.Zero)
                    localMatrix *= Matrix4x4.CreateFromQuaternion(LocalRotation.Value);
                localMatrix.Translation = LocalPosition.Native;
                matrixKnown = true;
            }

            return ref localMatrix;
        }
    }

    Vector2 AnchorSpan => Parent is null || anchorMin == anchorMax ? Vector2.Zero : Parent.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    public Vector3 TransformPoint(Vector3 local) => Vector3.From(System.Numerics.Vector3.Transform(local.Native, WorldMatrix));

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return Divide(localAngles == Vector3.Zero ? offset : LocalRotation.Inverse * offset, localScale, Vector3.Zero);
    }

    /// <summary>Turns the object further, by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>A screen point in this rectangle's own space, as its canvas's camera sees it.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => InverseTransformPoint(Camera.Of(this)?.ScreenToWorld(screen) ?? Vector3.Zero);

    public Vector2 LocalToScreen(Vector2 local) => Camera.Of(this)?.WorldToScreen(TransformPoint(local)) ?? Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(ScreenToLocal(screen));

    static Vector3 Divide(Vector3 a, Vector3 b, Vector3 byZero) =>
        new(b.X == 0 ? byZero.X : a.X / b.X, b.Y == 0 ? byZero.Y : a.Y / b.Y, b.Z == 0 ? byZero.Z : a.Z / b.Z);

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        ForgetMatrices();
        Parent?.SceneObject.Layout?.Arrange();
    }

    void ForgetMatrices()
    {
        matrixKnown = false;
        foreach (var child in ChildList)
            child.ForgetMatrices();
    }
}
