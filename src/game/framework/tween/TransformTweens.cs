/*
 * Changes a transform's position, scale or local angles over time by passing one vector through a
 * fader. SetInfo gives the target, end, time and easing; each Update advances the fader by the
 * frame time and writes the result through Value, which subclasses bind to a property. Instances
 * are pooled together with their fader, so SetInfo must come before the first step of each use.
 */
namespace kestavLib;

/// <summary>Fades one vector of a transform, from whatever it is when the tween starts.</summary>
public abstract class TransformTween : ITween
{
    protected Transform m_tran = null!;
    readonly FaderVector3 m_fader = new();

    public bool HasLostTarget => m_tran == null;

    protected abstract Vector3 Value { get; set; }

    public abstract iTweenType GetTweenType();

    public virtual void SetInfo(Transform _tran, Vector3 _vEnd, float _fTime, EaseType _eEaseType)
    {
        m_tran = _tran;
        // Value reads m_tran, so the target is set first. Without a target the end value stands
        // in, because there is nothing to read.
        m_fader.Start(HasLostTarget ? _vEnd : Value, _vEnd, _fTime, _eEaseType);
    }

    /// <summary>
    /// Called by a sequence when this tween's turn comes after another task. If moves to A and then
    /// B are queued at O, the second was set up with O as its start and gets A here.
    /// </summary>
    public void Start() => m_fader.SetStartValue(Value);

    public bool Update()
    {
        m_fader.Update(Time.Delta);
        Value = m_fader.GetCurValue();
        // The value is written before the end is reported, so the last one is not lost.
        return IsDoing();
    }

    public bool IsDoing() => m_fader.IsDoing();
}

public class iTweenMove : TransformTween
{
    /// <summary>
    /// Reading and writing must use the same space, so subclasses override GetPosition and
    /// SetPosition as a pair.
    /// </summary>
    protected sealed override Vector3 Value { get => GetPosition(); set => SetPosition(value); }

    public override iTweenType GetTweenType() => iTweenType.Tween_Move;

    public virtual void SetPosition(Vector3 _vPosition) => m_tran.Position = _vPosition;

    public virtual Vector3 GetPosition() => m_tran.Position;
}

public sealed class iTweenLocalMove : iTweenMove
{
    public override iTweenType GetTweenType() => iTweenType.Tween_LocalMove;

    public override void SetPosition(Vector3 _vPosition) => m_tran.LocalPosition = _vPosition;

    public override Vector3 GetPosition() => m_tran.LocalPosition;
}

public sealed class iTweenAnchorMove : iTweenMove
{
    Transform m_rectTran => m_tran;

    public override iTweenType GetTweenType() => iTweenType.Tween_AnchorMove;

    public override void SetPosition(Vector3 _vPosition) => m_rectTran.AnchoredPosition = _vPosition;

    public override Vector3 GetPosition() => m_rectTran.AnchoredPosition;
}

public sealed class iTweenScale : TransformTween
{
    protected override Vector3 Value { get => m_tran.LocalScale; set => m_tran.LocalScale = value; }

    public override iTweenType GetTweenType() => iTweenType.Tween_Scale;

    public void SetInfo(Transform _tran, float _fEnd, float _fTime, EaseType _eEaseType) =>
        SetInfo(_tran, Vector3.One * _fEnd, _fTime, _eEaseType);
}

/// <summary>Per axis and without wrapping: from 350 to 10 degrees it turns back through 180.</summary>
public sealed class iTweenRotation : TransformTween
{
    protected override Vector3 Value { get => m_tran.LocalEulerAngles; set => SetLocalEulerAngles(value); }

    public override iTweenType GetTweenType() => iTweenType.Tween_Rotation;

    public void SetLocalEulerAngles(Vector3 _vAngles) => m_tran.LocalEulerAngles = _vAngles;
}
