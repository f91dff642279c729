/*
 * Builds the coming-soon popup: a title, a pulsing picture, a wrapped text and a button that
 * closes it.
 */
namespace Zorvel;

partial class UIComingSoon
{
    [Template("UI/Popup/UI_ComingSoon")]
    static SceneObject Build() => Kit.Popup<UIComingSoon>(580, 640, (popup, parts) =>
    {
        parts.Title.Says("$strKey_UI_CommingSoon");
        parts.Body.Image("lobby_coming_soon").At(0, 108).Pulsing(1.02f, 2.4f);
        parts.Body.PaperText(28, 480).Wrapped(80).Says("$strKey_ComingSoon_Description").At(0, -72);
        // The only label in the array, paired with the single key in SetLocalize.
        popup.m_textLocalize = [parts.Body.Button("OK", Tone.Green, popup.Close).At(Anchor.Bottom, 0, 76).Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_OK");
}
