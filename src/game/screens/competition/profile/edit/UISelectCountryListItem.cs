/*
 * Shows one country as a striped row, with colours and a check mark that depend on whether it is
 * selected.
 */
namespace Zorvel;

public class UISelectCountryListItem : UIListItemBase
{
    public rtDataCountry? m_data;
    public Image m_imgBG = null!, m_imgIcon = null!;
    public Label m_textName = null!;
    public SceneObject m_objCheck = null!;
    public int m_nListIndex;

    public void SetInfo(rtDataCountry country, int listIndex)
    {
        (m_data, m_nListIndex) = (country, listIndex);
        ProfileLook.ShowCountry(m_imgIcon, m_textName, country);
        // Repeated for each new country, because the stripe depends on the list index that has
        // just changed.
        OnSelected(m_bSelected);
    }

    public override void OnSelected(bool _bSelected)
    {
        base.OnSelected(_bSelected);
        // Unselected rows share one colour and differ in alpha: 51 for odd indexes, 153 for even
        // ones.
        m_imgBG.Color = _bSelected ? Color.FromBytes(27, 55, 109) : Color.FromBytes(170, 188, 204, m_nListIndex % 2 == 1 ? 51 : 153);
        m_textName.Color = _bSelected ? Color.White : Color.FromBytes(44, 44, 44);
        m_objCheck.SetActive(_bSelected);
    }
}
