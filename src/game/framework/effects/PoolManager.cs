/*
 * Routes requests by resource name to pool groups, which do the actual pooling and are created on
 * first use through RequireGroup and the derived class's CreatePoolGroup. A loading phase resizes
 * them: StartPreLoad clears each group's done mark, CreatePreResource sets it for the names still
 * wanted, and EndPreLoad removes the rest. The three must be called in that order.
 */
namespace kestavLib;

/// <summary>Keeps one pool group for each resource name, across scenes.</summary>
public abstract class PoolManager<T> : PersistentSingleton<T> where T : Component, new()
{
    protected readonly Dictionary<string, PoolGroup> m_dicPoolGroup = [];
    protected bool m_bPreLoadingReadyDone;
    protected Func<string, SceneObject?>? EventLoadResource;

    public abstract PoolGroup CreatePoolGroup(string _strName, int _nMaxCount, bool _bOverCreate, bool _bNonDestroy);

    /// <summary>
    /// Call this before any group is made: Register copies the loader into each new group, and
    /// groups that exist keep the one they got.
    /// </summary>
    public void Init(Func<string, SceneObject?>? _evtLoadResource) => EventLoadResource = _evtLoadResource;

    public Pool? AddResource(string? _strName) => string.IsNullOrEmpty(_strName) ? null : RequireGroup(_strName).AddResource(_strName);

    /// <summary>Gives an object back to whichever group handed it out.</summary>
    public void SubResource(SceneObject? _obj)
    {
        foreach (var group in m_dicPoolGroup.Values)
            group.PopUseResource(_obj);
    }

    public void SetAllUnuseResource()
    {
        // Loops over a copy, so that a group added while objects are being hidden does not break
        // the loop.
        foreach (var group in m_dicPoolGroup.Values.ToArray())
            group.SetAllUnuseResource();
    }

    public PoolGroup? GetPoolGroup(string _strName) => m_dicPoolGroup.GetValueOrDefault(_strName);

    public void StartPreLoad()
    {
        m_bPreLoadingReadyDone = true;
        foreach (var group in m_dicPoolGroup.Values)
            group.m_bPreLoadDone = false;
    }

    public void CreatePreResource(string _strName, int _nMaxCount, bool _bOverCreate, bool _bNonDestroy)
    {
        if (!m_bPreLoadingReadyDone)
        {
            Log.Error("PreLoading Not Ready!!!! Please StartPreLoad() Call");
            return;
        }

        var group = RequireGroup(_strName);
        group.Init(_nMaxCount, _bOverCreate, _bNonDestroy);
        // Fits the group to its new count: with 3 objects, a count of 5 makes 2 more and a count
        // of 2 destroys 1. Objects in use are taken back first.
        group.CreatePreResource(_strName);
    }

    /// <summary>Drops every group that the phase did not ask for, unless it is marked to stay.</summary>
    public void EndPreLoad()
    {
        m_bPreLoadingReadyDone = false;
        // A group made on demand during the phase has no done mark either, so it goes too.
        foreach (var (name, group) in m_dicPoolGroup.Where(entry => !entry.Value.m_bPreLoadDone && !entry.Value.IsNonDestroy()).ToArray())
        {
            group.Destroy();
            AssetBundleResourceManager.Instance.OnUnLoadUnitAssetBundle(name);
            m_dicPoolGroup.Remove(name);
        }

        Resources.UnloadUnused();
    }

    /// <summary>
    /// A count of 0 means no limit here, since PoolGroup.Init then allows creation at any time.
    /// </summary>
    protected PoolGroup RequireGroup(string name) => GetPoolGroup(name) ?? CreatePoolGroup(name, 0, true, false);

    protected PoolGroup Register(PoolGroup group, string prefix, string name, int maxCount, bool overCreate, bool nonDestroy)
    {
        group.EventLoadResource = EventLoadResource;
        group.Init(maxCount, overCreate, nonDestroy);
        group.CreateParent(Transform, prefix + name);
        return m_dicPoolGroup[name] = group;
    }
}
