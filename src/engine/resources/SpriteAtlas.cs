/*
 * Parses one sprite from each non-empty line of a file, in file order.
 */
namespace Zorvel.Engine;

public sealed class SpriteAtlas : EngineObject
{
    internal SpriteAtlas(string file) => Sprites = [.. File.ReadLines(file).Where(line => line.Length > 0).Select(Sprite.Parse)];

    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>Starts decoding the pages in the background.</summary>
    public void Preload()
    {
        // Sprites may share a page; Texture.Preload does not start a second decode while one is
        // held.
        foreach (var sprite in Sprites)
            sprite.Texture.Preload();
    }
}
