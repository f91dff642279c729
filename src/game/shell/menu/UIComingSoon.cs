namespace Zorvel;

/// <summary>Tells the player that something is not in the game yet.</summary>
public partial class UIComingSoon : UIPopup
{
    public override int GetPopupID() => (int)GAME_UI_ID.UI_COMING_SOON;

    public override void OnUpdateUI() { }
}
