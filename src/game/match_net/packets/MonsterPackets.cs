/*
 * Carries monster state, movement, attacks and skill use. The sync packets of both modes hold
 * stMONSTER_INFO in arrays of 30, so it has no header, and a new field in it resizes them both;
 * the other structs are packets of their own.
 */
using OkrumSocket;

namespace GameSocket;

// Shared by the duel and co-operative modes; no playable mode sends these.

public struct stMONSTER_INFO
{
    public long CUID;
    public int nUnitIndex;
    public float fSyncDistance;
    public float fHP;
}

public struct stMONSTER_MOVE_SYNC
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public long lMonsterUID;
    public float fSyncDistance;
}

public struct stMONSTER_DOOR_ATTACK
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public ulong ulHitterUserUID;
    public long lMonsterUID;
    public int nDoorDamageValue;
}

public struct stMONSTER_DEAD
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public long lMonsterUID;
    public int nMonsterIndex;
}

public struct stSKILL_USE
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public long lMonsterUID;
    public Vector3 vTargetPosition;
    public int nStartBoard;
    public int nTargetBoard;
    public float fDamage;
    public int nBlockCount;
    public int nBlockIndex;
    public int nEnhanceIndex;
    public bool bHitEffect2;
    /// <summary>
    /// Fewer than 10 values are padded with zeros, and the record holds no count to tell a padded 0
    /// from a real one.
    /// </summary>
    [FixedCount(10)] public int[] arrParamValue;
    [FixedCount(5)] public int[] arrBuffIndex;
}
