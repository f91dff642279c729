/*
 * Drives an effect preview screen: the list reports a chosen name to OpenEffect, which swaps the
 * effect on show, and the buttons act on that one effect. The name label doubles as memory,
 * because OnClickPlay reads from it the name to reopen. OnCreate must load the effect resources
 * before it asks for their names.
 */
namespace ZorvelTest;

/// <summary>Lists every effect, and plays the chosen one in the middle of the screen.</summary>
public partial class EffectTest : Component
{
    public EffectTestList m_EffectTestList = null!;
    public Transform m_tranEffectParent = null!;
    public Label m_textEffectName = null!;
    public ManagedParticleRes? m_EffectRes;

    public void OpenEffect(string name)
    {
        // The effect on show is handed back before its successor is taken, so the screen holds one
        // at a time.
        if (m_EffectRes != null)
            CanvasEffectPoolManager.Instance.SubResource(m_EffectRes.SceneObject);
        m_textEffectName.Text = name;
        m_EffectRes = CanvasEffectPoolManager.AddEffectParticle(name, Vector3.Zero, Quaternion.Identity, "Effect");
    }

    public void OnClickPlay()
    {
        if (m_EffectRes == null)
            return;
        if (m_EffectRes.SceneObject.ActiveSelf && m_EffectRes.IsPlaying())
            m_EffectRes.Play();
        else
            OpenEffect(m_textEffectName.Text);
    }

    public void OnClickPause() => m_EffectRes?.Pause();

    public void OnClickStop() => m_EffectRes?.Stop();

    public void OnClickProjectile() { }

    protected override void OnCreate()
    {
        var resources = EffectTestResourceManager.Instance;
        resources.Init();
        Kestav.Init(resources);
        Kestav.SetResolution(720, 1280);
        CanvasEffectPoolManager.Instance.SetCanvasParent(m_tranEffectParent);
        m_EffectTestList.EventEffectSelect = OpenEffect;
        m_EffectTestList.SetInfo(resources.GetEffectResourceNames());
        m_textEffectName.Text = "";
    }
}
