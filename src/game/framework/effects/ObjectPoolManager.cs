/*
 * Hands out and takes back plain pooled objects by resource name, making a group at the first
 * request for a name.
 */
namespace kestavLib;

/// <summary>Plain objects, whose templates come from the loader given to <c>Init</c>.</summary>
public sealed class ObjectPoolManager : PoolManager<ObjectPoolManager>
{
    public override PoolGroup CreatePoolGroup(string _strName, int _nMaxCount, bool _bOverCreate, bool _bNonDestroy) =>
        Register(new ObjectPoolGroup(), "POOL_Object_", _strName, _nMaxCount, _bOverCreate, _bNonDestroy);

    /// <summary>
    /// The cast holds because CreatePoolGroup here registers only ObjectPoolGroup.
    /// </summary>
    public SceneObject? CreateObject(string _strName) => ((ObjectPoolGroup)RequireGroup(_strName)).AddObjectPool(_strName);

    public void SubObjectResource(SceneObject? _obj, string _strName) => GetPoolGroup(_strName)?.PopUseResource(_obj);

    /// <summary>
    /// Destroys handed-out and parked objects alike, but the emptied groups stay registered.
    /// </summary>
    public void AllDeleteObject()
    {
        foreach (var group in m_dicPoolGroup.Values)
            group.AllDeleteResource();
    }
}
