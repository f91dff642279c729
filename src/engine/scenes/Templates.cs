using System.Reflection;

namespace Zorvel.Engine;

/// <summary>Marks a static method that builds a resource: a dormant <see cref="SceneObject"/> tree, or a data asset.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that yields a family of templates as <c>(string Path, Func&lt;SceneObject&gt; Build)</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;

/// <summary>Marks a static method that builds a scene as one dormant tree. Create hooks run in tree order.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Opened from the command line only.</summary>
    public bool Developer { get; set; }
}

public static class Templates
{
    /// <summary>Registers every marked method of an assembly. Nothing is built until it is asked for.</summary>
    public static void Register(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Statics))
            {
                if (method.ReturnType.IsAssignableTo(typeof(EngineObject)))
                    RegisterBuilder(method);
                else if (method.ReturnType.IsInterface && method.IsDefined(typeof(TemplateFamilyAttribute)))
                    RegisterFamily(method);
            }
        }
    }

    static void RegisterBuilder(MethodInfo method)
    {
        if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
            Scenes.Register(scene.Name, method.CreateDelegate<Func<SceneObject>>(), scene.Developer);
        foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
        {
            if (method.ReturnType == typeof(SceneObject))
                Resources.Register(template.Path, () => SceneObject.Template(method.CreateDelegate<Func<SceneObject>>()));
            else
                Resources.Register(template.Path, method.ReturnType, method.CreateDelegate<Func<EngineObject>>());
        }
    }

    static void RegisterFamily(MethodInfo method)
    {
        foreach (var (path, build) in method.CreateDelegate<Func<IEnumerable<(string, Func<SceneObject>)>>>()())
            Resources.Register(path, () => SceneObject.Template(build));
    }
}
