namespace Zorvel.Testing;

public static partial class Play
{
    /// <summary>Waits for the lobby; when <paramref name="quiet"/>, also for its first-entry sequence and the room service.</summary>
    public static UILobbyManager AwaitLobby(bool quiet = true)
    {
        Until(() => Scenes.Current == "Lobby" && !Scenes.IsLoading, what: "the lobby is loaded");
        Step();
        var lobby = The<UILobbyManager>();
        if (quiet)
            Until(() => lobby.IsFirstProcessDone && RoomNetwork.Client.InLobby, what: "the lobby is quiet");
        return lobby;
    }

    /// <summary>Opens the lobby's menu and chooses an entry.</summary>
    public static void ChooseFromMenu(MenuType entry)
    {
        Click("Menu");
        Click(entry.ToString());
        Until(() => !IsShown<UIMenu>(), what: "the menu has closed");
    }
}
