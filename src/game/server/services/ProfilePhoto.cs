/*
 * Tracks whether one picture is waiting, loaded or failed, and until when the last two hold. Each
 * frame the manager calls OnUpdate, which lets a failure expire, and then OnUpdateAutoDel to learn
 * whether to drop the entry. After a download it calls SetProfileTexture before OnLoaded, so that
 * the callbacks find the picture in place.
 */
namespace Zorvel;

/// <summary>One picture in the photo loader's cache.</summary>
public class ProfilePhoto(string file, bool keep, Action<ProfilePhoto>? loaded)
{
    public string m_strFile = file;
    public Texture? m_texProfile;

    DateTimeOffset m_dateAutoDel;
    DateTimeOffset m_dateFailReload;
    bool m_bLoaded;
    bool m_bFailed;
    bool m_bDontDestroy = keep;
    Action<ProfilePhoto>? EventLoaded = loaded;

    static DateTimeOffset Now => Application.Clock.GetLocalNow();

    public void AddEvent(Action<ProfilePhoto>? callback) => EventLoaded += callback;

    /// <summary>
    /// The callbacks are taken off before they run, so each runs once, and one added meanwhile is
    /// kept for a later call.
    /// </summary>
    public void OnLoaded()
    {
        (var waiting, EventLoaded) = (EventLoaded, null);
        foreach (var callback in Delegate.EnumerateInvocationList(waiting))
            Log.Guard(() => callback(this));
    }

    public void SetProfileTexture(Texture picture) => (m_texProfile, m_dateAutoDel, m_bLoaded) = (picture, Now.AddHours(1), true);

    public void SetFailProfile() => (m_dateFailReload, m_bFailed) = (Now.AddMinutes(1), true);

    /// <summary>
    /// A failure at 12:00:00 is cleared by the first update from 12:01:00 on, after which the
    /// manager may download again.
    /// </summary>
    public void OnUpdate() => m_bFailed = m_bFailed && Now < m_dateFailReload;

    /// <summary>False when the entry's time is up.</summary>
    public bool OnUpdateAutoDel() => !m_bLoaded || m_bDontDestroy || Now < m_dateAutoDel;

    /// <summary>Lets go of the picture without destroying it: a screen may still be showing it.</summary>
    public void OnDestory() => (m_strFile, m_texProfile, m_bLoaded, m_bFailed, m_bDontDestroy) = ("", null, false, false, false);

    public bool IsLoaded() => m_bLoaded;

    public bool IsFailed() => m_bFailed;

    public bool IsDontDestroy() => m_bDontDestroy;

    public string GetProfilePhotoFile() => m_strFile;

    public Texture? GetProfilePhotoTexture() => m_texProfile;
}
