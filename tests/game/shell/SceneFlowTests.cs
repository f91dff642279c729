/*
 * Checks what the Loading scene does for different origins: refresh the player after a match, wait
 * for a room's master, or go straight to the lobby. Leave sets the origin and loads the scene,
 * ComeBack adds the wait for the lobby, and JoinRoom enters a room through the lobby and returns
 * its name. Tests with two players switch between clients, since each has its own game state and
 * they meet only in the room service.
 */
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Shell;

public class SceneFlowTests
{
    [Fact]
    public void ComingBackFromAMatchRefreshesThePlayerAndNamesANamelessOne()
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        ServerPlayer? account = null;
        var player = world.PlayerInLobby(prepare: it => account = it);
        // Changed on the server once the client is in the lobby, so only a refresh can bring the
        // gold and the empty nickname to the client.
        account!.SetGold(777).Edit(state => state.Nickname = "");
        player.Do(() =>
        {
            // The first return must reach the lobby without the player's data, and so has no
            // reason to ask for a nickname.
            using (Play.Network.Fail("my/info"))
                ComeBack();
            Assert.Equal(0, Play.Network.Count("nickname/auto_input"));
            ComeBack();
            Assert.Equal(777, Play.The<UILobbyTopInfo>().GetCurGoldCount());
            Assert.NotEmpty(PlayerGameInfo.Instance.GetMyNickname());
            // One for the way in and one for each of the two returns, the failed one included.
            Assert.Equal(3, Play.Network.Count("/content/config.json"));
        });
    }

    [Fact]
    public void AFollowerLoadsByItselfWhenTheMasterGoesAndReturnsWhenTheRoomDoes()
    {
        using var world = World.Start();
        var (master, follower) = (world.PlayerInLobby(), world.PlayerInLobby());
        master.Do(() => Assert.EndsWith("0", JoinRoom()));
        follower.Do(() =>
        {
            JoinRoom();

            // This origin waits for the master like a duel, and then loads the lobby.
            Leave(SceneFromSceneType.SFST_ToCoopGame);
            // With the master still in the room, three seconds are not enough to leave the Loading
            // scene.
            Play.Advance(3);
            Assert.Equal("Loading", Scenes.Current);
        });
        master.Do(() => RoomNetworkBehaviour.Disconnect());
        follower.Do(() =>
        {
            Play.AwaitLobby(quiet: false);
            // Coming from this origin does not refresh the player; the return after the disconnect
            // below does, once.
            Assert.Equal(0, Play.Network.Count("my/info"));

            RoomNetworkBehaviour.Disconnect();
            Leave(SceneFromSceneType.SFST_ToScoreGame);
            Play.AwaitLobby();
            Assert.Equal(1, Play.Network.Count("my/info"));
        });
    }

    [Fact]
    public void ATakenRoomNameGetsTheNextNumber()
    {
        using var world = World.Start();
        var (squatter, player) = (world.PlayerInLobby(), world.PlayerInLobby());
        // Asks the player's own client for the name it would try first, so that the squatter takes
        // exactly that one.
        string taken = player.Get(() => LobbyManager.MakeRoomName(0));
        squatter.Do(() =>
        {
            Play.The<LobbyManager>().m_bEnableReconnect = false;
            RoomNetworkBehaviour.CreateRoom(taken, GameModeType.GMT_Score, 2, true, 0, -1);
            Play.Until(RoomNetworkBehaviour.InRoom);
        });
        // Replaces the last character: a taken name that ends in 0 must give the same name ending
        // in 1.
        Assert.Equal(taken[..^1] + "1", player.Get(() => JoinRoom()));
    }

    /// <summary>Asks for a room of a mode that has no matchmaking screen.</summary>
    static string JoinRoom()
    {
        Play.The<LobbyManager>().OnJoinRoom(GameModeType.GMT_Coop);
        RoomNetworkBehaviour.JoinRandomRoom(new() { [RoomNetworkBehaviour.g_strRoomkey] = GameModeType.GMT_Coop }, 2);
        Play.Until(RoomNetworkBehaviour.InRoom);
        return RoomNetwork.Client.CurrentRoom!.Name;
    }

    /// <summary>
    /// The origin is set before the scene loads, because the Loading scene chooses its way by it.
    /// </summary>
    static void Leave(SceneFromSceneType origin)
    {
        PlayerGameInfo.Instance.m_eSceneFromScene = origin;
        Play.LoadScene("Loading");
    }

    static void ComeBack()
    {
        Leave(SceneFromSceneType.SFST_GameToLobby);
        Play.AwaitLobby();
    }
}
