/*
 * Tests how a store is written to files and read back: the exact bytes, the round trip, damaged
 * input, error texts and refused saves. Most tests start from Fixtures.Sample and go through
 * PlainOf and Load, while the layout test decrypts the file itself. xUnit makes a new instance for
 * each test case, so each has its own folder, which Dispose deletes.
 */
using System.Security.Cryptography;
using static kestavData.rtDataEnum;
using static Zorvel.Tests.Tables.Fixtures;

namespace Zorvel.Tests.Tables;

public sealed class TableFileTests : IDisposable
{
    readonly Fixtures files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void A_written_file_has_the_stored_layout()
    {
        var store = NewStore();
        // 258 is 0x0102 and is stored as 02010000, which shows the byte order; -1 is stored as
        // FFFFFFFF.
        var trophy = Add<rtDataTrophy>(store, TABLE.Trophy, 9);
        (trophy.m_nTrophyCount, trophy.m_nItemRewardCount_2) = (258, -1);
        trophy.AppendLinkData("linkItemReward_1", new rtDataItemBooster(TABLE.ItemBooster, 5));
        store.SaveToBinary(files.ContentFile);

        // Taken apart by hand, so that a mistake shared by the reader and the writer shows.
        byte[] file = File.ReadAllBytes(files.ContentFile);
        // The cipher text lies in two pieces around the key and the IV, and split is the length of
        // the first. With a split of 16, the key is at 60 to 92, the IV at 96 to 112, and the
        // second piece follows. The 96 bytes besides the cipher text make up the rest of the
        // file's length.
        int split = BitConverter.ToInt32(file, 32);
        Assert.Equal("relation template data signature"u8, file.AsSpan(0, 32));
        Assert.Equal(96 + BitConverter.ToInt32(file, 36), file.Length);
        using var aes = Aes.Create();
        aes.Key = file[(44 + split)..(76 + split)];
        byte[] cipher = [.. file[40..(40 + split)], .. file[(96 + split)..]];
        string plain = Convert.ToHexString(aes.DecryptCbc(cipher, file[(80 + split)..(96 + split)]));

        // Texts carry a two-byte length, low byte first: 1B00 is 27, the length of the header. The
        // next eight bytes are the version number, also low byte first.
        Assert.StartsWith("1B00" + Convert.ToHexString("relation template data file"u8) + "F7E85A0E2F000000", plain);
        // Both links repeat their row's table and index 9, then a name of 16 characters (1000).
        // The first goes on with 0100 and a target ending in index 5; the second has 0000 and no
        // target.
        string link = "70000000 09000000 1000" + Convert.ToHexString("linkItemReward_"u8);
        string tail = "00000000 01000000 70000000 09000000 02010000 00000000 00000000 FFFFFFFF 01000000 02000000"
            + $"{link}31 0100 04000100 05000000 {link}32 0000 1F00" + Convert.ToHexString("relation template data file end"u8);
        Assert.EndsWith(tail.Replace(" ", ""), plain);
    }

    [Fact]
    public void Rows_come_back_in_order_with_their_links()
    {
        var store = Load(files.PlainOf(Sample()));

        var gold = store.GetData<rtDataItemCurrency>(GROUP.Item, 102)!;
        Assert.Equal(("골드", CommDefine.CurrencyType.CT_Gold), (gold.m_strViewName, gold.m_eCurrencyType));
        // Index 102 is found through the Item group, but not in a table of that group which does
        // not hold it.
        Assert.Null(store.GetData(TABLE.ItemBooster, 102));
        Assert.Equal([7, 3, 5], store.GetTable(TABLE.Trophy)!.Keys);
        Assert.All(store.Rows<rtDataTrophy>(TABLE.Trophy),
            row => Assert.Equal((null, gold), (row.linkItemReward_1.GetData(), row.linkItemReward_2.GetData())));
        // An array that was not set comes back as null, not as an empty array.
        Assert.Null(store.GetData<rtDataMysteryWheel>(TABLE.MysteryWheel, 1)!.m_arrBet);
        Assert.True(store.LoadFromBinary([], 0, isLanguage: false));
    }

    [Fact]
    public void A_stream_cut_anywhere_fails_the_load_even_inside_its_footer()
    {
        byte[] plain = files.PlainOf(Sample());
        // Starts at 1, since an input of no bytes counts as a successful load in the test above,
        // and stops one byte short of the whole stream.
        for (int length = 1; length < plain.Length; length++)
            Assert.Throws<InvalidDataException>(() => Load(plain[..length]));
    }

    [Fact]
    public void Damage_to_the_stream_or_the_container_is_only_ever_a_failed_load()
    {
        byte[] plain = files.PlainOf(Sample());
        byte[] container = TableContainer.Seal(plain)!;
        // The fixed seed repeats the same sequence of random numbers on each run.
        var random = new Random(4);
        for (int round = 0; round < 3000; round++)
        {
            // Of three rounds, one damages the container and two damage the stream within it.
            bool inside = round % 3 > 0;
            byte[] bytes = [.. inside ? plain : container];
            for (int hits = random.Next(1, 4); hits > 0; hits--)
                bytes[random.Next(bytes.Length)] = (byte)(random.Next(2) == 0 ? 0xFF : random.Next(256));
            // A damaged stream is sealed afterwards, so it gets past the container to the reader.
            // A damaged container stays whole in even rounds and is cut at a random length in odd
            // ones, such as round 3.
            bytes = inside ? TableContainer.Seal(bytes)! : bytes[..(round % 2 == 0 ? bytes.Length : random.Next(bytes.Length))];
            // A load that survives the damage passes as well; only an exception of another type
            // fails the test.
            Assert.True(Record.Exception(() => NewStore().LoadFromBinary(bytes, bytes.Length, false)) is null or InvalidDataException);
        }
    }

    [Fact]
    public void Load_failures_name_what_is_wrong()
    {
        byte[] plain = files.PlainOf(Sample());
        // The version starts at byte 29, after the two-byte length and the 27 characters. Its
        // lowest byte goes from F7 to F6, which makes the number one less.
        plain[29]--;
        Assert.Equal("file version mismatched!! : file(202104301814) : engine(202104301815)", Failure(plain));

        var store = NewStore();
        // A country row is filed under ShopQuick. Saving it succeeds, and only the load reports
        // the table and index.
        store.AddData(TABLE.ShopQuick, new rtDataCountry(TABLE.ShopQuick, 4));
        Assert.Equal("Table Not Found: table(ShopQuick), index(4)", Failure(files.PlainOf(store)));

        static string Failure(byte[] plain) => Assert.Throws<InvalidDataException>(() => Load(plain)).Message;
    }

    [Theory]
    [InlineData(1999, true)]
    [InlineData(2000, false)]
    public void A_text_that_does_not_fit_stops_every_file_from_being_written(int length, bool written)
    {
        var store = Sample();
        AddText(store, TABLE.LanguageKorean, 2, "long", new string('x', length));
        Assert.Equal(written, store.SaveToBinary(files.ContentFile));
        // The three files are the content and one for each of the two languages. The long text is
        // in the Korean table alone, yet its failure leaves the folder empty.
        Assert.Equal(written ? 3 : 0, Directory.GetFiles(files.Folder).Length);
    }

    [Fact]
    public void Saving_never_loses_the_content_file_or_claims_a_failed_write()
    {
        // A text table's name is made from "TemplateData"; without it the text would land on the content file.
        string name = Path.Combine(files.Folder, "rules.bytes");
        var sample = Sample();
        Assert.False(sample.SaveToBinaryLanguage(name, TABLE.LanguageKorean, [.. sample.Rows<rtData>(TABLE.LanguageKorean)]));
        Assert.False(sample.SaveToBinary(name));
        Assert.Empty(Directory.GetFiles(files.Folder));

        Assert.True(Sample().SaveToBinary(files.ContentFile));
        var store = NewStore();
        Assert.True(store.LoadFromFile(files.ContentFile, isLanguage: false));
        Assert.NotNull(store.GetData(GROUP.Item, 102));
        // A folder that does not exist makes the save return false instead of throwing.
        Assert.False(Sample().SaveToBinary(Path.Combine(files.Folder, "missing", "TemplateData.bytes")));
    }

    [Fact]
    public void A_server_reads_both_languages_at_once()
    {
        Sample().SaveToBinary(files.ContentFile);
        var store = NewStore();
        Assert.True(store.LoadLanguageAll(files.Folder + "/"));
        Assert.Equal("안녕", store.GetLanguageByKey(TABLE.LanguageKorean, "$strKey_Hi"));
        // A key without a text comes back as itself.
        Assert.Equal("other", store.GetLanguageByKey(TABLE.LanguageEnglish, "other"));
    }
}
