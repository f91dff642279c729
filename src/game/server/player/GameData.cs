using System.Security.Cryptography;

namespace Zorvel;

/// <summary>Holds the local account record and every record that the server has sent about the player.</summary>
public class GameData
{
    public readonly GDAccountInfo m_ZorvelInfo = new();
    public GDMyInfo m_MyInfo = new();
    public readonly GDItemInfoManager m_ItemInfoManager = new();
    public readonly GDRankTrophyInfoManager m_RankTrophyInfoManager = new();
    public readonly GDRankScoreInfoManager m_RankScoreInfoManager = new();
    public readonly GDSeasonLegendInfoManager m_SeasonLegendInfoManager = new();
    public readonly GDRankZadIvuDodozInfoManager m_RankZadIvuDodozRankInfoManager = new();
    public readonly GDMissionInfoManager m_MissionInfoManager = new();
    public readonly GDTournamentInfoManager m_TournamentManager = new();
    public readonly GDMiniWorldInfoManager m_MiniWorldInfoManager = new();

    static string AccountFile => Application.DataFolder + "/zv.bytes";

    /// <summary>Takes a login reply. It may be another account's, so what would only be merged is dropped first.</summary>
    public void SetInfo(string text)
    {
        m_MyInfo = new GDMyInfo();
        m_MissionInfoManager.Clear();
        m_MiniWorldInfoManager.m_listMiniWorldInfo.Clear();
        m_MyInfo.StartJsonDecode(text);
        m_ItemInfoManager.StartJsonDecode(text);
        m_MiniWorldInfoManager.StartJsonDecode(text);
    }

    public (List<GDItemInfo> Touched, List<ChangeItemInfo> Changes) UpdateInfo(string text)
    {
        m_MyInfo.StartJsonDecode(text);
        m_MiniWorldInfoManager.StartJsonDecode(text);
        return m_ItemInfoManager.EditItemInfo(text);
    }

    public List<GDMissionInfo> UpdateMissionInfo(string text) => m_MissionInfoManager.UpdateMissionInfo(text);

    public void UpdateTournament(string text) => m_TournamentManager.StartJsonDecode(text);

    public void LoadMatchDefenceInfo()
    {
        try
        {
            // A first start finds no file and writes one with the defaults, as it should: its warning is for the log file alone.
            if (!Log.Quietly(() => SerializerLib.LoadToBinaryJson(AccountFile, m_ZorvelInfo, true, "")))
                SaveMatchDefenceInfo();
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The account file could not be read; using the defaults.");
        }
    }

    public void SaveMatchDefenceInfo()
    {
        try
        {
            SerializerLib.SaveToBinaryJson(AccountFile, m_ZorvelInfo, true, "");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The account file could not be saved: " + error.Message);
        }
    }
}
