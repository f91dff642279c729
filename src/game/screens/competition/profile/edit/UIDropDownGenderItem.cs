using static kestavData.CommDefine;

namespace Zorvel;

public class UIDropDownGenderItem : UIListItemBase
{
    public Image m_imgGender = null!;
    public Label m_textGender = null!;

    Action? chosen;

    public void SetInfo(GenderType gender, Action<GenderType> select)
    {
        ProfileLook.ShowGender(m_imgGender, m_textGender, gender);
        chosen = () => select(gender);
    }

    public override void OnClick() => chosen?.Invoke();

    public override void OnSelected(bool _bSelected)
    {
        base.OnSelected(_bSelected);
        m_textGender.Color = _bSelected ? Color.Black : Color.FromBytes(180, 180, 180);
    }

    // An item may be made while the drop-down is hidden, and must keep its mark when it first appears.
    protected override void OnCreate() => OnSelected(m_bSelected);
}
