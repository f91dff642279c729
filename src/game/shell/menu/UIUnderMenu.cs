/*
 * Keeps the selected tab and lays out windows, tab items, lines and marker to match it. SetInfo
 * places everything at once, while a press runs through OnClickMenu and OnChangeMenu, which slides
 * the windows and then the tabs. When the incoming window arrives, OnAutoMovingDone clears the
 * moving flag and raises EventWindowsMoveDone.
 */
namespace Zorvel;

/// <summary>The bottom menu, which slides the tab windows in and out.</summary>
public partial class UIUnderMenu : Component
{
    /// <summary>
    /// A duration despite its name: a larger value makes the slide slower.
    /// </summary>
    public const float MOVE_SPEED = 0.5f;

    const float FirstX = -298, Step = 122, ChosenLead = 52, ChosenStep = 182, LineOffset = 58, TopBarLift = 150;

    public Transform[] m_arrLine = [];
    public UIUnderMenuItem[] m_arrUIMenuItem = [];
    public UIObject m_UIObjSelect = null!;
    public UIMenuWindow[] m_arrUIMenuWindows = [];
    public UIObject m_UIObjTopInfo = null!;
    public UnderMenuType m_eSelectMenu = UnderMenuType.UMT_Lobby;
    bool m_bAutoMoving;
    public Action<UnderMenuType>? EventWindowsMoveDone;

    public void SetInfo(UnderMenuType tab)
    {
        m_eSelectMenu = tab;
        foreach (var window in m_arrUIMenuWindows)
        {
            window.SceneObject.SetActive(true);
            window.SetLocalPosition(PlaceOf(window.m_eMenuType, tab));
            window.SetLocalize();
        }

        ChangeMenuSelect(animated: false);
    }

    public void OnClickMenu(UIUnderMenuItem item) => OnChangeMenu(item.m_eMenuType);

    public void OnChangeMenu(UnderMenuType tab)
    {
        if (tab == m_eSelectMenu)
            return;
        // Must run before m_eSelectMenu changes, because it still needs the old tab to know which
        // window leaves and from which side the new one enters.
        OnChangeUnderMenu(tab);
        m_eSelectMenu = tab;
        ChangeMenuSelect(animated: true);
        if (tab == UnderMenuType.UMT_Shop)
            WebNetwork.Instance.sendAnalyticShopEnter(PlayerGameInfo.Instance.SetShopContextId);
    }

    public void OnChangeUnderMenu(UnderMenuType tab)
    {
        // Only the incoming window's slide clears this flag, so it is not raised for a tab that
        // has no window.
        m_bAutoMoving = GetUIMenuWindow(tab) != null;
        foreach (var window in m_arrUIMenuWindows)
        {
            var place = PlaceOf(window.m_eMenuType, tab);
            if (window.m_eMenuType == tab)
            {
                // Going from tab 2 to tab 4, the new window starts one screen to the right and
                // ends at 0, while the old one leaves to the left.
                window.OnLocalMove(PlaceOf(tab, m_eSelectMenu), place, MOVE_SPEED, EaseType.easeOutQuart, OnAutoMovingDone);
            }
            else if (window.m_eMenuType == m_eSelectMenu)
            {
                window.OnLocalMove(place, MOVE_SPEED, EaseType.easeOutQuart);
            }
            else
            {
                // After a quick second click it may still be sliding.
                window.StopTween();
                window.SetLocalPosition(place);
            }
        }

        float lift = tab == UnderMenuType.UMT_MiniWorld ? TopBarLift : 0;
        m_UIObjTopInfo.OnLocalMove(new Vector3(0, lift, 0), MOVE_SPEED, EaseType.easeOutQuad);
        Kit.Sound("sfx_ui_undermenu_change");
    }

    public void OnAutoMovingDone()
    {
        m_bAutoMoving = false;
        EventWindowsMoveDone?.Invoke(m_eSelectMenu);
    }

    public void ChangeMenuSelect(bool animated)
    {
        // With tab 2 of five chosen, the items land at -298, -176, -2, 180 and 302: the chosen one
        // is pushed 52 further and the next follows 182 after it. The lines stand at -240, -118,
        // 114 and 238, and the last item has none.
        float x = FirstX;
        foreach (var (i, item) in m_arrUIMenuItem.Index())
        {
            bool chosen = i == (int)m_eSelectMenu;
            if (chosen)
                MoveMarker(x += ChosenLead, animated);
            item.OnMove(x, 0, 0, chosen, animated);
            if (i < m_arrLine.Length)
                m_arrLine[i].AnchoredPosition = new(x + LineOffset * (chosen ? 2 : 1), m_arrLine[i].AnchoredPosition.Y);
            x += chosen ? ChosenStep : Step;
        }
    }

    public UIMenuWindow? GetUIMenuWindow(UnderMenuType tab) => Array.Find(m_arrUIMenuWindows, window => window.m_eMenuType == tab);

    public bool IsAutoMoving() => m_bAutoMoving;

    /// <summary>
    /// Only the side counts, not the distance: every window before the shown one waits exactly one
    /// screen to the left, every later one to the right.
    /// </summary>
    static Vector3 PlaceOf(UnderMenuType window, UnderMenuType shown) => new(Math.Sign((int)window - (int)shown) * Screen.Width, 0, 0);

    void MoveMarker(float x, bool animated)
    {
        var place = new Vector3(x, m_UIObjSelect.GetLocalPosition().Y, 0);
        if (animated)
            m_UIObjSelect.OnLocalMove(place, MOVE_SPEED, EaseType.easeOutQuart);
        else
            m_UIObjSelect.SetLocalPosition(place);
    }
}
