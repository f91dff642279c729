/*
 * Works out a helicopter's curve once in Start, then gives one point per Advance. The owner calls
 * Advance while IsFlying is true and Deliver once after it turns false, since Deliver doesn't
 * check for itself. Deliver either places an obstacle or hits the target, and then the item made
 * there.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;
using static kestavLib.KestavMath;

namespace Zorvel;

/// <summary>A helicopter's looping way to a cell, and what it does there.</summary>
sealed class FlightPlan
{
    const float FlightTime = 1.5f, Step = 45;

    public Func<Board, CombineType, BlockItem?>? EventCreateCombineItem;
    public Action<Board, int>? EventCreateObstacle;

    /// <summary>With 0 or less the flyer hits its target instead.</summary>
    public int m_nObstacleIndex;
    readonly List<Vector3> m_listPoint = [];
    readonly Fader m_fader = new();
    Board m_boardTarget = null!;
    Hit m_hit = null!;

    public bool IsFlying => m_fader.IsDoing();

    public void Start(Transform flyer, Board target, Hit hit, int turn)
    {
        // The shared hit is rewritten many times before the flyer lands.
        (m_boardTarget, m_hit) = (target, hit.Copy());
        var (start, angles) = (flyer.Position, flyer.EulerAngles);
        // Turns cycle through eight headings 45 degrees apart: turn 3 pitches by -135, turn 8 is
        // back at 0.
        Vector3 end = target.GetPosition(), first = Heading(-Step * (turn % 8));
        float theta = MathF.Round(Vector3.Angle(first, end - start), 2), step = CosmeticRandom.Range(0, 100) <= 50 ? Step : -Step;
        // Theta is the angle between the first heading and the target. Up to 45 degrees there are
        // 5 loop points, between 45 and 90 none, and from 90 one per full 45: 100 gives 2, 180
        // gives 4.
        int loopPoints = theta <= Step ? 5 : theta >= 2 * Step ? (int)(theta / Step) : 0;

        m_listPoint.Clear();
        // The doubled start makes the curve leave slowly.
        m_listPoint.AddRange([start, start, start + 3 * first]);
        m_listPoint.AddRange(Enumerable.Range(1, loopPoints).Select(k => start + 2 * Heading(k * step)));
        m_listPoint.Add(end);
        m_fader.Start(0, 1, FlightTime, EaseType.linear, null);

        Vector3 Heading(float pitch) => Quaternion.Euler(angles.X + pitch, angles.Y, angles.Z) * Vector3.Forward;
    }

    /// <summary>Flies for one frame and gives the new position.</summary>
    public Vector3 Advance()
    {
        m_fader.Update(Time.Delta);
        return KestavMath.BezierCurve(m_listPoint, m_fader.GetCurValue()) with { Z = 0 };
    }

    public void Deliver()
    {
        if (m_nObstacleIndex > 0)
        {
            EventCreateObstacle?.Invoke(m_boardTarget, m_nObstacleIndex);
            return;
        }

        m_boardTarget.OnHit(m_hit);
        if (m_hit.eCombineType != CT_None)
            EventCreateCombineItem?.Invoke(m_boardTarget, m_hit.eCombineType)?.OnHit(m_boardTarget, m_hit);
    }
}
