/*
 * Puts a position, scale or rotation on a transform in a single step, so that a queued animation
 * can begin from a given value. SetInfo stores the target and the value; nothing changes until the
 * driver or a sequence calls Update, which applies the value and reports the tween as finished.
 * The tween is then pooled with its old data, so SetInfo has to be called again before each reuse.
 */
namespace kestavLib;

/// <summary>Sets a value of a transform at its first step.</summary>
public abstract class InstantTween : ITween
{
    protected Transform m_tran = null!;

    public bool HasLostTarget => m_tran == null;

    public abstract iTweenType GetTweenType();

    public void Start() { }

    public bool Update()
    {
        Apply();
        // False means done, so the tween is recycled after one step. A sequence then starts its
        // next task, whose Start reads the value just applied.
        return false;
    }

    public bool IsDoing() => false;

    protected abstract void Apply();
}

public class iTweenToPosition : InstantTween
{
    Vector3 m_vPosition;

    public override iTweenType GetTweenType() => iTweenType.Tween_ToPosition;

    public virtual void SetInfo(Transform _tran, Vector3 _vPosition) => (m_tran, m_vPosition) = (_tran, _vPosition);

    /// <summary>
    /// Subclasses redirect the write here to another property and share SetInfo and Apply.
    /// </summary>
    public virtual void SetPosition(Vector3 _vPosition) => m_tran.Position = _vPosition;

    protected override void Apply() => SetPosition(m_vPosition);
}

public sealed class iTweenToLocalPosition : iTweenToPosition
{
    public override iTweenType GetTweenType() => iTweenType.Tween_ToLocalPosition;

    public override void SetPosition(Vector3 _vPosition) => m_tran.LocalPosition = _vPosition;
}

public sealed class iTweenToAnchorPosition : iTweenToPosition
{
    Transform m_rectTran => m_tran;

    public override iTweenType GetTweenType() => iTweenType.Tween_ToAnchorPosition;

    public override void SetPosition(Vector3 _vPosition) => m_rectTran.AnchoredPosition = _vPosition;
}

public sealed class iTweenToScale : InstantTween
{
    Vector3 m_vScale;

    public override iTweenType GetTweenType() => iTweenType.Tween_ToScale;

    public void SetInfo(Transform _tran, Vector3 _vScale) => (m_tran, m_vScale) = (_tran, _vScale);

    public void SetInfo(Transform _tran, float _fScale) => SetInfo(_tran, Vector3.One * _fScale);

    protected override void Apply() => m_tran.LocalScale = m_vScale;
}

public sealed class iTweenToRotation : InstantTween
{
    Vector3 m_vRotation;

    public override iTweenType GetTweenType() => iTweenType.Tween_ToRotation;

    public void SetInfo(Transform _tran, Vector3 _vRotation) => (m_tran, m_vRotation) = (_tran, _vRotation);

    protected override void Apply() => m_tran.LocalEulerAngles = m_vRotation;
}
