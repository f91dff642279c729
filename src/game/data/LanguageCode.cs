using static kestavData.rtDataEnum;

namespace kestavData;

/// <summary>The player's language, kept in the preferences under the English name of a system language.</summary>
public static class LanguageCode
{
    public const string PP_KEY = "LanguageCode";

    public static readonly TABLE[] m_arrayLanguage = [TABLE.LanguageEnglish, TABLE.LanguageKorean];

    /// <summary>The stored code; the first run stores the system's language.</summary>
    public static string Get()
    {
        if (Preferences.GetString(PP_KEY).Length == 0)
            Set(Application.SystemLanguage);
        return Preferences.GetString(PP_KEY);
    }

    public static void Set(string code) => Preferences.SetString(PP_KEY, code);

    public static void Set(TABLE language) => Set(language == TABLE.LanguageKorean ? "Korean" : "English");

    /// <summary>Takes a stored code or <see cref="Application.SystemLanguage"/>.</summary>
    public static TABLE CodeToTable(string? code) => code == "Korean" ? TABLE.LanguageKorean : TABLE.LanguageEnglish;

    public static TABLE GetToTable() => CodeToTable(Get());
}
