/*
 * Flies a scene's own helicopter by handing its Transform to a FlightPlan. OnFly starts the loop
 * effect and the flight; OnFrame moves the object until the plan ends, then swaps in the end
 * effect and delivers. Position and rotation must be set before OnFly, as the plan reads them only
 * at the start.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>A helicopter that a scene places by itself, dressed in particles.</summary>
public sealed class Fly : Component
{
    readonly FlightPlan m_flight = new();
    ManagedParticleRes? m_effectFly;

    public void SetEvent(Func<Board, CombineType, BlockItem?>? createCombineItem) => m_flight.EventCreateCombineItem = createCombineItem;

    public void SetEventCreateObstacle(Action<Board, int>? createObstacle) => m_flight.EventCreateObstacle = createObstacle;

    public void OnFly(Board target, Hit hit, int turn, int round)
    {
        // A flight begun before the last one ended would otherwise leave its loop effect behind.
        BoardEffects.Release(ref m_effectFly);
        m_effectFly = CanvasEffectPoolManager.AddEffectParticle("FX_ingame_block_hel_loop", Transform, BoardEffects.Layer);
        m_flight.Start(Transform, target, hit, turn);
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetLocalPosition(Vector3 position) => Transform.LocalPosition = position;

    public Vector3 GetPosition() => Transform.Position;

    public Vector3 GetLocalPosition() => Transform.LocalPosition;

    public void SetLcoalRotation(Vector3 direction) => Transform.LocalRotation = Quaternion.LookRotation(direction);

    /// <summary>
    /// Read on landing, and kept for later flights until set again.
    /// </summary>
    public void SetObstacleIndex(int index) => m_flight.m_nObstacleIndex = index;

    public bool IsActive() => m_flight.IsFlying;

    protected override void OnFrame()
    {
        if (!m_flight.IsFlying)
            return;
        SetPosition(m_flight.Advance());
        // Advance may have just finished the flight, so the landing happens in the same frame.
        if (m_flight.IsFlying)
            return;
        BoardEffects.Release(ref m_effectFly);
        CanvasEffectPoolManager.AddEffectParticle("FX_ingame_block_hel_end", GetPosition(), Quaternion.Identity, BoardEffects.Layer);
        m_flight.Deliver();
    }
}
