/*
 * Extends the profile with what only the player's own client needs: tutorial progress, daily
 * bonus, shop and mission times, score game totals and the last news read. JsonDecode copies each
 * value from its key into a field, and PlayerGameInfo reads the fields through its getters. The
 * key strings are the contract with the server, so a field can be renamed freely but a key cannot.
 */
namespace Zorvel;

/// <summary>The player's own record. Bit n of the tutorial value is set once step n is finished.</summary>
public class GDMyInfo : GDUserProfileInfo
{
    /// <summary>
    /// With steps 0 and 2 finished the value is 1 + 4 = 5; step 1 is open, because 5 &amp; 2 is 0.
    /// </summary>
    public int m_nTutorial;
    public int m_nTrophyRewardedIndex;
    public int m_nDailyBonusAccrueCount;
    public int m_nDailyBonusDayCount;
    public int m_nDailyBonusAccrueReward;
    public int m_nDailyBonusDayReward;
    public DateTime m_dateDailyBonusChangeDate;
    public DateTime m_dateShopSpecialOfferNext;
    public DateTime m_dateShopDailyDealNext;
    /// <summary>
    /// This and the weekly date below belong to missions despite their names: they are read from
    /// MissionDailyNextAt and MissionWeeklyNextAt.
    /// </summary>
    public DateTime m_dateShopDailyMissionNext;
    public DateTime m_dateShopWeeklyMissionNext;
    public int m_nShopFreeBonusCount;
    public DateTime m_dateShopFreeBonusNext;
    public DateTime m_dateShopFreeBonusRefresh;
    public int m_nShopTicketAdsCount;
    public DateTime m_dateShopTicketAdsRefresh;
    public DateTime m_dateTournamentTicketRefresh;
    public int m_nScoreBest;
    public int m_nScoreGameCount;
    public int m_nScoreGameWinCount;
    public int m_nRateUs;
    public int m_nRateUsWinCount;
    public ulong m_ulNewsReadId;

    public override void JsonDecode()
    {
        // Reads the inherited profile fields; without this call a reply would update only the
        // fields declared here.
        base.JsonDecode();
        // Fields are passed by ref and keep their value when the key is missing, so a reply that
        // carries only a few keys leaves the rest as they were.
        GetJsonValue("Tutorial", ref m_nTutorial);
        GetJsonValue("TrophyRewardedIndex", ref m_nTrophyRewardedIndex);
        GetJsonValue("DailyBonusAccrueCount", ref m_nDailyBonusAccrueCount);
        GetJsonValue("DailyBonusDayCount", ref m_nDailyBonusDayCount);
        GetJsonValue("DailyBonusAccrueReward", ref m_nDailyBonusAccrueReward);
        GetJsonValue("DailyBonusDayReward", ref m_nDailyBonusDayReward);
        GetJsonValue("DailyBonusChangeDate", ref m_dateDailyBonusChangeDate);
        GetJsonValue("ShopSpecialOfferNextAt", ref m_dateShopSpecialOfferNext);
        GetJsonValue("ShopDailyDealNextAt", ref m_dateShopDailyDealNext);
        GetJsonValue("MissionDailyNextAt", ref m_dateShopDailyMissionNext);
        GetJsonValue("MissionWeeklyNextAt", ref m_dateShopWeeklyMissionNext);
        GetJsonValue("ShopFreeBonusCount", ref m_nShopFreeBonusCount);
        GetJsonValue("ShopFreeBonusNextAt", ref m_dateShopFreeBonusNext);
        GetJsonValue("ShopFreeBonusRefreshAt", ref m_dateShopFreeBonusRefresh);
        GetJsonValue("ShopTicketAdsCount", ref m_nShopTicketAdsCount);
        GetJsonValue("ShopTicketAdsRefreshAt", ref m_dateShopTicketAdsRefresh);
        GetJsonValue("TournamentTicketRefreshAt", ref m_dateTournamentTicketRefresh);
        GetJsonValue("ScoreBest", ref m_nScoreBest);
        GetJsonValue("ScoreGameCount", ref m_nScoreGameCount);
        GetJsonValue("ScoreGameWinCount", ref m_nScoreGameWinCount);
        GetJsonValue("RateUs", ref m_nRateUs);
        GetJsonValue("RateUsWinCount", ref m_nRateUsWinCount);
        GetJsonValue("NewsReadId", ref m_ulNewsReadId);
    }
}
