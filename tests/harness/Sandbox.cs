using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zorvel.Testing;

/// <summary>
/// A private copy of the engine, the game and the test code, with statics of its own. A lambda handed to it runs as that
/// copy's twin. Values cross only when both sides share their type: .NET's own, the harness's and the backend's.
/// </summary>
public sealed class Sandbox() : AssemblyLoadContext(nameof(Sandbox))
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly string[] shared = ["Zorvel.Harness", "Zorvel.Backend", "Zorvel.RoomProtocol"];

    /// <summary>Runs a lambda inside. Variables that it captured are copied in, and copied back when it returns.</summary>
    public object? Invoke(Delegate body)
    {
        if (GetLoadContext(body.Method.Module.Assembly) == this)
            return Call(body.Method, body.Target);
        List<(object Outer, object Inner)> closures = [];
        object? target = Carry(body.Target, closures);
        object? result = Call((MethodInfo)Twin(body.Method.Module).ResolveMethod(body.Method.MetadataToken)!, target);
        foreach (var (outer, inner) in closures)
            CopyFields(inner, outer, value => value);
        return result;
    }

    /// <summary>Calls a static method of a type in one of the copied assemblies.</summary>
    public object? InvokeStatic(string assembly, string type, string method, params object?[] arguments) =>
        Call(LoadFromAssemblyName(new AssemblyName(assembly)).GetType(type, throwOnError: true)!.GetMethod(method)!, null, arguments);

    protected override Assembly? Load(AssemblyName name) => IsCopied(name.Name!)
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;

    static bool IsCopied(string assembly) => assembly.StartsWith("Zorvel.", StringComparison.Ordinal) && !shared.Contains(assembly);

    static object? Call(MethodInfo method, object? target, object?[]? arguments = null) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>A field whose value has no meaning on the other side keeps what it had.</summary>
    static void CopyFields(object from, object to, Func<object?, object?> translate)
    {
        foreach (var field in to.GetType().GetFields(Fields))
        {
            object? value = translate(from.GetType().GetField(field.Name, Fields)!.GetValue(from));
            if (field.FieldType.IsInstanceOfType(value))
                field.SetValue(to, value);
        }
    }

    Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

    Type Twin(Type type) =>
        type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : IsCopied(type.Assembly.GetName().Name!) ? Twin(type.Module).ResolveType(type.MetadataToken)
        : type;

    /// <summary>Closures, the test class, enumerations, structures and arrays of them are rebuilt inside; game objects are not.</summary>
    object? Carry(object? value, List<(object Outer, object Inner)> closures)
    {
        if (value == null || Twin(value.GetType()) is var twin && twin == value.GetType())
            return value;
        if (twin.IsEnum)
            return Enum.ToObject(twin, value);
        if (value is Array array)
        {
            var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(Carry(array.GetValue(i), closures), i);
            return copy;
        }

        bool isTestCode = twin.Assembly.GetName().Name is not ("Zorvel.Game" or "Zorvel.Engine" or "Zorvel.Tables") && GetLoadContext(twin.Assembly) == this;
        if (value is Delegate || !(isTestCode || twin.IsValueType))
            return null;
        if (closures.Find(pair => pair.Outer == value).Inner is { } known)
            return known;
        object inner = RuntimeHelpers.GetUninitializedObject(twin);
        if (!twin.IsValueType)
            closures.Add((value, inner));
        CopyFields(value, inner, field => Carry(field, closures));
        return inner;
    }
}
