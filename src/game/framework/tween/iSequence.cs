namespace kestavLib;

/// <summary>Tasks that run one after another. The driver reuses it, so everyone else holds a <see cref="SequenceHandle"/>.</summary>
public sealed class iSequence
{
    readonly List<ITween> m_listTask = [];
    bool headStarted;

    internal iSequence(KestavTween driver) => (Driver, Node) = (driver, new(this));

    internal KestavTween Driver { get; }

    internal LinkedListNode<iSequence> Node { get; }

    /// <summary>Numbers its present run among all that the driver has started; 0 while it is not running.</summary>
    internal long Run { get; set; }

    public iSequence Append(ITween _tween)
    {
        KestavTween.UnlinkTween(_tween);
        headStarted &= IsDoing();
        m_listTask.Add(_tween);
        return this;
    }

    public iSequence AppendInterval(float _fTime)
    {
        if (!(_fTime > 0))
            return this;
        var interval = (iTweenInterval)KestavTween.GetTween(iTweenType.Tween_Interval)!;
        interval.SetInfo(_fTime);
        return Append(interval);
    }

    public iSequence AppendCallBack(Action? _evt)
    {
        if (_evt == null)
            return this;
        var callback = (iTweenCallback)KestavTween.GetTween(iTweenType.Tween_Callback)!;
        callback.SetInfo(_evt);
        return Append(callback);
    }

    public bool IsDoing() => m_listTask.Count > 0;

    /// <summary>Finishes at most one task. True while tasks remain.</summary>
    public bool Update()
    {
        if (!IsDoing())
            return false;
        var head = m_listTask[0];
        if (head.HasLostTarget)
        {
            Init();
        }
        else if (!headStarted && head is iTweenCallback)
        {
            StartHead();
        }
        else if (!head.Update())
        {
            m_listTask.RemoveAt(0);
            KestavTween.EndTween(head);
            StartHead();
        }

        return IsDoing();
    }

    public void Init()
    {
        foreach (var task in m_listTask)
            KestavTween.EndTween(task);
        m_listTask.Clear();
    }

    void StartHead()
    {
        headStarted = true;
        if (m_listTask is [{ HasLostTarget: false } head, ..])
            head.Start();
    }
}
