/*
 * Shows one menu entry and reports its presses: SetInfo fills it, and OnClickMenu hands the item
 * itself to EventClickMenu, so one listener can serve several entries and tell them apart by
 * GetMenuType.
 */
namespace Zorvel;

/// <summary>One entry of the menu.</summary>
public class UIMenuItem : Component
{
    public Image m_imgBG = null!, m_imgIcon = null!;
    public Label m_textName = null!;
    MenuType m_eMenuType;
    public Action<UIMenuItem>? EventClickMenu;

    /// <param name="color">Of the name's outline and shadow.</param>
    public void SetInfo(MenuType type, Sprite? icon, Sprite? background, Color color, string name)
    {
        (m_eMenuType, m_imgIcon.Sprite, m_imgBG.Sprite) = (type, icon, background);
        (m_textName.Text, m_textName.OutlineColor) = (name, color);
        // Needs a Button among the children, shown or hidden; without one this throws after the
        // pictures and the name are already set.
        SceneObject.GetInChildren<Button>(includeHidden: true)!.Name = type.ToString();
    }

    public void OnClickMenu() => EventClickMenu?.Invoke(this);

    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    public MenuType GetMenuType() => m_eMenuType;
}
