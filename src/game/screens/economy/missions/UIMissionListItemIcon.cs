/*
 * Shows a reward's sprite and its count, such as +5, and hides the slot when the item is null,
 * since there is no icon name to read.
 */
using zorvelData;

namespace Zorvel;

/// <summary>One of a mission's two rewards.</summary>
public class UIMissionListItemIcon : Component
{
    public SceneObject m_objItem = null!;
    public Image m_imgIcon = null!;
    public Label m_textCount = null!;

    public void SetIcon(rtDataItem? item, int count)
    {
        m_objItem.SetActive(item != null);
        if (item != null)
            IUITools.SetSpriteAtlas(m_imgIcon, item.m_strIconName);
        IUITools.SetLabelText(m_textCount, $"+{count}");
    }
}
