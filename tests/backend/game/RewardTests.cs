using System.Text.Json.Nodes;
using static kestavData.CommDefine.MissionConditionType;

namespace Zorvel.Tests.Backend.Game;

public class RewardTests : BackendTest
{
    const int GoldBox = 203;

    [Theory]
    [InlineData("daliybonus/claim", 5300)]
    [InlineData("trophy/reward", 5400)]
    [InlineData("mission/reward", 6201)]
    [InlineData("mission/add_rewad", 6201)]
    [InlineData("event_reward/reward", 1050)]
    public async Task FiftyCopiesOfAClaimPayOnce(string path, int refusal)
    {
        CompleteEveryMission();
        var claim = new { missionIdx = path == "mission/reward" ? 3001 : 1, eventrewardId = Me.SetTrophies(100).State.Gifts[0].Id };
        var replies = await FiftyAtOnce(_ => Client.SendAsync(path, claim));

        Assert.Equal(49, replies.Count(reply => reply.Code == refusal));
        var paid = replies.Single(reply => reply.Code == 0).Data;
        Assert.NotEmpty(paid.List("Items"));
        Assert.All(paid.List("Items"), item => Assert.Equal(Me.CountOf(item.Int("Idx")), paid.Item(item.Int("Idx")).Long("Count")));
    }

    [Fact]
    public async Task EachBoxHasItsOwnOffsetAndNeverRepeatsACollectable()
    {
        long eventrewardId = Me.SendGift(GoldBox, 200).State.Gifts[^1].Id;
        var items = (await Call("event_reward/reward", new { eventrewardId })).List("Items");

        Assert.Equal(200, items.DistinctBy(item => item.Int("FromItemOffset")).Count());
        Assert.All(items, item => Assert.Equal(GoldBox, item.Int("FromItemIdx")));
        Assert.Null(Me.State.Item(GoldBox));
        Assert.All(Backend.Catalog.Items<rtDataItemCharacter>(), character => Assert.Equal(1, Me.CountOf(character.Index)));
        Assert.DoesNotContain((await Call("event_reward/info")).List("EventRewards"), gift => gift.Long("Id") == eventrewardId);
    }

    [Fact]
    public void EverythingInABoxOrARuleIsAnItem()
    {
        var (catalog, rules) = (Backend.Catalog, Backend.Catalog.Rules);
        var plain = catalog.Boxes.Values.SelectMany(box => box.Contents).SelectMany(entry => entry.Items)
            .Concat(rules.DayBonus.Select(reward => reward.Item));
        Assert.All(plain, index => Assert.NotNull(catalog.Item<rtDataItem>(index)));
        var boxes = rules.SeasonPrizes.Select(prize => prize.Reward)
            .Append(rules.WelcomeGift.Reward).Append(rules.WelcomeGiftKorean.Reward);
        Assert.All(boxes, reward => Assert.Contains(reward.Item, catalog.Boxes.Keys));
    }

    [Fact]
    public async Task TheDailyBonusRunsThroughBothTracksAndStartsAgain()
    {
        var rows = (await Call("data/getGameInfo")).List("DailyBonusReward").ToLookup(row => row.Int("RewardType"));
        Assert.Contains(rows[2], row => row.Int("RewardDay") == 8);
        for (int claim = 0; claim < 32; claim++)
        {
            var (day, accrued) = ((claim % 7) + 1, (claim % 30) + 1);
            Assert.Equal((day - 1, day, accrued - 1, accrued), Bonus(await Call("my/info")));
            var reply = await Call("daliybonus/claim");
            Assert.Equal((day, 0, accrued, 0), Bonus(reply));
            Assert.Equal(rows[1].Single(row => row.Int("RewardDay") == day).Int("ItemIdx"), reply.List("Items")[0].Int("Idx"));
            Assert.Equal(rows[2].Any(row => row.Int("RewardDay") == accrued), reply.List("Items").Count > 1);
            Backend.Clock.Advance(TimeSpan.FromDays(1 + (claim % 2)));
        }

        static (int, int, int, int) Bonus(JsonNode me) =>
            (me.Int("DailyBonusDayCount"), me.Int("DailyBonusDayReward"),
                me.Int("DailyBonusAccrueCount"), me.Int("DailyBonusAccrueReward"));
    }

    [Fact]
    public async Task MissionsResetByTheClockAndNotByAsking()
    {
        await Refused(6200, "mission/reward", new { missionIdx = 3001 });
        await Refused(6200, "mission/add_rewad", new { missionIdx = 1 });
        await Refused(6203, "mission/reward", new { missionIdx = 42 });

        CompleteEveryMission();
        await Call("mission/add_rewad", new { missionIdx = 1 });
        var early = await Call("mission/dailyInit");
        Assert.Equal((5, 1 << 3), (early.At("MissionDailyAdditional").Int("Count"), early.At("MissionDailyAdditional").Int("State")));
        Assert.Equal(1, early.List("MissionChallenge").Single(row => row.Int("MissionIdx") == 3009).Int("State"));

        Backend.Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(5, (await Call("my/info")).List("EditMission").Count);
        var nextDay = await Call("mission/dailyInit");
        Assert.Equal([0, 0, 0, 0, 0], nextDay.List("MissionDaily").Select(row => row.Int("Count")));
        Assert.Equal(0, nextDay.At("MissionDailyAdditional").Int("State"));
        Assert.Equal(early.At("MissionWeekly").ToJsonString(), nextDay.At("MissionWeekly").ToJsonString());

        Backend.Clock.Advance(TimeSpan.FromDays(4));
        var nextWeek = await Call("mission/weeklyInit");
        Assert.Equal([0, 0, 0, 0, 0], nextWeek.List("MissionWeekly").Select(row => row.Int("Count")));
        Assert.Equal(early.At("MissionChallenge").ToJsonString(), nextWeek.At("MissionChallenge").ToJsonString());
    }

    [Fact]
    public async Task OneTrophyClaimPaysEveryStepThatWasPassed()
    {
        Me.SetTrophies(30);
        await Refused(5400, "trophy/reward");
        Me.SetTrophies(120).SetGold(0);
        var reply = await Call("trophy/reward");
        Assert.Equal(3, reply.Int("TrophyRewardedIndex"));
        Assert.Equal([(Gold, 100), (10002, 3), (Gold, 250)],
            reply.List("Items").Select(item => (item.Int("FromItemIdx"), item.Int("Count"))));
        Assert.Distinct(reply.List("Items").Select(item => item.Int("FromItemOffset")));
    }

    [Fact]
    public async Task AMiniWorldOpensWithItsFirstPartAndPaysEachRewardOnce()
    {
        var gift = await Call("event_reward/reward", new { eventrewardId = Me.SendGift(20001).State.Gifts[^1].Id });
        Assert.Null(gift["MiniWorlds"]);
        var part = new { parts_id = gift.Item(20001).Long("Id") };
        var world = new { miniworld_id = (await Call("miniworld/get")).List("MiniWorlds").Single().Long("Id") };
        await Refused(5502, "miniworld/reward", world);
        await Refused(5500, "miniworld/reward", new { miniworld_id = 999 });
        await Refused(5000, "miniworld/equip", new { parts_id = Me.State.Item(Gold)!.Id });

        var placed = await Call("miniworld/equip", part);
        Assert.Equal((true, 1), ((bool)placed.Item(20001).At("Equiped"), placed.List("MiniWorlds")[0].Int("Count")));
        await Refused(5006, "miniworld/equip", part);
        await Refused(5502, "miniworld/collect/reward", world);
        foreach (int index in Enumerable.Range(20002, 5))
            await Call("miniworld/equip", new { parts_id = Me.Give(index).State.Item(index)!.Id });
        foreach (string path in new[] { "miniworld/reward", "miniworld/collect/reward" })
        {
            Assert.NotEmpty((await Call(path, world)).List("Items"));
            await Refused(5501, path, world);
        }
    }

    void CompleteEveryMission()
    {
        foreach (var condition in Enum.GetValues<CommDefine.MissionConditionType>().Where(condition => condition < MCT_CompleteMission))
            Me.Progress(condition, 100_000);
    }
}
