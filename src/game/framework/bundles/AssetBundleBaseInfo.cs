/*
 * Ties a bundle's manifest data to its opened archive, while subclasses know which assets it
 * lists. SetInfo must come before coAttach, which requests the bundle by the stored name and hash.
 * A null m_AssetBundle means not loaded.
 */
using System.Collections;

namespace kestavLib;

/// <summary>What is known of one bundle, loaded or not.</summary>
public abstract class AssetBundleBaseInfo
{
    string m_strAssetBundleName = "", m_strHash = "";
    uint m_uCRC;
    protected AssetBundle? m_AssetBundle;

    public abstract bool IsHaveAsset(string _strAssetName);

    public virtual void SetInfo(AssetBundleInfo _info) =>
        (m_strAssetBundleName, m_strHash, m_uCRC) = (_info.AssetBundleName, _info.hash, _info.CRC);

    public void SetAssetBundle(AssetBundle? _bundle) => m_AssetBundle = _bundle;

    public string GetAssetBundleName() => m_strAssetBundleName;

    public string GetAssetBundleHash() => m_strHash;

    public uint GetAssetBundleCRC() => m_uCRC;

    public bool IsLoadedAssetBundle() => m_AssetBundle != null;

    /// <summary>
    /// With true, assets already loaded from the bundle are destroyed too. Clearing the field lets
    /// coAttach open the bundle again.
    /// </summary>
    public void AssetBundleUnLoad(bool _bUnloadLoadedObjects)
    {
        m_AssetBundle?.Unload(_bUnloadLoadedObjects);
        m_AssetBundle = null;
    }

    /// <summary>Attaches the bundle unless it is loaded. A failed request leaves it unloaded.</summary>
    internal IEnumerator coAttach()
    {
        if (IsLoadedAssetBundle())
            yield break;
        var request = BundleRequest.ForBundle(m_strAssetBundleName, m_strHash);
        yield return request;
        SetAssetBundle(request.Bundle);
    }
}
