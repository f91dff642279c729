/*
 * Runs the bundle system: coDownLoadAssetBundle fetches the manifest, brings each listed bundle
 * into the cache and registers it, then attaches the sounds and two groups of effects. Units,
 * scenes and other effects are attached on demand by the coLoad methods. The Get methods do not
 * wait; they return null while the asset's bundle is not attached, so the matching coroutine has
 * to finish first.
 */
using System.Collections;

namespace kestavLib;

/// <summary>Downloads bundles from a content host and hands out their assets. The game ships everything, and sets no host.</summary>
public class AssetBundleResourceManager : PersistentSingleton<AssetBundleResourceManager>
{
    public const string ManifestName = "assetbundle.info";

    /// <summary>
    /// Joined to bundle names without a separator, so it must end with its own slash.
    /// </summary>
    public static string g_strAssetBundleURL = "";

    public readonly AssetBundleResource<SceneObject> m_UnitPrefabResource = new("hero, monster");
    public readonly AssetBundleResource<SceneObject> m_EffectPrefabResource = new("effect");
    public readonly AssetBundleResource<AudioClip> m_AudioPrefabResource = new("sound");
    public readonly AssetBundleSceneResource m_SceneResource = new();
    /// <summary>
    /// Set at the end of a complete run, after which further calls return at once.
    /// </summary>
    public bool m_bDownLoadedAssetBundle;

    /// <summary>Fills the cache with every bundle of the manifest. Progress runs from 0 to 100; after a failure it can run again.</summary>
    public virtual IEnumerator coDownLoadAssetBundle(Action<float>? _evtProgress, Action? _evtFail)
    {
        if (m_bDownLoadedAssetBundle)
            yield break;
        var manifest = BundleRequest.ForText(ManifestName);
        yield return manifest;
        var data = new AssetBundleData();
        // The text is decoded only when the download itself succeeded.
        string? error = manifest.Error ?? (data.StartJsonDecode(manifest.Text) ? null : "The manifest cannot be read.");

        for (int i = 0; error == null && i < data.abInfos.Count; i++)
        {
            var info = data.abInfos[i];
            var request = BundleRequest.ForBundle(info.AssetBundleName, info.hash);
            while (!request.IsDone)
            {
                // Each bundle has an equal share: with four bundles, half of the second gives 100
                // / 4 * 1.5 = 37.5.
                _evtProgress?.Invoke(100f / data.abInfos.Count * (i + request.Progress));
                yield return null;
            }

            error = request.Error;
            if (error == null)
                Register(info);
            // This pass only fills the cache, so the archive is let go; coAttach opens it again
            // from there when it is needed.
            request.Bundle?.Unload(true);
        }

        if (error != null)
        {
            Log.Info($"Connection Error {error}");
            _evtFail?.Invoke();
            yield break;
        }

        yield return m_AudioPrefabResource.coLoadAssetBundle("sound/");
        yield return m_EffectPrefabResource.coLoadAssetBundle("effect/fx_ui");
        yield return m_EffectPrefabResource.coLoadAssetBundle("effect/fx_environment");
        m_bDownLoadedAssetBundle = true;
    }

    public IEnumerator coLoadUnitAssetBundle(string _strAssetName) => m_UnitPrefabResource.coLoadAsset(_strAssetName);

    public IEnumerator coLoadEffectAssetBundle(string _strAssetName) => m_EffectPrefabResource.coLoadAsset(_strAssetName);

    public IEnumerator coLoadAudioAssetBundle(string _strAssetName) => m_AudioPrefabResource.coLoadAsset(_strAssetName);

    public IEnumerator coLoadScene(string _strSceneName) => m_SceneResource.coLoadScene(_strSceneName);

    public SceneObject? GetUnitPrefab(string? _strAssetName) => m_UnitPrefabResource.GetResource(_strAssetName);

    public SceneObject? GetEffectPrefab(string? _strAssetName) => m_EffectPrefabResource.GetResource(_strAssetName);

    public AudioClip? GetAudioClip(string? _strAssetName) => m_AudioPrefabResource.GetResource(_strAssetName);

    public void OnUnLoadUnitAssetBundle(string _strAssetName) => m_UnitPrefabResource.UnLoadAsset(_strAssetName);

    public void OnUnLoadEffectAssetBundle(string _strAssetName) => m_EffectPrefabResource.UnLoadAsset(_strAssetName);

    public void OnUnLoadAudioAssetBundle(string _strAssetName) => m_AudioPrefabResource.UnLoadAsset(_strAssetName);

    /// <summary>
    /// Covers unit bundles only. A bundle closes once none of its assets is loaded, so
    /// OnUnLoadUnitAssetBundle comes first.
    /// </summary>
    public void OnUnusedUnLoadAssetBundle() => m_UnitPrefabResource.UnusedUnLoadAssetBundle();

    /// <summary>
    /// Each store judges the name itself, so a bundle named "sound/hit" lands in the audio store
    /// alone.
    /// </summary>
    void Register(AssetBundleInfo info)
    {
        m_UnitPrefabResource.SetInfo(info);
        m_EffectPrefabResource.SetInfo(info);
        m_AudioPrefabResource.SetInfo(info);
        m_SceneResource.SetInfo(info);
    }
}
