/*
 * Answers rule questions from the data tables, and adds small conversions, effect creation and the
 * sorting of item changes. Table lookups go through Rows, which asks ZorvelDataManager, and scan
 * from the first row; those that look for a single row return null when none fits, so callers must
 * check. The state shared here is the id counter gCUID and the text builder strLocal, both open to
 * callers outside the class.
 */
using System.Text;
using zorvelData;
using static kestavData.CommDefine;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>Small helpers that the game's rules share. A lookup answers with the first match in table order.</summary>
public static class GlobalFunction
{
    public const float MOVE_VALUE = 0.01f;
    public const float MONSTER_MOVE_SYNC = 3.0f;
    public const int ITEM_SPECIAL_RANDOM_COUNT = 12;

    const string EffectLayer = "Effect";

    /// <summary>
    /// The next id to hand out, not the last one given.
    /// </summary>
    public static long gCUID = 100;

    /// <summary>Shared scratch: take the text out before calling anything else that may use it.</summary>
    public static readonly StringBuilder strLocal = new(1024);

    public static IEnumerable<T> Rows<T>(TABLE table) where T : rtData => ZorvelDataManager.GetMethod().Rows<T>(table);

    public static rtDataMission? GetMissionData(int index) => ZorvelDataManager.GetMethod().GetData<rtDataMission>(GROUP.Mission, index);

    /// <summary>
    /// Both the combine type and the link type must match.
    /// </summary>
    public static rtDataCombine? GetCombineBlockData(CombineType combineType, byte blockLinkType) =>
        Rows<rtDataCombine>(TABLE.Combine)
            .FirstOrDefault(row => row.m_eCombineType == combineType && row.m_byBlockLinkType == blockLinkType);

    /// <summary>
    /// Returns the counter and then raises it: the first call gives 100, the next 101.
    /// </summary>
    public static long GetCreateCUID() => gCUID++;

    public static string GetNormalBlockBrokenSouneName() => "sfx_block_broken" + CosmeticRandom.Range(1, 5);

    /// <summary>
    /// Packs a cell into one key: row 3, column 7 gives 307. Keys stay unique, and can be unpacked,
    /// for rows from 0 and columns from 0 to 99.
    /// </summary>
    public static int GetTransBoardIndexToInt(sbyte row, sbyte column) => row * 100 + column;

    /// <summary>
    /// Undoes GetTransBoardIndexToInt: 307 / 100 is row 3 and 307 % 100 is column 7. Pass only keys
    /// made there, since a row above 127 does not fit an sbyte.
    /// </summary>
    public static (sbyte Row, sbyte Column) GetTransIntToBoardIndex(int key) => ((sbyte)(key / 100), (sbyte)(key % 100));

    /// <summary>
    /// Draws only from cells that hold a block and are not locked by an obstacle. FindAll makes a
    /// new list, so the draw works on that and not on the caller's list.
    /// </summary>
    public static List<Board> GetSpecialItemRandomHitBoard(List<Board> cells, int count) =>
        KestavFunction.RandomList(count, cells.FindAll(cell => cell.m_Block != null && !cell.IsBlockLockObstacle()), false);

    /// <summary>
    /// Null when the pool hands back no object.
    /// </summary>
    public static EffectAniObject? CreateCanvasEffect(string resource, Transform? parent) =>
        CanvasEffectPoolManager.AddEffectObject(resource, parent, EffectLayer)?.GetOrAdd<EffectAniObject>();

    public static EffectAniObject? CreateCanvasEffect(string resource, Vector3 position, Quaternion rotation) =>
        CanvasEffectPoolManager.AddEffectObject(resource, position, rotation, EffectLayer)?.GetOrAdd<EffectAniObject>();

    public static void AddSoundSetting(string sound, int maximum) => AudioManager.Instance.SetSoundSetting(sound, maximum);

    /// <summary>A number that the text lacks keeps its value.</summary>
    public static void ParsingVersion(string text, byte[] version)
    {
        string[] numbers = text.Split('.');
        for (int i = 0; i < Math.Min(numbers.Length, 3); i++)
            version[i] = KestavFunction.ToByte(numbers[i]);
    }

    public static rtDataStarLevel? GetStarLevelData(StarLevelOpenType openType) =>
        Rows<rtDataStarLevel>(TABLE.StarLevel).FirstOrDefault(row => row.m_eOpenType == openType);

    public static rtDataStage? GetStageData(int level) => Rows<rtDataStage>(TABLE.Stage).FirstOrDefault(row => row.m_nLevel == level);

    /// <summary>
    /// Stops at the first row that asks for more trophies, so the table must be in ascending order.
    /// With rows at 0, 100 and 300, 150 trophies give the stage level of the row at 100. Below the
    /// first row the answer is 1.
    /// </summary>
    public static int GetStageLevel(int trophies) =>
        Rows<rtDataTrophy>(TABLE.Trophy).TakeWhile(row => row.m_nTrophyCount <= trophies).LastOrDefault()?.m_nStageLevel ?? 1;

    /// <summary>
    /// One row of the type within the player's stars is enough, whichever row it is. A type without
    /// a row stays closed.
    /// </summary>
    public static bool IsStarLeveOpenContents(StarLevelOpenType openType, int stars) =>
        Rows<rtDataStarLevel>(TABLE.StarLevel).Any(row => row.m_eOpenType == openType && row.m_nAccrueStarCount <= stars);

    public static int GetShopMarketId() => 1;

    public static string GetShopMarketNameForPlatform() => "google";

    /// <summary>The gains among some changes, with the mini-world parts set apart.</summary>
    public static (List<ChangeItemInfo> Items, List<ChangeItemInfo> MiniWorldParts) GetItemGetResultSplit(
        IEnumerable<ChangeItemInfo> changes)
    {
        // Losses and zero counts are dropped. An item that the tables do not know has no type, so
        // it lands among the ordinary items.
        var gains = changes.Where(change => change.lCount > 0)
            .ToLookup(change => ZorvelDataManager.GetItem(change.nIndex)?.m_eItemType == ItemType.IT_MiniWorldPart);
        // A lookup gives an empty sequence for a missing key, so neither list is ever null.
        return ([.. gains[false]], [.. gains[true]]);
    }

    /// <summary>Groups changes by where they came from; one without a source is left out.</summary>
    public static List<ItemGetResultInfo> GetItemGetResultCollection(IEnumerable<ChangeItemInfo> changes) =>
    [
        .. changes.Where(change => change.nFromItemIndex != 0)
            .GroupBy(change => (Index: change.nFromItemIndex, Offset: change.nFromItemOffset))
            .Select(group => new ItemGetResultInfo
            {
                m_nFromItemIndex = group.Key.Index,
                m_nFromItemOffset = group.Key.Offset,
                m_listChangeItemInfo = [.. group],
            }),
    ];

    /// <summary>The UTF-8 text before the first zero byte.</summary>
    public static string ToString(byte[] bytes) =>
        Encoding.UTF8.GetString(bytes, 0, Array.IndexOf(bytes, (byte)0) is >= 0 and var end ? end : bytes.Length);

    /// <summary>
    /// Block colours run from 1 to 5, in the same order as in UIFunction's colour lookups; another
    /// number scores nothing.
    /// </summary>
    public static int GetSlimeSymbolScore(rtDataSlimeSymbol symbol, int blockColor) => blockColor switch
    {
        1 => symbol.m_nRedCookieScore,
        2 => symbol.m_nPinkCookieScore,
        3 => symbol.m_nBlueCookieScore,
        4 => symbol.m_nGreenCookieScore,
        5 => symbol.m_nYellowCookieScore,
        _ => 0,
    };

    /// <summary>
    /// A row counts when its link contains the tournament. Without a match the list is empty, not
    /// null.
    /// </summary>
    public static List<rtDataTournamentRankingReward> GetTournamentRankingRewardData(int tournamentIndex) =>
        [.. Rows<rtDataTournamentRankingReward>(TABLE.TournamentRankingReward).Where(row => row.linkTournament.IsExist(tournamentIndex))];
}
