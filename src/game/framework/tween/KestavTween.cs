namespace kestavLib;

/// <summary>Steps every sequence and then every stand-alone tween, once a frame, and keeps the finished ones for reuse.</summary>
public sealed class KestavTween : PersistentSingleton<KestavTween>
{
    static readonly LinkedList<ITween> m_linkedTween = new();
    static readonly Dictionary<iTweenType, Stack<ITween>> m_dicInactiveTween = [];
    static readonly Stack<LinkedListNode<ITween>> spareNodes = new();

    readonly LinkedList<iSequence> m_linkedSequence = new();
    readonly Stack<iSequence> m_stackInactiveSequence = new();
    bool m_bPause;
    long runsStarted;

    /// <summary>The last sequence stepped in this walk that is still in the list.</summary>
    LinkedListNode<iSequence>? walked;

    /// <summary>An idle tween of a type, still to be given its <c>SetInfo</c>.</summary>
    public static ITween? GetTween(iTweenType _eType) =>
        m_dicInactiveTween.TryGetValue(_eType, out var idle) && idle.TryPop(out var tween) ? tween : _eType switch
        {
            iTweenType.Tween_Interval => new iTweenInterval(),
            iTweenType.Tween_Callback => new iTweenCallback(),
            iTweenType.Tween_Move => new iTweenMove(),
            iTweenType.Tween_LocalMove => new iTweenLocalMove(),
            iTweenType.Tween_AnchorMove => new iTweenAnchorMove(),
            iTweenType.Tween_Scale => new iTweenScale(),
            iTweenType.Tween_Rotation => new iTweenRotation(),
            iTweenType.Tween_Alpha => new iTweenAlpha(),
            iTweenType.Tween_ToPosition => new iTweenToPosition(),
            iTweenType.Tween_ToLocalPosition => new iTweenToLocalPosition(),
            iTweenType.Tween_ToAnchorPosition => new iTweenToAnchorPosition(),
            iTweenType.Tween_ToScale => new iTweenToScale(),
            iTweenType.Tween_ToRotation => new iTweenToRotation(),
            iTweenType.Tween_ToAlpha => new iTweenToAlpha(),
            _ => null,
        };

    public static void EndTween(ITween? _tween)
    {
        if (_tween == null)
            return;
        if (!m_dicInactiveTween.TryGetValue(_tween.GetTweenType(), out var idle))
            m_dicInactiveTween[_tween.GetTweenType()] = idle = new();
        idle.Push(_tween);
    }

    public static void LinkTween(ITween _tween)
    {
        // Asking for the instance also makes the driver that will step it.
        if (Instance == null)
            return;
        var node = spareNodes.TryPop(out var spare) ? spare : new(_tween);
        node.Value = _tween;
        m_linkedTween.AddLast(node);
    }

    public static void UnlinkTween(ITween _tween)
    {
        if (m_linkedTween.Find(_tween) is { } node)
            Unlink(node);
    }

    /// <summary>Starts an empty sequence. One that gets no task finishes at the next step.</summary>
    public static SequenceHandle Sequence()
    {
        if (Instance is not { } driver)
            return default;
        var sequence = driver.m_stackInactiveSequence.TryPop(out var finished) ? finished : new(driver);
        sequence.Run = ++driver.runsStarted;
        driver.m_linkedSequence.AddLast(sequence.Node);
        return new(sequence);
    }

    public static void EndSequence(SequenceHandle _seq)
    {
        if (_seq.Live is { } sequence)
            sequence.Driver.End(sequence);
    }

    public void Pause(bool _b) => m_bPause = _b;

    protected override void OnFrame()
    {
        if (m_bPause)
            return;

        // The second pass takes what callbacks started in the first. What those start waits a frame: a short animation that
        // restarts itself would otherwise never let a long frame end.
        walked = null;
        StepSequences(runsStarted);
        StepSequences(runsStarted);
        StepTweens();
    }

    static void Unlink(LinkedListNode<ITween> node)
    {
        m_linkedTween.Remove(node);
        spareNodes.Push(node);
    }

    static void StepTweens()
    {
        for (var node = m_linkedTween.First; node != null;)
        {
            var next = node.Next;
            if (node.Value.HasLostTarget || !node.Value.Update())
            {
                EndTween(node.Value);
                Unlink(node);
            }

            node = next;
        }
    }

    void StepSequences(long lastRun)
    {
        while ((walked == null ? m_linkedSequence.First : walked.Next) is { Value: var sequence } && sequence.Run <= lastRun)
        {
            walked = sequence.Node;

            // A sequence that its own callback ended has already left the list.
            if (sequence.Update() || sequence.Run == 0)
                continue;
            m_stackInactiveSequence.Push(sequence);
            End(sequence);
        }
    }

    void End(iSequence sequence)
    {
        if (walked == sequence.Node)
            walked = walked.Previous;
        sequence.Init();
        sequence.Run = 0;
        m_linkedSequence.Remove(sequence.Node);
    }
}
