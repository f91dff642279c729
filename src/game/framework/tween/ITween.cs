namespace kestavLib;

public enum iTweenType
{
    Tween_Interval, Tween_Callback,
    Tween_Move, Tween_LocalMove, Tween_AnchorMove, Tween_Scale, Tween_Rotation, Tween_Alpha,
    Tween_ToPosition, Tween_ToLocalPosition, Tween_ToAnchorPosition, Tween_ToScale, Tween_ToRotation, Tween_ToAlpha,
}

/// <summary>A pooled task of the tween driver. Once it has finished it belongs to the pool again: do not keep it.</summary>
public interface ITween
{
    /// <summary>What it animates has been destroyed.</summary>
    bool HasLostTarget { get; }

    iTweenType GetTweenType();

    /// <summary>Called when it becomes the head of a sequence.</summary>
    void Start();

    /// <summary>One step. False once it has finished.</summary>
    bool Update();

    bool IsDoing();
}
