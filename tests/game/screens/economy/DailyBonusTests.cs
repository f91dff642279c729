/*
 * Checks the daily bonus popup against the player stored on the server. One test moves the clock
 * on a day at a time and reloads the title scene, so that the popup comes up again for each claim;
 * the other starts with ten claims on record and makes the next one fail. Both read the server's
 * state directly through Stored, so numbers that only the client believes in do not pass.
 */
namespace Zorvel.Tests.Game.Screens.Economy;

public class DailyBonusTests
{
    const string ClaimPath = "daliybonus/claim";

    static ServerPlayer Stored => Play.World.Server.Player(PlayerGameInfo.Instance.GetMyLoginId());

    [Fact]
    public void EightDaysOfClaimsStartTheWeekAgainAndOpenTheFirstBox()
    {
        using var world = World.Start();
        // The loop jumps 8 * 24 = 192 hours, and the login token has to outlast that. It is set
        // before the player logs in.
        world.Settings["Account:TokenHours"] = "1000";
        var client = world.PlayerInLobby();
        client.Do(() => { Stored.Edit(state => state.DailyBonuses = 0); });
        for (int day = 1; day <= 8; day++)
        {
            world.Jump(TimeSpan.FromDays(1));
            client.Do(() =>
            {
                Play.LoadScene("Title");
                var bonus = Play.Await<UIDailyBonus>();
                var week = bonus.m_UIDailyBonusDayReward.m_arrDailyBonusDayRewardItem;
                var box = bonus.m_UIDailyBonusAccrueReward.m_listItem[0];
                // Counts the days taken before today's claim: day 7 gives 6, and day 8 gives 7 % 7
                // = 0 because the row starts again.
                Assert.Equal((day - 1) % 7, week.Count(view => view.m_objRewarded.ActiveSelf));
                // The bar includes today before it is claimed and does not wrap with the week: day
                // 8 gives 466 / 30 * 8, about 124.3.
                Assert.Equal(466f / 30 * day, bonus.m_UIDailyBonusAccrueReward.m_rectTranProgressBar.Size.X, 0.01f);
                Assert.Matches(@"^0d \d\d:\d\d:\d\d$", bonus.m_textDailyBonusChangeRemainTime.Text);

                Play.Click("Claim");
                if (day == 8)
                    Play.Strip("104_UIDailyBonus_claim", 12, 0.3f, scale: 0.33f);
                // Back is pressed on every poll while the reward is being shown. Meanwhile the
                // gold on screen may lag behind the server's amount but must not pass it.
                Play.Until(() =>
                {
                    Assert.InRange(Economy.ShownGold, 0, Stored.Gold);
                    Play.Back();
                    return bonus.IsClosing();
                });
                Assert.Equal((day - 1) % 7 + 1, week.Count(view => view.m_objRewarded.ActiveSelf));
                Assert.Equal(day == 8, box.m_imgIconOpen.SceneObject.ActiveSelf);
                Assert.False(RewardFlyer.IsAnyUnder(bonus));
                Play.AwaitLobby();
                // One claim per day so far, so the repeated Back presses must not have sent
                // another.
                Assert.Equal((day, Stored.Gold), (Play.Network.Count(ClaimPath), Play.The<UILobbyTopInfo>().GetCurGoldCount()));
            });
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void AFailedClaimCanBeLeftAndTriedAgain(string language)
    {
        using var world = World.Start();
        static void OnDayEleven(ServerPlayer player) =>
            player.QuietLobby().Edit(state => (state.DailyBonuses, state.DailyBonusDay) = (10, default));
        world.PlayerInLobby(language: language, prepare: OnDayEleven, quiet: false).Do(() =>
        {
            var bonus = Play.Await<UIDailyBonus>();
            Play.Advance(0.6f);
            var days = bonus.m_UIDailyBonusDayReward.m_arrDailyBonusDayRewardItem;
            Assert.Equal(days.Select(day => "Day " + day.GetRewardDay()), days.Select(day => day.m_textDay.Text));
            Play.Picture("104_UIDailyBonus");
            Play.Network.Fail(ClaimPath);
            // Back on an unclaimed bonus tries the claim first, which fails here. The second Back
            // has to leave even so, as the network is restored only after it.
            Play.Back();
            Play.Click("OK", Play.Await<UIMessageBoxGame>());
            Play.Advance(0.5f);
            Assert.True(bonus.m_objBtnClaim.ActiveSelf);
            Play.Back();
            Play.Network.Restore();
            Play.AwaitLobby();

            Play.ChooseFromMenu(MenuType.MT_DailyBonus);
            Play.Click("Claim");
            Play.Await<UIBoosterUnlock>();
            Play.Click("OK");
            // The variable dates from the first opening, so the menu has to reopen that same popup
            // object for this wait to mean anything.
            Play.Until(() => !bonus.IsOpened());
            Assert.Equal(Stored.CountOf(10003), PlayerGameInfo.Instance.GetItemInfo(10003)!.GetItemCount());

            Play.ChooseFromMenu(MenuType.MT_DailyBonus);
            Play.Advance(0.6f);
            Play.Picture("104_UIDailyBonus_claimed");
            Play.Click("OK");
            Play.Until(() => !bonus.IsOpened());
        });
    }
}
