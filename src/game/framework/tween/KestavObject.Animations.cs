/*
 * Builds the move, scale and rotation animations of an object out of tweens from
 * KestavTweenFunction. Each tween is first linked to run on its own; appending it to a channel's
 * sequence takes it off that list, so it is not stepped twice a frame. An On... with a start value
 * writes it at once and then calls the overload without one, while an Append... with a start value
 * queues an instant tween that writes it when its turn comes. The callback goes in as the last
 * task and is dropped if the channel is ended first; null adds nothing.
 */
using static kestavLib.KestavTweenFunction;

namespace kestavLib;

// An On... replaces what its channel is doing; an Append... queues on the general channel. Only a UIObject has an alpha.
public partial class KestavObject
{
    public virtual void OnMove(Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        // The start has to be written first, because DoMove reads the current position as the
        // start of the fade.
        SetPosition(_vStart);
        OnMove(_vEnd, _fTime, _eEaseType, _evt);
    }

    public virtual void OnMove(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Restart(ref m_seqMove).Append(DoMove(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void OnLocalMove(
        Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        SetLocalPosition(_vStart);
        OnLocalMove(_vEnd, _fTime, _eEaseType, _evt);
    }

    /// <summary>
    /// Shares the move channel with OnMove, so a local move ends a world move and the other way
    /// round.
    /// </summary>
    public virtual void OnLocalMove(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Restart(ref m_seqMove).Append(DoLocalMove(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void OnScale(float _fStart, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        SetScale(_fStart);
        OnScale(_fEnd, _fTime, _eEaseType, _evt);
    }

    public virtual void OnScale(float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Restart(ref m_seqScale).Append(DoScale(m_tran, _fEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void OnScale(Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        SetScale(_vStart);
        OnScale(_vEnd, _fTime, _eEaseType, _evt);
    }

    public virtual void OnScale(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Restart(ref m_seqScale).Append(DoScale(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void OnRotation(
        Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null)
    {
        SetLocalEulerAngles(_vStart);
        OnRotation(_vEnd, _fTime, _eEaseType, _evt);
    }

    /// <summary>
    /// The angles are local ones, whereas OnMove works on the world position.
    /// </summary>
    public virtual void OnRotation(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Restart(ref m_seqRotation).Append(DoRotation(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    /// <summary>
    /// Has no effect in this class, and the callback is not run either; UIObject overrides it.
    /// </summary>
    public virtual void OnAlpha(float _fStart, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) { }

    public virtual void OnAlpha(float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) { }

    /// <summary>
    /// Take an object at x = 9, a start of 0 and an end of 4. DoMove records 9 as its start during
    /// this call. Later the instant tween places the object at 0, and the sequence calls the move's
    /// Start, which reads the position again, so the move runs from 0 to 4. Placing uses up one
    /// step of the sequence; the move advances from the next step on.
    /// </summary>
    public virtual void AppendMove(
        Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(ToPosition(m_tran, _vStart)).Append(DoMove(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    /// <summary>
    /// If the general channel is empty, the move keeps the start position read during this call;
    /// behind another task it reads the position again when its turn comes.
    /// </summary>
    public virtual void AppendMove(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(DoMove(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendLocalMove(
        Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(ToLocalPosition(m_tran, _vStart)).Append(DoLocalMove(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendLocalMove(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(DoLocalMove(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendScale(float _fStart, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(ToScale(m_tran, _fStart)).Append(DoScale(m_tran, _fEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendScale(float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(DoScale(m_tran, _fEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendScale(
        Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(ToScale(m_tran, _vStart)).Append(DoScale(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendScale(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(DoScale(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendRotation(
        Vector3 _vStart, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(ToRotation(m_tran, _vStart)).Append(DoRotation(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    public virtual void AppendRotation(Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) =>
        Queue().Append(DoRotation(m_tran, _vEnd, _fTime, _eEaseType)).AppendCallBack(_evt);

    /// <summary>
    /// Queues nothing here, so a following Append... is not delayed.
    /// </summary>
    public virtual void AppendAlpha(
        float _fStart, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) { }

    public virtual void AppendAlpha(float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evt = null) { }
}
