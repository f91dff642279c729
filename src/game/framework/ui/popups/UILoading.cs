/*
 * Opens with alpha 0 and the back screen off, then counts the wait down in OnFrame and shows both
 * when it runs out.
 */
namespace kestavLib;

/// <summary>Swallows all input at once, the back key included, and shows itself only when the wait grows long.</summary>
public partial class UILoading : UIPopup
{
    public CanvasGroup m_canvasGroup = null!;
    public float m_fLoadingWaitTime = 3;
    float m_fRemainTime;

    public UILoading() => m_bDisableAndroidKey = true;

    public override int GetPopupID() => (int)UI_ID.UI_LOADING;

    public override void SetLocalize() { }

    public override void OnUpdateUI() { }

    public override void Open()
    {
        base.Open();
        m_fRemainTime = m_fLoadingWaitTime;
        Show(false);
    }

    /// <summary>
    /// Takes effect at the next Open; a wait already running keeps its m_fRemainTime.
    /// </summary>
    public void SetWaitTime(float _fTime) => m_fLoadingWaitTime = _fTime;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Alpha is tested first, so the countdown stops once the popup is visible.
        if (m_canvasGroup.Alpha != 1 && (m_fRemainTime -= Time.Delta) <= 0)
            Show(true);
    }

    void Show(bool visible)
    {
        m_canvasGroup.Alpha = visible ? 1 : 0;
        IUITools.SetActive(m_imgBackScreen, visible);
    }
}
