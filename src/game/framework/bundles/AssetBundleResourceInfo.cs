/*
 * Keeps the contents of one bundle: loadable assets in a dictionary, scene names in a plain list.
 * In the dictionary a key means that the bundle has the asset, and a null value that it is not
 * loaded. LoadResource answers from there first and goes to the archive only when needed.
 */
namespace kestavLib;

/// <summary>A bundle of assets of one kind.</summary>
public class AssetBundleResourceInfo<T> : AssetBundleBaseInfo where T : EngineObject
{
    readonly Dictionary<string, T?> m_dicResource = [];

    public override void SetInfo(AssetBundleInfo _info)
    {
        base.SetInfo(_info);
        _info.assets.ForEach(name => m_dicResource.TryAdd(name, null));
    }

    public override bool IsHaveAsset(string _strAssetName) => m_dicResource.ContainsKey(_strAssetName);

    public T? LoadResource(string _strAssetName) => FindAsset(_strAssetName) ?? LoadAsset(_strAssetName);

    public T? LoadAsset(string _strAssetName) =>
        m_AssetBundle == null ? null : m_dicResource[_strAssetName] = m_AssetBundle.LoadAsset<T>(_strAssetName);

    /// <summary>
    /// An asset destroyed elsewhere counts as absent, so LoadResource loads it again.
    /// </summary>
    public T? FindAsset(string _strAssetName) => m_dicResource.GetValueOrDefault(_strAssetName) is { IsGone: false } asset ? asset : null;

    public void UnLoadAsset(string _strAssetName)
    {
        // The key stays, so IsHaveAsset still finds the asset.
        if (IsHaveAsset(_strAssetName))
            m_dicResource[_strAssetName] = null;
    }

    public bool IsAllResourceLoadDone() => m_dicResource.Values.All(EngineObject.Exists);

    public void UnusedUnLoadAssetBundle()
    {
        // No living asset may remain, because unloading with true destroys them all.
        if (!m_dicResource.Values.Any(EngineObject.Exists))
            AssetBundleUnLoad(true);
    }
}

/// <summary>A bundle of scenes.</summary>
public class AssetBundleResourceInfo : AssetBundleBaseInfo
{
    readonly List<string> m_listSceneName = [];

    public override void SetInfo(AssetBundleInfo _info)
    {
        base.SetInfo(_info);
        m_listSceneName.AddRange(_info.assets);
    }

    public override bool IsHaveAsset(string _strAssetName) => m_listSceneName.Contains(_strAssetName);
}
