namespace Zorvel.Engine;

/// <summary>A value between two bounds, shown as a bar. It follows the pointer when interactable.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public Transform? Handle { get; set; }

    public bool Interactable { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.IsNaN(value) ? MinValue : Scalar.Clamp(value, MinValue, MaxValue);
            Show();
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    public float NormalizedValue { get => Scalar.InverseLerp(MinValue, MaxValue, Value); set => Value = Scalar.Lerp(MinValue, MaxValue, value); }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && CanvasGroup.Allows(Transform))
            NormalizedValue = Scalar.InverseLerp(Transform.Rect.X, Transform.Rect.Right, Transform.ScreenToLocal(pointer.Position).X);
    }

    public void OnRelease(PointerEvent pointer) { }

    public void OnTap(PointerEvent pointer) { }

    public void OnPotentialDrag(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }

    /// <summary>A slider that only shows a value is left disabled, so that presses and drags reach the row or list behind it.</summary>
    protected override void OnCreate()
    {
        Show();
        Enabled = Interactable;
    }

    void Show()
    {
        Fill?.FillAmount = NormalizedValue;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new(NormalizedValue, 0.5f);
    }
}
