/*
 * Gives the game one place to ask for popups, prefabs, sprites, sounds, effects and blocks by name
 * or ID, each kind kept in its own store with its own folders. Init prepares the popups, atlases
 * and sounds; the other stores have no such step here. For sprites, sounds and effects, Get calls
 * the matching Find and passes the result through Required, which logs a missing name. Both return
 * null when nothing is found, so callers of either must handle it.
 */
namespace Zorvel;

/// <summary>
/// The game's one registry of loaded resources. A <c>Get</c> of a sprite, sound or effect reports a name that does not exist;
/// a caller with a fallback asks the matching <c>Find</c>.
/// </summary>
public sealed class GameResourceManager : ResourceManager<GameResourceManager>, IResourceManager
{
    /// <summary>
    /// One comma-separated list, split over several literals. Each piece but the last must end with
    /// a comma and a space, or the last folder of one line and the first of the next would join
    /// into a single wrong path.
    /// </summary>
    const string EffectFolders = "Effect, Effect/Base Game, Effect/Item, Effect/Item/Chocoball, Effect/Item/Chocobomb, "
        + "Effect/Item/Chocoparty, Effect/Item/Heli Pop, Effect/Item/Twin Heli, Effect/Item/Wings, Effect/Item/Lb 2000, "
        + "Effect/Item/T 1000, Effect/Item/T 3000, Effect/Item/Little H, Effect/Item/Red Hurricane, Effect/Item/Big Boss, "
        + "Effect/Etc, Effect_Old, Effect_Old/Renewal Resources, Emoticon";

    const string TemplateExtension = GameResource<SceneObject>.TemplateExtension;

    readonly GameResourceUIPopup m_UIPopupResource = new("UI/Popup", TemplateExtension);
    readonly GameResource<SceneObject> m_UIPrefabResource = new("UI/Prefab, UI/Stage", TemplateExtension);
    readonly GameResource<Sprite> m_SpriteResource = new("UI/Sprite");
    readonly GameResourceSpriteAtlas m_SpriteAtlasResource = new("UI/SpriteAtlas");
    readonly GameResource<SceneObject> m_EffectResource = new(EffectFolders);
    readonly GameResource<AudioClip> m_AudioResource = new("Sound, Sound/BGM, Sound/Effect", "ogg, wav");
    readonly GameResource<SceneObject> m_BlockPrefabResource = new("Block");
    readonly GameResource<SceneObject> m_MiniWorldResource = new("MiniWorld, MiniWorld/Package, MiniWorld/Parts", TemplateExtension);

    public void Init()
    {
        InitUIPopup();
        InitSpriteAtlas();
        InitAudioClip();
    }

    public void InitUIPopup() => m_UIPopupResource.Init();

    public void InitSpriteAtlas() => m_SpriteAtlasResource.Init();

    /// <summary>
    /// Asks for the whole sound store at once, where the other kinds are fetched by name or ID.
    /// </summary>
    public void InitAudioClip() => m_AudioResource.AllResourceLoad();

    public SceneObject? GetUIPrefab(string? _strFileName) => m_UIPrefabResource.GetResource(_strFileName);

    /// <summary>
    /// Like the other template getters here, returns the store's answer directly, with no report
    /// from this class when it is null.
    /// </summary>
    public SceneObject? GetUIPopupPrefab(int _nPopupID) => m_UIPopupResource.GetPopUpUI(_nPopupID);

    public SceneObject? GetBlockPrefab(string? _strFileName) => m_BlockPrefabResource.GetResource(_strFileName);

    public SceneObject? GetMiniWorld(string? _strFileName) => m_MiniWorldResource.GetResource(_strFileName);

    public Sprite? GetSprite(string? _strFileName) => Required(FindSprite(_strFileName), "sprite", _strFileName);

    /// <summary>
    /// Reports under the same kind as GetSprite, so a "sprite" entry in the log may mean an atlas
    /// or a single sprite.
    /// </summary>
    public Sprite? GetSpriteAtlas(string? _strSpriteName) => Required(FindSpriteAtlas(_strSpriteName), "sprite", _strSpriteName);

    public SceneObject? GetEffectPrefab(string? _strFileName) => Required(FindEffectPrefab(_strFileName), "effect", _strFileName);

    public AudioClip? GetAudioClip(string? _strFileName) => Required(FindAudioClip(_strFileName), "sound", _strFileName);

    public Sprite? FindSprite(string? name) => m_SpriteResource.GetResource(name);

    public Sprite? FindSpriteAtlas(string? name) => m_SpriteAtlasResource.GetSprite(name);

    public SceneObject? FindEffectPrefab(string? name) => m_EffectResource.GetResource(name);

    public AudioClip? FindAudioClip(string? name) => m_AudioResource.GetResource(name);

    /// <summary>
    /// Removal by name is offered for UI prefabs, sprites, effects and sounds; popups, atlases,
    /// blocks and mini worlds have none here.
    /// </summary>
    public void DelUIPrefab(string? _strFileName) => m_UIPrefabResource.DelResource(_strFileName);

    public void DelSprite(string? _strFileName) => m_SpriteResource.DelResource(_strFileName);

    public void DelEffectPrefab(string? _strFileName) => m_EffectResource.DelResource(_strFileName);

    public void DelAudioClip(string? _strFileName) => m_AudioResource.DelResource(_strFileName);

    /// <summary>
    /// Only reports; it neither throws nor substitutes anything. If "coin" is not found, GetSprite
    /// logs the kind "sprite" with that name and returns null. A null or empty name that finds
    /// nothing gives null without a log entry, so an optional name can be passed straight in.
    /// </summary>
    static T? Required<T>(T? found, string kind, string? name) where T : EngineObject
    {
        if (found == null && !string.IsNullOrEmpty(name))
            Log.Missing(kind, name);
        return found;
    }
}
