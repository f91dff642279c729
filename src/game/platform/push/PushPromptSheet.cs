/*
 * Puts up a sheet with two buttons and turns the player's choice into one bool. Allow goes through
 * Choose and answers true; Deny has no answer of its own but closes the sheet, so it ends like any
 * other closing, in the fallback given to Present, which answers false.
 */
namespace Zorvel;

/// <summary>Asks whether the game may send notifications. Closing it is a no.</summary>
public sealed class PushPromptSheet : SystemSheet
{
    public static void Show(Action<bool> answered) => Present(Kit.Popup<PushPromptSheet>(600, 660, (sheet, parts) =>
    {
        var body = parts.Body;
        parts.Title.Says("$strKey_Sim_Push_Title");
        SimulatedTag(body, 220);
        body.Image("fx_glow").Sized(270).Tinted(Palette.Gold).At(0, 92);
        var bell = body.Image("icon_bell").Sized(160).At(0, 92);
        bell.AutoClip().Rotate(bell, (0, 0), (0.12f, 14), (0.3f, -12), (0.46f, 7), (0.6f, 0), (1.8f, 0)).Looping();
        body.PaperText(28, 490).Wrapped(110).Says("$strKey_Sim_Push_Ask").At(0, -62);
        body.Button("Deny", Tone.Blue, sheet.Close, 236).At(-127, -192).Label.Says("$strKey_Sim_Push_Deny");
        body.Button("Allow", Tone.Green, () => sheet.Choose(() => answered(true)), 236).At(127, -192).Label.Says("$strKey_Sim_Push_Allow");
    }), () => answered(false));
}
