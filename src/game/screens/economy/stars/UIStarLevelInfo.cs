namespace Zorvel;

/// <summary>The star levels, what each one opens, and how far the player has come.</summary>
public partial class UIStarLevelInfo : UIPopup
{
    public UIStarLevelInfoList m_UIStarLevelList = null!;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_STAR_LEVEL_INFO;

    public override void OnUpdateUI() { }

    public void SetInfo() => m_UIStarLevelList.SetInfo();
}
