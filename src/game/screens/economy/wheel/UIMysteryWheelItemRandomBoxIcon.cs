/*
 * Shows a box icon whose badge can be counted down as boxes are handed out.
 */
namespace Zorvel;

/// <summary>A box, with a badge when there are several.</summary>
public sealed class UIMysteryWheelItemRandomBoxIcon : UIMysteryWheelItemIcon
{
    public SceneObject m_objCount = null!;
    public int m_nCount, m_nShowCount;

    public static UIMysteryWheelItemRandomBoxIcon AddTo(Component parent, float side)
    {
        var icon = AddTo<UIMysteryWheelItemRandomBoxIcon>(parent, side);
        // The caption made by the base is destroyed, and m_textCount then points at the badge's
        // label instead.
        icon.m_textCount.SceneObject.DestroyNow();
        icon.m_objCount = icon.Badge(out icon.m_textCount).At(side * 0.34f, -side * 0.32f).SceneObject;
        return icon;
    }

    public void SetInfo(string? iconName, int count)
    {
        IUITools.SetSpriteAtlas(m_imgIcon, iconName);
        m_nCount = m_nShowCount = count;
        InitCount();
    }

    public void InitCount() => UpdateCount(m_nCount);

    /// <summary>
    /// The count drops before it is drawn: from 3 the badge shows 2, and the next call hides it.
    /// </summary>
    public void SubCount() => UpdateCount(--m_nShowCount);

    public void UpdateCount(int count)
    {
        m_objCount.SetActive(count > 1);
        IUITools.SetLabelText(m_textCount, count);
    }
}
