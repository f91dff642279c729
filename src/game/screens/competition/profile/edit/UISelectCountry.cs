/*
 * Lets the player pick a country: SetInfo starts from their own, and OK passes the selected one,
 * or null if none matches, to EventSelectCountry.
 */
namespace Zorvel;

public partial class UISelectCountry : UIPopup
{
    public UISelectCountryList m_UICountryList = null!;
    public Action<rtDataCountry?>? EventSelectCountry;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_SELECT_COUNTRY;

    public override void OnUpdateUI() { }

    public void SetInfo() => m_UICountryList.SetInfo(PlayerGameInfo.Instance.GetMyCountry());

    public void OnClickOK()
    {
        EventSelectCountry?.Invoke(m_UICountryList.GetSelectCountry());
        Close();
    }
}
