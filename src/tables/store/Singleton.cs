/*
 * Builds one shared instance for each type T on first use and returns it from then on.
 */
namespace kestavData;

public interface ISingleInit
{
    bool Init(object? context);

    bool UnInit();
}

public class Singleton<T> where T : class, new()
{
    static readonly Lock syncRoot = new();
    static volatile T? instance;

    public static T Instance
    {
        get
        {
            if (instance != null)
                return instance;
            // Another thread may have created the instance while this one waited, so it is tested
            // again inside the lock.
            lock (syncRoot)
                return instance ??= new T();
        }
    }
}
