/*
 * Exercises the client's copy of the player's data: how JSON replies from the server are merged
 * into the PlayerGameInfo singleton, what is kept on disk between runs, and a few shared helper
 * functions. Two tests run their body inside World.Alone, while the restart test opens successive
 * clients named "me" in one world, so what a later client reads must have outlived the earlier
 * one. Statements within a test build on each other: SetMyInfo lays down a state, the update calls
 * alter it, and the assertions give the running result.
 */
using kestavData;
using kestavLib;
using yarvLib;
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Server;

public class PlayerDataTests
{
    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    [Fact]
    public void RepliesChangeOnlyWhatTheyCarry() => World.Alone(() =>
    {
        Play.Prepare();
        Player.SetMyInfo("""
            {"LoginId":"a","Trophy":7,"NewsReadId":4,"Items":[{"Id":1,"Idx":101,"Count":30}],"MiniWorlds":[{"Id":5,"PackageIdx":1,"Count":2}]}
            """);
        // Counts in a reply are new totals, while the returned changes are differences: item 1
        // goes from 30 to 50 (+20) and then to 45 (-5). A field that an entry leaves out keeps its
        // value, so mini world 5 gains ItemRewarded and still has its count of 2.
        var changes = Player.UpdateGameInfo("""
            {"Star":3,"MiniWorlds":[{"Id":6,"PackageIdx":2,"Count":9},{"Id":5,"ItemRewarded":true}],"Items":[
              {"Id":1,"Count":50,"FromItemIdx":201,"FromItemOffset":1},{"Id":1,"Count":45},
              {"Id":18446744073709551615,"Idx":102,"Count":20,"FromItemIdx":201,"FromItemOffset":1},
              {"Id":3,"Idx":10002,"Count":1,"FromItemIdx":201,"FromItemOffset":2},
              {"Id":4,"Idx":20001,"Count":1},{"Id":9,"Idx":999999,"Count":1}]}
            """);
        Assert.Equal(
            [(20, false), (-5, false), (20, true), (1, true), (1, true), (1, true)],
            changes.Select(change => ((int)change.lCount, change.bNew)));
        // Gold is the opening 30 plus the changes 20, -5 and 20. The reply carries no Trophy, so
        // the 7 stays.
        Assert.Equal((65, 7, 3), (Player.GetItemCurrencyCount(CurrencyType.CT_Gold), Player.GetMyTrophy(), Player.GetMyStar()));
        // The id ulong.MaxValue leads to the very object held under id 1, although the reply
        // listed them as separate entries with indexes 101 and 102.
        Assert.Same(Player.GetItemInfo(1UL), Player.GetItemInfo(ulong.MaxValue));
        Assert.Equal(10002, Assert.Single(Player.GetNewItemBoosterList()).GetItemIndex());
        Assert.Null(Player.GetItemInfo(9UL));
        Assert.True(Player.GetMiniWorldInfo(1) is { m_nCount: 2, m_bItemRewarded: true });
        var (items, parts) = GlobalFunction.GetItemGetResultSplit(changes);
        Assert.Equal((4, 1), (items.Count, parts.Count));
        Assert.Equal([2, 1], GlobalFunction.GetItemGetResultCollection(items).Select(group => group.m_listChangeItemInfo.Count));
        // Replies that are empty, unreadable or oddly shaped give an empty list of changes instead
        // of an exception.
        Assert.All(["", "not json", "{}", """{"Items":[7]}"""], reply => Assert.Empty(Player.UpdateGameInfo(reply)));

        Player.UpdateMissionInfo("""{"MissionDaily":[{"Id":1,"MissionIdx":1001,"Count":1}],"MissionDailyAdditional":{"Count":2}}""");
        // An edit may name a mission by Id alone, as with 1, or bring in a new one together with
        // its MissionIdx, as with 2. Two edits carry State 1, yet the completed count asserted
        // below is 1.
        Player.UpdateMissionInfo("""
            {"EditMission":[{"Id":1,"State":1},{"Id":2,"MissionIdx":2001,"Count":4},
              {"Id":0,"MissionIdx":1002,"State":1},{"Id":3,"MissionIdx":1}]}
            """);
        Assert.True(Player.GetMissionInfo(1001)!.IsNewComplete());
        Assert.Equal(
            (1, 4, 1), (Player.GetMissionCompleteCount(), Player.GetMissionInfo(2UL)!.GetCount(), Player.GetDoingMissionWeeklyInfoCount()));

        Player.SetMyLoginType(IDType.FACEBOOK);
        // SetMyInfo replaces where the updates merge: trophies, stars, mini worlds and missions
        // missing from this reply fall back to zero or empty. The login type set just before is
        // kept.
        Player.SetMyInfo("""{"LoginId":"b","Items":[{"Id":11,"Idx":102,"Count":5},{"Id":12,"Idx":10000,"Count":1}]}""");
        Assert.Equal(("b", 0, 0, 0UL, IDType.FACEBOOK), (
            Player.GetMyLoginId(), Player.GetMyTrophy(), Player.GetMyStar(), Player.GetMyUserInfo().m_ulNewsReadId, Player.GetMyLoginType()));
        Assert.Equal((5, 1), (Player.GetItemCurrencyCount(CurrencyType.CT_Gold), Player.GetItemBoosterList().Count));
        Assert.Empty(Player.GetMiniWorldInfos());
        Assert.Equal(
            (0, 0, 0),
            (Player.GetMissionCompleteCount(), Player.GetDoingMissionDailyInfoCount(), Player.GetMissionDailyAdditionalInfo().m_nCount));
    });

    [Fact]
    public void TheAccountFileSurvivesARestartAndItsOwnDamage()
    {
        using var world = World.WithoutBackend();
        string device = world.NewClient("me").Get(() =>
        {
            Play.Prepare();
            PushSubscription? reported = null;
            PlatformServices.Push.SubscriptionChanged += (_, to) => reported = to;
            PlatformServices.Push.Init(new PushOptions("", _ => { }, false, false, true));
            Player.SetMyLoginType(IDType.FACEBOOK);
            Player.AddViolatedUser("rude");
            Player.SetPushDisable(true);
            Play.Step();
            Assert.False(reported!.Subscribed);
            return Device.UniqueId;
        });

        Assert.Equal((IDType.FACEBOOK.ToString(), true, true, device), Restart());
        // Three stray bytes take the place of the saved account. The next start must fall back to
        // a guest with default settings, while the device id stays the same.
        File.WriteAllBytes(Path.Combine(world.Folder, "me", "zv.bytes"), [1, 2, 3]);
        Assert.Equal((IDType.GUEST.ToString(), false, false, device), Restart());

        (string, bool, bool, string) Restart() => world.NewClient("me").Get(() =>
            (Player.GetMyLoginType().ToString(), Player.GetPushDisable(), Player.IsViolatedUser("rude"), Device.UniqueId));
    }

    [Fact]
    public void TheSharedHelpersHoldAtTheirEdges() => World.Alone(() =>
    {
        Play.Prepare();
        // Both halves keep the sign, as C# division does: -205 / 100 is -2 and -205 % 100 is -5.
        Assert.Equal(((sbyte)-2, (sbyte)-5), GlobalFunction.GetTransIntToBoardIndex(-205));
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 13th 21st 111th -1th",
            string.Join(' ', new[] { 1, 2, 3, 4, 11, 13, 21, 111, -1 }.Select(UIFunction.GetCountShortName)));
        var road = GlobalFunction.Rows<rtDataTrophy>(rtDataEnum.TABLE.Trophy).ToList();
        int second = road.First(row => row.m_nStageLevel == 2).m_nTrophyCount;
        // A level begins exactly at its trophy count: one trophy less is still level 1. Values
        // below or beyond the table give the first or the last level.
        Assert.Equal(
            [1, 1, 2, road[^1].m_nStageLevel], new[] { -1, second - 1, second, int.MaxValue }.Select(GlobalFunction.GetStageLevel));
        // The festive music runs from the 15th to the 25th, both included; at 23:00 the 25th still
        // counts.
        foreach (var (day, festive) in new[] { (14, false), (15, true), (25, true), (26, false) })
        {
            TimeManager.Instance.SetTime(default, new DateTime(2030, 12, day, 23, 0, 0));
            Assert.Equal(festive, UIFunction.GetLobbySound().EndsWith("x-mas"));
        }
    });
}
