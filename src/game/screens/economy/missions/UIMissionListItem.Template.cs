/*
 * Builds a mission row in code: thumbnails, title, progress gauge, two rewards, two claim buttons
 * and the claimed overlay. Build makes the parts and stores them in the fields that SetInfo later
 * fills. All thumbnails are stacked in one spot and hidden, each tied to one condition type from
 * the table. The overlay's clip ends by calling back into the row, which lets the list sort again.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.MissionConditionType;

namespace Zorvel;

partial class UIMissionListItem
{
    /// <summary>
    /// Each entry becomes one thumbnail in every row. A condition type that is missing here shows
    /// no picture, except MCT_CompleteMission, for which the thumbnail looks up the type of the
    /// mission it names.
    /// </summary>
    static readonly (MissionConditionType Condition, string Icon, Tone Tone)[] Thumbnails =
    [
        (MCT_GameRandomMatching, "icon_swords", Tone.Blue),
        (MCT_GamePerfactWin, "icon_crown", Tone.Red),
        (MCT_GameThreeMatch, "mission_three_match", Tone.Violet),
        (MCT_GameFireworks, "item_horiz", Tone.Gold),
        (MCT_GameBomb, "item_bomb", Tone.Red),
        (MCT_GameMirrorBall, "item_mirrorball", Tone.Violet),
        (MCT_RewardStar, "icon_star", Tone.Blue),
        (MCT_RewardAds, "icon_video", Tone.Gold),
        (MCT_PlayMyteryWheel, "icon_wheel", Tone.Green),
        (MCT_CompleteDailyMission, "icon_mission", Tone.Green),
        (MCT_CompleteWeeklyMission, "icon_calendar", Tone.Green),
    ];

    public static SceneObject Build()
    {
        var row = Kit.Root("Mission", 672, 150).Add<UIMissionListItem>();
        row.Tile(672, 150);
        row.m_arrUIMissionListItemThumbnail = [.. Thumbnails.Select(look => row.AddThumbnail(look.Condition, look.Icon, look.Tone))];
        // Taken from the thumbnails just built, so both arrays share one order.
        row.m_arrObjThumbnail = [.. row.m_arrUIMissionListItemThumbnail.Select(thumbnail => thumbnail.SceneObject)];
        row.m_textTitle = row.PaperText(28, 506).AlignLeft().At(-188, 42);

        var gauge = row.Gauge(out var fill, Tone.Green, 184, 40).At(-98, -22);
        row.m_sliderProgress = gauge.Add<Slider>();
        // The slider drives the gauge's own fill image, so setting its Value moves the bar.
        row.m_sliderProgress.Fill = fill;
        row.m_textProgress = gauge.Text(24, 160);
        (row.m_UIMissionListItemIcon1, row.m_UIMissionListItemIcon2) = (row.AddReward(42), row.AddReward(122));

        var claim = row.Button("Claim", Tone.Green, row.OnClickClaim, 150, 76).At(244, -20).Pulsing(1.06f, 0.9f);
        // Stands exactly where the claim button does, with no handler and disabled. ShowClaimable
        // shows one of the two at a time, and both carry the same localized text.
        var spent = row.Button("NotClaimable", Tone.Grey, null, 150, 76).At(244, -20);
        spent.Enabled = false;
        (row.m_buttonClaimActive, row.m_buttonClaimInactive, row.m_textLocalize) = (claim, spent, [claim.Label, spent.Label]);
        row.AddClaimedOverlay();
        return row.SceneObject;
    }

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Claim", "$strKey_UI_Claim");

    /// <summary>
    /// Makes a hidden card with a count in its corner. UIMissionListItemThumbnail.SetInfo decides
    /// whether it shows.
    /// </summary>
    UIMissionListItemThumbnail AddThumbnail(MissionConditionType condition, string icon, Tone tone)
    {
        var card = this.Card(tone, 118, 118).At(-262, 3).Hidden();
        var picture = card.Image(icon).Sized(92).At(0, 8);
        // The swing starts and ends at 0 degrees, so the 2.4 second loop has no jump.
        card.Clip("Sway").Rotate(picture, (0, 0), (0.6f, 5, Ease.Out), (1.8f, -5, Ease.InOut), (2.4f, 0, Ease.In)).Looping();
        var thumbnail = card.Add<UIMissionListItemThumbnail>();
        (thumbnail.m_arrConditionType, thumbnail.m_textCount) = ([condition], card.Text(30, 96).AlignRight().At(48, -34));
        return thumbnail;
    }

    UIMissionListItemIcon AddReward(float x)
    {
        var reward = this.Node("Reward").At(x, -18).Add<UIMissionListItemIcon>();
        var well = reward.Well(76, 78);
        (reward.m_objItem, reward.m_imgIcon) = (well.SceneObject, well.Image().Sized(62).At(0, 9));
        reward.m_textCount = well.Text(23, 78).At(0, -24);
        return reward;
    }

    /// <summary>
    /// Makes the shade, stamp and stars of a claimed mission, along with the clip that brings them
    /// in. The overlay starts hidden and is also switched directly by SetUIComplete, for rows that
    /// need no animation.
    /// </summary>
    void AddClaimedOverlay()
    {
        var overlay = this.Node("Claimed").Stretch().Hidden();
        overlay.Image("rounded").Stretch(2).Tinted(Palette.Night.WithAlpha(0.5f));
        var stamp = overlay.Well(158, 84, dark: true).At(244, -20);
        stamp.Image("icon_check").Sized(72).At(-44, 8);
        stamp.Text(28, 80).Plain(Palette.Green).Says("$strKey_Mission_Claimed").At(30, 0);
        var stars = overlay.Burst("fx_star", 12, 120, 34, Palette.Gold, Color.White).At(244, -20).Hidden();

        // The stamp shrinks from 2.2 to 0.9 at 0.22 seconds, the moment the stars appear, and
        // settles at 1 by 0.36. The stars go at 0.9, so sampling the clip at its end gives a
        // still, stamped row.
        this.Clip(CompleteClip).Active(overlay, (0, true)).Alpha(overlay, (0, 0), (0.18f, 1))
            .Scale(stamp, (0, 2.2f), (0.22f, 0.9f, Ease.In), (0.36f, 1, Ease.Out))
            .Active(stars, (0, false), (0.22f, true), (0.9f, false)).AtEnd(OnMissionItemCompleteAniDone);
        (m_ani, m_canvasGroupComplete) = (Get<ClipPlayer>()!, overlay.Get<CanvasGroup>()!);
    }
}
