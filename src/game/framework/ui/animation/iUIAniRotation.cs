/*
 * Blends local Euler angles axis by axis, without seeking a shorter way round.
 */
namespace kestavLib;

public class iUIAniRotation : iUIAni
{
    public Vector3 m_From, m_To;

    public override void UpdateAni() => m_rectTran.LocalEulerAngles = Between(m_From, m_To);
}
