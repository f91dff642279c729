namespace Zorvel.Engine;

/// <summary>The pointer in screen points: where it is, how far it has moved since the last event, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Takes presses on its object's graphic or on one below it. The release comes here wherever it happens.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);

    /// <summary>After a release over the same handler, unless another object took the press as a drag.</summary>
    void OnTap(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>At the press, before it is known to be a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
