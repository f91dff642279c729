/*
 * A hit shape made of one followed point and a radius. A capsule is reduced to the point of its
 * core nearest this centre, and then tested as a sphere.
 */
namespace kestavLib;

public class iColliderSphere : iCollider
{
    public stColPosition m_P;
    stColPosition m_OrgP;
    public float m_fRadius;
    float m_fOrgRadius;

    public Vector3 GetPos() => m_P.GetPos();

    public float GetRadius() => m_fRadius;

    public override ColliderType GetColliderType() => ColliderType.CT_Sphere;

    /// <summary>
    /// The capsule's radius is passed on unchanged, because it is the same all along the core.
    /// </summary>
    public override bool ColTestCapsule(Vector3 _vStart, Vector3 _vEnd, float _fRadius, out Vector3 _vHitPos, out float _fHitLength) =>
        ColTestSphere(KestavMath.GetNearestPointOnLine(GetPos(), _vStart, _vEnd), _fRadius, out _vHitPos, out _fHitLength);

    public override bool ColTestSphere(Vector3 _vCenter, float _fRadius, out Vector3 _vHitPos, out float _fHitLength) =>
        Touches(GetPos(), m_fRadius, _vCenter, _fRadius, out _vHitPos, out _fHitLength);

    /// <summary>
    /// Works from the values saved in OnCreate, so it must run after that, and repeated calls don't
    /// build up.
    /// </summary>
    public override void SetSacle(float _fScale) => (m_P.m_vOffset, m_fRadius) = (m_OrgP.m_vOffset * _fScale, m_fOrgRadius * _fScale);

    public override void OnDrawDebug()
    {
        // Without a transform the sphere would be drawn at the world origin.
        if (m_P.m_tran != null)
            GizmosUtil.DrawWireSphere(GetPos(), m_fRadius, DebugColor);
    }

    protected override void OnCreate() => (m_OrgP, m_fOrgRadius) = (m_P, m_fRadius);
}
