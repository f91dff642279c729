/*
 * Builds the language tables from the text sources, giving a key the same index in each language.
 * Run walks the files in order, refuses a key that was seen before, and lets AddText allocate one
 * row per language. The filled store is then saved once for each language through
 * TableFiles.Write.
 */
using YamlDotNet.RepresentationModel;
using Zorvel.ContentBuilder.Tables;
using static kestavData.rtDataEnum;

namespace Zorvel.ContentBuilder.Texts;

/// <summary>content/texts to one text table for each language.</summary>
public sealed class TextStep : IContentStep
{
    static readonly Dictionary<string, TABLE> languages = new() { ["en"] = TABLE.LanguageEnglish, ["ko"] = TABLE.LanguageKorean };

    public void Run(ContentBuild build)
    {
        string[] files = build.Sources("texts", "*.yaml");
        build.Produce("texts", TableFiles.Recipe, files, () =>
        {
            var store = TableFiles.NewStore();
            Dictionary<string, string> seen = [];
            foreach (var source in files.Select(file => new YamlSource(build, file)))
            {
                foreach (var (name, texts) in source.Read())
                {
                    // Removing the prefix before adding it makes a name written with it and one
                    // written without it the same key, so the two count as duplicates.
                    string key = rtDataMethod.m_strKeyDefined + name.ToString().Replace(rtDataMethod.m_strKeyDefined, "");
                    // The count is read after the key has been added, so the first key gets index
                    // 1, and a duplicate uses up no index.
                    if (seen.TryAdd(key, $"{Path.GetFileName(source.File)}({name.Start.Line})"))
                        AddText(store, source, key, seen.Count, source.Mapping(texts));
                    else
                        source.Error(name, $"{key} is already defined in {seen[key]}");
                }
            }

            return TableFiles.Write(build, file =>
                languages.Values.All(language => store.SaveToBinaryLanguage(file, language, [.. store.Rows<rtData>(language)])));
        });
    }

    static void AddText(rtDataMethod store, YamlSource source, string key, int index, YamlMappingNode texts)
    {
        // In braces, an unquoted comma ends the text: { en: Hello, world } holds a second key,
        // "world", which is caught here.
        foreach (var stray in texts.Children.Keys.Where(code => !languages.ContainsKey(code.ToString())))
            source.Error(stray, $"{key}: \"{stray}\" is no language; put a text that holds a comma in quotes");

        foreach (var (code, language) in languages)
        {
            // A missing language gives "" and is reported below. Null means that Text has already
            // reported the fault, so it is not reported twice.
            string? text = texts.Children.TryGetValue(code, out var node) ? source.Text(node) : "";
            if (text == "")
                source.Error(texts, $"{key} has no \"{code}\" text");
            var row = (rtDataLanguage)store.Alloc(language, index, out _)!;
            (row.m_strKey, row.m_strValue) = (key, text ?? "");
        }
    }
}
