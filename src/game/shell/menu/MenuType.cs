/*
 * Numbers the menu's entries; UIMenu uses the values as array indexes.
 */
namespace Zorvel;

public enum MenuType { MT_Leaderboard, MT_DailyBonus, MT_Mission, MT_MiniWorld, MT_News, MT_Setting, MT_Profile }
