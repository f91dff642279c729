/*
 * Groups enumerations whose explicit numbers serve as codes for missions, items, matches, the
 * shop, the tutorial and more. Storage is a byte, or an int where none is declared. Where no
 * member is 0, a field left at its default holds a number without a name, so allow for that in a
 * switch or lookup. Prefixes don't identify a type, since CT_ serves both currencies and
 * combinations.
 */
namespace kestavData;

/// <summary>The game's shared vocabulary. The numbers are stored in tables and sent over the wire, so they never change.</summary>
public static class CommDefine
{
    public enum StringFilter : byte { None = 0, SlangWord = 1, BanWord = 2, SpecialWord = 3 }

    /// <summary>
    /// Sunday to Saturday carry the numbers of System.DayOfWeek, so a cast between the two keeps
    /// the day. The -1 for no day needs signed storage, which a byte lacks.
    /// </summary>
    public enum DaysType
    {
        D_None = -1,
        D_Sunday = 0,
        D_Monday = 1,
        D_Turesday = 2,
        D_Wednesday = 3,
        D_Thursday = 4,
        D_Friday = 5,
        D_Saturday = 6,
    }

    public enum MissionType : byte { MT_DAILY = 1, MT_WEEKLY = 2, MT_CHALLENGE = 3 }

    public enum MissionConditionType : byte
    {
        MCT_GameRandomMatching = 1,
        MCT_GamePerfactWin = 2,
        MCT_GameThreeMatch = 3,
        MCT_GameFireworks = 4,
        MCT_GameBomb = 5,
        MCT_GameMirrorBall = 6,
        MCT_RewardStar = 7,
        MCT_RewardAds = 8,
        MCT_PlayMyteryWheel = 9,
        MCT_CompleteMission = 10,
        MCT_CompleteDailyMission = 11,
        MCT_CompleteWeeklyMission = 12,
    }

    public enum MissionStateType : byte { MST_MST_Proceeding = 0, MST_Complete = 1, MST_Reciept = 2 }

    public enum GameModeType : byte
    {
        GMT_None = 0,
        GMT_Tutorial = 1,
        GMT_Score = 2,
        GMT_DaviZuvodur = 3,
        GMT_ZadIvuDodoz = 4,
        GMT_Duel = 5,
        GMT_Coop = 6,
    }

    public enum ItemType : byte
    {
        IT_Cash = 1,
        IT_Ads = 2,
        IT_Currency = 3,
        IT_RandomBox = 4,
        IT_Character = 5,
        IT_Booster = 6,
        IT_MiniWorldPart = 7,
        IT_ItemInGame = 8,
    }

    public enum CurrencyType : byte { CT_RubyFree = 1, CT_Ruby = 2, CT_GoldFree = 3, CT_Gold = 4, CT_Ticket = 5, CT_Token = 6 }

    /// <summary>
    /// Grades are numbered apart from ItemBoosterGradeType: silver is 4 here and 2 there, while
    /// gold is 3 in both. Convert by name, not by number.
    /// </summary>
    public enum ItemRandomBoxGradeType : byte { IRBGT_Free = 1, IRBGT_Mixed = 2, IRBGT_Gold = 3, IRBGT_Silver = 4 }

    public enum ItemBoosterGradeType : byte { IBGT_Bronze = 1, IBGT_Silver = 2, IBGT_Gold = 3, IBGT_Purple = 4 }

    public enum ItemBoosterType : byte { IBT_Hurricane = 1, IBT_Bomb = 2, IBT_LineDelete = 3, IBT_Fly = 4 }

    public enum ItemGameItemType : byte { IGIT_FireCracker = 1, IGIT_Boom = 2, IGIT_Mirror = 3 }

    public enum MysteryWheelType : byte { MWT_Mystery = 1, MWT_Mega = 2 }

    public enum BlockType : byte { BT_None = 0, BT_Block = 1, BT_Combine = 2 }

    /// <summary>
    /// The numbers leave gaps, such as 3 to 8 and 33 to 39, so they can't be counted through or
    /// used as dense array indexes. The highest, 100, still fits the byte.
    /// </summary>
    public enum CombineType : byte
    {
        CT_None = 0,
        CT_3H = 1,
        CT_3V = 2,
        CT_Fly = 9,
        CT_Horiz = 10,
        CT_Vert = 11,
        CT_Bomb = 12,
        CT_Special = 13,
        CT_HV = 20,
        CT_H3 = 21,
        CT_V3 = 22,
        CT_HV3 = 23,
        CT_Fly_H = 24,
        CT_Fly_V = 25,
        CT_Fly_Bomb = 26,
        CT_Fly_Super = 27,
        CT_BigBomb = 28,
        CT_Special_HV_Rand = 30,
        CT_Special_Bomb = 31,
        CT_Special_Fly = 32,
        CT_Nuclear = 40,
        CT_UseSpecial = 100,
    }

    public enum ObstacleType : byte { OT_Box = 1, OT_AutoLock = 2 }

    public enum GenderType : byte { GT_None = 0, GT_Man = 1, GT_Woman = 2, GT_Other = 3 }

    /// <summary>
    /// Zero is a loss here but a draw in ScoreGameResultStateType, where a loss is 2; only the win,
    /// 1, is the same in both.
    /// </summary>
    public enum ScoreGameResultType : byte { SGRT_Lose = 0, SGRT_Win = 1 }

    public enum ScoreGameResultStateType : byte { SGRST_Draw = 0, SGRST_Win = 1, SGRST_Lose = 2 }

    public enum DailyBonusType : byte { DBT_Day = 1, DBT_Accrue = 2 }

    public enum StarLevelOpenType : byte
    {
        SLOT_Shop = 1,
        SLOT_MysteryWheel = 2,
        SLOT_Mission = 3,
        SLOT_Tournaments = 4,
        SLOT_MiniWorld = 5,
        SLOT_Club = 6,
    }

    /// <summary>
    /// Numbers 6 to 9 name no category, so a range check from 0 to 11 would let unknown ones
    /// through.
    /// </summary>
    public enum ShopCategoryType : byte
    {
        SCT_None = 0,
        SCT_SpecialOffer = 1,
        SCT_DailyDeal = 2,
        SCT_FreeBonus = 3,
        SCT_ForSale = 4,
        SCT_GoldPack = 5,
        SCT_QuickShop = 10,
        SCT_TicketShop = 11,
    }

    public enum ShopMarketID { SMI_All = 0, SMI_Aos = 1, SMI_Ios = 2, SMI_OneStore = 3 }

    public enum ShopGoldPackTagType { SGPTT_None = 0, SGPTT_Best = 1 }

    /// <summary>
    /// Draw, win and lose have the same numbers as in ScoreGameResultStateType, so a numeric cast
    /// between the two keeps the meaning.
    /// </summary>
    public enum TutorialSecondGameResultStateType : byte { TSGRT_Draw = 0, TSGRT_Win = 1, TSGRT_Lose = 2 }

    public enum UserTutorialStateType : byte
    {
        UTST_None = 0,
        UTST_First_InGame = 1,
        UTST_Second_InGame = 2,
        UTST_Third_Setting_Nickname = 3,
        UTST_Fourth_Mystery_Wheel = 4,
    }

    public enum EventRewardType : byte { ERT_None = 0, ERT_Free = 1, ERT_Special = 2 }

    public enum TournamentGameType : byte { TGT_None = 0, TGT_NomNom = 1, TGT_EmFeed = 2 }
}
