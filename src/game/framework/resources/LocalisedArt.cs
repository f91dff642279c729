using kestavLib;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>
/// Pictures that carry words come in each language: the Korean one is named like the English one with "_ko" after it.
/// A picture without a Korean twin is shown in English.
/// </summary>
public static class LocalisedArt
{
    public const string KoreanSuffix = "_ko";

    public static string Of(string name)
    {
        if (KestavDataManager.GetLanguage() != TABLE.LanguageKorean)
            return name;
        string korean = name + KoreanSuffix;
        return GameResourceManager.Instance.FindSpriteAtlas(korean) != null ? korean : name;
    }
}
