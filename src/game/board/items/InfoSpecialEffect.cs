/*
 * Flies a beam from a mirror ball to a chosen cell, then hits that cell. SetInfo starts the
 * flight, OnUpdateMove is stepped until it returns true, SetHitInfo kills the old block and sets a
 * second delay, and OnHit is stepped until it returns false. Both delays share m_fWaitTime, so
 * SetHitInfo belongs after the arrival. Release ends the beam.
 */
namespace Zorvel;

public enum SpecialEffectPhase { SEP_None, SEP_Move, SEP_Hit }

/// <summary>One beam of a mirror ball. It moves in board units, so it keeps its pace on a board of any size.</summary>
public sealed class InfoSpecialEffect
{
    const float Speed = 5 * Canvas.UnitsPerWorldUnit;

    ManagedParticleRes? m_particleRes;
    Transform m_tranParent = null!;
    Vector2 m_vStart;
    Vector2 m_vPos;
    Board m_hitBoard = null!;
    rtDataCombine? m_dataChangeBlock;
    float m_fDistance;
    float m_fWaitTime;
    float m_fEffectScale;
    float m_fMoveHeightValue;
    int m_nFireType;
    SpecialEffectPhase m_ePhase;
    bool m_bDone;

    public void SetInfo(Board target, rtDataCombine? changeBlock, BlockObject ball, int fireType, float wait, float effectScale)
    {
        (m_hitBoard, m_dataChangeBlock, m_nFireType, m_fWaitTime, m_fEffectScale) = (target, changeBlock, fireType, wait, effectScale);
        (m_ePhase, m_bDone, m_tranParent) = (SpecialEffectPhase.SEP_Move, false, ball.GetTransformParent());
        m_vStart = m_vPos = ball.GetLocalPosition();
        m_fDistance = Vector2.Distance(m_vStart, target.GetLocalPosition());
        // The bow is 20 to 50 percent of the distance high, so a flight of 400 units swings out by
        // 80 to 200 at its middle.
        m_fMoveHeightValue = CosmeticRandom.Range(0.2f, 0.5f) * m_fDistance;
        m_particleRes = BoardEffects.Play("FX_ingame_block_lightning_bullet", m_tranParent, ball.GetPosition(), effectScale);
    }

    /// <summary>True in the step in which the beam arrives.</summary>
    public bool OnUpdateMove()
    {
        if (m_ePhase != SpecialEffectPhase.SEP_Move || !Countdown.Step(ref m_fWaitTime))
            return false;

        // The direction follows the cell's present position, while m_fDistance stays as measured
        // at launch. A cell at the start point gives no direction and counts as reached at once.
        var direction = (m_hitBoard.GetLocalPosition() - m_vStart).Normalized;
        m_vPos += direction * (Speed * Time.FixedDelta);
        float travelled = Vector2.Distance(m_vStart, m_vPos);
        if (direction != Vector2.Zero && travelled < m_fDistance)
        {
            var side = new Vector2(direction.Y, -direction.X) * (m_nFireType == 0 ? 1 : -1);
            // The sine is 0 at both ends and 1 halfway. The offset is only shown, not added to
            // m_vPos, so travelled keeps measuring the straight line.
            Show(m_vPos + side * (MathF.Sin(MathF.PI * travelled / m_fDistance) * m_fMoveHeightValue));
            return false;
        }

        m_ePhase = SpecialEffectPhase.SEP_Hit;
        Show(m_hitBoard.GetLocalPosition());
        BoardEffects.Play("FX_ingame_block_crystal_end", m_tranParent, m_hitBoard.GetPosition(), m_fEffectScale);
        return true;
    }

    /// <summary>Makes room for the target's new item, which is fired after <paramref name="wait"/>.</summary>
    public void SetHitInfo(float wait)
    {
        m_fWaitTime = wait;
        m_hitBoard.m_Block?.OnDead();
    }

    /// <summary>True while the beam still waits to hit.</summary>
    public bool OnHit(Hit hit)
    {
        if (m_bDone)
            return false;
        if (!Countdown.Step(ref m_fWaitTime))
            return true;
        m_hitBoard.OnHit(hit);
        Release();
        return false;
    }

    public void Release()
    {
        // Only the first call unmarks the cell's block; a later one could unmark a block that has
        // since been reserved by something else.
        if (!m_bDone)
            m_hitBoard.m_Block?.SetHittable(false);
        m_bDone = true;
        BoardEffects.Release(ref m_particleRes);
    }

    public Board GetHitBoard() => m_hitBoard;

    public rtDataCombine? GetChangeBlock() => m_dataChangeBlock;

    public SpecialEffectPhase GetPahse() => m_ePhase;

    void Show(Vector2 position)
    {
        if (m_particleRes != null)
            m_particleRes.Transform.AnchoredPosition = position;
    }
}
