namespace Zorvel;

/// <summary>One banner of a <see cref="UIEvent"/> strip.</summary>
public class UIEventItem : Component
{
    const float Speed = 50, LeftEnd = -300;

    public Vector3 m_vPos;

    /// <summary>Not used: banners of different speeds would run into each other.</summary>
    public float m_fSpeed;

    public Transform m_rectTrans => Transform;

    /// <summary>Moves on a frame's way. True when the banner has left the strip.</summary>
    public bool OnUpdate()
    {
        SetLocalPosition(m_vPos + Vector3.Left * (Speed * Time.Delta));
        return m_vPos.X < LeftEnd;
    }

    public Vector3 GetLocalPosition() => m_vPos;

    public void SetLocalPosition(Vector3 position) => m_rectTrans.LocalPosition = m_vPos = position;

    protected override void OnCreate() => m_vPos = m_rectTrans.LocalPosition;
}
