/*
 * Moves the anchored position from m_From to m_To with the fader.
 */
namespace kestavLib;

public class iUIAniMove : iUIAni
{
    public Vector3 m_From = Vector3.One, m_To = Vector3.One;

    public override void UpdateAni() => m_rectTran.AnchoredPosition = Between(m_From, m_To);
}
