/*
 * Holds the game's adjustable numbers as plain records, which Catalog reads once at construction.
 */
namespace Zorvel.Backend.Game;

/// <summary>The numbers of content/server/rules.json.</summary>
public sealed record Rules(
    Amount[] StartingItems,
    Gift WelcomeGift,
    Gift WelcomeGiftKorean,
    MatchPay Win,
    MatchPay Draw,
    MatchPay Loss,
    MatchPay FirstTutorial,
    Amount SecondTutorialGift,
    int BeginnerMatches,
    int[] RateUsWins,
    int DuplicateGold,
    Amount[] DayBonus,
    AccruedBonus[] AccruedBonus,
    int DailyTickets,
    int SlimeSeconds,
    int SlimeItemsEach,
    int SeasonDays,
    SeasonPrize[] SeasonPrizes,
    string[] NicknameStarts,
    string[] NicknameEnds);

/// <summary>So many of one item or box.</summary>
public sealed record Amount(int Item, int Count);

public sealed record MatchPay(int Stars, int Trophies, int Gold);

/// <summary>
/// The last entry's Day is also the length of the repeating track, so entries must ascend by Day.
/// </summary>
public sealed record AccruedBonus(int Day, Amount Reward);

public sealed record Gift(string Title, string Description, EventRewardType Kind, Amount Reward);

/// <summary>
/// The first entry with rank &lt;= UpToRank wins, so entries must ascend: with 1 and 10, rank 5
/// takes the second.
/// </summary>
public sealed record SeasonPrize(int UpToRank, Amount Reward);
