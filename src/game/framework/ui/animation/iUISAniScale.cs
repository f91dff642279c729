/*
 * Blends the local scale from m_From to m_To, both one by default.
 */
namespace kestavLib;

public class iUISAniScale : iUIAni
{
    public Vector3 m_From = Vector3.One, m_To = Vector3.One;

    public override void UpdateAni() => m_tran.LocalScale = Between(m_From, m_To);
}
