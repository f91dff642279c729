/*
 * Reads the first touch on a cell and decides between a swap and an item use. OnPointDown records
 * the start, OnPointMove turns a long enough drag into one direction, and OnPointUp reports a
 * release that was not a drag. m_TouchState links the three, and the callbacks come from the
 * owning cell through SetEvent. Input is ignored until SetController(true).
 */
using static Zorvel.NeighborDir;

namespace Zorvel;

public enum TouchState : byte { TS_NONE, TS_DOWN, TS_UP }

/// <summary>A cell's view. It turns a drag into a swap request and a tap into an item use.</summary>
public partial class BoardObject : Component
{
    const float DragPixels = 20;

    TouchState m_TouchState;
    Vector2 m_vTouchStart;
    NeighborDir m_eNeighborMoveDir;
    bool m_bController;
    Action<NeighborDir>? EventChangeMatchMove;
    Action? EventItemUse;
    Action? EventTouchDown;
    Action? EventTouchUp;

    /// <summary>A release uses the cell's item, so <paramref name="touchUp"/> is not kept.</summary>
    public void SetEvent(Action<NeighborDir>? changeMatchMove, Action? itemUse, Action? touchDown, Action? touchUp)
    {
        (EventChangeMatchMove, EventItemUse, EventTouchDown) = (changeMatchMove, itemUse, touchDown);
        EventTouchUp = EventItemUse;
    }

    public void OnPointDown()
    {
        if (!m_bController || Input.TouchCount == 0)
            return;
        m_vTouchStart = Input.GetTouch(0).Position;
        m_TouchState = TouchState.TS_DOWN;
        EventTouchDown?.Invoke();
    }

    public void OnPointMove()
    {
        if (!m_bController || m_TouchState != TouchState.TS_DOWN || Input.TouchCount == 0)
            return;
        var drag = Input.GetTouch(0).Position - m_vTouchStart;
        // A drag of exactly 20 pixels still counts as a tap; only a longer one becomes a swap.
        if (drag.Length <= DragPixels)
            return;
        m_eNeighborMoveDir = DirectionOf(drag);
        // Leaving TS_DOWN before the callback makes one drag ask for one swap, and stops the
        // coming release from using the item.
        m_TouchState = TouchState.TS_UP;
        EventChangeMatchMove?.Invoke(m_eNeighborMoveDir);
    }

    public void OnPointUp()
    {
        if (!m_bController || m_TouchState == TouchState.TS_UP)
            return;
        m_TouchState = TouchState.TS_UP;
        EventTouchUp?.Invoke();
    }

    public void OnPointClick()
    {
    }

    public void SetInfo()
    {
    }

    public void SetLocalPosition(Vector2 position) => Transform.LocalPosition = position;

    public Vector2 GetPosition() => Transform.Position;

    public Vector2 GetLocalPosition() => Transform.LocalPosition;

    public void SetController(bool on) => m_bController = on;

    /// <summary>An exact diagonal goes to the first of left, up, right and down.</summary>
    static NeighborDir DirectionOf(Vector2 drag)
    {
        float longest = MathF.Max(MathF.Abs(drag.X), MathF.Abs(drag.Y));
        // Exact comparison works because longest is a copy of one of these magnitudes. A drag of
        // (30, -12) has longest 30 and fails left and up, so it goes right; (5, -40) fails the
        // first three and goes down.
        return -drag.X == longest ? ND_Left : drag.Y == longest ? ND_Top : drag.X == longest ? ND_Right : ND_Bottom;
    }
}
