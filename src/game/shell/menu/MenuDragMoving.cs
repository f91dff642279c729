/*
 * Turns the first touch into a horizontal swipe. OnFrame follows the touch phases, Move measures
 * the drag and reports it through EventMoving, and End resets the state and reports a swipe that
 * was not completed through EventMovingCancle.
 */
namespace Zorvel;

/// <summary>Reports a horizontal swipe. Distances are in screen units, negative towards the left.</summary>
public class MenuDragMoving : Component
{
    const float MinDistance = 5, MaxDegrees = 10;

    public SceneObject? m_objBlock;
    TouchState m_TouchState;
    Vector2 m_vTouchStart, m_vTouchMoving;
    float m_fTotalDis;
    bool m_bMoving;

    /// <summary>Gets the step and the total; true ends the swipe.</summary>
    public Func<float, float, bool>? EventMoving;
    public Action<float>? EventMovingCancle;
    public Func<bool>? EventIsAutoMoving;

    public enum TouchState { TS_NONE, TS_DOWN, TS_UP }

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0)
            return;
        var touch = Input.GetTouch(0);
        bool free = !GamePopupManager.Instance.IsOpenedPopup();
        // Tested before free, so a swipe is also closed off when a popup has opened during it.
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            End();
        else if (free && touch.Phase == TouchPhase.Began)
            (m_vTouchStart, m_vTouchMoving, m_TouchState, m_fTotalDis) = (touch.Position, touch.Position, TouchState.TS_DOWN, 0);
        else if (free && touch.Phase == TouchPhase.Moved && m_TouchState == TouchState.TS_DOWN)
            Move(touch.Position);
    }

    void Move(Vector2 position)
    {
        float total = Vector2.Distance(position, m_vTouchStart), step = Vector2.Distance(position, m_vTouchMoving);
        if (total < MinDistance)
            return;
        var drag = position - m_vTouchStart;
        // Checked only until the swipe has started. A drag of 20 across and 3 down is about 8.5
        // degrees and goes on; 20 and 5 is about 14 and ends it until the next touch.
        if (!m_bMoving && float.RadiansToDegrees(MathF.Atan2(MathF.Abs(drag.Y), MathF.Abs(drag.X))) >= MaxDegrees)
        {
            End();
            return;
        }

        // A distance has no direction, so the sign comes from the horizontal change since the last
        // reported position.
        step = MathF.CopySign(step, position.X - m_vTouchMoving.X);
        (m_bMoving, m_vTouchMoving, m_fTotalDis) = (true, position, MathF.CopySign(total, drag.X));

        // With no listener the swipe moves nothing, and must not take the pointer from a button.
        if (EventMoving == null)
            return;
        IUITools.SetActive(m_objBlock, true);
        if (!EventMoving(step, m_fTotalDis))
            return;
        // Zeroed first, so that End sees no distance and does not report a completed swipe as
        // cancelled.
        m_fTotalDis = 0;
        End();
    }

    void End()
    {
        IUITools.SetActive(m_objBlock, false);
        // Kept before the reset, as the listener needs the distance; it is 0 after a plain tap,
        // and nothing is reported.
        float total = m_fTotalDis;
        (m_TouchState, m_bMoving, m_fTotalDis) = (TouchState.TS_UP, false, 0);
        if (total != 0)
            EventMovingCancle?.Invoke(total);
    }
}
