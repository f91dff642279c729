using System.Collections;
using System.Reflection;

namespace Zorvel.Engine;

/// <summary>Marks running state that a copy of a component must not inherit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Plain data that a component owns, and that a copy of the component therefore gets its own copy of.</summary>
interface IOwnedData;

/// <summary>
/// Copies a tree field by field. References into the tree, and delegates bound to its components, are pointed at the copy.
/// Another object that a component made for itself at construction stays the copy's own; anything else is shared.
/// </summary>
sealed class TreeCopier
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(source);
        foreach (var (from, to) in copier.components)
            copier.CopyFields(from, to);
        return copy;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Layer = source.Layer, SortingOrder = source.SortingOrder };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        foreach (var child in source.Transform.Children)
            CopyTree(child.SceneObject).Enter(copy.Transform);
        foreach (var component in source.Components)
        {
            var twin = component is Transform ? copy.Transform : copy.Attach((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        return copy;
    }

    void CopyFields(object from, object to)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = from.GetType(); type != typeof(EngineObject) && type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))))
                field.SetValue(to, Translate(field.GetValue(from), field.GetValue(to)));
        }
    }

    object? Translate(object? value, object? constructed = null)
    {
        switch (value)
        {
            case null or string or ValueType:
                return value;
            case var _ when copies.TryGetValue(value, out object? known):
                return known;
            case EngineObject:
                return value;
            case Delegate callback:
                return Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]);
            case Array { Rank: 1 } array:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(Translate(array.GetValue(i)), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType:
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (object? item in list)
                    listCopy.Add(Translate(item));
                return listCopy;
            case IOwnedData:
                object twin = copies[value] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(value.GetType());
                CopyFields(value, twin);
                return twin;
            default:
                return constructed ?? value;
        }
    }

    Delegate Retarget(Delegate callback) => callback.Target != null && copies.TryGetValue(callback.Target, out object? target)
        ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
        : callback;
}
