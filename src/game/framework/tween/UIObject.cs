/*
 * Redirects the local-position animations to the anchored position and adds fades for a
 * CanvasGroup or, without one, a Graphic. OnAlpha restarts the alpha channel and ends the general
 * one; StopTween ends the alpha channel as well, which is how opening a general sequence excludes
 * it. Without either component no fade is created, as HasAlpha guards the places that make one.
 */
using static kestavLib.KestavTweenFunction;

namespace kestavLib;

/// <summary>A tweenable UI element: its local position is the anchored one, and a fifth channel fades it.</summary>
public class UIObject : KestavObject
{
    /// <summary>Either may be left unset; the group comes first.</summary>
    public Graphic m_graphic = null!;
    public CanvasGroup m_canvasGroup = null!;
    [NotCopied] protected SequenceHandle m_seqAlpha;

    public Transform m_rectTran { get => field ?? Transform; set; }

    bool HasAlpha => m_canvasGroup != null || m_graphic != null;

    public override void Init()
    {
        base.Init();
        m_rectTran = Transform;
    }

    public override void StopTween()
    {
        base.StopTween();
        End(ref m_seqAlpha);
    }

    /// <summary>
    /// The overload with a start value needs no override: it calls SetLocalPosition and then this
    /// method, and both use the anchored position here.
    /// </summary>
    public override void OnLocalMove(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Restart(ref m_seqMove).Append(DoAnchorMove(m_rectTran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    /// <summary>
    /// Overridden as well, since the base version queues ToLocalPosition directly and would not
    /// place the anchored position.
    /// </summary>
    public override void AppendLocalMove(
        Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(ToAnchorPosition(m_rectTran, _vStart))
            .Append(DoAnchorMove(m_rectTran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public override void AppendLocalMove(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(DoAnchorMove(m_rectTran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public override void OnAlpha(float _fStart, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        IUITools.SetAlpha(m_canvasGroup, m_graphic, _fStart);
        OnAlpha(_fEnd, _fTime, _eEaseType, _evt);
    }

    public override void OnAlpha(float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        // Runs before the check, so without a group or graphic the old fade and the general queue
        // still end; the new channel stays empty and _evt is not called.
        var channel = Restart(ref m_seqAlpha);
        if (HasAlpha)
            channel.Append(Fade(_fEnd, _fTime, _eEaseType)).AppendCallBack(_evt);
    }

    public override void AppendAlpha(
        float _fStart, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        if (HasAlpha)
            Queue().Append(m_canvasGroup != null ? ToAlpha(m_canvasGroup, _fStart) : ToAlpha(m_graphic, _fStart));
        // After the step above the general channel is live, so the fade lands behind the start
        // value in the same sequence.
        AppendAlpha(_fEnd, _fTime, _eEaseType, _evt);
    }

    public override void AppendAlpha(float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        if (HasAlpha)
            Queue().Append(Fade(_fEnd, _fTime, _eEaseType));
        // Stands outside the check, so the callback is queued even when there is nothing to fade.
        Queue().AppendCallBack(_evt);
    }

    public override void SetLocalPosition(Vector3 _vPosition) => m_rectTran.AnchoredPosition = _vPosition;

    public override Vector3 GetLocalPosition() => m_rectTran.AnchoredPosition;

    public override void SetAlpha(float _fAlpha) => IUITools.SetAlpha(m_canvasGroup, m_graphic, _fAlpha);

    public override float GetAlpha() => IUITools.GetAlpha(m_canvasGroup, m_graphic);

    /// <summary>
    /// Lets IsDoing count a fade started by OnAlpha, but not one queued on the general channel.
    /// </summary>
    public override bool IsDoingAlpha() => m_seqAlpha.IsDoing();

    /// <summary>
    /// Resets both the group and the graphic, and leaves the alpha channel running.
    /// </summary>
    public virtual void InitAlpha()
    {
        m_canvasGroup?.Alpha = 1;
        IUITools.SetAlpha(m_graphic, 1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ForgetIfDone(ref m_seqAlpha);
    }

    ITween Fade(float end, float time, EaseType ease) =>
        m_canvasGroup != null ? DoAlpha(m_canvasGroup, end, time, ease) : DoAlpha(m_graphic, end, time, ease);
}
