/*
 * Shows a named clip on a sprite renderer or, without one, on an image. Play picks the clip and
 * rewinds the inherited clock; OnFrame then changes the sprite whenever that clock advances, and
 * ends a clip that does not loop.
 */
namespace Zorvel;

/// <summary>Plays sprite sequences by name.</summary>
public sealed class Ani2d : FrameAnimation
{
    public Image? m_img;
    public Ani2dInfo[] m_arrAni2dInfo = [];
    public bool m_bNativeSize = true;
    Ani2dInfo? m_curAni2dInfo;
    Action? EventAniDone;

    public void Play(string name, bool restart = false, Action? done = null)
    {
        // Asking again for the clip in play changes nothing, and the new callback is dropped with
        // the request.
        if (!restart && m_curAni2dInfo?.m_AniamtaionName == name)
            return;
        EventAniDone = done;
        if (Array.Find(m_arrAni2dInfo, info => info.m_AniamtaionName == name) is not { m_Sprites: [var first, ..] } clip)
            return;
        m_curAni2dInfo = clip;
        Rewind(1);
        SetSprite(first);
    }

    /// <summary>
    /// Play rewinds with rate 1, so a speed must be set after it.
    /// </summary>
    public void SetSpeed(float rate) => m_fSpeedRate = rate;

    public bool IsPlay() => m_bPlay;

    public void SetSprite(Sprite? sprite)
    {
        if (m_render != null)
        {
            m_render.Sprite = sprite;
        }
        else if (m_img != null)
        {
            m_img.Sprite = sprite;
            if (m_bNativeSize)
                m_img.SetNativeSize();
        }
    }

    protected override void OnFrame()
    {
        if (m_curAni2dInfo is not { } clip || !Advance(clip.m_fAniSpeed, clip.m_Sprites.Length))
            return;
        SetSprite(clip.m_Sprites[m_nIndex]);
        // A clip ends as its last sprite appears: three sprites at 0.1 s finish after about 0.2 s.
        if (clip.m_bLoop || m_nIndex < clip.m_Sprites.Length - 1)
            return;

        // Cleared first, so that the callback may start another clip.
        (m_bPlay, m_curAni2dInfo) = (false, null);
        EventAniDone?.Invoke();
    }
}
