/*
 * Turns an existing button into the mission badge by adding a count mark and three dialogs, one
 * each for daily, weekly and challenge missions. AddDialog prepares the bubbles, hidden and with
 * their clips, for UIMissionBadgeDialog to fill and play.
 */
namespace Zorvel;

partial class UIMissionBadge
{
    /// <summary>Makes the button the badge, so that hiding one hides the other. The bubbles open to its left.</summary>
    public static UIMissionBadge AddTo(KitButton button)
    {
        var badge = button.Add<UIMissionBadge>();
        badge.m_fShowDialogDelay = 2;
        // Starts hidden, so no empty count is seen before the first update.
        badge.m_objMissionExist = button.Face!.Badge(out badge.m_textCompleteCount).At(46, 46).Pulsing(1.15f, 0.9f).Hidden().SceneObject;
        badge.m_UIDialogBoxDaily = AddDialog(button, "$strKey_Mission_Done_Daily", Tone.Blue);
        badge.m_UIDialogBoxWeekly = AddDialog(button, "$strKey_Mission_Done_Weekly", Tone.Green);
        badge.m_UIDialogBoxChallenge = AddDialog(button, "$strKey_Mission_Done_Challenge", Tone.Red);
        return badge;
    }

    static UIMissionBadgeDialog AddDialog(KitButton button, string heading, Tone tone)
    {
        var dialog = button.Node("Dialog").At(-80, 0).Add<UIMissionBadgeDialog>();
        // Makes one bubble per slot of m_arrAni and stores its text at the same index, so
        // m_arrText needs at least as many slots.
        for (int i = 0; i < dialog.m_arrAni.Length; i++)
        {
            // Pivoted on the right, where the tail is, so it grows out from the button's side.
            var bubble = dialog.Image("bubble").Sized(410, 124).Pivoted(Anchor.Right).Hidden();
            bubble.Image("bubble_tail").Turned(90).At(Anchor.Right, 6, 0);
            bubble.Image("badge_check").Sized(60).At(Anchor.Left, 46, 2);
            bubble.Text(22, 300).Plain(tone.Dark).Says(heading).AlignLeft().At(-118, 34);
            dialog.m_arrText[i] = bubble.PaperText(26, 304).Wrapped(62).AlignLeft().At(-118, -12);
            // Fades in, grows from 0.4 and rises 30 into place, all within 0.3 seconds.
            bubble.Clip(UIMissionBadgeDialog.AppearClip).Alpha(bubble, (0, 0), (0.12f, 1))
                .Scale(bubble, (0, 0.4f), (0.3f, 1, Ease.OutBack)).MoveY(bubble, (0, -30), (0.3f, 0, Ease.Out));

            // Once gone it is hidden, so that hiding it again does not bring it back for a moment.
            bubble.Clip(UIMissionBadgeDialog.DisappearClip).Alpha(bubble, (0, 1), (0.2f, 0))
                .MoveY(bubble, (0, 0), (0.2f, -50, Ease.In)).AtEnd(() => bubble.Hidden());
            dialog.m_arrAni[i] = bubble.Get<ClipPlayer>()!;
        }

        return dialog;
    }
}
