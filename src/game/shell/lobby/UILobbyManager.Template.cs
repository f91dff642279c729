/*
 * Builds the lobby scene's object tree and fills the fields that the rest of UILobbyManager uses.
 * Build makes the root and the screen, AddWindows adds the tab windows, and the bars are then tied
 * to those windows.
 */
namespace Zorvel;

partial class UILobbyManager
{
    [Scene("Lobby")]
    static SceneObject Build()
    {
        var lobby = Kit.Root("Lobby").Add<UILobbyManager>();
        lobby.Add<LobbyManager>().m_UILobbyManager = lobby;
        var screen = Kit.Screen(lobby);
        var windows = screen.Node("Windows").Stretch();
        // Must come before the two bars: the top bar takes a callback from m_UILobby, and the
        // under menu collects the windows found at that moment.
        lobby.AddWindows(windows);
        lobby.m_UILobbyTopInfo = UILobbyTopInfo.AddTo(screen, lobby.m_UILobby.OnClickMenu);
        lobby.m_UIUnderMenu = UIUnderMenu.AddTo(screen, windows.SceneObject.GetAllInChildren<UIMenuWindow>(true), lobby.m_UILobbyTopInfo);
        screen.Add<MenuDragMoving>().m_objBlock = screen.Cover().Hidden().SceneObject;
        lobby.m_UIGetItemManager = screen.Node("Flights").Add<UIGetItemManager>();
        return lobby.SceneObject;
    }

    void AddWindows(Transform windows)
    {
        m_UIShop = UIShop.AddTo(windows);
        m_UIClub = UIClub.AddTo(windows);
        m_UILobby = UILobby.AddTo(windows, arena =>
        {
            m_tranStage = arena.Node("Stage").Stretch();
            m_tranStageCharacter = arena.Node("StageCharacter").Stretch();
            m_tranTopBackground = arena.Node("StageTop").Stretch();
        });
        // Hangs inside the lobby window, not beside it, so m_UILobby has to exist first.
        m_UITrophyLobby = UITrophyLobby.AddTo(m_UILobby, m_UILobby.OnClickTrophyStage).At(0, 436);

        m_UITournaments = UITournaments.AddTo(windows);

        m_UIMiniWorld = UIMiniWorldLobby.AddTo(windows);
    }
}
