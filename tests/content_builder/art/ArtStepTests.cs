using SkiaSharp;
using Zorvel.ContentBuilder;
using Zorvel.ContentBuilder.Art;

namespace Zorvel.Tests.ContentBuilder.Art;

public sealed class ArtStepTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachKindOfSourceLandsWhereTheGameLooksAndFollowsThePalette()
    {
        Source("kit/sheet.svg", """
            <symbol id="a" data-name="a b" viewBox="0 0 10 6" data-border="1 2 3 4"><use href="#fill"/></symbol>
            <symbol id="c" data-atlas="duel" viewBox="0 0 4 4"><use href="#fill"/></symbol>
            """);
        Source("kit/other.svg", """<symbol id="d" viewBox="0 0 4 4"><use href="#fill"/></symbol>""", """data-atlas="duel" """);
        Source("loose/back.svg", """<use href="#fill"/>""", """width="8" height="4" data-scale="1.5" """);
        Source("host/profile/face.svg", """<use href="#fill"/>""", """width="5" height="5" """);

        foreach (var colour in new[] { SKColors.Red, SKColors.Blue })
        {
            Source("palette.svg", $"""<defs><rect id="fill" width="10" height="6" fill="#{colour.ToString()[3..]}"/></defs>""");
            Build();
            Assert.Equal(colour, Pixel("game/UI/SpriteAtlas/kit_0.png", 0, 0));
            Assert.Equal(colour, Pixel("game/UI/SpriteAtlas/kit_0.half.png", 0, 0));
            Assert.Equal(colour, Pixel("host/profile/face.png", 9, 9));
        }

        // Each line goes on with the sprite's place on the page drawn at half the pixels per unit.
        Assert.Equal("a b\tUI/SpriteAtlas/kit_0\t4\t4\t20\t12\t2\t1\t2\t3\t4\tUI/SpriteAtlas/kit_0.half\t4\t4\t10\t6\t1\n",
            File.ReadAllText(Output("game/UI/SpriteAtlas/kit.atlas")));
        Assert.Equal(
            "c\tUI/SpriteAtlas/duel_0\t4\t4\t8\t8\t2\t0\t0\t0\t0\tUI/SpriteAtlas/duel_0.half\t4\t4\t4\t4\t1\n"
            + "d\tUI/SpriteAtlas/duel_0\t20\t4\t8\t8\t2\t0\t0\t0\t0\tUI/SpriteAtlas/duel_0.half\t16\t4\t4\t4\t1\n",
            File.ReadAllText(Output("game/UI/SpriteAtlas/duel.atlas")));
        Assert.Equal("back\tUI/Sprite/back_0\t0\t0\t12\t6\t1.5\t0\t0\t0\t0\tUI/Sprite/back_0.half\t0\t0\t6\t3\t0.75\n",
            File.ReadAllText(Output("game/UI/Sprite/back.sprite")));
        Assert.Equal((6, 3), Size("game/UI/Sprite/back_0.half.png"));
        Assert.Equal((10, 10), Size("host/profile/face.png"));
        Assert.False(File.Exists(Output("host/profile/face.half.png")));
    }

    [Fact]
    public void GlossInsideAStickerStaysTranslucent()
    {
        const string Body = """<rect width="8" height="8"/><rect width="8" height="8" fill="#fff" opacity=".5"/>""";
        Source("host/a.svg", $"""<filter id="sticker"><feOffset/></filter><g filter="url(#sticker)">{Body}</g>""", "viewBox='0 0 8 8'");
        Build();
        Assert.InRange(Pixel("host/a.png", 8, 8).Red, 120, 135);
    }

    [Theory]
    [InlineData("<g>", 3)]
    [InlineData("""<symbol id="a"/>""", 2)]
    [InlineData("""<symbol viewBox="0 0 9 9"/>""", 2)]
    [InlineData("""<symbol id="a" viewBox="0 0 9 9" data-border="5 5 5 5"/>""", 2)]
    [InlineData("<symbol id='a' viewBox='0 0 9 9'>\n<path fill='url(#missing)'/></symbol>", 3)]
    public void ABadSourceIsReportedAtItsLine(string body, int line)
    {
        List<int> reported = [];
        _ = SvgFile.Read(Source("kit/bad.svg", body), (_, at, _) => reported.Add(at))?.Sprites([]).ToList();
        Assert.Equal([line], reported);
    }

    [Fact]
    public void PackedSpritesStayOnTheirPageAndApart()
    {
        var random = new Random(1);
        var sprites = Enumerable.Range(0, 200)
            .Select(n => new SpriteSource($"{n}", "", 0, "", random.Next(1, 1100), random.Next(1, 300), 2, []));
        var pages = AtlasPage.Pack(sprites);
        var halved = pages.Select(page => page.Halved()).ToList();

        Assert.Equal(200, pages.Sum(page => page.Placed.Count));
        Assert.Equal(pages.Select(page => page.Placed.Select(at => at.Sprite.Name)), halved.Select(page => page.Placed.Select(at => at.Sprite.Name)));
        foreach (var page in pages.Concat(halved).Where(page => page.Placed.Count > 1))
        {
            var cells = page.Placed
                .Select(at => SKRect.Inflate(SKRect.Create(at.X, at.Y, at.Sprite.PixelWidth, at.Sprite.PixelHeight), 4, 4)).ToList();
            Assert.InRange(Math.Max(page.Width, page.Height), 1, 2048);
            Assert.All(cells, cell => Assert.True(SKRect.Create(page.Width, page.Height).Contains(cell)));
            Assert.All(cells, cell => Assert.Single(cells, cell.IntersectsWith));
        }
    }

    string Source(string name, string body, string attributes = "")
    {
        string path = Path.Combine(folder, "art", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}>\n{body}\n</svg>");
        return path;
    }

    void Build() => new ArtStep().Run(new ContentBuild(folder, Output(""), "appsettings.json"));

    string Output(string path) => Path.Combine(folder, "out", path);

    (int, int) Size(string png)
    {
        using var bitmap = SKBitmap.Decode(Output(png));
        return (bitmap.Width, bitmap.Height);
    }

    SKColor Pixel(string png, int x, int y)
    {
        using var bitmap = SKBitmap.Decode(Output(png));
        return bitmap.GetPixel(x, y);
    }
}
