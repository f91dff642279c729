using System.Text.Json;
using System.Text.Json.Nodes;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>The game's one way to its data: the shipped tables, and what the server sends about the game and the shop.</summary>
public static class ZorvelDataManager
{
    public static readonly rtDataGameSetting m_GameSetting = new();
    public static readonly rtDataShopSpecialOffer m_ShopSpecialOffer = new();
    public static readonly List<rtDataShop> m_listShopDailyDeal = [];
    public static readonly rtDataShop m_ShopFreeBonus = new();
    public static readonly List<rtDataShopForSale> m_listShopForSale = [];
    public static readonly List<rtDataShopGoldPack> m_listShopGoldPack = [];
    public static readonly List<rtDataShop> m_listShopQuick = [];
    public static readonly List<rtDataShop> m_listShopTicket = [];
    public static readonly List<rtDataDailyBonus> m_listDayBonus = [];
    public static readonly List<rtDataDailyBonus> m_listAccrueBonus = [];
    public static string m_strProfileUrl = "";
    public static string m_strNewsUrl = "";

    // The store reports its prices once, but the shop's rows are made anew at every refresh.
    static readonly Dictionary<string, IStoreProduct> products = [];

    public static bool HasShopInfo { get; private set; }

    public static bool LoadLocalData() => KestavDataManager.LoadLocalData();

    public static bool IsLoaded() => KestavDataManager.IsLoaded();

    /// <summary>The table store. Before the load it is an empty one, in which every lookup finds nothing.</summary>
    public static rtDataMethod GetMethod()
    {
        if (theManagerData.Method == null)
            theManagerData.Instance.Init(new rtDataMethod());
        return theManagerData.Method!;
    }

    /// <summary>The item of an index, whichever item table holds it.</summary>
    public static rtDataItem? GetItem(int index) => GetMethod().GetData<rtDataItem>(GROUP.Item, index);

    public static void SetGameInfo(string? text) => ApplyReply(text, reply =>
    {
        m_GameSetting.StartJsonDecode(reply["GameSetting"]);

        // A bonus may be one of the boxes, so these go into the store first.
        foreach (var box in ReadRows<AdminItemRandomBox>(reply, "ItemRandomBox"))
        {
            if (box.m_nIndex > 0 && GetItem(box.m_nIndex) == null)
                GetMethod().AddData(TABLE.ItemRandomBox, box.ToRow());
        }

        var bonuses = ReadRows<rtDataDailyBonus>(reply, "DailyBonusReward");
        Replace(m_listDayBonus, bonuses.Where(bonus => bonus.m_eDailyBonusType == CommDefine.DailyBonusType.DBT_Day));
        Replace(m_listAccrueBonus, bonuses.Where(bonus => bonus.m_eDailyBonusType == CommDefine.DailyBonusType.DBT_Accrue));
        SerializerJson.GetJsonValue(reply, "ProfileURL", ref m_strProfileUrl);
        SerializerJson.GetJsonValue(reply, "NewsURL", ref m_strNewsUrl);
    });

    public static void SetShopInfo(string? text) => ApplyReply(text, reply =>
    {
        // Every list is read before any is replaced, so that a damaged reply leaves the shop as it was.
        var deals = ReadRows<rtDataShop>(reply, "ShopDailyDeal");
        var forSale = ReadRows<rtDataShopForSale>(reply, "ShopForSale");
        var goldPacks = ReadRows<rtDataShopGoldPack>(reply, "ShopGoldPack");
        var quick = ReadRows<rtDataShop>(reply, "ShopQuick");
        var tickets = ReadRows<rtDataShop>(reply, "ShopTicket");

        m_ShopSpecialOffer.StartJsonDecode(reply["ShopSpecialOffer"]);
        m_ShopFreeBonus.StartJsonDecode(reply["ShopFreeBonus"]);
        Replace(m_listShopDailyDeal, deals);
        Replace(m_listShopForSale, forSale);
        Replace(m_listShopGoldPack, goldPacks);
        Replace(m_listShopQuick, quick);
        Replace(m_listShopTicket, tickets);
        HasShopInfo = true;
        foreach (var product in products.Values)
            PriceShopRow(product);
    });

    /// <summary>The shop row that a store product pays for.</summary>
    public static rtDataShop? GetShopInfoIAP(string? sku)
    {
        List<rtDataShop> rows =
        [
            m_ShopSpecialOffer, m_ShopFreeBonus, .. m_listShopDailyDeal, .. m_listShopForSale, .. m_listShopGoldPack,
            .. m_listShopQuick, .. m_listShopTicket,
        ];
        return rows.Find(row => row.m_SKU == sku);
    }

    /// <summary>Copies a product's price into its shop row or, when it has none, into the wheels.</summary>
    public static void SetProductInfo(IStoreProduct product)
    {
        products[product.PlatformId] = product;
        if (PriceShopRow(product))
            return;
        foreach (var wheel in GetMethod().Rows<rtDataMysteryWheel>(TABLE.MysteryWheel))
            wheel.SetProductInfo(product);
    }

    /// <summary>The row stays on offer, showing the price that the server gave it.</summary>
    public static void OnSetInvalidStoreInfo(string productId) => Log.Info("The store does not know the product " + productId);

    public static bool SetStoreInfo<T>(IStoreProduct product, T row) where T : rtDataShop
    {
        if (row.m_SKU != product.PlatformId)
            return false;
        (row.m_strPrice, row.m_strPriceCurrencyCode, row.m_strLocalizedPrice) =
            (product.Price, product.PriceCurrencyCode, product.LocalizedPrice);
        return true;
    }

    public static bool SetStoreInfo<T>(IStoreProduct product, List<T> rows) where T : rtDataShop =>
        rows.Any(row => SetStoreInfo(product, row));

    static bool PriceShopRow(IStoreProduct product) =>
        SetStoreInfo(product, m_ShopSpecialOffer) || SetStoreInfo(product, m_listShopDailyDeal) || SetStoreInfo(product, m_ShopFreeBonus)
        || SetStoreInfo(product, m_listShopForSale) || SetStoreInfo(product, m_listShopGoldPack) || SetStoreInfo(product, m_listShopQuick);

    static void ApplyReply(string? text, Action<JsonObject> apply)
    {
        try
        {
            apply(SerializerJson.ParseObject(text ?? ""));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            SerializerJson.WarnUndecodable(text ?? "");
        }
    }

    /// <summary>A new record for each element; one that does not decode is left out.</summary>
    static List<T> ReadRows<T>(JsonObject reply, string key) where T : SerializerJson, new()
    {
        List<T> rows = [];
        foreach (var element in SerializerJson.GetJsonArrayValue(reply, key) ?? [])
        {
            var row = new T();
            if (row.StartJsonDecode(element))
                rows.Add(row);
        }

        return rows;
    }

    static void Replace<T>(List<T> list, IEnumerable<T> rows)
    {
        list.Clear();
        list.AddRange(rows);
    }
}
