namespace Zorvel;

/// <summary>The clock of a flip-book.</summary>
public abstract class FrameAnimation : Component
{
    public SpriteRenderer? m_render;
    protected float m_fSpeedRate = 1;
    protected int m_nIndex;
    protected bool m_bPlay;
    float m_fTime;

    protected void Rewind(float speedRate) => (m_nIndex, m_fTime, m_fSpeedRate, m_bPlay) = (0, 0, speedRate, true);

    /// <summary>True when the time has come for the next frame, which is then the current one.</summary>
    protected bool Advance(float secondsPerFrame, int frameCount)
    {
        if (!m_bPlay || !FrameTimer.RunUp(ref m_fTime, secondsPerFrame / m_fSpeedRate, Time.Delta))
            return false;
        m_fTime -= secondsPerFrame / m_fSpeedRate;
        m_nIndex = (m_nIndex + 1) % frameCount;
        return true;
    }
}
