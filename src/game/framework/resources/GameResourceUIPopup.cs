/*
 * Loads the popup templates once and indexes them by the id in their UIPopup, so lookups find
 * nothing until Init has run.
 */
namespace kestavLib;

/// <summary>Popup templates by popup id.</summary>
public class GameResourceUIPopup(string? pathName, string? extension = "") : GameResource<SceneObject>(pathName, extension)
{
    readonly Dictionary<int, SceneObject> m_dicPopup = [];

    public virtual void Init()
    {
        if (m_dicPopup.Count > 0)
            return;
        AllResourceLoad();
        foreach (var template in m_dicResource.Values)
        {
            // Templates without a UIPopup are skipped. For a repeated id the first template stays
            // and the later one is only logged.
            if (template.Get<UIPopup>()?.GetPopupID() is { } id && !m_dicPopup.TryAdd(id, template))
                Log.Error($"UI Resource Same Key Already Exist : {template.Name}({id} - {m_dicPopup[id].Name})");
        }
    }

    public SceneObject? GetPopUpUI(int _nPopupID) => m_dicPopup.GetValueOrDefault(_nPopupID);
}
