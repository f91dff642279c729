/*
 * Steps through a clip's sprites over time. Play picks a clip and Begin shows its first sprite;
 * OnFrame then advances the index each time a frame's duration has passed. A looping clip wraps
 * round, while any other ends on its last sprite, clears the current clip and calls the callback
 * given to Play.
 */
namespace kestavLib;

/// <summary>Flips the sprite of a renderer or an image through named clips.</summary>
public class SpriteAnimation : Component
{
    public SpriteRenderer? m_render;
    public Image? m_img;
    public SpriteAnimationInfo? m_SpriteAnimationInfo;
    public SpriteAnimationInfo[] m_arrSpriteAnimationInfo = [];
    public SpriteAnimationInfo? m_curSpriteAnimationInfo;
    protected float m_fTime, m_fSpeedRate = 1;
    protected int m_nIndex;
    public bool m_bPlay, m_bNativeSize = true, m_bAutoPlay;
    protected Action? EventAniDone;

    /// <summary>Plays the default clip.</summary>
    public void Play(Action? _evtDone = null)
    {
        if (m_SpriteAnimationInfo == null || IsCurrent(m_SpriteAnimationInfo.Name))
            return;
        EventAniDone = _evtDone;
        Begin(m_SpriteAnimationInfo);
    }

    public void Play(string _strName, Action? _evtDone = null)
    {
        // Asking for the clip that is already running neither restarts it nor takes the new
        // callback. Once a clip has ended there is no current one, so the same name plays again.
        if (IsCurrent(_strName))
            return;
        EventAniDone = _evtDone;
        foreach (var clip in m_arrSpriteAnimationInfo)
        {
            if (clip.m_AniamtaionName != _strName)
                continue;
            Begin(clip);
            return;
        }
    }

    public void SetSprite(Sprite? _sprite)
    {
        (m_render ?? m_img)?.Sprite = _sprite;
        if (m_render == null && m_bNativeSize)
            m_img?.SetNativeSize();
    }

    /// <summary>Holds until the next play.</summary>
    public void SetSpeed(float _fRate) => m_fSpeedRate = _fRate;

    public bool IsPlay() => m_bPlay;

    protected override void OnFirstFrame()
    {
        if (m_bAutoPlay)
            Play();
    }

    protected override void OnFrame()
    {
        if (!m_bPlay || m_curSpriteAnimationInfo is not { } clip)
            return;
        // A rate of 2 turns 0.1 seconds a frame into 0.05.
        float frameTime = clip.m_fAniSpeed / m_fSpeedRate;
        if (!FrameTimer.RunUp(ref m_fTime, frameTime, Time.Delta))
            return;
        // Subtracted rather than set to zero, so that time beyond this frame counts toward the
        // next and the clip keeps its pace.
        m_fTime -= frameTime;
        m_nIndex = (m_nIndex + 1) % clip.m_Sprites.Length;
        SetSprite(clip.m_Sprites[m_nIndex]);
        // A clip that does not loop ends as soon as its last sprite is shown: with 4 sprites, on
        // reaching index 3. That sprite stays visible.
        if (clip.m_bLoop || m_nIndex < clip.m_Sprites.Length - 1)
            return;

        // Idle before the callback, which may start the next clip.
        (m_bPlay, m_curSpriteAnimationInfo) = (false, null);
        EventAniDone?.Invoke();
    }

    bool IsCurrent(string name) => m_curSpriteAnimationInfo != null && m_curSpriteAnimationInfo.m_AniamtaionName == name;

    /// <summary>
    /// Resets the speed to 1, so SetSpeed has to come after Play to affect the new clip.
    /// </summary>
    void Begin(SpriteAnimationInfo clip)
    {
        (m_curSpriteAnimationInfo, m_nIndex, m_fTime, m_fSpeedRate, m_bPlay) = (clip, 0, 0, 1, true);
        SetSprite(clip.m_Sprites[0]);
    }
}
