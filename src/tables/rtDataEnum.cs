/*
 * Numbers the tables, their groups and the results of store operations. A table's number is
 * written into files as part of each row's address, so changing one changes what existing files
 * refer to.
 */
namespace kestavData;

public static class rtDataEnum
{
    /// <summary>The high 16 bits of an id are its <see cref="GROUP"/>.</summary>
    public enum TABLE
    {
        None = 0,
        /// <summary>
        /// SetLanguage refuses tables numbered below this one; the text tables themselves lie
        /// between it and LanguageMax.
        /// </summary>
        LanguageBegin = 20,
        LanguageEnglish = 21,
        LanguageKorean = 22,
        LanguageMax = 23,
        StringFilter = 98,
        KeyValue = 99,
        ContentsBegin = 100,
        Obstacle = 101,
        RandomBoxGroup = 102,
        MiniWorldPackage = 103,
        Country = 104,
        MissionDailyAdditional = 105,
        MysteryWheel = 111,
        Trophy = 112,
        Stage = 113,
        StarLevel = 114,
        SlimeSymbol = 115,
        Tournament = 116,
        TournamentRankingReward = 117,
        /// <summary>
        /// From here on the high half is set: 0x10003 shifted right by 16 gives 1, which is
        /// GROUP.Item. The tables above stay below 0x10000 and so give GROUP.None.
        /// </summary>
        Item = 0x10000,
        ItemCurrency = 0x10001,
        ItemRandomBox = 0x10002,
        ItemCharacter = 0x10003,
        ItemBooster = 0x10004,
        ItemMiniWorldPart = 0x10005,
        ItemInGame = 0x10006,
        Block = 0x20000,
        Combine = 0x20001,
        Mission = 0x30000,
        MissionDaily = 0x30001,
        MissionWeekly = 0x30002,
        MissionChallenge = 0x30003,
        Shop = 0x40000,
        ShopSpecialOffer = 0x40001,
        ShopDailyDeal = 0x40002,
        ShopFreeBonus = 0x40003,
        ShopForSale = 0x40004,
        ShopGoldPack = 0x40005,
        ShopQuick = 0x40006,
    }

    /// <summary>The tables of a group share one index space.</summary>
    public enum GROUP : byte { None = 0, Item = 1, Block = 2, Mission = 3, Shop = 4 }

    public enum Error : byte
    {
        Success = 0,
        LinkNameNotFound = 1,
        /// <summary>
        /// AppendLinkData returns this when the link name is known but the row to be linked is
        /// null.
        /// </summary>
        InputDataIsNull = 2,
        TableNotFound = 3,
        DuplicatedIndex = 4,
        AllocateDataFailed = 5,
        LinkOneIsOnlyOneLink = 6,
        LinkDictionaryDuplicatedIndex = 7,
        DuplicateFilterKey = 8,
    }
}
