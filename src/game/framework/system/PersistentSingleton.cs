namespace kestavLib;

/// <summary>A component that exists once: found or made on first use, and kept across scenes.</summary>
public class PersistentSingleton<T> : Component where T : Component, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    /// <summary>Null once the application is quitting, so a destroy hook must use <c>Instance?.</c>.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            lock (_lock)
                return Exists(_instance) ? _instance : FindOrCreate();
        }
    }

    public static bool IsInited() => Exists(_instance);

    public static bool IsApplicationIsQuitting() => applicationIsQuitting;

    protected virtual void OnDestroyed() { }

    protected override void OnQuit() => applicationIsQuitting = true;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
            _instance = null;
        OnDestroyed();
    }

    static T FindOrCreate()
    {
        var placed = Scenes.FindAll<T>();

        // A new object stays dormant until it is made persistent, so its create hook already sees the instance.
        var instance = _instance = placed.Count > 0 ? placed[0] : new SceneObject($"(singleton) {typeof(T).FullName}").Add<T>();
        if (placed.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
            return instance;
        }

        instance.SceneObject.MakePersistent();
        if (placed.Count == 1)
            Log.Info($"[Singleton] Using instance already created: {instance.Name}");
        return instance;
    }
}
