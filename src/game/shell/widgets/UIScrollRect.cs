namespace Zorvel;

/// <summary>A scroll view that a spring pulls to rest on its nearest item.</summary>
public class UIScrollRect : ScrollView
{
    public float m_fSpringCoefficient;
    public float m_fSpringDamping = 0.98f;
    public float m_fDragAccelerationScale = 1;
    protected float m_fDragAcceleration, m_fSpringAcceleration;

    /// <summary>Within this many items of the selected one the spring pushes instead of pulling.</summary>
    public float m_fLength;
    public int m_nSelectedIndex;
    public int m_nItemCount;

    /// <summary>Gets the old index and the new one.</summary>
    public event Action<int, int>? EventScrollViewPositionChanged;

    int Axis => Horizontal ? 0 : 1;

    public void SetEvent(Action<int, int>? changed) => EventScrollViewPositionChanged = changed;

    public virtual void SetCount(int count) => m_nItemCount = count;

    public virtual void SetSize(float size) => Content.Size = Horizontal ? new(size, Content.Size.Y) : new(Content.Size.X, size);

    public void SetPosition(int index)
    {
        if (index != m_nSelectedIndex)
            EventScrollViewPositionChanged?.Invoke(m_nSelectedIndex, index);
        float position = m_nItemCount > 1 ? (float)index / (m_nItemCount - 1) : 0;
        if (Horizontal)
            HorizontalNormalizedPosition = position;
        else
            VerticalNormalizedPosition = position;
        m_nSelectedIndex = index;
    }

    /// <summary>The spring's impulse at a position counted in items.</summary>
    public float Connect(float position)
    {
        float distance = m_nSelectedIndex - position;
        return (distance > 0 ? -1 : 1) * m_fSpringCoefficient * (MathF.Abs(distance) - m_fLength);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        Collect(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Collect(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        Collect(pointer);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        m_nItemCount = Content?.ChildCount ?? 0;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        int last = Math.Max(m_nItemCount - 1, 0);
        float position = NormalizedPosition[Axis] * last;
        m_fSpringAcceleration += Connect(position);
        var velocity = Velocity;
        velocity[Axis] = m_fSpringDamping * (velocity[Axis] + m_fSpringAcceleration + m_fDragAcceleration);
        (Velocity, m_fSpringAcceleration, m_fDragAcceleration) = (velocity, 0, 0);

        // Pulled far beyond an end, the view still rests on an item that exists.
        int nearest = Math.Clamp((int)MathF.Round(position), 0, last);
        if (nearest != m_nSelectedIndex)
            EventScrollViewPositionChanged?.Invoke(m_nSelectedIndex, nearest);
        m_nSelectedIndex = nearest;
    }

    void Collect(PointerEvent pointer) => m_fDragAcceleration = (m_fDragAcceleration + pointer.Delta[Axis]) * m_fDragAccelerationScale;
}
