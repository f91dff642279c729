/*
 * A hit shape made of a segment between two followed points, thickened by a radius. Each test
 * finds the point of the segment nearest to the other shape and leaves the comparison of distance
 * and radii to Touches. OnCreate saves the starting shape, from which SetSacle works out every
 * later size.
 */
namespace kestavLib;

public class iColliderCapsule : iCollider
{
    public stColPosition m_P1, m_P2;
    stColPosition m_OrgP1, m_OrgP2;
    public float m_fRadius;
    float m_fOrgRadius;

    /// <summary>
    /// Without a transform this is the world origin, and the tests still use it.
    /// </summary>
    public Vector3 GetP1Pos() => m_P1.GetPos();

    public Vector3 GetP2Pos() => m_P2.GetPos();

    public float GetRadius() => m_fRadius;

    public override ColliderType GetColliderType() => ColliderType.CT_Capsule;

    public override bool ColTestCapsule(Vector3 _vStart, Vector3 _vEnd, float _fRadius, out Vector3 _vHitPos, out float _fHitLength)
    {
        // Only the two nearest points are needed, as Touches measures the distance between them
        // again.
        KestavMath.GetDistanceSegment(GetP1Pos(), GetP2Pos(), _vStart, _vEnd, out var own, out var other);
        return Touches(own, m_fRadius, other, _fRadius, out _vHitPos, out _fHitLength);
    }

    public override bool ColTestSphere(Vector3 _vCenter, float _fRadius, out Vector3 _vHitPos, out float _fHitLength) =>
        Touches(KestavMath.GetNearestPointOnLine(_vCenter, GetP1Pos(), GetP2Pos()),
            m_fRadius, _vCenter, _fRadius, out _vHitPos, out _fHitLength);

    /// <summary>
    /// Scales from the saved shape, so calls don't build up: 2 and then 3 gives three times the
    /// size. Call it after OnCreate, since until then the saved offsets and radius are zero. The
    /// transforms are left as they are.
    /// </summary>
    public override void SetSacle(float _fScale)
    {
        m_P1.m_vOffset = m_OrgP1.m_vOffset * _fScale;
        m_P2.m_vOffset = m_OrgP2.m_vOffset * _fScale;
        m_fRadius = m_fOrgRadius * _fScale;
    }

    public override void OnDrawDebug()
    {
        if (m_P1.m_tran != null)
            GizmosUtil.DrawWireSphere(GetP1Pos(), m_fRadius, DebugColor);
        if (m_P2.m_tran != null)
            GizmosUtil.DrawWireSphere(GetP2Pos(), m_fRadius, DebugColor);
        if (m_P1.m_tran == null || m_P2.m_tran == null)
            return;
        // The four side lines use fixed directions and do not turn with the capsule.
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
            GizmosUtil.DrawLine(GetP1Pos() + side * m_fRadius, GetP2Pos() + side * m_fRadius, DebugColor);
    }

    protected override void OnCreate() => (m_OrgP1, m_OrgP2, m_fOrgRadius) = (m_P1, m_P2, m_fRadius);
}
