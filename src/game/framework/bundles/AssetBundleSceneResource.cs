/*
 * Records the bundles whose name holds "scene/" and attaches the first one that lists a wanted
 * scene. SetInfo has to run before coLoadScene, which ends without attaching anything when no
 * record has the scene.
 */
using System.Collections;

namespace kestavLib;

public class AssetBundleSceneResource
{
    public readonly List<AssetBundleResourceInfo> m_listSceneResourceInfo = [];

    public void SetInfo(AssetBundleInfo _info)
    {
        if (!_info.AssetBundleName.Contains("scene/"))
            return;
        m_listSceneResourceInfo.Add(new());
        m_listSceneResourceInfo[^1].SetInfo(_info);
    }

    /// <summary>Attaches the scene's bundle. Loading the scene is left to the caller.</summary>
    public IEnumerator coLoadScene(string _strSceneName)
    {
        if (m_listSceneResourceInfo.Find(record => record.IsHaveAsset(_strSceneName)) is { } found)
            yield return found.coAttach();
    }
}
