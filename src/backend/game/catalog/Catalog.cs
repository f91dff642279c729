using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorvel.Backend.Game;

/// <summary>Everything fixed: the tables that the game reads too, and the content that only the server has.</summary>
public sealed class Catalog
{
    readonly string folder;

    public Catalog(string contentFolder)
    {
        folder = contentFolder;
        Tables.Init();
        string tableFile = Path.Combine(folder, "game", "TemplateData.bytes");
        if (!Tables.LoadFromFile(tableFile, isLanguage: false))
            throw new InvalidDataException($"The tables in {tableFile} cannot be read.");

        var json = ContentJson.Default;
        Rules = Read("rules", json.Rules);
        Shop = Read("shop", json.ShopStock);
        Prices = Read("products", json.DictionaryStringInt32);
        Boxes = Read("boxes", json.BoxArray).ToDictionary(box => box.Item);
        Rivals = Read("rivals", json.RivalArray);
        News = Read("news", json.NewsItemArray);

        // A player's read mark is one id, so two entries under it would be shown or hidden together.
        if (News.CountBy(item => item.Id).FirstOrDefault(count => count.Value > 1) is { Value: > 1 } twice)
            throw new InvalidDataException($"news.json has the id {twice.Key} more than once.");

        Missions = [.. Tables.Rows<rtDataMission>(GROUP.Mission)];
        Gold = Items<rtDataItemCurrency>().First(row => row.m_eCurrencyType == CurrencyType.CT_Gold).Index;
        Ticket = Items<rtDataItemCurrency>().First(row => row.m_eCurrencyType == CurrencyType.CT_Ticket).Index;
        Cash = Items<rtDataItem>().First(row => row.m_eItemType == ItemType.IT_Cash).Index;
        Ads = Items<rtDataItem>().First(row => row.m_eItemType == ItemType.IT_Ads).Index;
    }

    public rtDataMethod Tables { get; } = new();

    public Rules Rules { get; }

    public ShopStock Shop { get; }

    /// <summary>The store's products with their prices in whole dollars.</summary>
    public IReadOnlyDictionary<string, int> Prices { get; }

    public IReadOnlyDictionary<int, Box> Boxes { get; }

    public IReadOnlyList<Rival> Rivals { get; }

    public IReadOnlyList<NewsItem> News { get; }

    public IReadOnlyList<rtDataMission> Missions { get; }

    public int Gold { get; }

    public int Ticket { get; }

    public int Cash { get; }

    public int Ads { get; }

    public T? Item<T>(int index) where T : rtDataItem => Tables.GetData<T>(GROUP.Item, index);

    public IEnumerable<T> Items<T>() where T : rtDataItem => Tables.Rows<T>(GROUP.Item);

    /// <summary>The slots of a wheel; the first also carries the bets.</summary>
    public rtDataMysteryWheel[] Wheel(MysteryWheelType type) =>
        [.. Tables.Rows<rtDataMysteryWheel>(TABLE.MysteryWheel).Where(slot => slot.m_eWheelType == type)];

    T Read<T>(string name, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(folder, "server", name + ".json")), type)
        ?? throw new InvalidDataException($"{name}.json is empty.");
}
