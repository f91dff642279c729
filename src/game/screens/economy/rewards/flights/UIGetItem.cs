/*
 * Flies one icon from its start to a counter, bending from a given direction towards the target.
 * SetInfo prepares the flight, OnFrame steers it until Fly reports the landing, and the manager
 * then takes the icon back for reuse.
 */
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>An icon that leaves in any direction and curves round to its counter.</summary>
public class UIGetItem : RewardFlyer
{
    const float TurnSeconds = 0.3f;

    public Image m_imgIcon = null!;
    public Vector3 m_vDir;
    public string m_strArriveEffect = "";
    public float m_fMoveFullLen;

    public UIGetItem() => m_fMaxMoveSpeed = 7;

    public Transform m_tranIcon => m_imgIcon.Transform;

    public void SetInfo(string icon, long count, Vector3 direction, Vector3 target, float delay, string effect, string sound)
    {
        (m_vDir, m_strArriveEffect, m_fMoveFullLen) = (direction, effect, Vector3.Distance(GetPosition(), target));
        m_fader.Start(0, 1, TurnSeconds);
        SetSpriteAtlas(m_imgIcon, icon);
        m_tranIcon.Scaled(1.1f);
        // Comes last, because without a delay it shows the icon at once.
        Launch(count, target, delay, sound);
    }

    public override void Land()
    {
        base.Land();
        // Cleared after the base call, which needs these callbacks to add the amount.
        SetEvent(null, null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_bActive)
            return;
        m_fader.Update(Time.Delta);
        var toTarget = m_vTargetPos - GetPosition();
        if (m_fMoveFullLen / toTarget.Length is var ratio and <= 0.4f)
            m_tranIcon.Scaled(1 + 0.1f * ratio);
        // The mix is not of unit length: halfway between up and right it is (0.5, 0.5), which
        // slows the icon from 7 to about 5.
        if (Fly(Vector3.Lerp(m_vDir, toTarget.Normalized, m_fader.GetCurValue())))
            CanvasEffectPoolManager.AddEffectParticle(m_strArriveEffect, m_vTargetPos, Quaternion.Identity, "Effect");
    }
}
