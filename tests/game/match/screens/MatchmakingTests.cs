using System.Net;
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Match.Screens;

public class MatchmakingTests
{
    [Fact]
    public void AFailedRequestLeadsBackToTheLobbyAfterItsErrorBox()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            foreach (string path in new[] { "bot/info", "score/enter" })
            {
                Play.Network.Fail(path);
                Play.FindMatch();
                Play.Await<UIMessageBoxGame>();
                Play.Advance(3);
                Assert.True(Play.IsShown<UIDoMatch>());
                Play.Click("OK");
                AssertBackInLobby();
                Play.Network.Restore();
            }
        });
    }

    [Fact]
    public void APlayerLedIntoAMatchWithoutTheOpponentsRecordGoesBackToTheLobby()
    {
        using var world = World.Start();
        var (master, other) = (world.PlayerInLobby(), world.PlayerInLobby());
        other.Do(() => Play.Network.Fail("user/info"));
        world.PairUp(master, other);
        other.Do(() =>
        {
            Play.Until(() => Scenes.Current != "Lobby");
            Play.AwaitLobby();
            AssertBackInLobby();
        });
        world.UntilPlaying(0, master);
    }

    [Fact]
    public void WithoutAConnectionTheSearchKeepsTryingAndCanBeCancelled()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            var cable = Play.Client.Cable;
            void SearchOffline()
            {
                cable.RefusesConnections = true;
                cable.Cut();
                Play.FindMatch();
                Play.Advance(3);
                Play.Back();
                Play.Picture("10000_DoMatch_connecting");
                cable.RefusesConnections = false;
            }

            SearchOffline();
            Play.Click("Cancel");
            AssertBackInLobby();

            SearchOffline();
            Play.Until(RoomNetworkBehaviour.InRoom, 2);
            Play.Step(2);
            Assert.Null(Play.FindButton("Cancel"));
            cable.Cut();
            AssertBackInLobby();
        });
    }

    [Fact]
    public void TwoPupilsWhoSearchTogetherEachGetARoomAlone()
    {
        using var world = World.Start();
        Client[] pupils = [world.PlayerInLobby(), world.PlayerInLobby()];
        foreach (var pupil in pupils)
        {
            pupil.Do(() =>
            {
                Play.Network.Hold("bot/info");
                Play.The<LobbyManager>().OnJoinRoom(GameModeType.GMT_Tutorial);
            });
        }

        world.Until(() => pupils.All(pupil => pupil.Get(() => Play.Network.Count("bot/info") == 1)), 10);
        Assert.All(pupils, pupil => pupil.Do(() =>
        {
            Assert.Single(RoomNetwork.Client.Players);
            var screen = Play.The<UIDoMatch>();
            Assert.Contains("You", Play.Texts(screen));

            int starts = 0;
            screen.SetEventGame(() => starts++);
            screen.OnReady();
            screen.OnReady();
            Assert.Equal(1, starts);
        }));
    }

    /// <summary>
    /// A searcher whose window closes, or whose connection drops, while it sits in another's room is not waited for: the founder
    /// meets the next searcher and duels them, and the one who dropped is back in the lobby.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASearcherWhoGoesFromTheRoomLeavesItToTheNext(bool closed)
    {
        using var world = World.Start();
        var (founder, gone, next) = (world.PlayerInLobby(), world.PlayerInLobby(), world.PlayerInLobby());
        foreach (var searcher in new[] { founder, gone })
        {
            searcher.Do(() =>
            {
                Play.FindMatch();
                Play.Until(RoomNetworkBehaviour.InRoom);
            });
        }

        // The founder has found the searcher and shows them as its opponent.
        world.Until(() => founder.Get(() => PlayerGameInfo.Instance.GetRoomOtherUserInfoCount() > 0));
        if (closed)
            gone.Kill();
        else
            gone.Cable.Cut();
        // Well within the two seconds that the opponent is shown: whoever searches meanwhile finds the room open.
        world.Until(() => founder.Get(() => RoomNetwork.Client.CurrentRoom is { IsOpen: true, PlayerCount: 1 }), 1);

        next.Do(() => Play.FindMatch());
        world.UntilPlaying(0, founder, next);
        string nextId = next.Get(() => PlayerGameInfo.Instance.GetMyLoginId());
        Assert.Equal(nextId, founder.Get(() => PlayerGameInfo.Instance.GetRoomOtherUserInfo(0)!.m_LoginId));
        if (!closed)
            gone.Do(AssertBackInLobby);
    }

    [Theory]
    [InlineData("English", "try again in a minute")]
    [InlineData("Korean", "1분 뒤에 다시")]
    public void ASearchThatIsRefusedARoomEndsAndSaysWhy(string language, string reason)
    {
        using var world = World.Start();
        world.Settings["Rooms:CreatedPerMinute"] = "1";
        world.PlayerInLobby(language: language).Do(() =>
        {
            RoomNetwork.Client.CreateRoom("spent", [], 2, true, 0, -1);
            Play.Until(RoomNetworkBehaviour.InRoom);
            RoomNetwork.Client.LeaveRoom();
            Play.Until(() => RoomNetworkBehaviour.CanJoinRoom());

            Play.Expect("Too many rooms");
            Play.FindMatch();
            Play.Await<UIMessageBoxGame>();
            Play.Advance(1);
            Play.Picture("match_search_refused");
            Assert.Contains(Play.Texts(), text => text.Contains(reason, StringComparison.Ordinal));
            Play.Click("OK");
            AssertBackInLobby();
        });
    }

    /// <summary>
    /// The room service holds all the links it may, and none makes way for this player: the search is refused a link, ends with a
    /// box that says why, and the lobby goes on trying quietly, so that the next search plays once a place is free. The link that
    /// fills the service is another player's of the same network, which so has its share, or one of another network, when the box
    /// says only that the game is full.
    /// </summary>
    [Theory]
    [InlineData("English", true, "players on your network already hold their share")]
    [InlineData("Korean", true, "같은 네트워크의 플레이어들이")]
    [InlineData("English", false, "The game is full right now. Please try again in a minute.")]
    [InlineData("Korean", false, "지금은 게임이 가득 찼어요. 1분 뒤에")]
    public async Task ASearchThatIsRefusedALinkEndsAndSaysWhy(string language, bool sameNetwork, string reason)
    {
        using var world = World.Start();
        var player = world.PlayerInLobby(language: language);
        var other = sameNetwork ? world.PlayerInLobby() : null;
        var elsewhere = sameNetwork ? null : await LinkFromAsync(world, IPAddress.Parse("127.0.0.2"));
        world.Settings["Rooms:Connections"] = "1";
        player.Cable.Cut();
        world.Until(() => world.Backend.Rooms.ConnectedClients == 1);
        player.Do(() =>
        {
            Play.FindMatch();
            Play.Await<UIMessageBoxGame>();
            Play.Advance(1);
            Play.Picture(sameNetwork ? "match_link_refused_network" : "match_link_refused_full");
            Assert.Contains(Play.Texts(), text => text.Contains(reason, StringComparison.Ordinal));
            Play.Click("OK");
            Play.Until(() => !GamePopupManager.IsOpenedAllPopup() && Scenes.Current == "Lobby", 5);
        });

        other?.Kill();
        if (elsewhere != null)
            await elsewhere.DisposeAsync();
        player.Do(() => Play.Until(() => RoomNetwork.Client.InLobby, 5));
    }

    /// <summary>A room link of a player who signs in from another address.</summary>
    static async Task<WireRoom> LinkFromAsync(World world, IPAddress from)
    {
        using var client = new WireClient(world.Url, world.Server.Settings, from);
        await client.LogInAsync("elsewhere");
        return await WireRoom.ConnectAsync(world.Url, client, from: from);
    }

    static void AssertBackInLobby()
    {
        Play.Until(() => !GamePopupManager.IsOpenedAllPopup() && RoomNetwork.Client.InLobby, 5);
        Assert.Equal(("Lobby", UIFunction.GetLobbySound()), (Scenes.Current, AudioManager.Instance.GetCurBGMName()));
    }
}
