/*
 * Describes what duel players exchange about spawns, state and the result. The sync record nests
 * stPLAYER_INFO twice, which therefore has no header; the other structs are whole packets that
 * PacketConvert turns into bytes and back.
 */
using OkrumSocket;

namespace GameSocket;

/// <summary>
/// A change to this type or to stMONSTER_INFO alters the size of stDUEL_SYNC_INFO, and a peer with
/// the old layout then drops that packet.
/// </summary>
public struct stPLAYER_INFO
{
    public ulong ulUID;
    public int nHartCount;
    [FixedCount(30)] public stMONSTER_INFO[] arrMonsterInfo;
}

public struct stDUEL_SYNC_INFO
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public ulong ulRequestUID;
    public float fPlayTime;
    public stPLAYER_INFO playerInfo;
    public stPLAYER_INFO enemyInfo;
}

public struct stDUEL_MONSTER_SPAWN
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public long lMyMonsterUID;
    public long lEnemyMonsterUID;
    public int nMonsterIndex;
}

public struct stDUEL_MONSTER_BOSS_SPAWN
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public long lMyMonsterUID;
    public long lEnemyMonsterUID;
    public int nMonsterIndex;
    public int nMyBossAddHP;
    public int nEnemyBossAddHP;
}

public struct stDUEL_MONSTER_SPAWN_ATTACK
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public long lMonsterUID;
    public int nMonsterIndex;
    public ulong ulAttackerUID;
    public float fDelayTime;
}

/// <summary>
/// Apart from the header, the sender's login id is the whole content, so it alone says whose
/// abstention this is.
/// </summary>
public struct stDUEL_GAME_ABSTENTION
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
}

public struct stDUEL_GAME_RESULT
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public ulong ulWinUID;
    public ulong ulLoseUID;
    public int nWinGoldCount;
    public int nWinTrophyCount;
    public int nLoseTrophyCount;
    public byte byWinType;
}
