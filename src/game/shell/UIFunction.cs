/*
 * Turns enum values, ranks and block colours into sprite names, colours and localized words, by
 * switch or by position in a table. The enum lookups answer an unknown value with an empty string,
 * and the colour lookups with white, so a view needs no check of its own. GetCountryImage and
 * GetCountShortName build their text in the shared strUILocal, which they clear first.
 */
using System.Text;
using kestavData;
using zorvelData;
using static kestavData.CommDefine;
using static Zorvel.RoundMegType;

namespace Zorvel;

/// <summary>The sprite names, colours and words that the views share.</summary>
public static class UIFunction
{
    /// <summary>
    /// The combo that the first entry of comboTexts belongs to; shorter chains get no text.
    /// </summary>
    const int FirstPraisedCombo = 3;

    /// <summary>
    /// Its content lasts only until the next method clears it, so take the string out at once.
    /// </summary>
    public static readonly StringBuilder strUILocal = new(1024);

    /// <summary>
    /// Read by position, so the order must follow MatchComboType from MCT_Good (3) to MCT_Super
    /// (11).
    /// </summary>
    static readonly string[] comboTexts =
    [
        "text_good", "text_nice", "text_wonderful", "text_excellent", "text_awesome", "text_fantastic", "text_amazing", "text_perfect",
        "text_super",
    ];

    /// <summary>
    /// Read by position with Sunday at 0, as in DayOfWeek.
    /// </summary>
    static readonly string[] dayKeys =
    [
        "$strKey_UI_Sunday", "$strKey_UI_Monday", "$strKey_UI_Turesday", "$strKey_UI_Wednesday", "$strKey_UI_Thursday",
        "$strKey_UI_Friday", "$strKey_UI_Saturday",
    ];

    public static string GetGenderIcon(GenderType gender) => gender switch
    {
        GenderType.GT_Man => "icon_gender_man",
        GenderType.GT_Woman => "icon_gender_woman",
        GenderType.GT_Other => "icon_gender_other",
        _ => "",
    };

    public static string GetGenderName(GenderType gender) => gender switch
    {
        GenderType.GT_Man => KestavDataManager.ToLocalize("$strKey_UI_Male"),
        GenderType.GT_Woman => KestavDataManager.ToLocalize("$strKey_UI_Female"),
        GenderType.GT_Other => KestavDataManager.ToLocalize("$strKey_UI_Other"),
        _ => "",
    };

    public static void SetEmptyProfile(Image? image) => IUITools.SetSpriteAtlas(image, "user_profile_thumbnail_000", false);

    /// <summary>
    /// A null country adds nothing and leaves just "country_".
    /// </summary>
    public static string GetCountryImage(string? country) => strUILocal.Clear().Append("country_").Append(country).ToString();

    /// <summary>
    /// The code must match exactly, upper and lower case included; null when no row has it.
    /// </summary>
    public static rtDataCountry? GetDataCountry(string? country) =>
        GlobalFunction.Rows<rtDataCountry>(rtDataEnum.TABLE.Country).FirstOrDefault(row => row.m_strIsoCode == country);

    /// <summary>
    /// The numbers stand for red, pink, blue, green and yellow, the order that GetSlimeSymbolScore
    /// uses too.
    /// </summary>
    public static Color GetBoosterGageNumberColor(int blockColor) => blockColor switch
    {
        1 => Color.FromBytes(255, 43, 45),
        2 => Color.FromBytes(248, 48, 255),
        3 => Color.FromBytes(0, 239, 242),
        4 => Color.FromBytes(137, 247, 34),
        5 => Color.FromBytes(255, 213, 43),
        _ => Color.White,
    };

    /// <summary>
    /// Same colour numbers as GetBoosterGageNumberColor, but in other shades, so a new block colour
    /// needs an entry in both.
    /// </summary>
    public static Color GetBlockScoreColor(int blockColor) => blockColor switch
    {
        1 => Color.FromBytes(255, 120, 0),
        2 => Color.FromBytes(255, 71, 246),
        3 => Color.FromBytes(0, 192, 250),
        4 => Color.FromBytes(138, 255, 80),
        5 => Color.FromBytes(255, 244, 0),
        _ => Color.White,
    };

    public static Color GetTournamentRankColor(int rank) => rank switch
    {
        1 => Color.FromBytes(255, 204, 0),
        2 => Color.FromBytes(57, 215, 255),
        3 => Color.FromBytes(208, 208, 208),
        _ => Color.White,
    };

    /// <summary>
    /// For a starting round the type is itself the index: RMT_Round2 is 1 and gives "text_round_2".
    /// An end banner only says who won, so its round comes from roundIndex, which the other types
    /// ignore.
    /// </summary>
    public static string GetRoundMessageTextName(int roundIndex, RoundMegType type) => type switch
    {
        RMT_Round1 or RMT_Round2 or RMT_Final => RoundName((int)type),
        RMT_RoundEnd_Draw or RMT_RoundEnd_YouWin or RMT_RoundEnd_OpponentWin => RoundName(roundIndex),
        RMT_Done => "text_round_done",
        RMT_WaitOpponent => "text_wait_opponent",
        RMT_TimeUp => "text_times_up",
        _ => "",
    };

    /// <summary>
    /// The words that go with GetRoundMessageTextName for the same type; the banners that are
    /// complete in one text get an empty string here.
    /// </summary>
    public static string GetRoundResultMessageTextName(RoundMegType type) => type switch
    {
        RMT_Round1 or RMT_Round2 or RMT_Final => "text_round_start",
        RMT_RoundEnd_Draw => "text_draw",
        RMT_RoundEnd_YouWin => "text_youwin",
        RMT_RoundEnd_OpponentWin => "text_opponent_win",
        _ => "",
    };

    /// <summary>
    /// Waiting is split in two here: this gives "text_wait" and GetEnemyRoundResultMessageTextName
    /// gives "text_opponent", where GetRoundMessageTextName has a single sprite.
    /// </summary>
    public static string GetEnemyRoundMessageTextName(RoundMegType type) => type switch
    {
        RMT_Done => "text_round_done",
        RMT_WaitOpponent => "text_wait",
        RMT_TimeUp => "text_times_up",
        _ => "",
    };

    public static string GetEnemyRoundResultMessageTextName(RoundMegType type) => type == RMT_WaitOpponent ? "text_opponent" : "";

    /// <summary>
    /// MCT_Good is 3 - 3 = 0, the first text. MCT_One gives -2, which ElementAtOrDefault answers
    /// with null instead of throwing, and so does a combo past the end.
    /// </summary>
    public static string GetComboMessageTextName(MatchComboType combo) =>
        comboTexts.ElementAtOrDefault((int)combo - FirstPraisedCombo) ?? "";

    /// <summary>
    /// The season runs from 15 to 25 December, both days included, by UTC and not by the player's
    /// local date.
    /// </summary>
    public static string GetLobbySound() =>
        TimeManager.Instance.GetCurUtcTime() is { Month: 12, Day: >= 15 and <= 25 } ? "bgm_lobby_x-mas" : "bgm_lobby";

    /// <summary>
    /// A day outside 0 to 6 gives an empty string.
    /// </summary>
    public static string GetDaysName(DaysType day) =>
        dayKeys.ElementAtOrDefault((int)day) is { } key ? KestavDataManager.ToLocalize(key) : "";

    /// <summary>
    /// The cast keeps the number, so DayOfWeek.Sunday (0) picks the first key.
    /// </summary>
    public static string GetDaysName(DayOfWeek day) => GetDaysName((DaysType)day);

    /// <summary>The English ordinal: 1st, 12th, 23rd.</summary>
    public static string GetCountShortName(int number) => strUILocal.Clear().Append(number).Append((number % 100, number % 10) switch
    {
        ( >= 10 and <= 19, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    }).ToString();

    /// <summary>
    /// Counts rounds from 0, and the third is the final one.
    /// </summary>
    static string RoundName(int index) => index switch { 0 => "text_round_1", 1 => "text_round_2", 2 => "text_final_round", _ => "" };
}
