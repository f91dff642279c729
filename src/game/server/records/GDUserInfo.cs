/*
 * Holds a player's public profile: identity, level, trophies, country and the two chosen boosters.
 * JsonDecode fills it key by key, and a missing key leaves its field unchanged.
 */
namespace Zorvel;

/// <summary>A player as an opponent sees them.</summary>
public class GDUserInfo : ServerRecord
{
    public string m_LoginId = "";
    public string m_PUID = "";
    public string m_strNickname = "";
    public string m_strProfileName = "";
    public uint m_unLevel;
    public uint m_unExp;
    public int m_nTrophy;
    public int m_nStar;
    /// <summary>
    /// Read from the key "Heart", which is spelled differently from the field.
    /// </summary>
    public int m_nHart;
    public string m_strCountry = "";
    public byte m_byGender;
    public int m_nRankTrophy;
    public int m_nBoosterIndex1;
    public int m_nBoosterIndex2;
    public bool m_bFTUE;

    /// <summary>
    /// A derived record that overrides this has to call the base method, or these fields stay
    /// unread.
    /// </summary>
    public override void JsonDecode()
    {
        GetJsonValue("LoginId", ref m_LoginId);
        GetJsonValue("PUID", ref m_PUID);
        GetJsonValue("Nickname", ref m_strNickname);
        GetJsonValue("ProfileName", ref m_strProfileName);
        GetJsonValue("Level", ref m_unLevel);
        GetJsonValue("EXP", ref m_unExp);
        GetJsonValue("Trophy", ref m_nTrophy);
        GetJsonValue("Star", ref m_nStar);
        GetJsonValue("Heart", ref m_nHart);
        GetJsonValue("Country", ref m_strCountry);
        GetJsonValue("Gender", ref m_byGender);
        GetJsonValue("RankTrophy", ref m_nRankTrophy);
        // Booster keys use "Idx" with an underscore and a number from 1, unlike the field names.
        GetJsonValue("BoosterIdx_1", ref m_nBoosterIndex1);
        GetJsonValue("BoosterIdx_2", ref m_nBoosterIndex2);
        GetJsonValue("FTUE", ref m_bFTUE);
    }
}
