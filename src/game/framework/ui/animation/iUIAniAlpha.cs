/*
 * Fades between m_From and m_To, on m_canvasGroup when set, otherwise on m_img.
 */
namespace kestavLib;

public class iUIAniAlpha : iUIAni
{
    public Image? m_img;
    public CanvasGroup? m_canvasGroup;
    public float m_From, m_To;

    public override void UpdateAni() => IUITools.SetAlpha(m_canvasGroup, m_img, m_From + (m_To - m_From) * m_faderAni.GetCurValue());
}
