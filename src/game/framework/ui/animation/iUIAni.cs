/*
 * Drives a Fader between 0 and 1 and leaves it to UpdateAni in the subclass to turn that value
 * into a property. OnActivated starts the run when m_bAutoPlay is set, OnFrame advances it, and
 * FaderAniDone, given to the fader as its callback, starts the next run for the looping styles.
 */
namespace kestavLib;

public enum LoopType { LT_Once, LT_Loop, LT_PingPong }

/// <summary>Animates one property of its element by itself, whenever the element is shown.</summary>
public abstract class iUIAni : Component
{
    public LoopType m_PlayStyle;
    public EaseType m_AniPatternType = EaseType.linear;

    /// <summary>Seconds for one direction.</summary>
    public float m_Duration;

    /// <summary>Loops before the element hides itself; 0 for no end.</summary>
    public int m_LoopCount;
    protected int m_nCurLoopCount, m_nCalLoopCount;
    public bool m_bAutoPlay = true;
    protected readonly Fader m_faderAni = new();

    /// <summary>
    /// Made once, so that each run reuses the same delegate.
    /// </summary>
    readonly Action runDone;

    protected iUIAni() => runDone = FaderAniDone;

    protected Transform m_tran => Transform;

    protected Transform m_rectTran => Transform;

    public abstract void UpdateAni();

    public virtual void StartAni()
    {
        Run(0, 1);
        // Applies the starting value at once instead of leaving the old one until the next frame.
        UpdateAni();
    }

    public virtual void FaderAniDone()
    {
        if (m_PlayStyle == LoopType.LT_PingPong)
        {
            float from = m_faderAni.GetCurValue() == 1 ? 1 : 0;
            Run(from, 1 - from);
            // m_nCalLoopCount counts single directions, so a loop is one trip there and back: 1 /
            // 2 gives 0, 2 / 2 gives 1.
            m_nCurLoopCount = ++m_nCalLoopCount / 2;
        }
        else if (m_PlayStyle == LoopType.LT_Loop)
        {
            Run(0, 1);
            m_nCurLoopCount++;
        }

        if (m_faderAni.IsDoing() && m_LoopCount >= 1 && m_nCurLoopCount >= m_LoopCount)
            IUITools.SetActive(SceneObject, false);
    }

    protected Vector3 Between(Vector3 from, Vector3 to) => from + (to - from) * m_faderAni.GetCurValue();

    protected override void OnActivated()
    {
        if (m_bAutoPlay)
            StartAni();
    }

    protected override void OnFrame()
    {
        if (!m_faderAni.IsDoing())
            return;
        m_faderAni.Update(Time.Delta);
        UpdateAni();
    }

    void Run(float from, float to) => m_faderAni.Start(from, to, m_Duration, m_AniPatternType, runDone);
}
