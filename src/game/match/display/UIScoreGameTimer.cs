/*
 * Shows a round's remaining time. SetInfo stores the full time and re-arms the countdown; SetTimer
 * then takes the seconds left, updates gauge and text, and near the end passes the whole second to
 * CountDown. OnTextCountHide ends the countdown, which stays off until SetInfo or EnableTextCount
 * turns it on.
 */
namespace Zorvel;

/// <summary>The round's time: a gauge, a text and, for the last ten seconds, a ticking countdown.</summary>
public partial class UIScoreGameTimer : Component
{
    const string Ticking = "sfx_timer";
    /// <summary>
    /// The fraction is cut off, so the count begins at 10: 10.9 shows 10, and 0.5 shows 0.
    /// </summary>
    const float CountdownBelow = 11;

    public Label m_textTime = null!;
    public Image m_imgGage = null!;
    public ClipPlayer m_aniTextCount = null!;
    public Label? m_textCount;
    int m_nCountDown;
    float m_fFullTime;
    bool m_bTimeSound, m_bTextCountActive;

    string shownClock = "";

    public void SetInfo(float fFullTime)
    {
        // Has to run before the flags are reset, because StopTicking stops the sound only while
        // m_bTimeSound is still true.
        OnTextCountHide();
        (m_fFullTime, m_nCountDown, m_bTimeSound, m_bTextCountActive) = (fFullTime, 0, false, true);
        SetTimer(fFullTime);
    }

    public void SetTimer(float fTime)
    {
        IUITools.SetFillAmount(m_imgGage, fTime, m_fFullTime);
        float fill = m_imgGage.FillAmount;
        // A fill of 0.5 is green, exactly 0.4 is already yellow and exactly 0.2 is red.
        string bar = fill > 0.4f ? "gage_game_timer_green" : fill > 0.2f ? "gage_game_timer_yellow" : "gage_game_timer_red";
        IUITools.SetSpriteAtlas(m_imgGage, bar);

        string clock = KestavFunction.FormatRemainTime(fTime, false, false, true, true, false, false, false, false, true, true, false);
        if (clock != shownClock)
            m_textTime.Text = (shownClock = clock) + " sec";
        if (fTime < CountdownBelow && m_textCount != null)
            CountDown((int)fTime);
    }

    public void EnableTextCount(bool bEnable) => m_bTextCountActive = bEnable;

    public void OnTextCountHide()
    {
        m_bTextCountActive = false;
        IUITools.SetActive(m_aniTextCount, false);
        StopTicking();
    }

    protected override void OnDeactivated() => StopTicking();

    /// <summary>
    /// Leaves m_bTimeSound set, so CountDown does not start the sound again before the next
    /// SetInfo.
    /// </summary>
    void StopTicking()
    {
        if (m_bTimeSound)
            AudioManager.Instance?.SoundStop(Ticking);
    }

    void CountDown(int second)
    {
        // Once the round has ended, nothing would stop a sound that began now.
        if (!m_bTimeSound && m_bTextCountActive)
        {
            m_bTimeSound = true;
            AudioManager.Instance.SoundPlay(Ticking, true);
        }

        IUITools.SetActive(m_aniTextCount, m_bTextCountActive);
        IUITools.SetLabelText(m_textCount, second);
        // Several calls fall within one second, as 9.8 and 9.3 both give 9, and the beat and its
        // sound must come once for each number.
        if (second == m_nCountDown)
            return;
        m_nCountDown = second;
        m_aniTextCount.Play();
        Kit.Sound("sfx_timernumber");
    }
}
