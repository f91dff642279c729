namespace Zorvel;

/// <summary>The bubble that shows a player's emoticon for two seconds.</summary>
public partial class UIEmoticon : UIObject
{
    /// <summary>The emoticons are numbered from 1 to this.</summary>
    public const int Count = 10;

    const float ShownSeconds = 2, ScaleSeconds = 0.1f;

    SceneObject? m_objEmoticon;
    string m_strAni = "";
    float m_fDoing;

    /// <summary>The index may come from the opponent, so one that names no emoticon is ignored.</summary>
    public void SetInfo(int nIndex)
    {
        if (nIndex is < 1 or > Count)
            return;
        ReleaseEmoticon();
        (m_strAni, m_fDoing) = ($"Emoticon_{nIndex:00}", ShownSeconds);
        OnScale(0, 1, ScaleSeconds, EaseType.easeOutBack,
            () => m_objEmoticon = CanvasEffectPoolManager.AddEffectObject(m_strAni, m_tran, "Effect"));
    }

    public void ReleaseEmoticon()
    {
        if (m_objEmoticon != null)
            CanvasEffectPoolManager.Instance.SubResource(m_objEmoticon);
        m_objEmoticon = null;
    }

    protected override void OnActivated()
    {
        // A screen that was closed in mid-emoticon must not show it again next time.
        StopTween();
        ReleaseEmoticon();
        m_fDoing = 0;
        SetScale(0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_fDoing > 0 && (m_fDoing -= Time.Delta) <= 0)
            OnScale(1, 0, ScaleSeconds, EaseType.easeInQuad, ReleaseEmoticon);
    }
}
