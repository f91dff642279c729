/*
 * Gives game code one fixed place to send packets from, whatever carries them. Instance finds or
 * creates the scene component, a controller gives it a sender through SetInfo, and each SendPK
 * method hands its arguments unchanged to the sender's method of the same name. Nothing is queued
 * or reported: a packet sent while no sender is set is dropped, and the caller is not told. A new
 * kind of packet needs a method in IGameSocketPacket, here and in GameSocketSender.
 */
using GameSocket;

namespace Zorvel;

/// <summary>Where game code sends its packets. Until a match controller has set a sender, they go nowhere.</summary>
public class GameSocketPacket : Component, IGameSocketPacket
{
    static GameSocketPacket? m_Instance;
    IGameSocketPacket? m_GameSocketPacket;

    /// <summary>
    /// When Exists turns the stored component down, a new one is made and stored in its place. The
    /// new one has no sender, so SetInfo has to be called on it before packets go out again.
    /// </summary>
    public static GameSocketPacket Instance =>
        Exists(m_Instance) ? m_Instance : m_Instance = SceneObject.Create("GameSocket").Add<GameSocketPacket>();

    /// <summary>
    /// Replaces the earlier sender at once, and null takes it away. The sender must not be this
    /// component itself, or a send would call itself without end.
    /// </summary>
    public void SetInfo(IGameSocketPacket? sender) => m_GameSocketPacket = sender;

    public virtual void SendPK_PING() => m_GameSocketPacket?.SendPK_PING();

    public virtual void SendPK_GAME_READY(string? _strMatchUUID) => m_GameSocketPacket?.SendPK_GAME_READY(_strMatchUUID);

    /// <summary>
    /// A null array is passed on as null. GameSocketSender puts an empty one in the record, so null
    /// and empty mean the same from there on.
    /// </summary>
    public virtual void SendPK_CREATE_BLOCK_INFO(int[]? _arrBlockIndex) => m_GameSocketPacket?.SendPK_CREATE_BLOCK_INFO(_arrBlockIndex);

    public virtual void SendPK_SYNC_REQUEST() => m_GameSocketPacket?.SendPK_SYNC_REQUEST();

    public virtual void SendPK_SYNC_BLOCK_INFO(int[]? _arrBlockIndex) => m_GameSocketPacket?.SendPK_SYNC_BLOCK_INFO(_arrBlockIndex);

    /// <summary>
    /// Mind the order of the arguments: the two flags, the two board arrays and the score and move
    /// counts are neighbours of the same type, so a swap still compiles.
    /// </summary>
    public virtual void SendPK_SYNC_GAME_INFO(bool _bGameReady, bool _bGameCreatedBlockInfo, string? _strMatchUUID,
        stSYNC_BOARD_INFO[]? _arrBlockIndexMy, stSYNC_BOARD_INFO[]? _arrBlockIndexEnemy, int _nScore, int _nMove,
        stBOOSTER_INFO[]? _arrBoosterInfo, int[]? _arrRoundWin, int _nRoundIndex, float _fPlayTime) =>
        m_GameSocketPacket?.SendPK_SYNC_GAME_INFO(_bGameReady, _bGameCreatedBlockInfo, _strMatchUUID, _arrBlockIndexMy,
            _arrBlockIndexEnemy, _nScore, _nMove, _arrBoosterInfo, _arrRoundWin, _nRoundIndex, _fPlayTime);

    /// <summary>
    /// The cell is one int index here, not the row and column that the move, item and change
    /// packets take.
    /// </summary>
    public virtual void SendPK_BLOCK_CREATE(int _nCreateBoardIndex, int _nBlockIndex) =>
        m_GameSocketPacket?.SendPK_BLOCK_CREATE(_nCreateBoardIndex, _nBlockIndex);

    /// <summary>
    /// Row comes before column for both cells, unlike the (column, row) vectors of the tutorial
    /// steps. An sbyte holds -128 to 127, so a caller with int cells has to narrow them first.
    /// </summary>
    public virtual void SendPK_BLOCK_MATCH_MOVE(sbyte _sbSourceRow, sbyte _sbSourceCol, sbyte _sbTargetRow, sbyte _sbTargetCol) =>
        m_GameSocketPacket?.SendPK_BLOCK_MATCH_MOVE(_sbSourceRow, _sbSourceCol, _sbTargetRow, _sbTargetCol);

    public virtual void SendPK_BLOCK_ITEM_USE(sbyte _sbRow, sbyte _sbCol, int _nBlockIndex, int[]? _arrData) =>
        m_GameSocketPacket?.SendPK_BLOCK_ITEM_USE(_sbRow, _sbCol, _nBlockIndex, _arrData);

    public virtual void SendPK_BLOCK_SHUFFLE(stSHUFFLE_BOARD_INFO[]? _arrBoardInfo, int[]? _arrCreatedBlockIndex) =>
        m_GameSocketPacket?.SendPK_BLOCK_SHUFFLE(_arrBoardInfo, _arrCreatedBlockIndex);

    public virtual void SendPK_BLOCK_CHANGE(sbyte _sbRow, sbyte _sbCol, int _nBlockIndex) =>
        m_GameSocketPacket?.SendPK_BLOCK_CHANGE(_sbRow, _sbCol, _nBlockIndex);

    public virtual void SendPK_FLY_HIT(sbyte _sbStartRow, sbyte _sbStartCol, sbyte _sbTargetRow, sbyte _sbTargetCol,
        float _fHitAddDamagePer, int _nCombine, int _nTurn) =>
        m_GameSocketPacket?.SendPK_FLY_HIT(_sbStartRow, _sbStartCol, _sbTargetRow, _sbTargetCol, _fHitAddDamagePer, _nCombine, _nTurn);

    public virtual void SendPK_FLY_ATTACK_OBSTACLE(sbyte _sbStartRow, sbyte _sbStartCol, sbyte _sbTargetRow, sbyte _sbTargetCol,
        string? _strAniName1, string? _strAniName2, int _nObstacleIndex, int _nTurn) =>
        m_GameSocketPacket?.SendPK_FLY_ATTACK_OBSTACLE(_sbStartRow, _sbStartCol, _sbTargetRow, _sbTargetCol, _strAniName1, _strAniName2,
            _nObstacleIndex, _nTurn);

    public virtual void SendPK_MONSTER_MOVE_SYNC(long _lMonsterUID, float _fSyncDistance) =>
        m_GameSocketPacket?.SendPK_MONSTER_MOVE_SYNC(_lMonsterUID, _fSyncDistance);

    public virtual void SendPK_MONSTER_DOOR_ATTACK(ulong _ulUserUID, long _lMonsterUID, int _nDoorDamageValue) =>
        m_GameSocketPacket?.SendPK_MONSTER_DOOR_ATTACK(_ulUserUID, _lMonsterUID, _nDoorDamageValue);

    public virtual void SendPK_MONSTER_DEAD(long _lMonsterUID, int _nMonsterIndex) =>
        m_GameSocketPacket?.SendPK_MONSTER_DEAD(_lMonsterUID, _nMonsterIndex);

    /// <summary>
    /// The block count, block index and enhance index are three ints in a row, so the compiler will
    /// not catch a swap.
    /// </summary>
    public virtual void SendPK_SKILL_USE(long _lMonsterUID, Vector3 _vTargetPos, int _nStartBoard, int _nTargetBoard, float _fDamage,
        int _nBlockCount, int _nBlockIndex, int _nEnhanceIndex, int[]? _arrParamValue, int[]? _arrBuffIndex, bool _bHitEffect2) =>
        m_GameSocketPacket?.SendPK_SKILL_USE(_lMonsterUID, _vTargetPos, _nStartBoard, _nTargetBoard, _fDamage, _nBlockCount,
            _nBlockIndex, _nEnhanceIndex, _arrParamValue, _arrBuffIndex, _bHitEffect2);

    public virtual void SendPK_GAME_OVER() => m_GameSocketPacket?.SendPK_GAME_OVER();

    public virtual void SendPK_SEND_EMOTICON(int _nIndex) => m_GameSocketPacket?.SendPK_SEND_EMOTICON(_nIndex);

    /// <summary>
    /// Both infos have the same type, so only their order tells the two sides apart.
    /// </summary>
    public virtual void SendPK_DUEL_SYNC_INFO(ulong _ulReqUID, float _fPlayTime, stPLAYER_INFO playerInfo, stPLAYER_INFO enemyInfo) =>
        m_GameSocketPacket?.SendPK_DUEL_SYNC_INFO(_ulReqUID, _fPlayTime, playerInfo, enemyInfo);

    public virtual void SendPK_DUEL_MONSTER_SPAWN(long _lMyMonsterUID, long _lEnemyMonsterUID, int _nMonsterIndex) =>
        m_GameSocketPacket?.SendPK_DUEL_MONSTER_SPAWN(_lMyMonsterUID, _lEnemyMonsterUID, _nMonsterIndex);

    /// <summary>
    /// The player's own value comes before the enemy's in both pairs, the ids and the added HP.
    /// </summary>
    public virtual void SendPK_DUEL_MONSTER_BOSS_SPAWN(long _lMyMonsterUID, long _lEnemyMonsterUID, int _nMonsterIndex,
        int _nMyBossAddHP, int _nEnemyBossAddHP) =>
        m_GameSocketPacket?.SendPK_DUEL_MONSTER_BOSS_SPAWN(_lMyMonsterUID, _lEnemyMonsterUID, _nMonsterIndex, _nMyBossAddHP,
            _nEnemyBossAddHP);

    public virtual void SendPK_DUEL_MONSTER_SPAWN_ATTACK(long _lMonsterUID, int _nMonsterIndex, ulong _ulAttackerUID,
        float _fDelayTime) =>
        m_GameSocketPacket?.SendPK_DUEL_MONSTER_SPAWN_ATTACK(_lMonsterUID, _nMonsterIndex, _ulAttackerUID, _fDelayTime);

    public virtual void SendPK_DUEL_GAME_ABSTENTION() => m_GameSocketPacket?.SendPK_DUEL_GAME_ABSTENTION();

    /// <summary>
    /// The winner comes before the loser in each pair, but there is a gold count for the winner
    /// alone.
    /// </summary>
    public virtual void SendPK_DUEL_GAME_RESULT(ulong _ulWinUID, ulong _ulLoseUID, int _nWinGoldCount, int _nWinTrophyCount,
        int _nLoseTrophyCount, byte _byWinType) =>
        m_GameSocketPacket?.SendPK_DUEL_GAME_RESULT(_ulWinUID, _ulLoseUID, _nWinGoldCount, _nWinTrophyCount, _nLoseTrophyCount,
            _byWinType);

    public virtual void SendPK_COOP_SYNC_INFO(ulong _ulReqUID, int _nWaveCount, int _nJewelCount, bool _bRewardBox,
        stMONSTER_INFO[]? _arrMonsterInfo, stSPAWN_INFO[]? _arrSpawnInfo) =>
        m_GameSocketPacket?.SendPK_COOP_SYNC_INFO(_ulReqUID, _nWaveCount, _nJewelCount, _bRewardBox, _arrMonsterInfo, _arrSpawnInfo);

    public virtual void SendPK_COOP_ITEM_GIFT(int _nCombine) => m_GameSocketPacket?.SendPK_COOP_ITEM_GIFT(_nCombine);

    public virtual void SendPK_COOP_MONSTER_SPAWN(long _lMonsterUID, int _nMonsterIndex) =>
        m_GameSocketPacket?.SendPK_COOP_MONSTER_SPAWN(_lMonsterUID, _nMonsterIndex);

    public virtual void SendPK_COOP_MONSTER_KILL(int _nKillCount) => m_GameSocketPacket?.SendPK_COOP_MONSTER_KILL(_nKillCount);

    /// <summary>
    /// The master comes before the friend in both the ids and the box indexes. Swapping only one
    /// pair would give each player the other's box.
    /// </summary>
    public virtual void SendPK_COOP_GAME_RESULT(ulong _ulMasterUID, ulong _ulFriendUID, int _nJewelCount, int _nMasterItemTimtBoxIndex,
        int _nFriendItemTimtBoxIndex) =>
        m_GameSocketPacket?.SendPK_COOP_GAME_RESULT(_ulMasterUID, _ulFriendUID, _nJewelCount, _nMasterItemTimtBoxIndex,
            _nFriendItemTimtBoxIndex);

    /// <summary>
    /// PlayerObjectScore.GetBoosterInfo returns this array type, so its result can be passed in
    /// directly.
    /// </summary>
    public virtual void SendPK_ROUND_INFO(int _nScore, int _nMove, stBOOSTER_INFO[]? _arrBoosterInfo) =>
        m_GameSocketPacket?.SendPK_ROUND_INFO(_nScore, _nMove, _arrBoosterInfo);

    /// <summary>
    /// Takes the same int and int array as the act callback of PlayerObjectScore.SetEvent, so the
    /// method fits there as it stands.
    /// </summary>
    public virtual void SendPK_SCORE_BOOSTER_ACT(int _nBoosterIndex, int[]? _arrTargetBoard) =>
        m_GameSocketPacket?.SendPK_SCORE_BOOSTER_ACT(_nBoosterIndex, _arrTargetBoard);

    /// <summary>
    /// One call reports both sides: the two scores, master first, and then the two win-lose values
    /// in the same order.
    /// </summary>
    public virtual void SendPK_SCORE_ROUND_WIN_LOSE(int _nRoundIndex, int _nMasterScore, int _nEnemyScore, int _nMasterWinLose,
        int _nEnemyWinLose) =>
        m_GameSocketPacket?.SendPK_SCORE_ROUND_WIN_LOSE(_nRoundIndex, _nMasterScore, _nEnemyScore, _nMasterWinLose, _nEnemyWinLose);

    public virtual void SendPK_SCORE_NEXT_ROUND(int _nRoundIndex) => m_GameSocketPacket?.SendPK_SCORE_NEXT_ROUND(_nRoundIndex);

    /// <summary>
    /// Nine ints follow the two ids, five for the winner and four for the loser. The loser has no
    /// gold count, so the two groups do not line up position by position.
    /// </summary>
    public virtual void SendPK_SCORE_GAME_RESULT(string? _strWinLoginId, string? _strLoseLoginId, int _nWinStarCount,
        int _nWinTrophyCount, int _nWinGoldCount, int _nWinSubItemIndex1, int _nWinSubItemIndex2, int _nLoseStarCount,
        int _nLoseTrophyCount, int _nLoseSubItemIndex1, int _nLoseSubItemIndex2, byte _byResultState) =>
        m_GameSocketPacket?.SendPK_SCORE_GAME_RESULT(_strWinLoginId, _strLoseLoginId, _nWinStarCount, _nWinTrophyCount, _nWinGoldCount,
            _nWinSubItemIndex1, _nWinSubItemIndex2, _nLoseStarCount, _nLoseTrophyCount, _nLoseSubItemIndex1, _nLoseSubItemIndex2,
            _byResultState);
}
