/*
 * Lays out the daily bonus popup: the track of accrued days, the week of day cards, the remaining
 * time and the buttons. Claim, its grey counterpart and OK share one place, so ShowButton must
 * keep just one of them active.
 */
namespace Zorvel;

public sealed partial class UIDailyBonus
{
    [Template("UI/Popup/UI_DailyBonus")]
    static SceneObject Build() => Kit.Popup<UIDailyBonus>(660, 1040, (popup, parts) =>
    {
        parts.Window.At(0, -52);
        parts.Window.Image("daily_header").At(Anchor.Top, 0, 62).Floating(5).Transform.SetAsFirstSibling();
        parts.Title.Says("$strKey_Menu_DailyBonus");
        var paper = parts.Body;
        popup.m_UIDailyBonusAccrueReward = UIDailyBonusAccrueReward.AddTo(paper).At(0, 354);
        var description = paper.PaperText(26, 570).At(0, 232);
        popup.m_UIDailyBonusDayReward = UIDailyBonusDayReward.AddTo(paper).At(0, 118);

        var remaining = paper.PaperText(24, 290).AlignRight().At(-6, -302);
        paper.Pill(out popup.m_textDailyBonusChangeRemainTime, 236, 46, "icon_clock").At(146, -302);
        var claim = paper.Button("Claim", Tone.Gold, popup.OnClickClaim, 340, 104).At(0, -392).Pulsing(1.04f);
        // A plain image without a handler, so there is nothing to press here while a claim is
        // under way.
        var claiming = paper.Image("button_grey").Sized(340, 104).At(0, -392);
        claiming.Text(40, 290).Outlined(Tone.Grey).Says("$strKey_UI_CLAIM").At(0, 6);
        var ok = paper.Button("OK", Tone.Green, popup.Close, 340, 104).Silent().At(0, -392);
        (popup.m_objBtnClaim, popup.m_objBtnClaimInActive, popup.m_objBtnOK) = (claim.SceneObject, claiming.SceneObject, ok.SceneObject);
        // SetLocalize passes its keys in this order: claim, description, remaining time, OK. A
        // label added here needs its key at the same position there.
        popup.m_textLocalize = [claim.Label, description, remaining, ok.Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_UI_CLAIM", "$strKey_DailyBonus_DayReward_Description", "$strKey_DailyBonus_Change_Remain_Description", "$strKey_UI_OK");
}
