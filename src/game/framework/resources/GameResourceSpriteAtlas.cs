namespace kestavLib;

/// <summary>The sprites of every atlas by name. Of two with one name, the first stays.</summary>
public class GameResourceSpriteAtlas(string? pathName, string? extension = "") : GameResource<SpriteAtlas>(pathName, extension)
{
    readonly Dictionary<string, Sprite> m_dicSprite = [];

    public virtual void Init()
    {
        if (m_dicSprite.Count > 0)
            return;
        AllResourceLoad();
        foreach (var sprite in m_dicResource.Values.SelectMany(atlas => atlas.Sprites))
            m_dicSprite.TryAdd(sprite.Name, sprite);
    }

    public Sprite? GetSprite(string? _strSpriteName) => _strSpriteName == null ? null : m_dicSprite.GetValueOrDefault(_strSpriteName);
}
