namespace kestavLib;

/// <summary>One run of a sequence. It lapses when that run finishes or is ended, and then counts as none, like <c>default</c>.</summary>
public readonly struct SequenceHandle
{
    readonly iSequence? sequence;
    readonly long run;

    internal SequenceHandle(iSequence sequence) => (this.sequence, run) = (sequence, sequence.Run);

    public bool IsLive => Live != null;

    internal iSequence? Live => sequence?.Run == run ? sequence : null;

    public bool IsDoing() => Live?.IsDoing() == true;

    /// <summary>A lapsed handle leaves the tween to run on its own.</summary>
    public SequenceHandle Append(ITween _tween)
    {
        Live?.Append(_tween);
        return this;
    }

    public SequenceHandle AppendInterval(float _fTime)
    {
        Live?.AppendInterval(_fTime);
        return this;
    }

    public SequenceHandle AppendCallBack(Action? _evt)
    {
        Live?.AppendCallBack(_evt);
        return this;
    }
}
