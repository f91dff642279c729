namespace kestavLib;

/// <summary>Keeps track of pauses, and sends a player who was away too long back to the title.</summary>
public abstract class KestavGameSystem<T> : PersistentSingleton<T> where T : Component, new()
{
    const double TimeOverMinutes = 30;

    public DateTime m_dateSystemPauseTime;
    public bool m_bSystemPause;

    /// <summary>The application has just come back. The subclass reads and clears it.</summary>
    public bool m_bSystemPauseDone;

    public virtual void Init() { }

    public abstract void OnTimeOverGotoTitle();

    public abstract void OnGotoTitle(UIMessageBox _box);

    public void OnExit() => Application.Quit();

    protected override void OnPauseChange(bool paused)
    {
        var now = Application.Clock.GetLocalNow().DateTime;
        if (paused)
        {
            (m_dateSystemPauseTime, m_bSystemPause, m_bSystemPauseDone) = (now, true, false);
        }
        else if (m_bSystemPause)
        {
            (m_bSystemPause, m_bSystemPauseDone) = (false, true);
            if ((now - m_dateSystemPauseTime).TotalMinutes >= TimeOverMinutes)
                OnTimeOverGotoTitle();
        }
    }
}
