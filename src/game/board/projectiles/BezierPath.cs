/*
 * Turns a fader running from 0 to 1 into points on a curve. OnMove starts the fader, OnFrame
 * advances it, and PlaceOnCurve hands the point to Place, where Bezier stores it and BezierMove
 * moves its own Transform.
 */
using static kestavLib.KestavMath;

namespace Zorvel;

/// <summary>Runs along a Bezier curve whose control points are objects of the scene.</summary>
public abstract class BezierPath : Component
{
    public Transform[] m_arrPoint = [];
    readonly Fader m_fader = new();
    readonly List<Vector3> points = [];

    public virtual void OnMove(float time, EaseType ease, Action? complete = null) => m_fader.Start(0, 1, time, ease, complete);

    public Transform[] GetPoints() => m_arrPoint;

    public float GetMoveRate() => m_fader.GetCurValue();

    public bool IsDoing() => m_fader.IsDoing();

    protected abstract void Place(Vector3 position);

    protected void PlaceOnCurve()
    {
        // Control points are read anew each time, so objects that move during the run bend the
        // curve.
        points.Clear();
        foreach (var point in m_arrPoint)
            points.Add(point.Position);
        Place(KestavMath.BezierCurve(points, GetMoveRate()));
    }

    protected override void OnFrame()
    {
        if (!IsDoing())
            return;
        // IsDoing was checked before this update, so the step that ends the fader still places the
        // last point.
        m_fader.Update(Time.Delta);
        PlaceOnCurve();
    }
}

/// <summary>Offers the current point of the curve to whatever follows it.</summary>
public sealed class Bezier : BezierPath
{
    public Vector3 m_vPosition;

    public override void OnMove(float time, EaseType ease, Action? complete = null)
    {
        base.OnMove(time, ease, complete);
        // Without this, a follower would read the previous run's point until the next frame.
        PlaceOnCurve();
    }

    public Vector3 GetCurPosition() => m_vPosition;

    protected override void Place(Vector3 position) => m_vPosition = position;
}

/// <summary>Moves its own object along the curve.</summary>
public sealed class BezierMove : BezierPath
{
    public Vector3 GetCurPosition() => Transform.Position;

    protected override void Place(Vector3 position) => Transform.Position = position;
}
