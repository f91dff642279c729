/*
 * Turns the SVG files below the art folder into PNG pages and the tab-separated lists that say
 * where each sprite lies. Run reads the files, cuts them into sprites, refuses repeated names and
 * sorts the sprites into groups. Each group, or each single sprite of the loose and host groups,
 * then goes through Produce, which calls Atlas or Single only when the build finds its stamp out
 * of date. Game sprites are drawn twice, at full and at half scale, and one line describes both.
 */
using System.Text;

namespace Zorvel.ContentBuilder.Art;

/// <summary>Turns content/art into atlases, loose sprites and the content host's pictures.</summary>
public sealed class ArtStep : IContentStep
{
    /// <summary>Raise this when the same sources should give different output.</summary>
    const string Version = "2";

    const string Loose = "loose";
    const string Host = "host";

    public void Run(ContentBuild build)
    {
        string root = Path.Combine(build.SourceFolder, "art");
        // Folders are those between art and the file: art/ui/a.svg gives "ui" and art/a.svg gives
        // none. The order is kept because it reaches the recipe text, where a shuffle would look
        // like a change.
        var files = build.Sources("art", "*.svg").AsParallel().AsOrdered()
            .Select(path => (Folders: Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar)[..^1],
                Svg: SvgFile.Read(path, build.Error)))
            .Where(file => file.Svg != null)
            .ToList();
        // Files directly in art yield no sprites of their own; they only lend definitions to the
        // others.
        List<SvgFile> shared = [.. files.Where(file => file.Folders.Length == 0).Select(file => file.Svg!)];
        // A host sprite takes its folders into its name, so "a" in art/host/profile becomes
        // "host/profile/a", and its data-atlas is ignored. Elsewhere data-atlas wins over the
        // first folder.
        var sprites = files.Where(file => file.Folders.Length > 0).AsParallel().AsOrdered()
            .SelectMany(file => file.Svg!.Sprites(shared).Select(sprite => file.Folders[0] == Host
                ? (Group: Host, Sprite: sprite with { Name = string.Join('/', [.. file.Folders, sprite.Name]) })
                : (Group: sprite.Atlas ?? file.Folders[0], Sprite: sprite)))
            .ToList();
        // Names become build keys and output paths, so a repeat has to stop the step before
        // anything is written.
        if (!NamesAreUnique(build, sprites.Select(entry => entry.Sprite)))
            return;

        Parallel.ForEach(sprites.GroupBy(entry => entry.Group, entry => entry.Sprite), group =>
        {
            // Sprites here have a key each, so an edit redraws one picture; an atlas is packed and
            // drawn again as a whole.
            if (group.Key is Host or Loose)
                Parallel.ForEach(group, one => Produce(build, "picture/" + one.Name, [one], () => Single(build, group.Key, one)));
            else
                Produce(build, "atlas/" + group.Key, group, () => Atlas(build, group.Key, group));
        });
    }

    static bool NamesAreUnique(ContentBuild build, IEnumerable<SpriteSource> sprites)
    {
        // Three sprites of one name give two reports, both pointing back to the first.
        var repeats = sprites.GroupBy(sprite => sprite.Name)
            .SelectMany(same => same.Skip(1).Select(again => (same.First(), again))).ToList();
        foreach (var (first, again) in repeats)
            build.Error(again.File, again.Line, $"the sprite \"{again.Name}\" is already drawn in {first.File}({first.Line})");
        return repeats.Count == 0;
    }

    /// <summary>
    /// No input files are passed, since the recipe holds all that counts: the version, each
    /// sprite's measures and its finished SVG, shared definitions included. The blank page and zero
    /// position only fill columns, as packing follows from the rest.
    /// </summary>
    static void Produce(ContentBuild build, string key, IEnumerable<SpriteSource> sprites, Func<IEnumerable<(string, byte[])>> make) =>
        build.Produce("art/" + key, Version + string.Concat(sprites.Select(sprite => Line(sprite, "", 0, 0) + "\n" + sprite.Svg)), [], make);

    static IEnumerable<(string, byte[])> Atlas(ContentBuild build, string atlas, IEnumerable<SpriteSource> sprites)
    {
        // The list is made at once because it is walked twice below; left lazy, it would be packed
        // again each time.
        var pages = AtlasPage.Pack(sprites).Select((page, n) => (Full: page, Half: page.Halved(), Resource: $"UI/SpriteAtlas/{atlas}_{n}")).ToList();
        // Zip may pair by position because Halved places its sprites in the order of the full
        // page.
        var lines = pages.SelectMany(entry => entry.Full.Placed.Zip(entry.Half.Placed, (full, half) =>
            Line(full.Sprite, entry.Resource, full.X, full.Y) + Face(half.Sprite, HalfOf(entry.Resource), half.X, half.Y) + "\n"));
        var drawn = pages.SelectMany(entry => new[] { (entry.Resource, Page: entry.Full), (Resource: HalfOf(entry.Resource), Page: entry.Half) });
        return drawn.AsParallel().Select(entry => ($"game/{entry.Resource}.png", PageRenderer.Render(entry.Page, build.Error))).ToList()
            .Append(($"game/UI/SpriteAtlas/{atlas}.atlas", Encoding.UTF8.GetBytes(string.Concat(lines.Order(StringComparer.Ordinal)))));
    }

    static IEnumerable<(string, byte[])> Single(ContentBuild build, string group, SpriteSource sprite)
    {
        // Host pictures lie outside game/ and get neither a half-scale twin nor a list line.
        if (group == Host)
            return [(sprite.Name + ".png", PageRenderer.Render(AtlasPage.Alone(sprite), build.Error))];

        string resource = "UI/Sprite/" + sprite.Name, page = resource + "_0";
        var half = sprite.Halved();
        byte[] line = Encoding.UTF8.GetBytes(Line(sprite, page, 0, 0) + Face(half, HalfOf(page), 0, 0) + "\n");
        return
        [
            ($"game/{page}.png", PageRenderer.Render(AtlasPage.Alone(sprite), build.Error)),
            ($"game/{HalfOf(page)}.png", PageRenderer.Render(AtlasPage.Alone(half), build.Error)),
            ($"game/{resource}.sprite", line),
        ];
    }

    /// <summary>The page of the same sprites drawn at half their pixels per unit.</summary>
    static string HalfOf(string page) => page + ".half";

    /// <summary>
    /// Gives 11 columns, four of them the border, and Face adds six more. The name must stay first,
    /// where ContentNames reads it.
    /// </summary>
    static string Line(SpriteSource sprite, string page, int x, int y) =>
        string.Join('\t', sprite.Name, page, x, y, sprite.PixelWidth, sprite.PixelHeight, sprite.Scale, string.Join('\t', sprite.Border));

    /// <summary>Where the other set has the sprite, after the line's own columns.</summary>
    static string Face(SpriteSource sprite, string page, int x, int y) =>
        "\t" + string.Join('\t', page, x, y, sprite.PixelWidth, sprite.PixelHeight, sprite.Scale);
}
