/*
 * Passes a press of the connect button to the listener given through SetEvent; without one the
 * press does nothing, and the popup does not close itself.
 */
namespace Zorvel;

/// <summary>Invites a guest to link a social identity.</summary>
public partial class UILetsConnect : UIPopup
{
    Action? EventSignInFacebook;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_LETS_CONNECT;

    public override void OnUpdateUI() { }

    public bool IsFacebookConnected() => LoginManager.IsFacebookConnected;

    public void SetEvent(Action? signIn) => EventSignInFacebook = signIn;

    public void OnClickFBSignIn() => EventSignInFacebook?.Invoke();
}
