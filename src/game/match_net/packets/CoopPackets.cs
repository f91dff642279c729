/*
 * Defines the records of the co-operative mode. All but stSPAWN_INFO, an array element, start with
 * the packet header, because PacketConvert reads it at offset 0. TryRead accepts a packet only if
 * the size in its header equals the record's, so both ends need the same fields and counts.
 */
using OkrumSocket;

namespace GameSocket;

public struct stSPAWN_INFO
{
    public int nUnitIndex;
    public float fWaitTime;
    public float fSpawnTime;
    public int nSpawnCount;
}

public struct stCOOP_SYNC_INFO
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public ulong ulRequestUID;
    public int nWaveCount;
    public int nJewelCount;
    public bool bRewardBox;
    /// <summary>
    /// No length travels with the array: 4 monsters arrive as 30 entries, the last 26 all zero.
    /// </summary>
    [FixedCount(30)] public stMONSTER_INFO[] arrMonsterInfo;
    [FixedCount(10)] public stSPAWN_INFO[] arrSpawnInfo;
}

public struct stCOOP_ITEM_GIFT
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public int nCombine;
}

public struct stCOOP_MONSTER_SPAWN
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public long lMonsterUID;
    public int nMonsterIndex;
}

public struct stCOOP_MONSTER_KILL
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public int nKillCount;
}

public struct stCOOP_GAME_RESULT
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public ulong ulMasterUID;
    public ulong ulFriendUID;
    public int nJewelCount;
    public int nMasterItemTimeBox;
    public int nFriendItemTimeBox;
}
