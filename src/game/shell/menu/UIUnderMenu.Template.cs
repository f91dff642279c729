/*
 * Builds the bottom menu in code and hands it over ready to draw. AddTo makes the bar, the
 * dividing lines, the marker and one item per row of the tab table, then places windows and tabs
 * without animation for the tab selected by default. Each item's press leads back to OnClickMenu
 * in the other half of the class.
 */
namespace Zorvel;

partial class UIUnderMenu
{
    /// <summary>
    /// A row's index is cast to UnderMenuType and back, so the rows must keep the order of that
    /// enum's values.
    /// </summary>
    static readonly (string Name, string Icon, string Caption)[] tabs =
    [
        ("ShopTab", "icon_shop", "$strKey_Lobby_Tab_Shop"),
        ("ClubTab", "icon_shield", "$strKey_Lobby_Tab_Club"),
        ("HomeTab", "icon_home", "$strKey_Lobby_Tab_Home"),
        ("TournamentTab", "icon_swords", "$strKey_Lobby_Tab_Tournament"),
        ("MiniWorldTab", "icon_globe", "$strKey_Menu_MiniWorld"),
    ];

    public static UIUnderMenu AddTo(Transform screen, UIMenuWindow[] windows, UIObject topBar)
    {
        const float AboveBottom = 92;
        var menu = screen.Node("UnderMenu").At(Anchor.Bottom, 0, AboveBottom).Add<UIUnderMenu>();
        (menu.m_arrUIMenuWindows, menu.m_UIObjTopInfo) = (windows, topBar);
        // The menu's origin lies 92 above the screen's bottom, so 70 - 92 = -22 puts the centre of
        // the 140 high bar 70 above the bottom, flush with the edge.
        menu.Image("lobby_tab_bar", 720, 140).At(0, 70 - AboveBottom).Blocking();
        // One line between each two neighbours: five tabs give four lines.
        menu.m_arrLine = [.. tabs.Skip(1).Select(_ => menu.Image("lobby_tab_line").At(0, -30).Transform)];
        menu.m_UIObjSelect = menu.Image("lobby_tab_chosen").At(0, 82 - AboveBottom).Blocking().Add<UIObject>();
        menu.m_arrUIMenuItem = [.. tabs.Select((_, i) => menu.AddItem((UnderMenuType)i))];

        // The scene is drawn once before the lobby has filled it.
        foreach (var window in windows)
            window.SetLocalPosition(PlaceOf(window.m_eMenuType, menu.m_eSelectMenu));
        menu.ChangeMenuSelect(animated: false);
        return menu;
    }

    UIUnderMenuItem AddItem(UnderMenuType tab)
    {
        var (name, icon, caption) = tabs[(int)tab];
        var item = this.Node("Item").Add<UIUnderMenuItem>();
        item.m_eMenuType = tab;
        // The button sits 28 below the item's origin and the icons 28 above the button, so the two
        // cancel out.
        var face = item.Pressable(name, () => OnClickMenu(item), Step, 128).Silent().At(0, -28).Face!.Node("Icons").At(0, 28);
        UIObject Look()
        {
            var look = face.Node("Look").Add<UIObject>();
            look.m_canvasGroup = look.Add<CanvasGroup>();
            return look;
        }

        (item.m_UIObjIconOff, item.m_UIObjIconOn) = (Look(), Look());
        item.m_UIObjIconOff.Image(icon).Sized(84);
        item.m_UIObjIconOn.Image(icon).Sized(112).At(0, 30);
        item.m_UIObjIconOn.Text(28, 200).Says(caption).At(0, -44);
        return item;
    }
}
