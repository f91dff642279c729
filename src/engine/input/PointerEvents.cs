/*
 * Passes the calls that Pointer makes on a handler to plain callbacks, without the position.
 */
namespace Zorvel.Engine;

/// <summary>Raw pointer events as callbacks, for views that read the touch themselves.</summary>
public sealed class PointerEvents : Component, IPressHandler, IDragHandler
{
    public Action? Pressed { get; set; }

    public Action? Dragged { get; set; }

    public Action? Released { get; set; }

    public Action? Tapped { get; set; }

    public void OnPress(PointerEvent pointer) => Log.Guard(Pressed);

    public void OnRelease(PointerEvent pointer) => Log.Guard(Released);

    public void OnTap(PointerEvent pointer) => Log.Guard(Tapped);

    /// <summary>
    /// Comes only once the pointer has gone further than the drag threshold, starting with the step
    /// that crossed it.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => Log.Guard(Dragged);

    public void OnPotentialDrag(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }
}
