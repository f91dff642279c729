using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zorvel.Engine;

/// <summary>Anything named that can be destroyed. A destroyed object is gone: it compares equal to null.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsGone { get; internal set; }

    public static bool operator ==(EngineObject? left, EngineObject? right) => ReferenceEquals(Living(left), Living(right));

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    public static bool Exists([NotNullWhen(true)] EngineObject? target) => target is { IsGone: false };

    /// <summary>Destroys the object at the end of the frame.</summary>
    public virtual void Destroy() => DestroyNow();

    public virtual void DestroyNow() => IsGone = true;

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;

    static EngineObject? Living(EngineObject? target) => target is { IsGone: false } ? target : null;
}
