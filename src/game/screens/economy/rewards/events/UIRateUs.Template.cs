/*
 * Lays out the rating popup and leads both its buttons to handlers that send an answer.
 */
namespace Zorvel;

partial class UIRateUs
{
    [Template("UI/Popup/UI_RateUs")]
    static SceneObject Build() => Kit.Popup<UIRateUs>(620, 800, (popup, parts) =>
    {
        parts.Title.Says("$strKey_RateUs_Title");
        // Whatever the exit did before goes, so that leaving runs through OnClickClose and is
        // reported too.
        parts.Exit.RemoveAllListeners();
        parts.Exit.AddListener(popup.OnClickClose);
        parts.Body.Shine(340, Palette.Amber.WithAlpha(0.6f)).At(0, 170);
        parts.Body.Image("guide_cheer").Sized(240).At(0, 194).Floating(8);
        // The square makes an arc: heights 56, 32, 24, 32 and 56, popping in from 0.22 to 0.58
        // seconds.
        for (int i = -2; i <= 2; i++)
            parts.Body.Image("icon_star").Sized(100).Turned(i * 8).At(i * 102, 24 + i * i * 8).PoppingIn(0.4f + i * 0.09f);
        popup.m_textLocalize =
        [
            parts.Body.PaperText(29, 440).Wrapped(130).At(0, -118),
            parts.Body.Button("Rate", Tone.Gold, popup.OnClickRateUs, 340, 104).At(Anchor.Bottom, 0, 82).Label,
        ];
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_RateUs_Description", "$strKey_UI_RateUs");
}
