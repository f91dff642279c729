/*
 * Builds the popup that presents an unlocked booster: padlock, prize, description and confetti.
 * The icon, name and description stay empty here and are filled by coShowBoosters for each
 * booster. One recipe, Unlock, is applied to both the opening clip and NextClip, so that the first
 * booster and the later ones unlock alike.
 */
namespace Zorvel;

partial class UIBoosterUnlock
{
    [Template("UI/Popup/UI_BoosterUnlock")]
    static SceneObject Build() => Kit.Overlay<UIBoosterUnlock>((popup, parts) =>
    {
        popup.m_imgBackScreen!.Faded(0.9f);
        var confetti = parts.Body.Confetti().At(0, 100).Hidden();
        var prize = parts.Body.Node("Prize").At(0, 130);
        prize.Spotlight(860);
        popup.m_imgIcon = prize.Image().Sized(340).Floating(14);
        popup.m_textName = prize.Image().At(0, -250).Scaled(1.4f);
        // On a plate of its own: the lobby's nameplate shows through the dimmed screen at this height.
        var blurb = parts.Body.Well(620, 124, dark: true).Named("Description").At(0, -256);
        popup.description = blurb.Text(32, 580).Wrapped(100);
        var padlock = parts.Body.Image("icon_lock").Sized(220).At(0, 130);
        parts.Body.Ribbon(out var heading, Tone.Blue, 600).At(0, 460);
        heading.Says("$strKey_BoosterUnlock_Title");
        popup.m_textLocalize = [parts.Body.Button("OK", Tone.Green, popup.Close, 340, 108).At(0, -400).Label];

        // The padlock shakes until 0.32, then swells and fades by 0.45, while the prize grows from
        // 0.3 on. The confetti's key at 0 hides it again, so that it can start anew for the next
        // booster.
        Clip Unlock(Clip clip) => clip
            .Rotate(padlock, (0, 0), (0.08f, 12), (0.16f, -12), (0.24f, 12), (0.32f, 0))
            .Scale(padlock, (0.28f, 1), (0.45f, 1.8f, Ease.Out)).Alpha(padlock, (0.3f, 1), (0.45f, 0))
            .Scale(prize, (0.3f, 0), (0.7f, 1, Ease.OutBack)).Alpha(blurb, (0.5f, 0), (0.7f, 1))
            .Event(0.25f, () => Kit.Sound("sfx_ui_unlock")).Active(confetti, (0, false), (0.3f, true));
        Unlock(parts.OpenClip);
        // The popup is already open when this clip plays, so its first keys hold the screen at
        // full alpha and the window at full scale.
        Unlock(popup.m_aniOpenClose!.Add(NextClip).Alpha(parts.Screen, (0, 1)).Scale(parts.Window, (0, 1)));
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_OK");
}
