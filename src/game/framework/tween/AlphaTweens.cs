/*
 * Two tween tasks set the alpha of a canvas group or a graphic, one gradually through a Fader and
 * one in a single step. SetInfo picks the target and clears the other kind, so a reused task does
 * not keep its former one. It must run before Start and Update, which work on that target.
 */
namespace kestavLib;

/// <summary>The alpha of a canvas group, or else of a graphic.</summary>
public abstract class AlphaTarget
{
    protected CanvasGroup? m_canvasGroup;
    protected Graphic? m_graphic;

    public bool HasLostTarget => m_canvasGroup == null && m_graphic == null;

    protected float Alpha
    {
        get => IUITools.GetAlpha(m_canvasGroup, m_graphic);
        set => IUITools.SetAlpha(m_canvasGroup, m_graphic, value);
    }
}

public sealed class iTweenAlpha : AlphaTarget, ITween
{
    readonly Fader m_fader = new();

    public iTweenType GetTweenType() => iTweenType.Tween_Alpha;

    public void SetInfo(CanvasGroup _canvasGroup, float _fEnd, float _fTime, EaseType _eEaseType)
    {
        (m_canvasGroup, m_graphic) = (_canvasGroup, null);
        // Reads the alpha of the target assigned just above, so the order matters.
        m_fader.Start(Alpha, _fEnd, _fTime, _eEaseType);
    }

    public void SetInfo(Graphic _graphic, float _fEnd, float _fTime, EaseType _eEaseType)
    {
        (m_canvasGroup, m_graphic) = (null, _graphic);
        m_fader.Start(Alpha, _fEnd, _fTime, _eEaseType);
    }

    /// <summary>
    /// The alpha may have changed while the task waited in its sequence, so the fade starts from
    /// the present value.
    /// </summary>
    public void Start() => m_fader.SetStartValue(Alpha);

    public bool Update()
    {
        m_fader.Update(Time.Delta);
        // Written before the finish is reported, so the last step still applies the end value.
        Alpha = m_fader.GetCurValue();
        return IsDoing();
    }

    public bool IsDoing() => m_fader.IsDoing();
}

public sealed class iTweenToAlpha : AlphaTarget, ITween
{
    float m_fAlpha;

    public iTweenType GetTweenType() => iTweenType.Tween_ToAlpha;

    public void SetInfo(CanvasGroup _canvasGroup, float _fAlpha) => (m_canvasGroup, m_graphic, m_fAlpha) = (_canvasGroup, null, _fAlpha);

    public void SetInfo(Graphic _graphic, float _fAlpha) => (m_canvasGroup, m_graphic, m_fAlpha) = (null, _graphic, _fAlpha);

    public void Start() { }

    public bool Update()
    {
        // The whole change happens in this first step, and false then ends the task.
        Alpha = m_fAlpha;
        return false;
    }

    public bool IsDoing() => false;
}
