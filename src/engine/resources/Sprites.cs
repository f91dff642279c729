namespace Zorvel.Engine;

/// <summary>Every packaged sprite by its bare name, for templates.</summary>
public static class Sprites
{
    static Dictionary<string, Sprite>? index;

    /// <summary>Reports a name that does not exist.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite is null)
            Log.Missing("sprite", name);
        return sprite;
    }

    public static Sprite? Find(string name)
    {
        index ??= Resources.LoadAll<SpriteAtlas>("").SelectMany(atlas => atlas.Sprites).Concat(Resources.LoadAll<Sprite>(""))
            .DistinctBy(sprite => sprite.Name)
            .ToDictionary(sprite => sprite.Name);
        return index.GetValueOrDefault(name);
    }

    internal static void Forget() => index = null;
}
