/*
 * Serves texts and filter words from loaded tables. A client loads a text table and calls
 * SetLanguage, which copies it into a dictionary for lookups by key alone. A server calls
 * LoadLanguageAll instead and looks up by language and key. Filter words are gathered separately
 * by SetStringFiltering, which also needs its table loaded first.
 */
using System.Diagnostics.CodeAnalysis;
using kestavData.Util;
using static kestavData.rtDataEnum;

namespace kestavData.Engine;

public partial class rtDataMethod
{
    /// <summary>
    /// Saving uses this list to tell text from content and LoadLanguageAll to choose its files, so
    /// a new language must be added here.
    /// </summary>
    static readonly TABLE[] textTables = [TABLE.LanguageEnglish, TABLE.LanguageKorean];

    readonly Dictionary<string, string> m_dicLanguageCurrent = [];
    readonly SortedDictionary<string, CommDefine.StringFilter> m_dicStringFilter = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until LoadLanguageAll runs, which is how the two-argument lookup knows to return its
    /// hint.
    /// </summary>
    Dictionary<string, string>? m_dicLanguageAll;
    TABLE m_eCurrentLanguage;

    public TABLE GetCurrentLanguage() => m_eCurrentLanguage;

    /// <summary>Makes a loaded text table current, which takes it out of the table index.</summary>
    public bool SetLanguage(TABLE language)
    {
        if (language == m_eCurrentLanguage)
            return true;
        if (language < TABLE.LanguageBegin)
            throw EntryFailure("입력한 테이블이 언어가 아닙니다.", "", "");

        m_dicLanguageCurrent.Clear();
        // An unloaded language falls back to the English rows, though the requested language is
        // still recorded as current below.
        var rows = GetTable(language) ?? GetTable(TABLE.LanguageEnglish) ?? throw EntryFailure("해당 언어파일을 먼저 로딩하세요!!!", "", "");
        foreach (var row in rows.Values)
        {
            if (row is not rtDataLanguage text)
                throw EntryFailure("입력한 테이블이 언어가 아닙니다.", "", "");
            if (m_dicLanguageCurrent.TryAdd(text.m_strKey, text.m_strValue))
                continue;
            npLogger.Error("Key : {0} Value : {1} ==> Value : {2}", text.m_strKey, text.m_strValue, m_dicLanguageCurrent[text.m_strKey]);
            throw EntryFailure("duplicated key", text.m_strKey, text.m_strValue);
        }

        // The texts now live in the dictionary, so the rows are dropped from the index; switching
        // back to this language later needs its file loaded again.
        m_dicTable.Remove(language);
        m_eCurrentLanguage = language;
        return true;
    }

    /// <summary>
    /// A missing key comes back unchanged, so untranslated text shows its key. Before a language is
    /// set, the key comes back with a hint attached.
    /// </summary>
    public string GetLanguageByKey(string key) =>
        m_eCurrentLanguage == TABLE.None ? key + " : must call SetLanguage(only client)" : m_dicLanguageCurrent.GetValueOrDefault(key, key);

    /// <summary>
    /// Tells a missing key apart from a text that equals its key, which GetLanguageByKey cannot do.
    /// </summary>
    public bool TryGetText(string key, [NotNullWhen(true)] out string? text) => m_dicLanguageCurrent.TryGetValue(key, out text);

    /// <summary>Holds both languages at once, as a server needs them. The folder path ends with its separator.</summary>
    public bool LoadLanguageAll(string folder)
    {
        if (m_dicLanguageAll != null)
        {
            npLogger.Error("already loaded langugae all");
            return false;
        }

        m_dicLanguageAll = [];
        foreach (var language in textTables)
        {
            LoadFromFile($"{folder}{theManagerData.DefaultFileName}_{language}.{theManagerData.DefaultFileExt}", isLanguage: true);
            if (GetTable(language) == null)
                return false;
            // The language is joined to the key so both can share one dictionary: "OK" is stored
            // as "OK_LanguageEnglish" and "OK_LanguageKorean". Add throws if a key occurs twice in
            // one language.
            foreach (var row in Rows<rtDataLanguage>(language))
                m_dicLanguageAll.Add($"{row.m_strKey}_{language}", row.m_strValue);
        }

        return true;
    }

    /// <summary>
    /// The key is composed exactly as in LoadLanguageAll; an absent entry returns the bare key.
    /// </summary>
    public string GetLanguageByKey(TABLE language, string key) =>
        m_dicLanguageAll?.GetValueOrDefault($"{key}_{language}", key) ?? "must call LoadLanguageAll(only server)";

    /// <summary>
    /// Adds to the words already held without clearing them, so running it twice on the same
    /// non-empty table throws for a duplicate.
    /// </summary>
    public bool SetStringFiltering(TABLE table)
    {
        var (word, kind) = ("", CommDefine.StringFilter.None);
        if (GetTable(table) == null)
            throw EntryFailure("해당 문자열 필터링파일을 먼저 로딩하세요", word, kind);

        foreach (var row in Rows<rtDataStringFilter>(table))
        {
            if (row.m_strKey.Contains(' '))
                throw EntryFailure("키 문자열에 공백이 포함되어 있습니다.", word, kind);
            (word, kind) = (row.m_strKey, row.m_eFilter);
            if (!m_dicStringFilter.TryAdd(word, kind))
                throw EntryFailure("duplicated key", word, kind);
        }

        return true;
    }

    /// <summary>
    /// Returns the store's own dictionary, so a change made by the caller changes the filter
    /// itself.
    /// </summary>
    public SortedDictionary<string, CommDefine.StringFilter> LoadStringFiltering() => m_dicStringFilter;

    /// <summary>The filter with all white space taken out of its words.</summary>
    public SortedDictionary<string, CommDefine.StringFilter> DumpWithTrim()
    {
        SortedDictionary<string, CommDefine.StringFilter> trimmed = new(StringComparer.Ordinal);
        foreach (var (word, kind) in m_dicStringFilter)
        {
            // Words that differ only in white space collide here: "ab" and an "ab" split by a tab
            // both become "ab", and the second throws.
            if (!trimmed.TryAdd(string.Concat(word.Where(letter => !char.IsWhiteSpace(letter))), kind))
                throw EntryFailure("duplicated key", word, kind);
        }

        return trimmed;
    }

    /// <summary>
    /// Builds the exception without throwing it, so callers write throw themselves and can use it
    /// inside a ?? expression.
    /// </summary>
    static InvalidDataException EntryFailure(string message, string key, object value) =>
        new($"message : {message}, Key : {key}, Value : {value}");
}
