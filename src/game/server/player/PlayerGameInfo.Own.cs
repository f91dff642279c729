/*
 * Gives read access to the player's own record through short getters that pass through Me.
 * SetBoosterIndex is the one member that writes to the record. GetMyProfileThumbnailName and
 * ReloadProfilePhoto do more than read a field: the first falls back to the equipped character,
 * the second waits for a group of photo loads.
 */
namespace Zorvel;

// The player's own record.
public partial class PlayerGameInfo
{
    /// <summary>
    /// Looked up on each use rather than stored, so the getters follow m_GameData. The first use
    /// may trigger LoadData.
    /// </summary>
    GDMyInfo Me => m_GameData.m_MyInfo;

    public GDMyInfo GetMyUserInfo() => Me;

    public string GetMyLoginId() => Me.m_LoginId;

    public string GetMyPUID() => Me.m_PUID;

    public string GetMyNickname() => Me.m_strNickname;

    public string GetMyCountry() => Me.m_strCountry;

    public int GetMyTrophy() => Me.m_nTrophy;

    public int GetMyStar() => Me.m_nStar;

    public uint GetMyLevel() => Me.m_unLevel;

    public uint GetMyExp() => Me.m_unExp;

    public byte GetMyGender() => Me.m_byGender;

    public int GetMyTrophyRewardedIndex() => Me.m_nTrophyRewardedIndex;

    public int GetScoreGameCount() => Me.m_nScoreGameCount;

    public int GetScoreGameWinCount() => Me.m_nScoreGameWinCount;

    public int GetRateUs() => Me.m_nRateUs;

    public int GetRateUsWinCount() => Me.m_nRateUsWinCount;

    public ulong GetNewsReadId() => Me.m_ulNewsReadId;

    public int GetDailyBonusAccrueCount() => Me.m_nDailyBonusAccrueCount;

    public int GetDailyBonusDayCount() => Me.m_nDailyBonusDayCount;

    public int GetDailyBonusAccrueReward() => Me.m_nDailyBonusAccrueReward;

    public int GetDailyBonusDayReward() => Me.m_nDailyBonusDayReward;

    public DateTime GetDailyBonusChangeDate() => Me.m_dateDailyBonusChangeDate;

    public DateTime GetShopSpecialOfferChangeDate() => Me.m_dateShopSpecialOfferNext;

    public DateTime GetShopDailyDealChangeDate() => Me.m_dateShopDailyDealNext;

    public DateTime GetShopFreeBonusChangeDate() => Me.m_dateShopFreeBonusNext;

    public DateTime GetShopFreeBonusRefreshDate() => Me.m_dateShopFreeBonusRefresh;

    public int GetShopFreeBonusCount() => Me.m_nShopFreeBonusCount;

    public DateTime GetShopTicketAdsRefreshDate() => Me.m_dateShopTicketAdsRefresh;

    public int GetShopTicketAdsCount() => Me.m_nShopTicketAdsCount;

    /// <summary>
    /// The mission dates sit in fields named after the shop, but GDMyInfo fills them from the keys
    /// MissionDailyNextAt and MissionWeeklyNextAt.
    /// </summary>
    public DateTime GetMissionDailyChangeDate() => Me.m_dateShopDailyMissionNext;

    public DateTime GetMissionWeeklyChangeDate() => Me.m_dateShopWeeklyMissionNext;

    public DateTime GetTournamentTicketRefreshDate() => Me.m_dateTournamentTicketRefresh;

    public int GetBoosterIndex1() => Me.m_nBoosterIndex1;

    public int GetBoosterIndex2() => Me.m_nBoosterIndex2;

    /// <summary>
    /// Changes the record in memory only; nothing is sent or saved here.
    /// </summary>
    public void SetBoosterIndex(int index1, int index2) => (Me.m_nBoosterIndex1, Me.m_nBoosterIndex2) = (index1, index2);

    /// <summary>
    /// Takes the record's own thumbnail name if it is not empty, then the thumbnail of the first
    /// equipped character, then an empty string, so callers never get null.
    /// </summary>
    public string GetMyProfileThumbnailName() => Me.GetProfileThumbnailName() is { Length: > 0 } name
        ? name
        : m_listItemCharacter.Find(character => character.IsEquiped())?.GetThumbnail() ?? "";

    /// <summary>Calls back once every photo of the player has loaded; at once when there are none.</summary>
    public void ReloadProfilePhoto(Action? loaded)
    {
        var files = Me.m_listProfilePhoto.Select(photo => photo.m_strFileName).Where(file => file.Length > 0).ToList();
        // Holds the full count before the first load starts, so a callback that runs at once
        // cannot bring it to zero early. With 3 files it goes 3, 2, 1, 0 and only the last
        // callback calls loaded. The plain decrement relies on callbacks not running at the same
        // time.
        int waiting = files.Count;
        if (waiting == 0)
            loaded?.Invoke();
        foreach (string file in files)
        {
            // The callback's argument is ignored, so each callback counts as one photo done,
            // whatever it reports. A load that never calls back would hold loaded back.
            ProfilePhotoManager.Instance.OnLoadProfilePhoto(file, keep: false, _ =>
            {
                if (--waiting == 0)
                    loaded?.Invoke();
            });
        }
    }
}
