/*
 * Exercises a table store and its rows from the outside: index uniqueness, links between rows,
 * language and key-value lookups, and versioned patches. Every test builds its own store or rows,
 * so none depends on another's order. Most go through the fixture helpers, while the patch test
 * uses the small nested classes at the end, which supply a one-field row, a patch rule and a store
 * wired to both.
 */
using static kestavData.rtDataEnum;
using static Zorvel.Tests.Tables.Fixtures;

namespace Zorvel.Tests.Tables;

public sealed class TableStoreTests
{
    /// <summary>
    /// Index 102 is refused for ItemBooster because the sample already holds it as an ItemCurrency
    /// row in the Item group; 7 is taken for Trophy yet free for Country.
    /// </summary>
    [Theory]
    [InlineData(TABLE.ItemBooster, 102, Error.DuplicatedIndex)]
    [InlineData(TABLE.Trophy, 7, Error.DuplicatedIndex)]
    [InlineData(TABLE.Country, 7, Error.Success)]
    [InlineData(TABLE.ShopQuick, 1, Error.TableNotFound)]
    public void An_index_is_unique_within_its_table_and_its_group(TABLE table, int index, Error expected)
    {
        var row = Sample().Alloc(table, index, out var error);
        Assert.Equal((expected, expected == Error.Success), (error, row != null));
    }

    [Fact]
    public void A_refused_server_row_leaves_the_store_unchanged()
    {
        var store = Sample();
        Assert.Throws<ArgumentException>(() => store.AddData(TABLE.ItemRandomBox, new rtDataItemRandomBox(TABLE.ItemRandomBox, 102)));
        // Null here shows that the failed add did not leave an empty table behind.
        Assert.Null(store.GetTable(TABLE.ItemRandomBox));
        Assert.IsType<rtDataItemCurrency>(store.GetData(GROUP.Item, 102));
    }

    [Fact]
    public void Each_kind_of_link_has_its_own_rule_for_a_repeat()
    {
        var owner = new rtDataCountry(TABLE.Country, 1);
        var item = new rtDataItem(TABLE.Item, 5);
        (rtDataLink Link, Error Repeat, int Count)[] kinds =
        [
            (new rtDataLinkOne<rtDataItem>(owner, "one"), Error.LinkOneIsOnlyOneLink, 1),
            (new rtDataLinkList<rtDataItem>(owner, "list"), Error.Success, 2),
            (new rtDataLinkDic<rtDataItem>(owner, "map"), Error.LinkDictionaryDuplicatedIndex, 1),
        ];
        foreach (var (link, repeat, count) in kinds)
        {
            // The owner is a Country row, not an Item, and a row of the wrong type is reported as
            // null input.
            Assert.Equal(Error.InputDataIsNull, owner.AppendLinkData(link.m_strLinkname, owner));
            Assert.Equal(Error.Success, owner.AppendLinkData(link.m_strLinkname, item));
            Assert.Equal(repeat, owner.AppendLinkData(link.m_strLinkname, item));
            Assert.Equal(Enumerable.Repeat<rtData>(item, count), link.GetLinkList());
        }

        Assert.Equal(Error.LinkNameNotFound, owner.AppendLinkData("other", item));
        Assert.Equal("m_dicLink is null : Item,one", Assert.Throws<InvalidDataException>(() => item.AppendLinkData("one", owner)).Message);
    }

    [Fact]
    public void English_stands_in_for_a_missing_language_and_a_repeated_key_fails()
    {
        var store = NewStore();
        AddText(store, TABLE.LanguageEnglish, 1, "a", "first");
        Assert.Equal("a : must call SetLanguage(only client)", store.GetLanguageByKey("a"));
        store.SetLanguage(TABLE.LanguageKorean);
        // Korean has no rows, so "a" falls back to English, and "b", absent from both, comes back
        // as the key itself.
        Assert.Equal(("first", "b"), (store.GetLanguageByKey("a"), store.GetLanguageByKey("b")));

        // Index 2 is free, so the add succeeds; the repeated key surfaces only when SetLanguage
        // runs, and Korean stays current.
        AddText(store, TABLE.LanguageEnglish, 2, "a", "second");
        Assert.EndsWith("Key : a, Value : second",
            Assert.Throws<InvalidDataException>(() => store.SetLanguage(TABLE.LanguageEnglish)).Message);
        Assert.Equal(TABLE.LanguageKorean, store.GetCurrentLanguage());
    }

    [Fact]
    public void A_missed_key_value_is_remembered()
    {
        var store = NewStore();
        var row = Add<rtDataKeyValue>(store, TABLE.KeyValue, 1);
        (row.m_strKey, row.m_nValue) = ("moves", 260);
        store.PreProcessData(isLanguage: false);
        // AsByte keeps the low eight bits: 260 - 256 = 4.
        Assert.Equal((260, 4, true), (store.AsInt("moves"), (int)store.AsByte("moves"), store.InitializeKeyValue(false)));
        // Tuple elements evaluate left to right, so the missed lookup runs before
        // InitializeKeyValue reports it.
        Assert.Equal((0, false), (store.AsInt("other"), store.InitializeKeyValue(false)));
    }

    [Fact]
    public void A_patch_applies_once_and_travels_as_bytes()
    {
        var (source, copy) = (new PatchableStore(), new PatchableStore());
        Assert.True(source.PatchData(TABLE.StringFilter, 2, [new Counter(TABLE.StringFilter, 1) { Value = 8 }]));
        // Version 2 is already applied, so this call returns true but changes nothing, and Value
        // stays 8.
        Assert.True(source.PatchData(TABLE.StringFilter, 2, [new Counter(TABLE.StringFilter, 1) { Value = 9 }]));
        byte[] bytes = source.PatchDumpBinary(TABLE.StringFilter)!;

        // Dropping the last byte makes decoding fail. The version must not advance here, or the
        // full patch below would be skipped as already applied.
        Assert.False(copy.PatchData(TABLE.StringFilter, 2, bytes[..^1]));
        Assert.True(copy.PatchData(TABLE.StringFilter, 2, bytes));
        Assert.Equal((8, 2L), (copy.GetData<Counter>(TABLE.StringFilter, 1)!.Value, copy.PatchVersionGet(TABLE.StringFilter)));
    }

    sealed class Counter(TABLE table, int index) : rtData(table, index)
    {
        public int Value;

        public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder) => PatchData(direction, coder);

        public override bool PatchData(ENCODEDECODE direction, rtDataEncodeDecode coder)
        {
            // Passing by ref lets one line serve both directions, so the written and read layouts
            // cannot drift apart.
            coder.EncodeDecode(direction, ref Value);
            return true;
        }

        public override bool PatchData(rtData data)
        {
            Value = ((Counter)data).Value;
            return true;
        }
    }

    sealed class AnyPatch() : rtDataPatch(TABLE.StringFilter)
    {
        public override bool CheckData(List<rtData> rows) => true;

        /// <summary>
        /// Row 1 exists in neither store beforehand, so the patch has to be allowed to add rows.
        /// </summary>
        public override bool IsAppendable() => true;
    }

    sealed class PatchableStore : rtDataMethod
    {
        public PatchableStore()
        {
            AddAlloc(TABLE.StringFilter, (table, index) => new Counter(table, index));
            m_dicPatch[TABLE.StringFilter] = new AnyPatch();
        }
    }
}
