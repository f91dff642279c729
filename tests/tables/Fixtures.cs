/*
 * Builds stores in memory and moves them to bytes and back for the table tests. Sample makes the
 * rows, PlainOf saves a store and opens the container to get the plain stream, and Load seals such
 * a stream again and reads it into a new store. A test can alter the stream between the last two.
 * Files go to a temporary folder that lasts until Dispose.
 */
using static kestavData.rtDataEnum;

namespace Zorvel.Tests.Tables;

/// <summary>A small store, and the files and streams made from it.</summary>
public sealed class Fixtures : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("zorvel-tables-").FullName;

    public string ContentFile => Path.Combine(Folder, "TemplateData.bytes");

    public static rtDataMethod NewStore()
    {
        var store = new rtDataMethod();
        store.Init();
        return store;
    }

    public static T Add<T>(rtDataMethod store, TABLE table, int index) where T : rtData => (T)store.Alloc(table, index, out _)!;

    public static void AddText(rtDataMethod store, TABLE language, int index, string key, string text)
    {
        var row = Add<rtDataLanguage>(store, language, index);
        (row.m_strKey, row.m_strValue) = (key, text);
    }

    public static rtDataMethod Sample()
    {
        var store = NewStore();
        var gold = Add<rtDataItemCurrency>(store, TABLE.ItemCurrency, 102);
        (gold.m_strViewName, gold.m_eCurrencyType) = ("골드", CommDefine.CurrencyType.CT_Gold);
        Add<rtDataMysteryWheel>(store, TABLE.MysteryWheel, 1).m_arrSKU = ["a", "b", "a"];
        // The indexes are out of order on purpose of the order check: a reader that sorted them
        // would give 3, 5, 7. Only the second reward slot is linked, so the first stays empty.
        foreach (int index in (int[])[7, 3, 5])
            Add<rtDataTrophy>(store, TABLE.Trophy, index).AppendLinkData("linkItemReward_2", gold);
        AddText(store, TABLE.LanguageEnglish, 1, "$strKey_Hi", "Hello");
        AddText(store, TABLE.LanguageKorean, 1, "$strKey_Hi", "안녕");
        return store;
    }

    /// <summary>
    /// The container is made afresh around the given bytes, so damage in them reaches the stream
    /// reader. Its exceptions pass through to the caller.
    /// </summary>
    public static rtDataMethod Load(byte[] plain)
    {
        var store = NewStore();
        byte[] file = TableContainer.Seal(plain)!;
        Assert.True(store.LoadFromBinary(file, file.Length, isLanguage: false));
        return store;
    }

    /// <summary>
    /// Writes to ContentFile, so a second call in one test replaces the first call's file.
    /// </summary>
    public byte[] PlainOf(rtDataMethod store)
    {
        Assert.True(store.SaveToBinary(ContentFile));
        return TableContainer.Open(File.ReadAllBytes(ContentFile))!;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
