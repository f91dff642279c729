/*
 * Groups bundle records by category and finds the right one for an asset. SetInfo fills the
 * records; GetResource loads from the first record that lists the name, and gives null until one
 * of the coroutines has attached that bundle.
 */
using System.Collections;

namespace kestavLib;

/// <summary>The bundles of some category folders, whose assets are all of one kind.</summary>
public class AssetBundleResource<T> where T : EngineObject
{
    readonly List<string> m_listPathName = [];
    public readonly List<AssetBundleResourceInfo<T>> m_listAssetBundle = [];

    public AssetBundleResource(string _strPathName) => KestavFunction.ParsingStringSpit(m_listPathName, _strPathName, ',');

    /// <summary>Adds a record for each category that the bundle's name holds.</summary>
    public void SetInfo(AssetBundleInfo _info)
    {
        // The slash is part of the match: category "effect" accepts "effect/fx_ui" but not
        // "effects/fx_ui".
        foreach (string _ in m_listPathName.Where(category => _info.AssetBundleName.Contains(category + "/")))
        {
            m_listAssetBundle.Add(new());
            m_listAssetBundle[^1].SetInfo(_info);
        }
    }

    public T? GetResource(string? _strAssetName) =>
        string.IsNullOrEmpty(_strAssetName) ? null : Holder(_strAssetName)?.LoadResource(_strAssetName);

    public IEnumerator coLoadAsset(string _strAssetName)
    {
        if (Holder(_strAssetName) is { } record)
            yield return record.coAttach();
    }

    /// <summary>
    /// The matches are collected at once, but each coAttach is handed out only when the runner asks
    /// for the next step.
    /// </summary>
    public IEnumerator coLoadAssetBundle(string _strNamePart) =>
        m_listAssetBundle.FindAll(record => record.GetAssetBundleName().Contains(_strNamePart))
            .Select(record => record.coAttach()).GetEnumerator();

    /// <summary>
    /// Forgets the asset but leaves its bundle attached.
    /// </summary>
    public void UnLoadAsset(string _strAssetName) => m_listAssetBundle.ForEach(record => record.UnLoadAsset(_strAssetName));

    public void UnusedUnLoadAssetBundle() => m_listAssetBundle.ForEach(record => record.UnusedUnLoadAssetBundle());

    AssetBundleResourceInfo<T>? Holder(string asset) => m_listAssetBundle.Find(record => record.IsHaveAsset(asset));
}
