/*
 * Shows the match clock, the last-seconds countdown and the two banners. Init places the nodes and
 * arms the countdown; the game manager then calls SetTimer with the time left, which rewrites the
 * clock only when the whole second changes. ShowTimeUp or deactivation ends the countdown, and it
 * stays off until Init runs again.
 */
namespace Zorvel;

/// <summary>The tournament match's layout and its clock.</summary>
public partial class UIZadIvuDodozGameManager : UIGameManager
{
    const string Ticking = "sfx_timer";
    /// <summary>
    /// The first number counted is therefore 10: at 10.9 seconds left, second is 10 and passes the
    /// test.
    /// </summary>
    const int CountdownBelow = 11;

    public Label m_textTimer = null!;
    public Transform m_rectTranGameItem = null!, m_rectTranBlockCount = null!, m_rectTranPlayer = null!;
    public ClipPlayer m_aniTextCount = null!;
    public Label m_textCount = null!;
    int m_nCountDown;
    bool m_bTimeSound, m_bTextCountActive;

    int shownSecond = -1;
    SceneObject startBanner = null!, timeUpBanner = null!;

    public void Init(float fGamePlayTime)
    {
        SetY(m_rectTranPlayer, 61 * Tallness + 99);
        SetY(m_rectTranGameItem, 27 * Tallness + 51);
        SetY(m_rectTranBlockCount, 119 * Tallness + 737);
        // On a first Init the countdown is not armed yet, so this call only writes the clock.
        SetTimer(fGamePlayTime);
        (m_nCountDown, m_bTimeSound, m_bTextCountActive) = (0, false, true);
    }

    public void SetTimer(float fTime)
    {
        int second = (int)fTime;
        if (second != shownSecond)
            (shownSecond, m_textTimer.Text) = (second, $"{second / 60:00}:{second % 60:00}");
        if (second >= CountdownBelow || !m_bTextCountActive || second == m_nCountDown)
            return;

        // The flag keeps later seconds from starting the sound again and tells StopCountdown that
        // there is something to stop.
        if (!m_bTimeSound)
            AudioManager.Instance.SoundPlay(Ticking, true);
        (m_bTimeSound, m_nCountDown, m_textCount.Text) = (true, second, $"{second}");
        m_aniTextCount.SceneObject.SetActive(true);
        m_aniTextCount.Play();
        Kit.Sound("sfx_timernumber");
    }

    public void ShowStart() => startBanner.SetActive(true);

    public void ShowTimeUp()
    {
        StopCountdown();
        timeUpBanner.SetActive(true);
    }

    protected override void OnCreate() => SetLocalize();

    protected override void OnDeactivated() => StopCountdown();

    void StopCountdown()
    {
        if (m_bTimeSound)
            AudioManager.Instance?.SoundStop(Ticking);
        m_bTimeSound = m_bTextCountActive = false;
        m_aniTextCount.Hidden();
    }
}
