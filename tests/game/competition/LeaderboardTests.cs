/*
 * Opens the leaderboard from the lobby and checks its trophy, score and legends boards against the
 * rows they were given. The network double can hold, fail or replace replies, which brings out
 * short boards, errors and late photos. Open must be called with the lobby showing; Cards and
 * ScrollToEnd then read the rows that are really on screen.
 */
namespace Zorvel.Tests.Game.Competition;

public class LeaderboardTests
{
    const string Scores = "rank/get/score";

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void TheThreeBoardsScrollToTheirEndsOnRecycledRows(string language)
    {
        using var world = World.Start();
        world.PlayerInLobby(language: language, prepare: player => player.SetTrophies(900).Edit(me => me.BestScore = 100)).Do(() =>
        {
            var board = Open();
            var (trophy, score) = (board.m_UILeaderboardTrophy, board.m_UILeaderboardScore);
            var ranks = trophy.m_infoMgr.m_listRankTrophyInfo;
            // FindIndex counts from 0 and places from 1, hence the + 1.
            int mine = ranks.FindIndex(row => row.m_LoginId == Play.Me.LoginId) + 1;
            Assert.Equal($"{mine}", trophy.m_UILeaderboardTrophyMy.m_textRank!.Text);
            Assert.Equal(ranks[..3], trophy.m_UILeaderboardTrophyTopRank.m_arrLeaderboardTopRank.Select(place => place.Row));
            // The first three rows stand in the top places, so the list below begins with the
            // fourth.
            Assert.Equal(ranks[3], Cards<UILeaderboardTrophyItem>(trophy.m_UILeaderboardTrophyList)[0].Row);
            Play.Picture("118_Leaderboard");
            Assert.Equal(ranks[^1], ScrollToEnd<UILeaderboardTrophyItem>(trophy.m_UILeaderboardTrophyList).Row);

            Play.Click("Score");
            Play.Advance(1);
            Play.Picture("118_Leaderboard_score");
            Assert.Equal(Play.Me.LoginId, score.m_UILeaderboardScoreMyRank.m_info!.m_LoginId);
            int myPlace = score.m_infoMgr.m_listRankScoreInfo.FindIndex(row => row.m_LoginId == Play.Me.LoginId) + 1;
            // A missing player would give -1 + 1 = 0 and fail here. First place fails too, so the
            // player must be on the board with someone ahead.
            Assert.InRange(myPlace, 2, int.MaxValue);
            Assert.EndsWith($"{myPlace}", score.m_UILeaderboardScoreMyRank.m_textRank!.Text);
            Assert.Equal(score.m_infoMgr.m_listRankScoreInfo[^1], ScrollToEnd<UILeaderboardScoreItem>(score.m_UILeaderboardScoreList).Row);
            Play.Picture("118_Leaderboard_score_end");

            Play.Click("Legends");
            Play.Advance(1);
            Play.Picture("118_Leaderboard_legends");
            // Seasons run from the newest, 3, down to 1 at the end of the list.
            Assert.Equal(3, Cards<UILeaderboardSeasonLegendRank>(board)[0].Row!.m_nSeasonNumber);
            Assert.Equal(1, ScrollToEnd<UILeaderboardSeasonLegendRank>(board.m_UILeaderboardLegendList).Row!.m_nSeasonNumber);
        });
    }

    [Fact]
    public void ShortBoardsAndFailedRequestsLeaveThePopupUsable()
    {
        const string TwoRows = """
            {"MyRank":{"Rank":0},"Ranks":[{"LoginId":"a","Rank":1,"Nickname":"Ann"},{"LoginId":"b","Rank":2,"Nickname":"Bo"}]}
            """;
        using var world = World.Start();
        world.PlayerInLobby(prepare: player => player.SetTrophies(12)).Do(() =>
        {
            // Replies and holds are set before Open, because opening the popup already sends the
            // requests.
            Play.Network.Reply(TwoRows, "rank/get/trophy");
            var fault = Play.Network.Hold(Scores);
            var board = Open();
            var (trophy, score) = (board.m_UILeaderboardTrophy, board.m_UILeaderboardScore);
            // Both rows go to the top places and leave the list empty. The 12 comes from the
            // player's own trophies, as the reply has no trophy count.
            Assert.Equal((0, "12"), (trophy.m_UILeaderboardTrophyList.GetDataCount(), trophy.m_UILeaderboardTrophyMy.m_textTrophy.Text));
            Play.Picture("118_Leaderboard_short");
            // With two rows the third place has no player, so touching it must not ask for a
            // profile.
            Play.Click("Place3");
            Assert.Equal(0, Play.Network.Count("profile/user"));

            Play.Click("Score");
            Play.Step(2);
            // The scores are still held back, so the loading screen has to be up. The popup is
            // then closed just after the reply is let go.
            Assert.Equal((1, 3), (Play.The<UILoading>().m_canvasGroup.Alpha, Play.The<UILoading>().m_fLoadingWaitTime));
            fault.Lift();
            Play.Click("Close", board);

            // The scores fail once on opening and again when the tab is chosen, and each failure
            // shows a message that OK closes.
            fault = Play.Network.Fail(Scores);
            Open();
            Play.Click("OK");
            Play.Click("Score");
            Play.Click("OK");
            fault.Lift();
            Play.Network.Reply(TwoRows, Scores);
            // Leaving the tab and coming back must ask again, so a failed request may not count as
            // loaded.
            Play.Click("Global");
            Play.Click("Score");
            Play.Until(() => score.m_bLoaded);
            var shown = Cards<UIRankCard>(score.m_UILeaderboardScoreList);
            // Unlike the trophy board, this list shows the leading rows itself, so both names
            // appear in it.
            Assert.Equal(["Ann", "Bo"], shown.Select(card => card.m_UIProfile.m_textNickname!.Text));
            Assert.False(GamePopupManager.IsOpenedLoading());
        });
    }

    [Fact]
    public void ALatePhotoLandsOnlyOnItsOwnersCardAndAReportedPlayerHasNone()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            // Photos are held while the list scrolls, so cards pass to other rows before their
            // first photo arrives. Each card must then show the photo of the row it has now, not
            // of the one that asked.
            var photos = Play.Network.Hold("/content/*");
            var board = Open();
            var list = board.m_UILeaderboardTrophy.m_UILeaderboardTrophyList;
            ScrollToEnd<UILeaderboardTrophyItem>(list);
            photos.Lift();
            Play.Until(ProfilePhotoManager.Instance.IsAllLoaded);
            Assert.All(Cards<UILeaderboardTrophyItem>(board), card => Assert.Same(
                ProfilePhotoManager.Instance.GetProfilePhoto(card.Row!.m_strProfile)!.m_texProfile,
                card.m_UIProfile.m_imgProfile!.Sprite!.Texture));

            var winner = board.m_UILeaderboardTrophy.m_UILeaderboardTrophyTopRank.m_arrLeaderboardTopRank[0];
            Play.Click("Place1");
            Play.Until(() => Play.Network.Count("profile/user") == 1);
            Assert.Contains(winner.Row!.m_LoginId, Play.Network.Last("profile/user").Json);
            PlayerGameInfo.Instance.AddViolatedUser(winner.Row.m_LoginId);
            // The card is drawn again by hand, after which the reported player's photo must have
            // given way to the default picture.
            winner.OnUpdateItem();
            Assert.Same(Sprites.Get("user_profile_thumbnail_000"), winner.m_UIProfile.m_imgProfile!.Sprite);
        });
    }

    static UILeaderboard Open()
    {
        Play.Click("Ranking");
        Play.Advance(1.5f);
        return Play.Await<UILeaderboard>();
    }

    static T[] Cards<T>(Component within) where T : UIRankCard => within.SceneObject.GetAllInChildren<T>();

    /// <summary>Returns the last card, having checked that it can be touched and that only a screenful of rows was made.</summary>
    static T ScrollToEnd<T>(UIListBase list) where T : UIRankCard
    {
        Play.Wheel(Play.ScreenPoint(list), -400);
        Play.Advance(1.5f);
        // Long lists must reuse their rows: however many entries there are, at most 10 items may
        // exist.
        Assert.InRange(list.GetItemCount(), 1, 10);
        var last = Cards<T>(list)[^1];
        Assert.True(Play.IsReachable(last.SceneObject.GetInChildren<Button>()!));
        return last;
    }
}
