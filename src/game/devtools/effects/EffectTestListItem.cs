/*
 * Shows one effect name as a list row, keeps it for the list to report, and colours it gold while
 * selected.
 */
namespace ZorvelTest;

public class EffectTestListItem : UIListItemBase
{
    public Label m_textName = null!;
    public string m_strName = "";
    public bool m_bProjectil;

    public void SetInfo(string name) => m_textName.Text = m_strName = name;

    public override void OnSelected(bool _bSelected)
    {
        base.OnSelected(_bSelected);
        m_textName.Color = _bSelected ? Zorvel.Palette.Gold : Color.White;
    }
}
