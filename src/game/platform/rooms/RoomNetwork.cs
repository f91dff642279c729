namespace Zorvel;

/// <summary>The game's one room client, tied to the frame loop, the pause and the scenes.</summary>
public static class RoomNetwork
{
    static RoomNetwork()
    {
        Loop.FrameStarted += Client.Service;
        Loop.PauseChanged += Client.SetPaused;
        Client.LedToScene += Follow;

        // A player who has moved on to another scene must not turn up in the old match again.
        Scenes.Loaded += _ => Client.CancelRejoin();
    }

    public static RoomClient Client { get; } = new()
    {
        CreateLink = () => new HubRoomLink(Endpoints.Root),
        AccessToken = () => WebNetwork.Instance.GetAccessToken(),
        HoldsWhile = () => Scenes.IsLoading,
    };

    /// <summary>Whether this client leads the others to its scenes as master, and follows the master otherwise.</summary>
    public static bool AutomaticallySyncScene { get; set; }

    /// <summary>Loads a scene. The master of a room takes the other players along; for anyone else it is a plain load.</summary>
    public static void LoadScene(string scene)
    {
        if (AutomaticallySyncScene)
            Client.LeadToScene(scene);
        Scenes.Load(scene);
    }

    static void Follow(string scene)
    {
        if (AutomaticallySyncScene && scene != Scenes.Current && Scenes.Exists(scene) && !Scenes.DeveloperScenes.Contains(scene))
            Scenes.Load(scene);
    }
}
