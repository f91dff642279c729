using kestavData;

namespace Zorvel;

/// <summary>Words that are drawn as art. Each such sprite has a Korean twin, named with a suffix.</summary>
public sealed class Lettering : Component
{
    string words = "";

    /// <summary>For templates: fixed words, whose language is chosen whenever they are shown.</summary>
    public static Image Build(Component parent, string sprite)
    {
        var image = parent.Image(sprite);
        image.Add<Lettering>().words = sprite;
        return image;
    }

    /// <summary>Shows the words in the player's language, at their own size; an empty name shows nothing.</summary>
    public static void Show(Image image, string sprite)
    {
        bool korean = sprite.Length > 0 && KestavDataManager.GetLanguage() == rtDataEnum.TABLE.LanguageKorean;
        IUITools.SetSpriteAtlas(image, korean ? sprite + LocalisedArt.KoreanSuffix : sprite, true);
    }

    protected override void OnActivated() => Show(Get<Image>()!, words);
}
