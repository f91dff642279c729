/*
 * Loads resources on demand, keeps them by name and destroys them on request. LoadResource looks
 * in the cache and then in each folder in turn, while AllResourceLoad fills the cache in one go
 * from ResourceLoadAll. FindResource and ContainsKey only look in the cache and never load.
 */
namespace kestavLib;

/// <summary>A cache of one kind of resource, loaded by name from a list of folders.</summary>
public class GameResource<T> where T : EngineObject
{
    public const string TemplateExtension = "template";

    protected readonly List<string> m_listPathName = [];
    protected readonly List<string> m_listExtension = [TemplateExtension];
    protected readonly Dictionary<string, T> m_dicResource = [];
    /// <summary>
    /// Cleared only by AllDestroy. After Destroy removes one entry, AllResourceLoad won't bring it
    /// back, but LoadResource can.
    /// </summary>
    protected bool m_bLoadedAll;

    /// <summary>Both arguments are lists with commas between their entries.</summary>
    public GameResource(string? pathName, string? extension = "")
    {
        AddPathName(pathName);
        AddExtension(extension);
    }

    public void AddPathName(string? pathName) => KestavFunction.ParsingStringSpit(m_listPathName, pathName, ',');

    public void AddExtension(string? extension) => KestavFunction.ParsingStringSpit(m_listExtension, extension, ',');

    public virtual T? GetResource(string? _strFileName) => string.IsNullOrEmpty(_strFileName) ? null : LoadResource(_strFileName);

    /// <summary>Everything in the first folder and below it.</summary>
    public virtual T[] ResourceLoadAll() => m_listPathName.Count == 0 ? [] : Resources.LoadAll<T>(m_listPathName[0]);

    /// <summary>
    /// Gives null here; a derived class can override it.
    /// </summary>
    public virtual T? ResourceLoadAtPath(string _strPath) => null;

    public T? LoadResource(string _strFileName)
    {
        if (m_dicResource.TryGetValue(_strFileName, out var cached))
            return cached;
        // The order of the folders decides which resource wins when two share a name. A miss is
        // not remembered, so the next call searches again.
        foreach (string folder in m_listPathName)
        {
            // The builder is shared, so it is cleared first and the path is copied out before
            // loading starts.
            string path = KestavFunction.strLocal.Clear().Append(folder).Append('/').Append(_strFileName).ToString();
            if (Resources.Load<T>(path) is { } loaded)
                return m_dicResource[_strFileName] = loaded;
        }

        return null;
    }

    public void AllResourceLoad()
    {
        if (m_bLoadedAll)
            return;
        // Set before loading, so a call made during the load returns at once.
        m_bLoadedAll = true;
        foreach (var resource in ResourceLoadAll())
            AddResource(resource.Name, resource);
    }

    /// <summary>
    /// An existing entry stays, so a resource that was already handed out is not replaced.
    /// </summary>
    public void AddResource(string _strKey, T _resource) => m_dicResource.TryAdd(_strKey, _resource);

    public T? FindResource(string? _strKey) => _strKey == null ? null : m_dicResource.GetValueOrDefault(_strKey);

    public bool ContainsKey(string? _strKey) => _strKey != null && m_dicResource.ContainsKey(_strKey);

    public void DelResource(string? _strFileName)
    {
        Log.Info(_strFileName ?? "");
        // A null key would make the dictionary throw.
        if (!string.IsNullOrEmpty(_strFileName))
            Destroy(_strFileName);
    }

    public void Destroy(string _strName)
    {
        // The entry is removed before the resource is destroyed, so the cache can't hand out a
        // destroyed object. An unknown name does nothing.
        if (!m_dicResource.Remove(_strName, out var resource))
            return;
        resource.DestroyNow();
        Log.Info($"Destroy {_strName}");
    }

    public void AllDestroy()
    {
        // Lets the next AllResourceLoad load everything again.
        m_bLoadedAll = false;
        foreach (var resource in m_dicResource.Values)
            resource.DestroyNow();
        m_dicResource.Clear();
    }

    /// <summary>
    /// This is the live cache, not a copy, so changes made by the caller take effect here.
    /// </summary>
    public Dictionary<string, T> GetAllResource() => m_dicResource;

    /// <summary>
    /// A snapshot, so entries can be destroyed while looping over it.
    /// </summary>
    public string[] GetResourceNames() => [.. m_dicResource.Keys];

    /// <summary>
    /// The live list: adding a folder to it changes where LoadResource searches.
    /// </summary>
    public List<string> GetResourcePathName() => m_listPathName;

    public List<string> GetResourceExtensionName() => m_listExtension;

    public int GetCount() => m_dicResource.Count;
}
