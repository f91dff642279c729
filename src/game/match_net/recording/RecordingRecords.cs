/*
 * Defines the records of a match recording: one stRECORD_INFO, then an stRECORD_PACKET for each
 * packet. The order and types of the fields are the file format.
 */
using OkrumSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>
/// Must fit the ushort sType of a header, which ends at 65535.
/// </summary>
public enum RECORD_PACKET_TYPE { RPT_USER_INFO = 65500 }

/// <summary>The start of a recording file.</summary>
public struct stRECORD_INFO
{
    public int nVersion;
    public GameModeType eGameModeType;
    public string strMasterLoginId;
}

/// <summary>When a packet passed. The packet itself is not kept.</summary>
public struct stRECORD_PACKET
{
    public float fPacketTime;
    /// <summary>
    /// Stays zero, like the field after it; the record takes 4 + 4 + 8 = 16 bytes.
    /// </summary>
    public uint alignment;
    public ulong packet;
}

public struct stRECORD_USER_INFO
{
    public PACKET_HEADER header;
    public string strLoginId;
    public int nTrophyScore;
    public uint unLevel;
    public string strNickName;
    public string strProfile;
    public string strCountry;

    public void SetInfo(GDUserInfo user)
    {
        (strLoginId, nTrophyScore, unLevel) = (user.m_LoginId, user.m_nTrophy, user.m_unLevel);
        (strNickName, strProfile, strCountry) = (user.m_strNickname, user.m_strProfileName, user.m_strCountry);
    }
}
