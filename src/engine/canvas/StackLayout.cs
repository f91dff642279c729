namespace Zorvel.Engine;

/// <summary>Lines the shown children up, from the top or from the left, the moment anything about them changes.</summary>
public sealed class StackLayout : Component
{
    [NotCopied] bool arranging;

    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    /// <summary>Space before the first child.</summary>
    public float PaddingStart { get; set; }

    public float PaddingEnd { get; set; }

    /// <summary>Sizes the object to its children along the line. With a middle pivot, that keeps them centred.</summary>
    public bool FitSize { get; set; } = true;

    public void Arrange()
    {
        if (arranging || !Enabled)
            return;
        arranging = true;
        int axis = Horizontal ? 0 : 1;
        float along = PaddingStart, gap = 0;
        foreach (var child in Transform.ChildList)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;
            along += gap;
            Place(child, axis, along);
            (along, gap) = (along + child.Size[axis], Spacing);
        }

        if (FitSize)
            Transform.Size = With(Transform.Size, axis, along + PaddingEnd);
        arranging = false;
    }

    protected override void OnActivated() => Arrange();

    static Vector2 With(Vector2 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }

    void Place(Transform child, int axis, float along)
    {
        float edge = Horizontal ? 0 : 1;
        child.AnchorMin = With(child.AnchorMin, axis, edge);
        child.AnchorMax = With(child.AnchorMax, axis, edge);
        float offset = Horizontal ? along + child.Size.X * child.Pivot.X : -along - child.Size.Y * (1 - child.Pivot.Y);
        child.AnchoredPosition = With(child.AnchoredPosition, axis, offset);
    }
}
