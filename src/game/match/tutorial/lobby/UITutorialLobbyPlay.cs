/*
 * Dims the lobby and shows a large Play button with a guide and a tapping hand. The owner passes
 * its action to SetEvent, and a tap runs it and then closes the popup. The back key is disabled.
 */
namespace Zorvel;

/// <summary>Points a new player at the lobby's Play button, with a copy of it over the dimmed lobby.</summary>
public class UITutorialLobbyPlay : UIPopup
{
    Action? EventOnClickPlay;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_TUTORIAL2_PLAY;

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_PLAY");

    public override void OnUpdateUI() { }

    public void SetEvent(Action? evtOnClickPlay) => EventOnClickPlay = evtOnClickPlay;

    public void OnClickPlay()
    {
        // A second tap during the closing must not run the action again.
        if (IsClosing())
            return;
        EventOnClickPlay?.Invoke();
        Close();
    }

    [Template("UI/Popup/UI_Tutorial2_Play")]
    static SceneObject Build() => Kit.Overlay<UITutorialLobbyPlay>((popup, parts) =>
    {
        popup.SetDisableAndroidBackKey(true);
        parts.Window.Guide("guide_cheer", out var speech).At(0, -120);
        speech.Says("$strKey_Tutorial_Play");
        parts.Screen.Shine(560).At(0, -384);
        // Puts the guide's window over the shine; the button and the hand are added afterwards and
        // so come after it.
        parts.Window.SetAsLastSibling();
        var play = parts.Screen.Button("Play", Tone.Gold, popup.OnClickPlay, 400, 140).At(0, -384).Pulsing();
        play.Label.FontSize = 70;
        parts.Screen.TappingHand().At(140, -410);
        // Hands the label to SetLocalize, which writes its text.
        popup.m_textLocalize = [play.Label];
    });
}
