using System.Diagnostics.CodeAnalysis;
using static kestavData.rtDataEnum;

namespace kestavLib;

/// <summary>Loads the tables once, and turns text keys into the texts of the chosen language. Failures are logged, never thrown.</summary>
public static class KestavDataManager
{
    const int Loaded = 0, AlreadyCurrent = -2, FileMissing = -3, Rejected = -4;

    static bool s_bLoaded;

    public static bool IsLoaded() => s_bLoaded;

    public static rtDataMethod? GetMethod() => theManagerData.Method;

    public static TABLE GetLanguage() => GetMethod()?.GetCurrentLanguage() ?? TABLE.None;

    /// <summary>False when the tables were already loaded, or when they or the texts could not be.</summary>
    public static bool LoadLocalData()
    {
        if (s_bLoaded)
            return false;

        // The texts are wanted even without the tables, to tell the player.
        bool tables = LoadTemplateData();
        bool texts = LoadLanguageData(LanguageCode.GetToTable()) is Loaded or AlreadyCurrent;
        return tables && texts;
    }

    public static bool LoadTemplateData() => LoadTemplateData(SerializerLib.Load(theManagerData.DefaultFileName));

    public static bool LoadTemplateData(byte[]? bytes)
    {
        if (s_bLoaded)
        {
            Log.Warning("TemplateData is already load.");
            return false;
        }

        if (bytes == null)
        {
            Log.Error("TemplateData is null");
            return false;
        }

        return s_bLoaded = Load(bytes, isLanguage: false, "TemplateData.bytes Load Error");
    }

    /// <returns>0 when loaded, -2 when already current, -3 without an English file, -4 for a damaged file.</returns>
    public static int LoadLanguageData(TABLE language) => LoadLanguageData(SerializerLib.Load(FileOf(language)), language);

    public static int LoadLanguageData(byte[]? bytes, TABLE language)
    {
        if (language == GetLanguage())
            return AlreadyCurrent;
        if (bytes == null)
            return language == TABLE.LanguageEnglish ? FileMissing : LoadLanguageData(TABLE.LanguageEnglish);

        LanguageCode.Set(language);

        // Rows left by a load that failed would collide with these.
        if (LanguageCode.m_arrayLanguage.Contains(language))
            GetMethod()?.GetTable(language)?.Clear();
        if (!Load(bytes, isLanguage: true, FileOf(language) + ".bytes Load Error"))
            return Rejected;
        SetLanguage(language);
        return GetLanguage() == language ? Loaded : Rejected;
    }

    /// <summary>Makes a text table current that is already loaded.</summary>
    public static void SetLanguage(TABLE language)
    {
        try
        {
            GetMethod()?.SetLanguage(language);
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>The key's text, or the key itself. Texts that the server sends ready to show pass through.</summary>
    public static string ToLocalize(string? key)
    {
        key ??= "";
        if (TryLocalize(key, out string? text))
            return text;
        if (key.StartsWith('$'))
            Log.Missing("text", key);
        return GetMethod()?.GetLanguageByKey(key) ?? key;
    }

    /// <summary>For a lookup that has a fallback: a key without a text is not reported.</summary>
    public static bool TryLocalize(string key, [NotNullWhen(true)] out string? text)
    {
        text = null;
        return GetLanguage() != TABLE.None && GetMethod()!.TryGetText(key, out text);
    }

    static string FileOf(TABLE language) =>
        $"{theManagerData.DefaultFileName}_{(language == TABLE.LanguageKorean ? language : TABLE.LanguageEnglish)}";

    static bool Load(byte[] bytes, bool isLanguage, string failure)
    {
        if (GetMethod() == null)
            theManagerData.Instance.Init(new rtDataMethod());
        try
        {
            if (theManagerData.Instance.Load(bytes, bytes.Length, isLanguage))
                return true;
        }
        catch (InvalidDataException error)
        {
            failure = error.Message;
        }

        Log.Error(failure);
        return false;
    }
}
