/*
 * Flies a FlightPlan with an animated effect, then waits for the landing effect before delivering.
 * SetInfo prepares a new or recycled flyer; UpdateMove advances it, calls Land on the frame the
 * flight ends, and on later frames polls m_landing. After that come the sound, Arrived and
 * Deliver.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The helicopter of a flying attack. It drops its obstacle at the impact of its landing effect.</summary>
public sealed class ProjectileFly : Projectile
{
    readonly FlightPlan m_flight = new();
    EffectAniObject? m_effectAniObject;
    string m_strAniName1 = "";
    string m_strAniName2 = "";
    bool m_bEffectLooped;
    EffectWait? m_landing;

    public override ProjectileObjectType GetObjectType() => ProjectileObjectType.POT_Fly;

    public void SetEvent(Func<Board, CombineType, BlockItem?>? createCombineItem) => m_flight.EventCreateCombineItem = createCombineItem;

    public void SetEventCreateObstacle(Action<Board, int>? createObstacle) => m_flight.EventCreateObstacle = createObstacle;

    public void SetInfo(Board target, Hit hit, Vector3 start, int turn, string flying, string landing, int obstacleIndex)
    {
        // Has to be first: the plan reads its start from the Transform that Launch moves.
        Launch(start);
        (m_strAniName1, m_strAniName2, m_flight.m_nObstacleIndex, m_landing) = (flying, landing, obstacleIndex, null);
        m_effectAniObject = GlobalFunction.CreateCanvasEffect(m_strAniName1, Transform);
        // The effect's own setting is remembered before looping is forced for the flight.
        m_bEffectLooped = m_effectAniObject?.m_bLoop == true;
        m_effectAniObject?.SetLoop(true);
        m_flight.Start(Transform, target, hit, turn);
    }

    protected override void UpdateMove()
    {
        if (m_flight.IsFlying)
        {
            Transform.Position = m_flight.Advance();
            if (!m_flight.IsFlying)
                Land();
        }
        else if (m_landing?.IsDone != false)
        {
            // Reached when the wait is done, or on the next frame when no landing effect was made
            // and m_landing is still null.
            AudioManager.Instance.SoundPlay("sfx_helicopter_boom");
            Arrived();
            m_flight.Deliver();
        }
    }

    protected override void Arrived()
    {
        base.Arrived();
        m_bActive = false;
    }

    void Land()
    {
        // The pooled effect goes back as it came, in case its next user waits for it to end.
        m_effectAniObject?.SetLoop(m_bEffectLooped);
        // An effect that hangs under another parent by now is not ended from here.
        if (m_effectAniObject?.Transform.Parent == Transform)
            m_effectAniObject.OnEnd();
        m_effectAniObject = null;
        if (GlobalFunction.CreateCanvasEffect(m_strAniName2, Transform) is { } landing)
            m_landing = EffectWait.ForImpact(landing);
    }
}
