namespace kestavLib;

public enum ColliderType { CT_Capsule, CT_Sphere }

/// <summary>A point that follows a transform at an offset.</summary>
public record struct stColPosition(Transform? m_tran, Vector3 m_vOffset)
{
    public readonly Vector3 GetPos() => m_tran == null ? Vector3.Zero : m_tran.Position + m_tran.Rotation * m_vOffset;
}

/// <summary>A hit shape. A hit reports the point of this shape's surface that faces the other, and the distance of the two cores.</summary>
public abstract class iCollider : Component
{
    public abstract bool ColTestCapsule(Vector3 _vStart, Vector3 _vEnd, float _fRadius, out Vector3 _vHitPos, out float _fHitLength);

    public abstract bool ColTestSphere(Vector3 _vCenter, float _fRadius, out Vector3 _vHitPos, out float _fHitLength);

    public abstract void SetSacle(float _fScale);

    public abstract ColliderType GetColliderType();

    public virtual void OnDrawDebug() { }

    public bool ColTestActorCollider(iCollider _other, out Vector3 _vHitPos, out float _fHitLength)
    {
        (_vHitPos, _fHitLength) = (Vector3.Zero, 0);
        return (_other.GetColliderType(), _other) switch
        {
            (ColliderType.CT_Capsule, iColliderCapsule capsule) =>
                ColTestCapsule(capsule.GetP1Pos(), capsule.GetP2Pos(), capsule.GetRadius(), out _vHitPos, out _fHitLength),
            (ColliderType.CT_Sphere, iColliderSphere sphere) =>
                ColTestSphere(sphere.GetPos(), sphere.GetRadius(), out _vHitPos, out _fHitLength),
            _ => false,
        };
    }

    protected static Color DebugColor => new(1, 0, 0);

    protected override void OnDebugDrawPass()
    {
        OnDrawDebug();
        DebugDraw.Color = Color.White;
    }

    /// <summary>Tests the nearest points of the two cores. A miss gives zeros.</summary>
    protected static bool Touches(Vector3 own, float radius, Vector3 other, float otherRadius, out Vector3 position, out float length)
    {
        float distance = Vector3.Distance(own, other);
        bool hit = distance <= radius + otherRadius;
        (position, length) = hit ? (own + (other - own).Normalized * radius, distance) : default;
        return hit;
    }
}
