/*
 * Feeds small XML stages to the score, duel and co-op stage classes and steps them by hand,
 * without a world or a client. `Read` decodes each text into a fresh stage, and the tests then
 * drive its clock, rounds or waves through `OnStart` and `OnUpdate`.
 */
namespace Zorvel.Tests.Game.Match;

public class StageTests
{
    /// <summary>
    /// `Read` compares the encoded stage with this text exactly, so attribute order, spacing and
    /// spellings such as "False" must stay as the encoder writes them.
    /// </summary>
    const string Score = """<score><round move="6" playTime="45" /><round move="5" playTime="30.5" />"""
        + """<round move="4" playTime="20" /></score>""";

    const string Duel = """<duel><rule><spawnAttack unitIndex="1" sourceIndex="2" count="3" /></rule>"""
        + """<round boss="9" bossSpawn="5" playTime="10"><spawn unitIndex="7" wait="2" interval="3" count="2" /></round></duel>""";

    const string Coop = """<coop><wave wave_index="1" boss="False" jewel="4"><spawn unitIndex="7" wait="1" interval="1" count="3" />"""
        + """</wave><wave wave_index="2" boss="True" jewel="6" /></coop>""";

    [Fact]
    public void TheRoundClockStopsAtZeroAndTheRoundsAtTheLast()
    {
        var stage = Read<ScoreStageInfo>(Score);
        // Comes before `OnStart`, so the clock must not move yet.
        stage.OnUpdate(5);
        Assert.Equal(45, stage.GetPlayTime());
        stage.OnStart(true);
        stage.OnUpdate(1000);
        Assert.Equal(0, stage.GetPlayTime());

        Assert.True(stage.OnStartNextRound());
        stage.OnUpdate(10);
        stage.SetRoundIndex(3);
        stage.SetRoundIndex(-1);
        // Indices 3 and -1 have changed nothing: it is still the second round, with 30.5 - 10 =
        // 20.5 seconds left, and the 20 of the third make 40.5.
        Assert.Equal((5, 40.5f), (stage.GetMoveCount(), stage.GetRemainTotalPlayTime()));
        Assert.Equal((true, false), (stage.OnStartNextRound(), stage.OnStartNextRound()));
        Assert.Equal((2, 2), (stage.GetRoundIndex(), stage.GetRoundNextIndex()));
    }

    [Fact]
    public void ADuelRoundSpawnsItsUnitsAndItsBossOnTime()
    {
        var stage = Read<DuelStageInfo>(Duel);
        List<(int Second, int Unit)> spawned = [];
        int second = 0;
        stage.SetEvent(unit => spawned.Add((second, unit)), boss => spawned.Add((second, boss)));
        stage.OnStart(true);
        // The count rises before each update, so the first update is second 1. Unit 7 waits 2
        // seconds and comes again 3 later, at 2 and 5; its count of 2 then ends it, though the
        // loop runs past the round's 10 seconds.
        while (++second <= 12)
            stage.OnUpdate(1);
        Assert.Equal([(2, 7), (4, 9), (5, 7)], spawned);
    }

    [Fact]
    public void ACoopWaveCarriesItsSpawnsToAnotherClientAndPaysItsJewels()
    {
        var (ahead, behind) = (Read<CoopStageInfo>(Coop), Read<CoopStageInfo>(Coop));
        ahead.OnStart(true);
        ahead.OnUpdate(1);
        behind.SetSyncSpawnInfo([]);
        behind.SetSyncSpawnInfo(ahead.GetSyncSpawnInfo());
        Assert.Equal(1, behind.CurrentWave!.m_listSpawn[0].m_nCurCount);
        // The second call finds no further wave and returns false, yet the last wave's jewels are
        // in the total: 4 + 6 = 10.
        Assert.Equal((true, false, 10), (behind.NextWave(), behind.NextWave(), behind.m_nJewelCount));
    }

    /// <summary>Also checks that the stage writes back what it has read.</summary>
    static T Read<T>(string xml) where T : StageFile, new()
    {
        var stage = new T();
        Assert.True(stage.StartXmlDecode(xml));
        Assert.Equal(xml, stage.StartXmlEncode());
        return stage;
    }
}
