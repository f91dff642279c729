/*
 * Lays out the result popup and fills the fields that its logic works on: the weight counter, the
 * row parent and template, the OK button and the confetti. The rows are made from the template in
 * OnCreate, and Celebrate runs as the weight counter's callback.
 */
namespace Zorvel;

partial class UIZadIvuDodozGameResult
{
    const float RowWidth = 680, RowScale = 0.93f;

    ParticleEmitter confetti = null!;

    [Template("UI/Popup/UI_ZadIvuDodozGameResult")]
    static SceneObject Build() => FeastLook.Scene<UIZadIvuDodozGameResult>((popup, window) =>
    {
        window.Shine(620).At(0, 250);
        window.Ribbon(out var title, Tone.Gold, 560).At(0, 530).PoppingIn(0.15f);
        title.Says("$strKey_ZadIvuDodoz_Result");
        window.Image("feast_scale").At(0, 36);
        var weight = popup.m_UICountAnimationWeight = SlimeGuest.Weight(window, 250).At(0, 0).Scaled(1.2f);
        SlimeGuest.Build(window, weight, 270).At(0, 140);

        var well = window.Well(672, 304, dark: true).At(0, -280);
        // Backing strips at heights 90, 0 and -90, by the same formula that places the rank rows,
        // so the two must change together.
        for (int i = 0; i < RowCount; i++)
            well.Image("rounded", RowWidth * RowScale, 80).Faded(0.07f).At(0, RowGap * (1 - i));
        (popup.m_tranRank, popup.m_prefabRank) = (well.Node("Ranks"), SceneObject.Template(Row));
        popup.m_textLocalize = [window.Button("OK", Tone.Gold, popup.OnClickOK, 340, 112).At(0, -530).Label];
        popup.confetti = window.Confetti().At(0, 120);
        // Kept from firing when the popup opens; Celebrate plays it.
        popup.confetti.PlayOnActivation = false;
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_OK");

    static SceneObject Row()
    {
        var row = RankLook.Row<UILeaderboardZadIvuDodozListItem>(RowWidth, FeastLook.ScoreIcon).Get<UILeaderboardZadIvuDodozListItem>()!;
        // Only the height grows, from 0 to 0.93; the width holds 0.93, to match the strips' 680 *
        // 0.93 = 632.4.
        row.AutoClip().Scale(row, (0, RowScale, 0), (0.3f, RowScale, RowScale, Ease.OutBack));

        // Here a tint marks the player's row.
        row.m_objMine = null;
        return row.SceneObject;
    }

    void Celebrate()
    {
        confetti.Play();
        Kit.Sound("sfx_ui_fanfare");
    }
}
