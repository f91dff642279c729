/*
 * Loads the local tables and language texts through the static data managers and checks return
 * codes, looked-up texts and log lines together. The fixture's constructor makes the managers
 * forget their tables, so a test begins unloaded and has to load before it can look up a text.
 * Damaged input is mostly made by opening a container, changing the plain bytes and sealing it
 * again, which carries the damage past the container to the table reader.
 */
using static kestavData.rtDataEnum;

namespace Zorvel.Tests.Game.Data;

public sealed class LocalDataTests : GameDataFixture
{
    const string Gold = "$strKey_Item_Gold";

    [Theory]
    [InlineData("Korean", "골드", "Korean")]
    [InlineData("English", "Gold", "English")]
    [InlineData("Japanese", "Gold", "English")]
    public void The_system_language_picks_the_texts(string system, string text, string stored)
    {
        Application.SystemLanguage = system;
        // Before the tables are loaded a key comes back unchanged.
        Assert.Equal(Gold, KestavDataManager.ToLocalize(Gold));
        Assert.True(ZorvelDataManager.LoadLocalData());
        // A second load returns false because the tables are already there; the empty log below
        // shows that this is not treated as an error.
        Assert.False(ZorvelDataManager.LoadLocalData());
        Assert.Equal((text, stored), (KestavDataManager.ToLocalize(Gold), LanguageCode.Get()));
        Assert.Empty(Lines);
    }

    [Fact]
    public void The_language_changes_back_and_forth_and_survives_a_damaged_file()
    {
        KestavDataManager.LoadLocalData();
        byte[] plain = TableContainer.Open(SerializerLib.Load("TemplateData_LanguageKorean"))!;
        // The 500 bytes are sealed properly, so the container opens and it is the table inside
        // that ends too early. The English texts must survive this.
        Assert.Equal(-4, KestavDataManager.LoadLanguageData(TableContainer.Seal(plain[..500]), TABLE.LanguageKorean));
        Assert.Equal(("Gold", 1), (KestavDataManager.ToLocalize(Gold), Lines.Count));

        (TABLE, string)[] changes = [(TABLE.LanguageKorean, "골드"), (TABLE.LanguageEnglish, "Gold"), (TABLE.LanguageKorean, "골드")];
        // Tuple elements are evaluated left to right, so the language is loaded before the text is
        // looked up.
        foreach (var (language, text) in changes)
            Assert.Equal((0, text), (KestavDataManager.LoadLanguageData(language), KestavDataManager.ToLocalize(Gold)));
        // Korean is already current after the last change, and asking for it again gives -2
        // instead of 0.
        Assert.Equal(-2, KestavDataManager.LoadLanguageData(TABLE.LanguageKorean));
    }

    [Fact]
    public void Only_a_key_without_a_fallback_is_reported_missing()
    {
        KestavDataManager.LoadLocalData();
        List<string> missing = [];
        void OnMissing(string kind, string name) => missing.Add($"{kind} {name}");
        Log.ContentMissing += OnMissing;
        // TryLocalize tells its caller about the miss and "Plain words" is its own text, so
        // neither is reported.
        KestavDataManager.TryLocalize("$strKey_Probe", out _);
        KestavDataManager.ToLocalize("Plain words");
        KestavDataManager.ToLocalize("$strKey_Nowhere");
        Log.ContentMissing -= OnMissing;
        Assert.Equal(["text $strKey_Nowhere"], missing);
    }

    [Fact]
    public void Damaged_tables_load_or_fail_with_a_logged_error()
    {
        byte[] file = SerializerLib.Load("TemplateData")!;
        var streams = Damaged(TableContainer.Open(file)!, 240).Select(plain => TableContainer.Seal(plain)!);
        foreach (byte[] bytes in streams.Concat(Damaged(file, 60)))
        {
            // The loaded flag has to be reset each time, or a copy after a successful load would
            // not be tried on empty tables.
            ForgetTables();
            Lines.Clear();
            // The load is the first argument and so runs before Lines.Count is read.
            Assert.Equal(KestavDataManager.LoadTemplateData(bytes), Lines.Count == 0);
        }
    }

    [Fact]
    public void Start_up_reports_a_failed_load_and_still_brings_the_texts()
    {
        string damaged = Path.Combine(Application.DataFolder, "damaged");
        File.WriteAllText(damaged, "not a table file");
        Resources.Register("TemplateData", () => new DataAsset(damaged));
        bool loaded = ZorvelDataManager.LoadLocalData();
        // Mounted again before Dispose, which reloads the tables and then deletes the folder
        // holding the damaged file.
        Resources.Mount(Path.Combine(Repository.Content, "game"));
        Assert.Equal((false, "Gold"), (loaded, KestavDataManager.ToLocalize(Gold)));
        Assert.Equal(["TemplateData.bytes Load Error"], Lines);
    }
}
