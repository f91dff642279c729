using System.Text.RegularExpressions;
using Zorvel.ContentBuilder;
using Zorvel.ContentBuilder.Checks;
using Zorvel.ContentBuilder.Tables;
using Zorvel.ContentBuilder.Texts;
using Zorvel.Testing;

namespace Zorvel.Tests.ContentBuilder.Checks;

[CollectionDefinition(nameof(ContentCheckTests), DisableParallelization = true)]
[Collection(nameof(ContentCheckTests))]
public sealed partial class ContentCheckTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zorvel-checks-").FullName;

    public static TheoryData<string, string, string> Faults => new()
    {
        { "texts/b.yaml", "Other: {en: a, ko: b}\nHi: {en: a, ko: b}", "(2): error CONTENT: $strKey_Hi is already defined in a.yaml(1)" },
        { "texts/b.yaml", "B: {en: a, ko: b}\nB: {en: a, ko: b}", "(2): error CONTENT: Duplicate key" },
        { "texts/b.yaml", "B: {en: a}", "(1): error CONTENT: $strKey_B has no \"ko\" text" },
        { "texts/b.yaml", "B: {en: well, then, ko: b}", "(1): error CONTENT: $strKey_B: \"then\" is no language" },
        { "texts/b.yaml", "B:\n  en: a\n  ko: " + new string('가', 667), "(3): error CONTENT: a text must be shorter than 2000 bytes" },
        { "tables/b.yaml", "table: ItemBooster\nrows:\n- {index: 5}", "(3): error CONTENT: the index 5 is already used" },
        { "tables/b.yaml", "table: Stage\nrows:\n- {index: 0}", "(3): error CONTENT: a row needs an index above 0" },
        { "tables/b.yaml", "table: Stage\nrows:\n- {index: 1, levle: 1}", "(3): error CONTENT: \"levle\" names no column" },
        { "tables/b.yaml", "table: Stage\nrows:\n- {index: 1, level: one}", "(3): error CONTENT: \"one\" is no Int32" },
        { "tables/b.yaml", "table: Trophy\nrows:\n- {index: 6, linkItemReward_1: 6}", "(3): error CONTENT: linkItemReward_1: there is no" },
        { "tables/b.yaml", "table: MissionDaily\nrows:\n- {index: 1, itemIndex1: 6}", "(3): error CONTENT: there is no item 6" },
        { "tables/b.yaml", "table: Block\nrows:\n- index: 1\n  resource: x", "(4): error CONTENT: there is no sprite x" },
        { "tables/b.yaml", "table: Block\ndefaults: {breakEffect: x}\nrows:\n- index: 1", "(2): error CONTENT: there is no effect x" },
        { "tables/b.yaml", "table: ItemBooster\nrows:\n- {index: 1, sound_1: x}", "(3): error CONTENT: there is no sound x" },
        { "tables/b.yaml", "table: ItemBooster\nrows:\n- {index: 1, textItemName: promised}", "(3): error CONTENT: there is no sprite promised_ko" },
        { "tables/b.yaml", "table: Stage\nrows:\n- {index: 1, topRes: x}", "(3): error CONTENT: there is no template x" },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Faults))]
    public void Bad_content_fails_the_build_at_its_file_and_line(string file, string source, string expected)
    {
        Write("texts/a.yaml", "Hi: {en: Hello, ko: 안녕}");
        Write("tables/a.yaml", "table: Item\nrows:\n- {index: 5, viewName: $strKey_Hi, iconName: promised}");
        Write("pending.txt", "sprite promised");
        Assert.Equal("", Build());

        Write(file, source);
        Assert.StartsWith(Path.Combine(folder, file) + expected, Build());
    }

    [Fact]
    public void Every_text_and_sound_that_the_code_names_exists()
    {
        var names = new ContentNames(
            Path.Combine(Repository.Artifacts, "content"), Path.Combine(Repository.Root, "content", "pending.txt"));
        var missing =
            from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//")
            from match in WholeName().Matches(line.Item)
            let name = match.Groups[1].Value
            where !names.Contains(name[0] == '$' ? "text" : "sound", name)
            select $"{Path.GetRelativePath(Repository.Root, file)}({line.Index + 1}): {name}";
        Assert.True(!missing.Any(), string.Join('\n', missing));
    }

    [Fact]
    public void Every_lettering_that_the_code_names_has_its_Korean_twin()
    {
        var names = new ContentNames(
            Path.Combine(Repository.Artifacts, "content"), Path.Combine(Repository.Root, "content", "pending.txt"));
        var missing =
            from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            from match in LetteringName().Matches(line.Item)
            from name in new[] { match.Groups[1].Value, match.Groups[1].Value + LocalisedArt.KoreanSuffix }
            where !names.Contains("sprite", name)
            select $"{Path.GetRelativePath(Repository.Root, file)}({line.Index + 1}): {name}";
        Assert.True(!missing.Any(), string.Join('\n', missing));
    }

    [GeneratedRegex("""
        (?:LocalisedArt\.Of\(|Lettering\.Build\([^,()]+,\s*)"([^"]+)"\)
        """)]
    private static partial Regex LetteringName();

    // A literal that is joined to something else, or ends in an underscore, is only the stem of a name.
    [GeneratedRegex("""
        "((?:\$strKey_|sfx_|bgm_)[^"{]*[^"{_])"(?!\s*\+)
        """)]
    private static partial Regex WholeName();

    void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
        File.WriteAllText(Path.Combine(folder, file), text);
    }

    string Build()
    {
        var (console, errors) = (Console.Error, new StringWriter());
        Console.SetError(errors);
        try
        {
            var build = new ContentBuild(folder, Path.Combine(folder, "built"), "unused");
            new TableStep().Run(build);
            new TextStep().Run(build);
            new TableCheck().Run(build);
            return errors.ToString();
        }
        finally
        {
            Console.SetError(console);
        }
    }
}
