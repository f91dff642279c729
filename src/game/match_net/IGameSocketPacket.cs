/*
 * Declares the sending side of the match protocol, one call per packet, with the record's contents
 * as arguments. The packet header and, where a record has one, the sender's login id are not
 * parameters, so the implementation has to supply them. Texts and arrays may be null. Arrays have
 * a fixed count on the wire, so a short one reaches the receiver at full count, with zeros at its
 * end.
 */
using GameSocket;

namespace Zorvel;

/// <summary>Every packet a match can send. Arrays are cut or filled with zeros to the size of their field.</summary>
public interface IGameSocketPacket
{
    void SendPK_PING();
    void SendPK_GAME_READY(string? _strMatchUUID);
    void SendPK_CREATE_BLOCK_INFO(int[]? _arrBlockIndex);
    void SendPK_SYNC_REQUEST();
    void SendPK_SYNC_BLOCK_INFO(int[]? _arrBlockIndex);
    void SendPK_SYNC_GAME_INFO(bool _bGameReady, bool _bGameCreatedBlockInfo, string? _strMatchUUID,
        stSYNC_BOARD_INFO[]? _arrBlockIndexMy, stSYNC_BOARD_INFO[]? _arrBlockIndexEnemy, int _nScore, int _nMove,
        stBOOSTER_INFO[]? _arrBoosterInfo, int[]? _arrRoundWin, int _nRoundIndex, float _fPlayTime);
    void SendPK_BLOCK_CREATE(int _nCreateBoardIndex, int _nBlockIndex);
    void SendPK_BLOCK_MATCH_MOVE(sbyte _sbSourceRow, sbyte _sbSourceCol, sbyte _sbTargetRow, sbyte _sbTargetCol);
    /// <summary>
    /// The data field has 30 places. A mirror ball's cell keys end at the first 0: 5 keys leave 25
    /// zeros behind them, while 30 keys fill the field and leave no end mark, so the array's length
    /// is then the only limit.
    /// </summary>
    void SendPK_BLOCK_ITEM_USE(sbyte _sbRow, sbyte _sbCol, int _nBlockIndex, int[]? _arrData);
    /// <summary>
    /// The fields hold 63 cells and 100 created blocks; entries beyond that are cut. A cell whose
    /// block stays still needs its entry, because the playable cells are listed in order.
    /// </summary>
    void SendPK_BLOCK_SHUFFLE(stSHUFFLE_BOARD_INFO[]? _arrBoardInfo, int[]? _arrCreatedBlockIndex);
    void SendPK_BLOCK_CHANGE(sbyte _sbRow, sbyte _sbCol, int _nBlockIndex);
    void SendPK_FLY_HIT(sbyte _sbStartRow, sbyte _sbStartCol, sbyte _sbTargetRow, sbyte _sbTargetCol, float _fHitAddDamagePer,
        int _nCombine, int _nTurn);
    void SendPK_FLY_ATTACK_OBSTACLE(sbyte _sbStartRow, sbyte _sbStartCol, sbyte _sbTargetRow, sbyte _sbTargetCol, string? _strAniName1,
        string? _strAniName2, int _nObstacleIndex, int _nTurn);
    void SendPK_MONSTER_MOVE_SYNC(long _lMonsterUID, float _fSyncDistance);
    void SendPK_MONSTER_DOOR_ATTACK(ulong _ulUserUID, long _lMonsterUID, int _nDoorDamageValue);
    void SendPK_MONSTER_DEAD(long _lMonsterUID, int _nMonsterIndex);
    /// <summary>
    /// The hit effect flag comes last here but stands before the two arrays in stSKILL_USE, so
    /// match arguments to fields by name and not by position.
    /// </summary>
    void SendPK_SKILL_USE(long _lMonsterUID, Vector3 _vTargetPos, int _nStartBoard, int _nTargetBoard, float _fDamage, int _nBlockCount,
        int _nBlockIndex, int _nEnhanceIndex, int[]? _arrParamValue, int[]? _arrBuffIndex, bool _bHitEffect2);
    void SendPK_GAME_OVER();
    void SendPK_SEND_EMOTICON(int _nIndex);
    void SendPK_DUEL_SYNC_INFO(ulong _ulReqUID, float _fPlayTime, stPLAYER_INFO playerInfo, stPLAYER_INFO enemyInfo);
    void SendPK_DUEL_MONSTER_SPAWN(long _lMyMonsterUID, long _lEnemyMonsterUID, int _nMonsterIndex);
    void SendPK_DUEL_MONSTER_BOSS_SPAWN(long _lMyMonsterUID, long _lEnemyMonsterUID, int _nMonsterIndex, int _nMyBossAddHP,
        int _nEnemyBossAddHP);
    void SendPK_DUEL_MONSTER_SPAWN_ATTACK(long _lMonsterUID, int _nMonsterIndex, ulong _ulAttackerUID, float _fDelayTime);
    void SendPK_DUEL_GAME_ABSTENTION();
    void SendPK_DUEL_GAME_RESULT(ulong _ulWinUID, ulong _ulLoseUID, int _nWinGoldCount, int _nWinTrophyCount, int _nLoseTrophyCount,
        byte _byWinType);
    void SendPK_COOP_SYNC_INFO(ulong _ulReqUID, int _nWaveCount, int _nJewelCount, bool _bRewardBox, stMONSTER_INFO[]? _arrMonsterInfo,
        stSPAWN_INFO[]? _arrSpawnInfo);
    void SendPK_COOP_ITEM_GIFT(int _nCombine);
    void SendPK_COOP_MONSTER_SPAWN(long _lMonsterUID, int _nMonsterIndex);
    void SendPK_COOP_MONSTER_KILL(int _nKillCount);
    void SendPK_COOP_GAME_RESULT(ulong _ulMasterUID, ulong _ulFriendUID, int _nJewelCount, int _nMasterItemTimtBoxIndex,
        int _nFriendItemTimtBoxIndex);
    /// <summary>
    /// The record stROUND_INFO has no sender login id, so nothing in it says whose score it holds.
    /// It has room for 2 boosters; if one is given, the second arrives with index 0 and gage 0.
    /// </summary>
    void SendPK_ROUND_INFO(int _nScore, int _nMove, stBOOSTER_INFO[]? _arrBoosterInfo);
    void SendPK_SCORE_BOOSTER_ACT(int _nBoosterIndex, int[]? _arrTargetBoard);
    void SendPK_SCORE_ROUND_WIN_LOSE(int _nRoundIndex, int _nMasterScore, int _nEnemyScore, int _nMasterWinLose, int _nEnemyWinLose);
    void SendPK_SCORE_NEXT_ROUND(int _nRoundIndex);
    void SendPK_SCORE_GAME_RESULT(string? _strWinLoginId, string? _strLoseLoginId, int _nWinStarCount, int _nWinTrophyCount,
        int _nWinGoldCount, int _nWinSubItemIndex1, int _nWinSubItemIndex2, int _nLoseStarCount, int _nLoseTrophyCount,
        int _nLoseSubItemIndex1, int _nLoseSubItemIndex2, byte _byResultState);
}
