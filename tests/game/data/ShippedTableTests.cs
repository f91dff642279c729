/*
 * Reads the shipped TemplateData.bytes into a store of its own and checks the relations between
 * rows that game code relies on. It bypasses the static data managers, so it needs neither their
 * loaded state nor the data fixture. The constructor calls Init and then loads the file, and xUnit
 * does this anew for each test case. A failure here points at the table content or at the reader,
 * so changes to either should be checked against these rules.
 */
using static kestavData.CommDefine;
using static kestavData.rtDataEnum;

namespace Zorvel.Tests.Game.Data;

/// <summary>What the board and the screens take for granted about the rows.</summary>
public sealed class ShippedTableTests
{
    readonly rtDataMethod store = new();

    public ShippedTableTests()
    {
        store.Init();
        Assert.True(store.LoadFromFile(Path.Combine(Repository.Content, "game", "TemplateData.bytes"), isLanguage: false));
    }

    [Fact]
    public void Every_row_and_link_answers_by_table_group_and_index()
    {
        store.GetBodyLanguageLink(out var rows, out _, out var links);
        // Assert.Same compares references, so a second row with the same table and index would be
        // caught too.
        Assert.All(rows, row => Assert.Same(row, store.GetData(row.Table, row.Index)));
        // Lookup by group is checked only for tables from Item upwards.
        Assert.All(rows.Where(row => row.Table >= TABLE.Item),
            row => Assert.Same(row, store.GetData(rtDataMethod.GroupOf(row.Table), row.Index)));
        // Links named linkItemReward_2 are left out, so they may lead nowhere.
        Assert.All(links.Where(link => link.m_strLinkname != "linkItemReward_2"), link => Assert.NotNull(link.GetLinkOne()));
        Assert.Equal(CurrencyType.CT_Gold, store.GetData<rtDataItemCurrency>(GROUP.Item, 102)!.m_eCurrencyType);
    }

    [Fact]
    public void The_board_finds_a_row_for_every_colour_and_item()
    {
        // Rows with an index below 1000000 are ignored; the others must be one per colour, in this
        // order.
        Assert.Equal([1, 2, 3, 4, 5],
            store.Rows<rtDataBlock>(TABLE.Block).Where(row => row.Index >= 1000000).Select(row => (int)row.m_byBlockLinkType));
        // Pairs of type and colour in a set make the lookups below independent of row order.
        var items = store.Rows<rtDataCombine>(TABLE.Combine).Select(row => (row.m_eCombineType, (int)row.m_byBlockLinkType)).ToHashSet();
        foreach (var type in Enum.GetValues<CombineType>().Where(type => type is >= CombineType.CT_Fly and <= CombineType.CT_Nuclear))
        {
            // Horiz, Vert and Bomb need a row for each colour from 1 to 5 as well as for 99; the
            // other types in the range need only 99.
            int[] colours = type is CombineType.CT_Horiz or CombineType.CT_Vert or CombineType.CT_Bomb ? [1, 2, 3, 4, 5, 99] : [99];
            Assert.All(colours, colour => Assert.Contains((type, colour), items));
        }
    }

    [Fact]
    public void Every_booster_can_charge_and_has_something_to_hit()
    {
        var boosters = store.Rows<rtDataItemBooster>(TABLE.ItemBooster).ToList();
        Assert.Equal([10000, 10001], boosters.Where(row => row.m_bBaseGive).Select(row => row.Index));
        // The switch binds tighter than &&, so charge and colour are checked for all boosters and
        // the switch adds a rule by type. For Hurricane, values 2 and 3 form a range with 0 < low
        // <= high <= 30. In LineDelete an unreadable line number is parsed as 0 and so fails the
        // lower bound of 1.
        Assert.All(boosters, row => Assert.True(row is { m_nCharge: > 0, m_byBlockLinkType: >= 1 and <= 5 } && row.m_eBoosterType switch
        {
            ItemBoosterType.IBT_Hurricane => row.m_nValue_1 is 1 or 2
                && row.m_nValue_2 > 0 && row.m_nValue_2 <= row.m_nValue_3 && row.m_nValue_3 <= 30,
            ItemBoosterType.IBT_LineDelete => KestavFunction.ParsingBracketSplitToInt(row.m_strValue_1, ':') is { Length: > 0 } lines
                && lines.All(line => line is >= 1 and <= 7),
            _ => row.m_nValue_1 is >= 1 and <= 3,
        }, $"booster {row.Index}"));
    }

    [Fact]
    public void The_trophy_road_ascends_through_every_stage_and_ends_on_an_entry_row()
    {
        var road = store.Rows<rtDataTrophy>(TABLE.Trophy).ToList();
        // Zip with Skip(1) pairs each row with the next. Index and trophy count must rise at every
        // step, while the stage may stay the same.
        Assert.All(road.Zip(road.Skip(1)), step => Assert.True(step.First.Index < step.Second.Index
            && step.First.m_nTrophyCount < step.Second.m_nTrophyCount && step.First.m_nStageLevel <= step.Second.m_nStageLevel));
        // Distinct keeps the order of first appearance, so the road has to meet the stages in the
        // order of the stage table, leaving none out.
        Assert.Equal(store.Rows<rtDataStage>(TABLE.Stage).Select(row => row.m_nLevel), road.Select(row => row.m_nStageLevel).Distinct());
        // The final row is the only one of its stage.
        Assert.NotEqual(road[^2].m_nStageLevel, road[^1].m_nStageLevel);
    }

    [Fact]
    public void Star_levels_open_every_feature_and_add_up()
    {
        var levels = store.Rows<rtDataStarLevel>(TABLE.StarLevel).ToList();
        // Sorting and comparing whole lists means that each type is opened by exactly one level.
        Assert.Equal(Enum.GetValues<StarLevelOpenType>(), levels.Select(row => row.m_eOpenType).Order());
        int total = 0;
        // The running total is raised while the expected value is computed: star counts of 2 and 3
        // would need accrued counts of 2 and 5.
        Assert.All(levels, row => Assert.Equal(total += row.m_nStarCount, row.m_nAccrueStarCount));
    }

    [Theory]
    [InlineData(MysteryWheelType.MWT_Mystery)]
    [InlineData(MysteryWheelType.MWT_Mega)]
    public void A_wheel_has_ten_slots_with_a_prize_for_every_bet(MysteryWheelType type)
    {
        var slots = store.Rows<rtDataMysteryWheel>(TABLE.MysteryWheel).Where(row => row.m_eWheelType == type).ToList();
        // The first slot sets the number of bets that the arrays of all ten slots have to match,
        // because they are read by the same bet index.
        int bets = slots[0].m_arrBet!.Length;
        Assert.True(slots.Count == 10 && bets >= 4);
        // For the Mystery wheel the expected SKU length is null, so its rows must have no SKU
        // array at all.
        Assert.All(slots, row => Assert.Equal((bets, bets, bets, type == MysteryWheelType.MWT_Mega ? bets : null),
            (row.m_arrItemIndex!.Length, row.m_arrItemCount!.Length, row.m_arrSpinCount!.Length, row.m_arrSKU?.Length)));
    }

    [Fact]
    public void Mini_worlds_flags_and_podium_prizes_are_as_their_screens_expect()
    {
        // Part numbers must run from 0 without gaps and in row order: a package of 3 parts needs
        // 0, 1, 2.
        Assert.All(store.Rows<rtDataMiniWorldPackage>(TABLE.MiniWorldPackage), package => Assert.Equal(
            Enumerable.Range(0, package.m_nPartsFullCount),
            store.Rows<rtDataItemMiniWorldPart>(GROUP.Item).Where(part => part.linkMiniWorldPackage.IsExist(package.Index))
                .Select(part => part.m_nResourceNumber)));
        Assert.All(store.Rows<rtDataCountry>(TABLE.Country), row => Assert.Equal("country_" + row.m_strIsoCode, row.m_strIconName));
        // Rewards starting at rank 3 or better must name a row of the booster table as their first
        // item.
        Assert.All(store.Rows<rtDataTournamentRankingReward>(TABLE.TournamentRankingReward).Where(row => row.m_nStartRanking <= 3),
            row => Assert.NotNull(store.GetData(TABLE.ItemBooster, row.m_nItemIndex1)));
    }
}
