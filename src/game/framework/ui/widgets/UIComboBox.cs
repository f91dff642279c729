/*
 * Slides a menu panel between zero and a closed position offset by m_fBoxSize on the y axis, and
 * remembers the item last chosen. A click on the box and a selection both end in OpenComboBox,
 * which records the state and starts the slide. SetInfo drops the choice and places the panel
 * closed without a slide.
 */
namespace kestavLib;

public class UIComboBoxItem : Component
{
    public Label? m_textItem;
}

/// <summary>A drop-down box whose panel slides down from behind it.</summary>
public class UIComboBox : Component
{
    const float SlideTime = 0.15f;

    public UIObject m_UICategoryMenu = null!;
    protected UIComboBoxItem? m_UISelectItem;
    public float m_fBoxSize = 100;
    protected bool m_bOpen;

    Vector3 ClosedPosition => new(0, m_fBoxSize);

    public virtual void SetInfo()
    {
        m_UICategoryMenu.SetLocalPosition(ClosedPosition);
        (m_UISelectItem, m_bOpen) = (null, false);
    }

    public virtual void OnClickComboBox() => OpenComboBox(!m_bOpen);

    public virtual void OpenComboBox(bool _bOpen)
    {
        // Changes at once, not when the slide ends, so a second click within the 0.15 s asks for
        // the opposite move.
        m_bOpen = _bOpen;
        m_UICategoryMenu.OnLocalMove(
            _bOpen ? Vector3.Zero : ClosedPosition, SlideTime, _bOpen ? EaseType.easeOutQuad : EaseType.easeInQuad);
    }

    public virtual void OnSelectItem(UIComboBoxItem _item)
    {
        m_UISelectItem = _item;
        CloseComboBox();
    }

    public void CloseComboBox() => OpenComboBox(false);

    public UIComboBoxItem? GetSelectItem() => m_UISelectItem;

    protected override void OnCreate()
    {
        m_UICategoryMenu.Init();
        m_UICategoryMenu.SetLocalPosition(ClosedPosition);
    }
}
