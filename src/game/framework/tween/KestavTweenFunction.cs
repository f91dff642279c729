/*
 * Takes a tween from the pool, links it to the driver's stand-alone list and fills it in, so the
 * animation runs with no further call. Linked does the first two steps; Fade and Place fill in the
 * tweens that share a base class, and the other methods call Linked themselves. Overloads with a
 * completion callback move the tween into a sequence of its own through Then. A finished tween
 * returns to the pool, so append a returned one straight away or let go of it: a kept reference
 * may later belong to another animation.
 */
using static kestavLib.iTweenType;

namespace kestavLib;

/// <summary>Shortcuts that start a tween. Each runs on its own until it is appended to a sequence.</summary>
public static class KestavTweenFunction
{
    /// <summary>
    /// Works on the world position. The fade starts from the value read during this call, unless a
    /// sequence starts it later behind another task.
    /// </summary>
    public static ITween DoMove(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear) =>
        Fade(Tween_Move, _tran, _vEnd, _fTime, _eEaseType);

    public static ITween DoLocalMove(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear) =>
        Fade(Tween_LocalMove, _tran, _vEnd, _fTime, _eEaseType);

    public static ITween DoAnchorMove(Transform _rectTran, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear) =>
        Fade(Tween_AnchorMove, _rectTran, _vEnd, _fTime, _eEaseType);

    public static ITween DoScale(Transform _tran, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear) =>
        DoScale(_tran, Vector3.One * _fEnd, _fTime, _eEaseType);

    public static ITween DoScale(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear) =>
        Fade(Tween_Scale, _tran, _vEnd, _fTime, _eEaseType);

    public static ITween DoRotation(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType = EaseType.linear) =>
        Fade(Tween_Rotation, _tran, _vEnd, _fTime, _eEaseType);

    public static ITween DoAlpha(CanvasGroup _canvasGroup, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear)
    {
        var tween = Linked<iTweenAlpha>(Tween_Alpha);
        tween.SetInfo(_canvasGroup, _fEnd, _fTime, _eEaseType);
        return tween;
    }

    public static ITween DoAlpha(Graphic _graphic, float _fEnd, float _fTime, EaseType _eEaseType = EaseType.linear)
    {
        var tween = Linked<iTweenAlpha>(Tween_Alpha);
        tween.SetInfo(_graphic, _fEnd, _fTime, _eEaseType);
        return tween;
    }

    /// <summary>
    /// The callback has no default here, so the call below picks the overload that returns a tween
    /// instead of calling itself. No handle is returned: the caller cannot end this run, and
    /// KestavObject.StopTween does not reach it.
    /// </summary>
    public static void DoMove(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoMove(_tran, _vEnd, _fTime, _eEaseType), _evtComplete);

    public static void DoLocalMove(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoLocalMove(_tran, _vEnd, _fTime, _eEaseType), _evtComplete);

    public static void DoAnchorMove(Transform _rectTran, Vector3 _vEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoAnchorMove(_rectTran, _vEnd, _fTime, _eEaseType), _evtComplete);

    public static void DoScale(Transform _tran, float _fEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoScale(_tran, _fEnd, _fTime, _eEaseType), _evtComplete);

    public static void DoScale(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoScale(_tran, _vEnd, _fTime, _eEaseType), _evtComplete);

    public static void DoRotation(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoRotation(_tran, _vEnd, _fTime, _eEaseType), _evtComplete);

    public static void DoAlpha(CanvasGroup _canvasGroup, float _fEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoAlpha(_canvasGroup, _fEnd, _fTime, _eEaseType), _evtComplete);

    public static void DoAlpha(Graphic _graphic, float _fEnd, float _fTime, EaseType _eEaseType, Action? _evtComplete) =>
        Then(DoAlpha(_graphic, _fEnd, _fTime, _eEaseType), _evtComplete);

    /// <summary>
    /// The transform changes at the tween's first step, not during this call.
    /// </summary>
    public static ITween ToPosition(Transform _tran, Vector3 _vPosition) => Place(Tween_ToPosition, _tran, _vPosition);

    public static ITween ToLocalPosition(Transform _tran, Vector3 _vPosition) => Place(Tween_ToLocalPosition, _tran, _vPosition);

    public static ITween ToAnchorPosition(Transform _rectTran, Vector3 _vPosition) => Place(Tween_ToAnchorPosition, _rectTran, _vPosition);

    public static ITween ToScale(Transform _tran, float _fScale) => ToScale(_tran, Vector3.One * _fScale);

    public static ITween ToScale(Transform _tran, Vector3 _vScale)
    {
        var tween = Linked<iTweenToScale>(Tween_ToScale);
        tween.SetInfo(_tran, _vScale);
        return tween;
    }

    public static ITween ToRotation(Transform _tran, Vector3 _vRotation)
    {
        var tween = Linked<iTweenToRotation>(Tween_ToRotation);
        tween.SetInfo(_tran, _vRotation);
        return tween;
    }

    public static ITween ToAlpha(CanvasGroup _canvasGroup, float _fAlpha)
    {
        var tween = Linked<iTweenToAlpha>(Tween_ToAlpha);
        tween.SetInfo(_canvasGroup, _fAlpha);
        return tween;
    }

    public static ITween ToAlpha(Graphic _graphic, float _fAlpha)
    {
        var tween = Linked<iTweenToAlpha>(Tween_ToAlpha);
        tween.SetInfo(_graphic, _fAlpha);
        return tween;
    }

    /// <summary>
    /// T must be the class that GetTween makes for the type, or a base of it; otherwise the cast
    /// throws after the tween is already linked.
    /// </summary>
    static T Linked<T>(iTweenType type) where T : ITween
    {
        // Not null for the types used in this class, as each has a case in GetTween. A pooled
        // tween still holds its previous target and values until SetInfo.
        var tween = KestavTween.GetTween(type)!;
        // Linking before SetInfo works because the driver steps tweens only in its OnFrame, by
        // which time the caller has filled this one in.
        KestavTween.LinkTween(tween);
        return (T)tween;
    }

    static ITween Fade(iTweenType type, Transform target, Vector3 end, float time, EaseType ease)
    {
        var tween = Linked<TransformTween>(type);
        tween.SetInfo(target, end, time, ease);
        return tween;
    }

    /// <summary>
    /// Local and anchored placing come through here too, as their classes derive from
    /// iTweenToPosition.
    /// </summary>
    static ITween Place(iTweenType type, Transform target, Vector3 position)
    {
        var tween = Linked<iTweenToPosition>(type);
        tween.SetInfo(target, position);
        return tween;
    }

    /// <summary>
    /// Append takes the tween off the stand-alone list, so only the sequence steps it. If the
    /// target is lost, the sequence drops its tasks and the callback is not run.
    /// </summary>
    static void Then(ITween tween, Action? callback) => KestavTween.Sequence().Append(tween).AppendCallBack(callback);
}
