/*
 * Builds the prize popup with its title picture, rank ribbon, card holder and collect button. The
 * cards are not placed here: Card becomes a template, which SetRewardItemInfo instantiates when it
 * has no hidden card to reuse.
 */
namespace Zorvel;

partial class UITournamentRewardResult
{
    const float CardScale = 0.72f;

    [Template("UI/Popup/UI_TournamentRewardResult")]
    static SceneObject Build() => Kit.Overlay<UITournamentRewardResult>((popup, parts) =>
    {
        var window = parts.Window;
        popup.m_imgBackScreen!.Faded(0.94f);
        window.Node("Light").At(0, -20).Spotlight();
        popup.m_imgGameTitle = window.Image().Sized(480, 230).At(0, 450).Floating(6);
        window.Ribbon(out popup.m_textPrize, Tone.Red, 600).At(0, 280).PoppingIn(0.15f);
        (popup.m_tranReward, popup.m_prefab) = (window.Node("Cards").At(0, -20).Scaled(1.25f), SceneObject.Template(Card));
        window.Text(28, 660).At(0, -300).Says("$strKey_Tournament_Reward_Hint");
        popup.m_textLocalize = [window.Button("Collect", Tone.Gold, popup.OnClickCollect, 360, 116).At(0, -430).Label];
        window.Confetti().At(0, -100);
        popup.m_strOpensSoundName = "sfx_ui_fanfare";
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Collect");

    static SceneObject Card()
    {
        var card = UIItemGetResultBooster.Dress(Kit.Root("Prize").Add<UITournamentRewardResultBoosterItem>());
        // The clip ends at CardScale, so that is the card's resting scale; inside the holder,
        // itself scaled by 1.25, a card appears at 0.72 * 1.25 = 0.9.
        card.AutoClip().Scale(card, (0.2f, 0), (0.6f, CardScale, Ease.OutBack));
        return card.SceneObject;
    }
}
