namespace kestavLib;

/// <summary>What the library asks of the game's resources. A lookup gives null for an empty or unknown name.</summary>
public interface IResourceManager
{
    void Init();

    void InitUIPopup();

    void InitSpriteAtlas();

    void InitAudioClip();

    SceneObject? GetUIPrefab(string? _strFileName);

    SceneObject? GetUIPopupPrefab(int _nPopupID);

    Sprite? GetSprite(string? _strFileName);

    Sprite? GetSpriteAtlas(string? _strSpriteName);

    SceneObject? GetEffectPrefab(string? _strFileName);

    AudioClip? GetAudioClip(string? _strFileName);

    void DelUIPrefab(string? _strFileName);

    void DelSprite(string? _strFileName);

    void DelEffectPrefab(string? _strFileName);

    void DelAudioClip(string? _strFileName);
}
