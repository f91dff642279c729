/*
 * Serves effect prefabs to code that expects a full IResourceManager. Init loads the "Effect"
 * resources, and the name, get and delete methods pass straight to that one store. Every other
 * request answers null or does nothing, so a caller that asks here for a sprite, sound or UI
 * prefab must cope with null.
 */
using Zorvel;

namespace ZorvelTest;

/// <summary>Knows the effects and nothing else.</summary>
public sealed class EffectTestResourceManager : ResourceManager<EffectTestResourceManager>, IResourceManager
{
    readonly GameResource<SceneObject> m_EffectResource = new("Effect");

    public void Init() => m_EffectResource.AllResourceLoad();

    public string[] GetEffectResourceNames() => m_EffectResource.GetResourceNames();

    public SceneObject? GetEffectPrefab(string? _strFileName) => m_EffectResource.GetResource(_strFileName);

    public void DelEffectPrefab(string? _strFileName) => m_EffectResource.DelResource(_strFileName);

    public void InitUIPopup() { }

    public void InitSpriteAtlas() { }

    public void InitAudioClip() { }

    public SceneObject? GetUIPrefab(string? _strFileName) => null;

    public SceneObject? GetUIPopupPrefab(int _nPopupID) => null;

    public Sprite? GetSprite(string? _strFileName) => null;

    public Sprite? GetSpriteAtlas(string? _strSpriteName) => null;

    public AudioClip? GetAudioClip(string? _strFileName) => null;

    public void DelUIPrefab(string? _strFileName) { }

    public void DelSprite(string? _strFileName) { }

    public void DelAudioClip(string? _strFileName) { }
}
