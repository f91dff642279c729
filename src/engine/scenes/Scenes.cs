namespace Zorvel.Engine;

/// <summary>The current scene, and the way to the next.</summary>
public static class Scenes
{
    internal static readonly List<SceneObject> Roots = [];
    static readonly SortedDictionary<string, (Func<SceneObject> Build, bool Developer)> known = new(StringComparer.Ordinal);
    static string? pending;

    /// <summary>Raised once the new scene's create hooks have run, before its first frame.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";

    public static bool IsLoading => pending != null;

    public static IEnumerable<string> DeveloperScenes => known.Where(scene => scene.Value.Developer).Select(scene => scene.Key);

    public static IReadOnlyList<SceneObject> RootObjects => Roots;

    public static void Register(string name, Func<SceneObject> build, bool developer = false) => known[name] = (build, developer);

    public static bool Exists(string name) => known.ContainsKey(name);

    /// <summary>Replaces the scene at the end of the frame. The last request of a frame wins.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
            pending = name;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public static T? Find<T>(bool includeHidden = false) where T : class => FindAll<T>(includeHidden).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeHidden || root.ActiveSelf))
            root.Collect(found, includeHidden);
        return found;
    }

    internal static void LoadPending()
    {
        if (pending != null)
            Replace(pending);
    }

    internal static void Clear(bool persistentToo)
    {
        // A destroy hook can make new objects; they go too, but a hook that always does so must not hold us here.
        for (int round = 0; round < 3; round++)
        {
            foreach (var root in Roots.Where(root => persistentToo || !root.IsPersistent).ToArray())
                root.DestroyNow();
        }
    }

    static void Replace(string name)
    {
        pending = null;
        Clear(persistentToo: false);
        Current = name;
        Log.Guard(() => known[name].Build().Enter());
        Log.Guard(() => Loaded?.Invoke(name));
        Hooks.RunFirstFrames();
    }
}
