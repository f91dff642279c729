namespace Zorvel;

/// <summary>The display of a match. There is no giving up, so the back key goes to the global popups only.</summary>
public class UIGameManager : Component
{
    public Label[] m_textLocalize = [];

    /// <summary>0 on a screen 1280 high or less, rising to 1 on the tallest that the layouts allow for.</summary>
    protected static float Tallness => Math.Clamp(Kestav.g_nResolutionHeight - 1280, 0, 278) / 278f;

    public virtual void SetLocalize() { }

    protected static void SetY(Transform group, float y) => group.AnchoredPosition = group.AnchoredPosition with { Y = y };

    protected override void OnFrame()
    {
        if (AndroidKeyChecker.CheckKey() == AndroidKeyReult.AKR_Back)
            GlobalPopupManager.Instance.OnUpdateAndroidKey(AndroidKeyReult.AKR_Back);
    }
}
