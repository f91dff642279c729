namespace yarvLib.Util;

/// <summary>The base of the account library's managers: one instance, made on first use, that outlives scene loads.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock gate = new();
    static T? instance;
    static bool quitting;

    /// <summary>Null once the application has quit and the instance has gone with it.</summary>
    public static T Instance
    {
        get
        {
            lock (gate)
                return instance ??= FindOrCreate()!;
        }
    }

    /// <summary>Whether an instance has ever been destroyed.</summary>
    public static bool WasDestroyed { get; private set; }

    protected virtual void OnDestroyed()
    {
    }

    protected override void OnQuit() => quitting = true;

    protected sealed override void OnDestroy()
    {
        WasDestroyed = true;
        if (ReferenceEquals(instance, this))
            instance = null;
        OnDestroyed();
    }

    static T? FindOrCreate()
    {
        if (quitting)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
            return null;
        }

        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
            return found[0];
        }

        if (found.Count == 1)
            Log.Info("[Singleton] Using instance already created: " + found[0].Name);
        var only = found.FirstOrDefault() ?? SceneObject.Create("(YarvSingleton) " + typeof(T)).Add<T>();
        only.SceneObject.MakePersistent();
        return only;
    }
}
