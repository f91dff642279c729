/*
 * Lays out the gift popup and hands the parts that vary to the fields that SetInfo fills.
 */
namespace Zorvel;

partial class UIEventReward
{
    [Template("UI/Popup/UI_EventReward")]
    static SceneObject Build() => Kit.Popup<UIEventReward>(620, 820, (popup, parts) =>
    {
        parts.Title.Says("$strKey_EventReward_Title");
        var stage = parts.Body.Node("Stage").At(0, 130);
        stage.Shine(440, Palette.Amber.WithAlpha(0.7f));
        stage.Sparkles(480, 340);
        popup.m_imgRandomBoxIcon = stage.Image().Sized(280).Floating();
        stage.Image("guide_cheer").Sized(170).At(-192, -96);
        stage.Image("icon_gift").Sized(110).Turned(-12).At(196, -116).Pulsing();

        popup.m_textDescription = parts.Body.PaperText(30, 510).Wrapped(130).At(0, -130);
        // Lies over the description at almost the same spot. SetInfo shows the ribbon for a
        // special gift and fills the text for a free one, so the two do not appear together.
        popup.m_objSpecialGift = parts.Body.Ribbon(out var special, Tone.Red, 500).At(0, -134).SceneObject;
        special.Says("$strKey_EventReward_Special");
        popup.m_textLocalize = [parts.Body.Button("Collect", Tone.Green, popup.OnClickCollect, 340, 104).At(Anchor.Bottom, 0, 82).Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Collect");
}
