/*
 * Feeds game and shop replies to ZorvelDataManager and checks the static lists, settings and
 * prices they leave behind. The constructor loads the local tables first, since replies add rows
 * to them and link to their items. Later replies are laid over earlier ones, so the tests look at
 * both what is replaced and what is kept.
 */
using System.Text;
using static Zorvel.ZorvelDataManager;

namespace Zorvel.Tests.Game.Data;

public sealed class ServerDataTests : GameDataFixture
{
    const string Game = """
        {"GameSetting": {"NomNomGameTime": 30, "RateUs": [3, "10"]}, "ProfileURL": "p/",
         "ItemRandomBox": [{"Idx": 201, "Count": 3}, {"Idx": 202}, {"Idx": 201, "Count": 9}, {"Idx": 102}, {"Idx": 203, "Count": "many"}],
         "DailyBonusReward": [{"RewardDay": 1, "ItemIdx": 201, "RewardType": 1}, {"RewardDay": 8, "RewardType": 2}, {"RewardDay": 2}]}
        """;

    const string Shop = """
        {"ShopSpecialOffer": {"Idx": 1, "SKU": "offer"},
         "ShopGoldPack": [{"Idx": 2, "SKU": "pack", "CategoryType": 5, "IndexBuyItem": 102}, {"Idx": 3, "TagType": "broken"}],
         "ShopTicket": [{"Idx": 4, "SKU": "ticket"}]}
        """;

    public ServerDataTests() => LoadLocalData();

    [Fact]
    public void Game_information_adds_boxes_and_sorts_the_bonuses()
    {
        SetGameInfo(Game);
        // The first 201 wins over the later one, and 202 without a Count gets 0. Neither 102,
        // which is a currency item, nor 203 with its unreadable Count adds a box.
        Assert.Equal([(201, 3), (202, 0)],
            GetMethod().Rows<rtDataItemRandomBox>(rtDataEnum.GROUP.Item).Select(box => (box.Index, box.m_nCount)));
        // RewardType 1 goes to the daily list and 2 to the accrued one; the row for day 2 has no
        // type and lands in neither.
        Assert.Same(GetItem(201), Assert.Single(m_listDayBonus).m_dataItem);
        Assert.Equal(8, Assert.Single(m_listAccrueBonus).m_nRewardDay);
        Assert.Equal([3, 10], m_GameSetting.m_arrRateUs);

        // An empty object clears the bonuses but keeps the address and the settings.
        SetGameInfo("{}");
        Assert.Equal((0, "p/", 30), (m_listDayBonus.Count, m_strProfileUrl, m_GameSetting.m_nZadIvuDodozGamePlayTime));
    }

    [Fact]
    public void Prices_outlive_a_refresh_and_follow_their_product()
    {
        SetShopInfo(Shop);
        var wheel = GetMethod().Rows<rtDataMysteryWheel>(rtDataEnum.TABLE.MysteryWheel).First(row => row.m_arrSKU != null);
        // Prices are matched by SKU, here to an offer, a gold pack and the second entry of a wheel
        // row.
        foreach (string sku in (string[])["offer", "pack", wheel.m_arrSKU![1]])
            SetProductInfo(new Product(sku, "2", "USD", "$2"));

        // The pack keeps its SKU and so its price, while the renamed offer must not inherit the
        // old one.
        SetShopInfo(Shop.Replace("\"offer\"", "\"another\""));
        // The row with the "broken" TagType is dropped, which leaves one pack.
        var pack = Assert.Single(m_listShopGoldPack);
        Assert.Equal(("$2", ""), (pack.m_strLocalizedPrice, m_ShopSpecialOffer.m_strLocalizedPrice));
        Assert.Equal((GetItem(102), null), (pack.linkBuyItem, pack.linkPaymentItem));
        Assert.Equal((null, "$2"), (wheel.m_arrLocalizedPrice![0], wheel.m_arrLocalizedPrice[1]));
        Assert.Equal(4, GetShopInfoIAP("ticket")!.Index);
    }

    [Fact]
    public void A_damaged_reply_never_throws_and_an_unreadable_one_leaves_the_shop_alone()
    {
        // Nothing is asserted in these loops; an exception would fail the test.
        foreach (byte[] bytes in Damaged(Encoding.UTF8.GetBytes(Game), 1000))
            SetGameInfo(Encoding.UTF8.GetString(bytes));
        foreach (byte[] bytes in Damaged(Encoding.UTF8.GetBytes(Shop), 1000))
            SetShopInfo(Encoding.UTF8.GetString(bytes));

        SetShopInfo(Shop);
        Lines.Clear();
        // Each reply logs one line and leaves the lists from the good one. The last holds half a
        // surrogate pair, which is valid as an escape but not as text.
        foreach (string reply in (string[])["", "[]", """{"ShopTicket": 5}""", """{"ShopTicket": "\ud800"}"""])
            SetShopInfo(reply);
        Assert.Equal((1, 1, 4), (m_listShopGoldPack.Count, m_listShopTicket.Count, Lines.Count));
    }

    sealed record Product(string PlatformId, string Price, string PriceCurrencyCode, string LocalizedPrice) : IStoreProduct;
}
