/*
 * Shows a guide, a glowing wheel button and a tapping hand over the lobby. The tap only closes the
 * popup, which is the signal for the lobby to go on.
 */
namespace Zorvel;

/// <summary>Points at the lobby's wheel button. The lobby opens the wheel when this has closed.</summary>
public class UITutorialLobbyWheelEnter : UIPopup
{
    public Action? EventUpdateUI, EventGotoShop;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_TUTORIAL3_WHEEL_ENTER;

    public override void SetLocalize() { }

    public override void OnUpdateUI() { }

    public void SetEvent(Action? evtUpdateUI, Action? evtGotoShop) => (EventUpdateUI, EventGotoShop) = (evtUpdateUI, evtGotoShop);

    public void OnClickPlay() => Close();

    [Template("UI/Popup/UI_Tutorial3_WheelEnter")]
    static SceneObject Build() => Kit.Overlay<UITutorialLobbyWheelEnter>((popup, parts) =>
    {
        parts.Window.Guide("guide_point", out var speech).At(0, 10);
        speech.Says("$strKey_Tutorial_Wheel_Enter");
        // Shine, button and hand share this origin, so moving it moves them together. The
        // fingertip ends at (-284 + 28, 306 - 22), which is (-256, 284).
        var entry = parts.Screen.Node("Entry").At(-284, 306);
        entry.Shine(320);
        entry.IconButton("Wheel", "icon_wheel", popup.OnClickPlay, Tone.Violet, 112).Pulsing().Icon!.Sized(92).At(0, 8);
        entry.TappingHand(turn: 25).At(28, -22);
    });
}
