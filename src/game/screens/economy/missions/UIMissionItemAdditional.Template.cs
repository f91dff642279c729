/*
 * Builds the daily track in code: two texts, a gauge, five numbered checkers and two reward boxes.
 * AddTo fills the fields that the other half of the class works with, and each checker gets the
 * two clips that AnimateToggle plays by name.
 */
namespace Zorvel;

partial class UIMissionItemAdditional
{
    const int CheckerCount = 5;
    const float BarLength = 540;

    /// <summary>Makes the head of the daily page the track.</summary>
    public static UIMissionItemAdditional AddTo(Transform head)
    {
        var track = head.Add<UIMissionItemAdditional>();
        track.m_textLocalize =
        [
            head.Text(38, 260).Outlined(Tone.Blue).AlignLeft().At(-308, 70),
            head.Text(23, 250).Outlined(Tone.Blue).Wrapped(64).AlignLeft().At(-308, 10),
        ];
        var groove = head.Gauge(out track.m_imgProgress, Tone.Gold, BarLength + 8, 36).At(-34, -68);
        // The groove is 8 longer than BarLength, so starting 4 in from its left leaves an equal
        // margin at both ends; the boxes start from the same 4.
        var marks = groove.Node("Checkers").At(Anchor.Left, 4, 0);
        track.m_arrMissionRewardChecker = [.. Enumerable.Range(1, CheckerCount).Select(count => AddChecker(marks, count))];
        // Relies on AddChecker having put clips on each checker, and keeps the checkers' order so
        // that one index serves both arrays.
        track.m_arrMissionRewardCheckAnimtion = [.. track.m_arrMissionRewardChecker.Select(checker => checker.Get<ClipPlayer>()!)];

        var boxes = groove.Node("Boxes").At(Anchor.Left, 4, 100);
        track.m_arrMissionRewardBox =
        [
            UIMissionItemAdditionalRewardBox.AddTo(boxes, 0, "box_silver", () => track.OnClickReward(0)),
            UIMissionItemAdditionalRewardBox.AddTo(boxes, 1, "box_magic", () => track.OnClickReward(1)),
        ];
        head.AutoClip().Scale(groove, (0, 0.9f), (0.3f, 1, Ease.OutBack));
        track.m_ani = head.Get<ClipPlayer>();
        return track;
    }

    public override void SetLocalize() =>
        m_textLocalize.Localize("$strKey_Mission_Additional_Reward_Title", "$strKey_Mission_Additional_Reward_SubTitle");

    static UIToggle AddChecker(Transform marks, int count)
    {
        // Checkers stand at equal steps, the last at the bar's end: the third is at 540 * 3 / 5 =
        // 324.
        var checker = marks.Node("Checker").At(BarLength * count / CheckerCount, 0).Add<UIToggle>();
        var open = checker.Image("circle").Sized(50).Tinted(Palette.Ink);
        open.Image("circle").Sized(42).Tinted(Palette.Violet);
        open.Text(26, 0, $"{count}").Plain(Palette.Lilac);
        var tick = checker.Image("badge_check").Sized(56);
        (checker.m_objInProgress, checker.m_objComplete) = (open.SceneObject, tick.SceneObject);
        // Both clips switch the two looks at time 0, so a checker never shows both while it
        // scales.
        checker.Clip(CheckedClip).Active(open, (0, false)).Active(tick, (0, true)).Scale(checker, (0, 1.6f), (0.3f, 1, Ease.OutBack));
        checker.Clip(UncheckedClip).Active(open, (0, true)).Active(tick, (0, false)).Scale(checker, (0, 0.7f), (0.2f, 1, Ease.Out));
        return checker;
    }
}
