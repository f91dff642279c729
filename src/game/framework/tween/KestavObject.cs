/*
 * Holds the handles of a component's running animations and gives plain access to its transform.
 * Creation calls Init, which caches the transform and stops the channels; destruction stops them
 * again. Restart opens a single channel and ends the general one, while Queue reuses the general
 * channel or, if that has lapsed, stops everything and opens a new one. The driver steps the
 * sequences; OnFrame here only clears handles that have no task left.
 */
namespace kestavLib;

/// <summary>
/// A component that animates its own object. Move, scale and rotation each have a channel and run side by side; the general
/// channel queues steps one after another, and excludes the others.
/// </summary>
public partial class KestavObject : Component
{
    /// <summary>
    /// A handle names one run, so any holder of the same value can end that run for the others too.
    /// </summary>
    [NotCopied] protected SequenceHandle m_seq, m_seqMove, m_seqScale, m_seqRotation;

    /// <summary>Also usable while the object is still hidden and has not been created.</summary>
    public Transform m_tran { get => field ?? Transform; set; }

    public virtual void Init()
    {
        // Set before InitInfo so that overrides can use it. InitInfo also ends animations that
        // were started before the object was created.
        m_tran = Transform;
        InitInfo();
    }

    public virtual void InitInfo() => StopTween();

    /// <summary>
    /// Tasks go back to the pool without being run: values stay where the last step left them, and
    /// pending callbacks are not called.
    /// </summary>
    public virtual void StopTween()
    {
        End(ref m_seq);
        End(ref m_seqMove);
        End(ref m_seqScale);
        End(ref m_seqRotation);
    }

    /// <summary>Stops every channel and opens the general one for the caller's own steps.</summary>
    public SequenceHandle Sequence()
    {
        StopTween();
        return m_seq = KestavTween.Sequence();
    }

    public void CheckSequence()
    {
        // A live general channel is kept with its queue; only a lapsed one makes Sequence stop the
        // other channels.
        if (!m_seq.IsLive)
            Sequence();
    }

    public virtual void ChangeParent(Transform? _transParent, bool _bInit) =>
        KestavFunction.AttachParentObject(m_tran, _transParent, _bInit);

    public virtual void SetPosition(Vector3 _vPosition) => m_tran.Position = _vPosition;

    public virtual void SetLocalPosition(Vector3 _vPosition) => m_tran.LocalPosition = _vPosition;

    public virtual void SetRotation(Quaternion _qRotation) => m_tran.Rotation = _qRotation;

    /// <summary>
    /// Takes a direction to look along, not angles; GetDirection is the reverse.
    /// </summary>
    public virtual void SetRotation(Vector3 _vDir) => m_tran.Rotation = Quaternion.LookRotation(_vDir);

    public virtual void SetEulerAngles(Vector3 _vAngles) => m_tran.EulerAngles = _vAngles;

    public virtual void SetLocalRotation(Quaternion _qRotation) => m_tran.LocalRotation = _qRotation;

    public virtual void SetLcoalRotation(Vector3 _vDir) => m_tran.LocalRotation = Quaternion.LookRotation(_vDir);

    public virtual void SetLocalEulerAngles(Vector3 _vAngles) => m_tran.LocalEulerAngles = _vAngles;

    public virtual void SetScale(Vector3 _vScale) => m_tran.LocalScale = _vScale;

    public virtual void SetScale(float _fScale) => m_tran.LocalScale = Vector3.One * _fScale;

    public virtual void SetAlpha(float _fAlpha) { }

    public virtual Vector3 GetPosition() => m_tran.Position;

    public virtual Vector3 GetLocalPosition() => m_tran.LocalPosition;

    public virtual Quaternion GetRotation() => m_tran.Rotation;

    public virtual Vector3 GetEulerAngles() => m_tran.EulerAngles;

    public virtual Vector3 GetDirection() => m_tran.Rotation * Vector3.Forward;

    public virtual Quaternion GetLocalRotation() => m_tran.LocalRotation;

    public virtual Vector3 GetLocalEulerAngles() => m_tran.LocalEulerAngles;

    public virtual Vector3 GetLocalDirection() => m_tran.LocalRotation * Vector3.Forward;

    public virtual Vector3 GetScale() => m_tran.LocalScale;

    public virtual float GetAlpha() => 1;

    public virtual bool IsDoingAlpha() => false;

    /// <summary>The general channel does not count.</summary>
    public virtual bool IsDoing() => IsDoingMove() || IsDoingRotation() || IsDoingScale() || IsDoingAlpha();

    public bool IsDoingMove() => m_seqMove.IsDoing();

    public bool IsDoingScale() => m_seqScale.IsDoing();

    public bool IsDoingRotation() => m_seqRotation.IsDoing();

    public Transform GetTransform() => m_tran;

    public void SetAsFirstSibling() => m_tran.SetAsFirstSibling();

    public void SetAsLastSibling() => m_tran.SetAsLastSibling();

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        ForgetIfDone(ref m_seq);
        ForgetIfDone(ref m_seqMove);
        ForgetIfDone(ref m_seqScale);
        ForgetIfDone(ref m_seqRotation);
    }

    protected override void OnDestroy() => StopTween();

    private protected static void End(ref SequenceHandle channel)
    {
        // Does nothing for a lapsed or default handle, so a later run of the same reused sequence
        // is not touched.
        KestavTween.EndSequence(channel);
        channel = default;
    }

    /// <summary>
    /// A channel that is open but has no task counts as done too, so a general channel still empty
    /// when this runs is replaced at the next Queue.
    /// </summary>
    private protected static void ForgetIfDone(ref SequenceHandle channel)
    {
        if (!channel.IsDoing())
            channel = default;
    }

    /// <summary>Ends what the channel and the general channel are doing, and opens the channel afresh.</summary>
    private protected SequenceHandle Restart(ref SequenceHandle channel)
    {
        // Keeps the general queue from driving the transform together with this channel.
        End(ref m_seq);
        End(ref channel);
        return channel = KestavTween.Sequence();
    }

    private protected SequenceHandle Queue()
    {
        CheckSequence();
        return m_seq;
    }
}
