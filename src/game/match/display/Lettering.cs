using kestavData;

namespace Zorvel;

/// <summary>Words that are drawn as art. Each such sprite has a Korean twin, named with a suffix.</summary>
public static class Lettering
{
    const string KoreanSuffix = "_ko";

    /// <summary>Shows the words in the player's language, at their own size; an empty name shows nothing.</summary>
    public static void Show(Image image, string sprite)
    {
        bool korean = sprite.Length > 0 && KestavDataManager.GetLanguage() == rtDataEnum.TABLE.LanguageKorean;
        IUITools.SetSpriteAtlas(image, korean ? sprite + KoreanSuffix : sprite, true);
    }
}
