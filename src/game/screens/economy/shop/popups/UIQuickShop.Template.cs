/*
 * Lays out the quick shop popup and hands it the parts that SetInfo fills: the booster's card at
 * 0.8 of its size, the description, and the buy button's own label for the price. The title gets
 * its text here.
 */
namespace Zorvel;

partial class UIQuickShop
{
    [Template("UI/Popup/UI_QuickShop")]
    static SceneObject Build() => Kit.Popup<UIQuickShop>(580, 820, (popup, parts) =>
    {
        parts.Title.Says("$strKey_QuickShop_Title");
        var stage = parts.Body.Node("Stage").At(0, 126);
        stage.Shine(470, Palette.Amber.WithAlpha(0.6f));
        stage.Sparkles(460, 380);
        popup.m_UIItemBooseter = UIItemGetResultBooster.AddTo(stage).Scaled(0.8f).Floating(6);
        popup.m_textDescription = parts.Body.PaperText(29, 470).Wrapped(100).At(0, -140);
        var buy = parts.Body.Button("Buy", Tone.Green, popup.OnClickBuy, 320, 104).WithIcon("icon_gold");
        popup.m_textPayCount = buy.At(Anchor.Bottom, 0, 82).Label;
    });
}
