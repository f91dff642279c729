/*
 * Works out which graphic lies under a screen point and turns one touch into calls on press, drag,
 * tap and wheel handlers. Input sends the steps of finger 0 to Dispatch, which passes them on to
 * Press, Move and Release. HitTest goes through the canvases with Search, and HandlerOf climbs
 * from the graphic it finds to a component that can take the event. The handlers chosen at the
 * press stay in static fields until the release, so later steps reach them wherever the pointer
 * is.
 */
namespace Zorvel.Engine;

/// <summary>Finds what is under the pointer and hands it the first touch.</summary>
public static class Pointer
{
    const float DragThreshold = 10;

    static Component? pressed, dragged;
    static Vector2 pressPosition;
    static bool dragging;

    /// <summary>The topmost graphic that stops input at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screen)
    {
        var cameras = Camera.InOrder();
        // Cameras and canvases are drawn first to last, so going backwards meets the topmost
        // first, and the first canvas with a hit ends the search.
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            var world = cameras[i].ScreenToWorld(screen);
            for (int j = Canvas.Active.Count - 1; j >= 0; j--)
            {
                var canvas = Canvas.Active[j];
                (Graphic? Graphic, int Order) best = default;
                if (ReferenceEquals(canvas.Camera, cameras[i]))
                    Search(canvas.Transform, world, 0, ref best);
                if (best.Graphic is not null)
                    return best.Graphic;
            }
        }

        return null;
    }

    /// <summary>The component that an event at a screen point would go to.</summary>
    public static Component? HandlerAt<T>(Vector2 screen) => HandlerOf<T>(HitTest(screen));

    internal static void Dispatch(TouchPhase phase, Vector2 position, Vector2 step)
    {
        if (phase == TouchPhase.Began)
        {
            Press(new(position, step, pressPosition = position));
            return;
        }

        var pointer = new PointerEvent(position, step, pressPosition);
        // The movement that comes with a release is handled before the release, so a drag still
        // gets its last step.
        if (step != Vector2.Zero)
            Move(pointer);
        if (phase != TouchPhase.Moved)
            Release(pointer, mayTap: phase == TouchPhase.Ended);
    }

    internal static void Scroll(Vector2 position, float notches) => (HandlerAt<IWheelHandler>(position) as IWheelHandler)?.OnWheel(notches);

    static void Press(PointerEvent pointer)
    {
        var hit = HitTest(pointer.Position);
        (pressed, dragged, dragging) = (HandlerOf<IPressHandler>(hit), HandlerOf<IDragHandler>(hit), false);
        if (!ReferenceEquals(pressed, TextField.Focused))
            TextField.Focused?.Blur();
        Live<IPressHandler>(pressed)?.OnPress(pointer);
        Live<IDragHandler>(dragged)?.OnPotentialDrag(pointer);
    }

    static void Move(PointerEvent pointer)
    {
        if (Live<IDragHandler>(dragged) is not { } handler)
            return;
        // A distance of exactly 10 is still a press: from (100, 100), a move to (106, 108) starts
        // no drag and one to (107, 108) does.
        if (!dragging && Vector2.Distance(pointer.Position, pressPosition) > DragThreshold)
        {
            dragging = true;
            // A drag on another object takes the touch over: the press is released early and
            // forgotten, so no tap follows. On the same object the press is kept and may still end
            // as a tap.
            if (!ReferenceEquals(pressed?.SceneObject, dragged!.SceneObject))
            {
                Live<IPressHandler>(pressed)?.OnRelease(pointer);
                pressed = null;
            }

            handler.OnBeginDrag(pointer);
        }

        if (dragging)
            handler.OnDrag(pointer);
    }

    static void Release(PointerEvent pointer, bool mayTap)
    {
        // Cleared before any handler runs, so one that throws leaves no old press behind.
        var (press, drag) = (pressed, dragging ? dragged : null);
        (pressed, dragged, dragging) = (null, null, false);
        // Looked up before OnRelease, which may move or hide what is under the pointer.
        bool tapped = mayTap && ReferenceEquals(HandlerAt<IPressHandler>(pointer.Position), press);
        Live<IPressHandler>(press)?.OnRelease(pointer);
        if (tapped)
            Live<IPressHandler>(press)?.OnTap(pointer);
        Live<IDragHandler>(drag)?.OnEndDrag(pointer);
    }

    static T? Live<T>(Component? handler) where T : class => handler is { IsRunning: true } ? handler as T : null;

    static Component? HandlerOf<T>(Graphic? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is T && component.IsRunning)
                    return component;
            }
        }

        return null;
    }

    static void Search(Transform node, Vector3 world, int order, ref (Graphic? Graphic, int Order) best)
    {
        var owner = node.SceneObject;
        if (owner.Group is { Enabled: true, BlocksInput: false } || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;
        order = Math.Max(order, owner.SortingOrder);
        bool blocks = owner.Graphic is { Enabled: true, BlocksInput: true }, masks = owner.Mask is { Enabled: true };
        bool inside = (blocks || masks) && node.Rect.Contains(node.InverseTransformPoint(world));
        // At equal order the later node wins, as it is drawn over the earlier ones.
        if (blocks && inside && order >= best.Order)
            best = (owner.Graphic, order);

        foreach (var child in node.ChildList)
        {
            // An ordinary child is cut away when the point is outside the mask, and one with
            // OutsideMask when the point is inside.
            bool cutAway = masks && inside == (child.SceneObject.Graphic?.OutsideMask == true);
            if (child.SceneObject.ActiveSelf && child.SceneObject.Canvas is null && !cutAway)
                Search(child, world, order, ref best);
        }
    }
}
