using Zorvel.ContentBuilder.Tables;
using Zorvel.Engine;

namespace Zorvel.ContentBuilder.Checks;

/// <summary>Every name that built content and templates answer to, by kind, and those that content/pending.txt promises.</summary>
public sealed class ContentNames
{
    readonly HashSet<(string Kind, string Name)> names = [];

    /// <param name="builtFolder">Holds "game" and "host".</param>
    /// <param name="pendingFile">Lines of "kind name"; it need not exist.</param>
    public ContentNames(string builtFolder, string pendingFile)
    {
        string game = Path.Combine(builtFolder, "game");
        var spriteLists = Files(game, "UI/SpriteAtlas", "*.atlas").Concat(Files(game, "UI/Sprite", "*.sprite"));
        Add("sprite", spriteLists.SelectMany(File.ReadLines).Select(line => line.Split('\t')[0]));
        Add("sound", Files(game, "Sound", "*.wav").Select(file => Path.GetFileNameWithoutExtension(file)));
        Add("picture", Files(builtFolder, "host/profile", "*").Select(file => Path.GetFileName(file)));
        AddTexts(game);
        AddTemplates();

        foreach (string line in File.Exists(pendingFile) ? File.ReadLines(pendingFile) : [])
        {
            if (line.Trim().Split(' ', 2) is [var kind, var name])
                names.Add((kind, name));
        }
    }

    public bool Contains(string kind, string name) => names.Contains((kind, name));

    static string[] Files(string root, string folder, string pattern) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.GetFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
        : [];

    void Add(string kind, IEnumerable<string> found) => names.UnionWith(found.Select(name => (kind, name)));

    void AddTexts(string game)
    {
        // A text table that does not load shows as texts that do not exist.
        var store = TableFiles.NewStore();
        store.LoadLanguageAll(game + Path.DirectorySeparatorChar);
        Add("text", store.Rows<rtDataLanguage>(rtDataEnum.TABLE.LanguageEnglish).Select(row => row.m_strKey));
    }

    void AddTemplates()
    {
        Templates.Register(typeof(ZorvelDataManager).Assembly);
        foreach (string path in Resources.List<SceneObject>(""))
            names.Add((path.StartsWith("Effect") || path.StartsWith("Emoticon/") ? "effect" : "template", Path.GetFileName(path)));
    }
}
