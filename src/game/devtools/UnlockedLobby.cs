namespace Zorvel;

/// <summary>Starts the game as usual, and opens the tournaments and mini-world tabs in every lobby that follows.</summary>
public sealed class UnlockedLobby : Component
{
    UILobbyManager? lobby;

    [Scene("Unlocked", Developer = true)]
    static SceneObject Build() => Kit.Root("Unlocked").Add<UnlockedLobby>().SceneObject;

    protected override void OnFirstFrame()
    {
        SceneObject.MakePersistent();
        Scenes.Load("Title");
    }

    protected override void OnFrame()
    {
        if (lobby != null || Scenes.Current != "Lobby")
            return;
        lobby = Scenes.Find<UILobbyManager>();
        lobby?.m_UITournaments.Unlock();
        lobby?.m_UIMiniWorld.Unlock();
    }
}
