/*
 * Moves a star through three timed legs on one fader: PSST_Get pops it out, PSST_Rest holds it,
 * PSST_Fly takes it to the end point. UpdateMove starts the next leg when one ends, and after the
 * last, Arrived hands the DeadBlock to the callback.
 */
using static kestavLib.KestavMath;

namespace Zorvel;

public enum ProjectileScoreStateType { PSST_None, PSST_Get, PSST_Rest, PSST_Fly }

/// <summary>The star that pops out of a dead block, rests, and carries its point to the score.</summary>
public sealed class ProjectileScore : Projectile
{
    const float PopRadius = 0.5f, PopTime = 0.5f, FlyTime = 0.5f;

    readonly FaderVector3 m_fader = new();
    DeadBlock m_block;
    Vector3 m_vEndPos;
    ProjectileScoreStateType m_eStateType;
    Action<DeadBlock>? EventArrived;

    public override ProjectileObjectType GetObjectType() => ProjectileObjectType.POT_Score;

    public void SetInfo(Block block, Vector3 end, string effect, Action<DeadBlock>? arrived, bool canCharge)
    {
        Launch(block.GetPosition());
        (m_block, m_vEndPos, EventArrived) = (DeadBlock.Of(block, canCharge), end, arrived);
        m_resEffect = CanvasEffectPoolManager.AddEffectParticle(effect, Transform, BoardEffects.Layer);
        // Random direction, fixed length: the star comes to rest on a circle of radius 0.5 around
        // the block.
        Vector3 pop = Vector2.FromAngle(CosmeticRandom.Range(0, 360)) * PopRadius;
        Begin(ProjectileScoreStateType.PSST_Get, m_vStartPos + pop, PopTime, EaseType.easeOutCubic);
    }

    protected override void UpdateMove()
    {
        m_fader.Update(Time.Delta);
        Transform.Position = m_fader.GetCurValue();
        if (m_fader.IsDoing())
            return;
        // A leg from a point to itself works as a delay of 0.1 to 0.2, which makes a whole run
        // last about 1.1 to 1.2.
        if (m_eStateType == ProjectileScoreStateType.PSST_Get)
            Begin(ProjectileScoreStateType.PSST_Rest, Transform.Position, CosmeticRandom.Range(0.1f, 0.2f), EaseType.linear);
        else if (m_eStateType == ProjectileScoreStateType.PSST_Rest)
            Begin(ProjectileScoreStateType.PSST_Fly, m_vEndPos, FlyTime, EaseType.easeOutQuart);
        else
            Arrived();
    }

    protected override void Arrived()
    {
        base.Arrived();
        (m_eStateType, m_bActive) = (ProjectileScoreStateType.PSST_None, false);
        // Called last, when the star already counts as inactive.
        EventArrived?.Invoke(m_block);
    }

    void Begin(ProjectileScoreStateType state, Vector3 to, float time, EaseType ease)
    {
        m_eStateType = state;
        // Starts from where the star is, so the legs join without a jump; Launch must have placed
        // it first.
        m_fader.Start(Transform.Position, to, time, ease, null);
    }
}
