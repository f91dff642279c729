/*
 * Turns each send call into a packet record and leaves its delivery to a subclass. A SendPK method
 * names the packet type, the target and a function that builds the record. Send then checks
 * IsReady, makes the header, logs two of the packet types, runs the function and calls SendPacket.
 * A null text or array argument goes into the record as an empty one. The type constant, the
 * record struct and the target have to be matched by hand in each method, since the compiler does
 * not check that they belong together.
 */
using GameSocket;
using OkrumSocket;
using static GameSocket.PACKET_TYPE;

namespace Zorvel;

/// <summary>Builds the packet records; a subclass carries them.</summary>
public abstract class GameSocketSender(GameSocketRecording? recording, string senderLoginId) : IGameSocketPacket
{
    /// <summary>The target that is every client of the room, the sender included.</summary>
    public const byte All = 0;

    /// <summary>The target that is every client but the sender.</summary>
    public const byte Others = 1;

    /// <summary>
    /// May be null, which means no recording. This class only keeps it; the subclass decides what
    /// to record, as GameSocketRoom does in SendPacket.
    /// </summary>
    protected readonly GameSocketRecording? m_Recording = recording;
    /// <summary>
    /// Set once at construction, so another login id needs a new sender.
    /// </summary>
    protected readonly string m_strSenderLoginId = senderLoginId;

    /// <summary>
    /// The record gets only a header, with no sender id and no data.
    /// </summary>
    public virtual void SendPK_PING() =>
        Send(PT_PING, Others, header => new stPING { header = header });

    /// <summary>
    /// Goes to All, so the sender gets its own ready packet back as well as the other player's.
    /// </summary>
    public virtual void SendPK_GAME_READY(string? _strMatchUUID) =>
        Send(PT_GAME_READY, All, header => new stGAME_READY
        {
            header = header, strSenderLoginId = m_strSenderLoginId, strMatchUUID = _strMatchUUID ?? "",
        });

    /// <summary>
    /// The function runs inside Send, before this method returns. The caller's array goes into the
    /// record without being copied here.
    /// </summary>
    public virtual void SendPK_CREATE_BLOCK_INFO(int[]? _arrBlockIndex) =>
        Send(PT_CREATE_BLOCK_INFO, Others, header => new stCREATE_BLOCK_INFO
        {
            header = header, strSenderLoginId = m_strSenderLoginId, arrBlockIndex = _arrBlockIndex ?? [],
        });

    /// <summary>
    /// Goes to Others, so a client never receives its own request.
    /// </summary>
    public virtual void SendPK_SYNC_REQUEST() =>
        Send(PT_SYNC_REQUEST, Others, header => new stSYNC_REQUEST { header = header, strSenderLoginId = m_strSenderLoginId });

    /// <summary>
    /// Has the same fields as the create packet. The type in the header is what tells the two
    /// apart.
    /// </summary>
    public virtual void SendPK_SYNC_BLOCK_INFO(int[]? _arrBlockIndex) =>
        Send(PT_SYNC_BLOCK_INFO, Others, header => new stSYNC_BLOCK_INFO
        {
            header = header, strSenderLoginId = m_strSenderLoginId, arrBlockIndex = _arrBlockIndex ?? [],
        });

    /// <summary>
    /// The four arrays and the text are each replaced on their own, so a call with null boosters
    /// still sends both boards.
    /// </summary>
    public virtual void SendPK_SYNC_GAME_INFO(bool _bGameReady, bool _bGameCreatedBlockInfo, string? _strMatchUUID,
        stSYNC_BOARD_INFO[]? _arrBlockIndexMy, stSYNC_BOARD_INFO[]? _arrBlockIndexEnemy, int _nScore, int _nMove,
        stBOOSTER_INFO[]? _arrBoosterInfo, int[]? _arrRoundWin, int _nRoundIndex, float _fPlayTime) =>
        Send(PT_SYNC_GAME_INFO, Others, header => new stSYNC_GAME_INFO
        {
            header = header, strSenderLoginId = m_strSenderLoginId, bGameReady = _bGameReady,
            bGameCreatedBlockInfo = _bGameCreatedBlockInfo, strMatchUUID = _strMatchUUID ?? "",
            arrBlockIndexMy = _arrBlockIndexMy ?? [], arrBlockIndexEnemy = _arrBlockIndexEnemy ?? [], nScore = _nScore, nMove = _nMove,
            arrBoosterInfo = _arrBoosterInfo ?? [], arrRoundWin = _arrRoundWin ?? [], nRoundIndex = _nRoundIndex,
            fPlayTime = _fPlayTime,
        });

    /// <summary>
    /// The BLOCK and FLY packets go to Others. The sender does not get its own board change back,
    /// so it has to make the change locally.
    /// </summary>
    public virtual void SendPK_BLOCK_CREATE(int _nCreateBoardIndex, int _nBlockIndex) =>
        Send(PT_BLOCK_CREATE, Others, header => new stBLOCK_CREATE
        {
            header = header, strSenderLoginId = m_strSenderLoginId, nCreateBoardIndex = _nCreateBoardIndex, nBlockIndex = _nBlockIndex,
        });

    /// <summary>
    /// A swap of row 2, column 3 with row 2, column 4 is sent as 2, 3, 2, 4.
    /// </summary>
    public virtual void SendPK_BLOCK_MATCH_MOVE(sbyte _sbSourceRow, sbyte _sbSourceCol, sbyte _sbTargetRow, sbyte _sbTargetCol) =>
        Send(PT_BLOCK_MATCH_MOVE, Others, header => new stBLOCK_MATCH_MOVE
        {
            header = header, strSenderLoginId = m_strSenderLoginId, sbSourceRow = _sbSourceRow, sbSourceCol = _sbSourceCol,
            sbTargetRow = _sbTargetRow, sbTargetCol = _sbTargetCol,
        });

    public virtual void SendPK_BLOCK_ITEM_USE(sbyte _sbRow, sbyte _sbCol, int _nBlockIndex, int[]? _arrData) =>
        Send(PT_BLOCK_ITEM_USE, Others, header => new stBLOCK_ITEM_USE
        {
            header = header, strSenderLoginId = m_strSenderLoginId, sbRow = _sbRow, sbCol = _sbCol, nBlockIndex = _nBlockIndex,
            arrData = _arrData ?? [],
        });

    /// <summary>
    /// A shuffle that creates no blocks can pass null for the second array and still send the
    /// board.
    /// </summary>
    public virtual void SendPK_BLOCK_SHUFFLE(stSHUFFLE_BOARD_INFO[]? _arrBoardInfo, int[]? _arrCreatedBlockIndex) =>
        Send(PT_BLOCK_SHUFFLE, Others, header => new stBLOCK_SHUFFLE
        {
            header = header, strSenderLoginId = m_strSenderLoginId, arrBoardInfo = _arrBoardInfo ?? [],
            arrCreatedBlockIndex = _arrCreatedBlockIndex ?? [],
        });

    public virtual void SendPK_BLOCK_CHANGE(sbyte _sbRow, sbyte _sbCol, int _nBlockIndex) =>
        Send(PT_BLOCK_CHANGE, Others, header => new stBLOCK_CHANGE
        {
            header = header, strSenderLoginId = m_strSenderLoginId, sbRow = _sbRow, sbCol = _sbCol, nBlockIndex = _nBlockIndex,
        });

    public virtual void SendPK_FLY_HIT(sbyte _sbStartRow, sbyte _sbStartCol, sbyte _sbTargetRow, sbyte _sbTargetCol,
        float _fHitAddDamagePer, int _nCombine, int _nTurn) =>
        Send(PT_FLY_HIT, Others, header => new stFLY_HIT
        {
            header = header, strSenderLoginId = m_strSenderLoginId, sbStartRow = _sbStartRow, sbStartCol = _sbStartCol,
            sbTargetRow = _sbTargetRow, sbTargetCol = _sbTargetCol, fHitAddDamagePer = _fHitAddDamagePer, nCombine = _nCombine,
            nTurn = _nTurn,
        });

    /// <summary>
    /// A missing animation name is an empty string in the record, so look for empty there, not
    /// null.
    /// </summary>
    public virtual void SendPK_FLY_ATTACK_OBSTACLE(sbyte _sbStartRow, sbyte _sbStartCol, sbyte _sbTargetRow, sbyte _sbTargetCol,
        string? _strAniName1, string? _strAniName2, int _nObstacleIndex, int _nTurn) =>
        Send(PT_FLY_ATTACK_OBSTACLE, Others, header => new stFLY_ATTACK_OBSTACLE
        {
            header = header, strSenderLoginId = m_strSenderLoginId, sbStartRow = _sbStartRow, sbStartCol = _sbStartCol,
            sbTargetRow = _sbTargetRow, sbTargetCol = _sbTargetCol, strAniName1 = _strAniName1 ?? "", strAniName2 = _strAniName2 ?? "",
            nObstacleIndex = _nObstacleIndex, nTurn = _nTurn,
        });

    public virtual void SendPK_MONSTER_MOVE_SYNC(long _lMonsterUID, float _fSyncDistance) =>
        Send(PT_MONSTER_MOVE_SYNC, Others, header => new stMONSTER_MOVE_SYNC
        {
            header = header, strSenderLoginId = m_strSenderLoginId, lMonsterUID = _lMonsterUID, fSyncDistance = _fSyncDistance,
        });

    /// <summary>
    /// The user id is stored as ulHitterUserUID, beside the login id of the sender, so the two need
    /// not name the same player.
    /// </summary>
    public virtual void SendPK_MONSTER_DOOR_ATTACK(ulong _ulUserUID, long _lMonsterUID, int _nDoorDamageValue) =>
        Send(PT_MONSTER_DOOR_ATTACK, All, header => new stMONSTER_DOOR_ATTACK
        {
            header = header, strSenderLoginId = m_strSenderLoginId, ulHitterUserUID = _ulUserUID, lMonsterUID = _lMonsterUID,
            nDoorDamageValue = _nDoorDamageValue,
        });

    /// <summary>
    /// Goes to All, unlike the move sync. The sender gets the death back too, so code that also
    /// acts on it at send time would handle it twice.
    /// </summary>
    public virtual void SendPK_MONSTER_DEAD(long _lMonsterUID, int _nMonsterIndex) =>
        Send(PT_MONSTER_DEAD, All, header => new stMONSTER_DEAD
        {
            header = header, strSenderLoginId = m_strSenderLoginId, lMonsterUID = _lMonsterUID, nMonsterIndex = _nMonsterIndex,
        });

    /// <summary>
    /// Goes to Others, so the sending client has to run the skill itself. The target position is
    /// sent as given, with no conversion here.
    /// </summary>
    public virtual void SendPK_SKILL_USE(long _lMonsterUID, Vector3 _vTargetPos, int _nStartBoard, int _nTargetBoard, float _fDamage,
        int _nBlockCount, int _nBlockIndex, int _nEnhanceIndex, int[]? _arrParamValue, int[]? _arrBuffIndex, bool _bHitEffect2) =>
        Send(PT_SKILL_USE, Others, header => new stSKILL_USE
        {
            header = header, strSenderLoginId = m_strSenderLoginId, lMonsterUID = _lMonsterUID, vTargetPosition = _vTargetPos,
            nStartBoard = _nStartBoard, nTargetBoard = _nTargetBoard, fDamage = _fDamage, nBlockCount = _nBlockCount,
            nBlockIndex = _nBlockIndex, nEnhanceIndex = _nEnhanceIndex, arrParamValue = _arrParamValue ?? [],
            arrBuffIndex = _arrBuffIndex ?? [], bHitEffect2 = _bHitEffect2,
        });

    public virtual void SendPK_GAME_OVER() =>
        Send(PT_GAME_OVER, All, header => new stGAME_OVER { header = header, strSenderLoginId = m_strSenderLoginId });

    /// <summary>
    /// Goes to Others because the sender has its own display: PlayerObjectScoreMy.OnSendEmoticon
    /// shows the emoticon locally after raising its event.
    /// </summary>
    public virtual void SendPK_SEND_EMOTICON(int _nIndex) =>
        Send(PT_SEND_EMOTICON, Others, header => new stSEND_EMOTICON
        {
            header = header, strSenderLoginId = m_strSenderLoginId, nIndex = _nIndex,
        });

    /// <summary>
    /// The record holds a numeric request id and, apart from it, the sender's login id as text.
    /// </summary>
    public virtual void SendPK_DUEL_SYNC_INFO(ulong _ulReqUID, float _fPlayTime, stPLAYER_INFO playerInfo, stPLAYER_INFO enemyInfo) =>
        Send(PT_DUEL_SYNC_INFO, Others, header => new stDUEL_SYNC_INFO
        {
            header = header, strSenderLoginId = m_strSenderLoginId, ulRequestUID = _ulReqUID, fPlayTime = _fPlayTime,
            playerInfo = playerInfo, enemyInfo = enemyInfo,
        });

    /// <summary>
    /// All clients get the same record, while "my" and "enemy" depend on who sends it.
    /// strSenderLoginId is what lets a receiver work out which monster is whose.
    /// </summary>
    public virtual void SendPK_DUEL_MONSTER_SPAWN(long _lMyMonsterUID, long _lEnemyMonsterUID, int _nMonsterIndex) =>
        Send(PT_DUEL_MONSTER_SPAWN, All, header => new stDUEL_MONSTER_SPAWN
        {
            header = header, strSenderLoginId = m_strSenderLoginId, lMyMonsterUID = _lMyMonsterUID,
            lEnemyMonsterUID = _lEnemyMonsterUID, nMonsterIndex = _nMonsterIndex,
        });

    /// <summary>
    /// Each added HP value belongs to the monster id with the same prefix, so keep the pairs
    /// together.
    /// </summary>
    public virtual void SendPK_DUEL_MONSTER_BOSS_SPAWN(long _lMyMonsterUID, long _lEnemyMonsterUID, int _nMonsterIndex,
        int _nMyBossAddHP, int _nEnemyBossAddHP) =>
        Send(PT_DUEL_MONSTER_BOSS_SPAWN, All, header => new stDUEL_MONSTER_BOSS_SPAWN
        {
            header = header, strSenderLoginId = m_strSenderLoginId, lMyMonsterUID = _lMyMonsterUID,
            lEnemyMonsterUID = _lEnemyMonsterUID, nMonsterIndex = _nMonsterIndex, nMyBossAddHP = _nMyBossAddHP,
            nEnemyBossAddHP = _nEnemyBossAddHP,
        });

    /// <summary>
    /// The delay is only carried in the record. The packet itself leaves at once.
    /// </summary>
    public virtual void SendPK_DUEL_MONSTER_SPAWN_ATTACK(long _lMonsterUID, int _nMonsterIndex, ulong _ulAttackerUID,
        float _fDelayTime) =>
        Send(PT_DUEL_MONSTER_SPAWN_ATTACK, All, header => new stDUEL_MONSTER_SPAWN_ATTACK
        {
            header = header, strSenderLoginId = m_strSenderLoginId, lMonsterUID = _lMonsterUID, nMonsterIndex = _nMonsterIndex,
            ulAttackerUID = _ulAttackerUID, fDelayTime = _fDelayTime,
        });

    /// <summary>
    /// The sender's id is the only data, so it alone tells a receiver which player this came from.
    /// </summary>
    public virtual void SendPK_DUEL_GAME_ABSTENTION() =>
        Send(PT_DUEL_GAME_ABSTENTION, All, header => new stDUEL_GAME_ABSTENTION
        {
            header = header, strSenderLoginId = m_strSenderLoginId,
        });

    /// <summary>
    /// The winner and loser are named by their own ids, so the sender can be either of them.
    /// </summary>
    public virtual void SendPK_DUEL_GAME_RESULT(ulong _ulWinUID, ulong _ulLoseUID, int _nWinGoldCount, int _nWinTrophyCount,
        int _nLoseTrophyCount, byte _byWinType) =>
        Send(PT_DUEL_GAME_RESULT, All, header => new stDUEL_GAME_RESULT
        {
            header = header, strSenderLoginId = m_strSenderLoginId, ulWinUID = _ulWinUID, ulLoseUID = _ulLoseUID,
            nWinGoldCount = _nWinGoldCount, nWinTrophyCount = _nWinTrophyCount, nLoseTrophyCount = _nLoseTrophyCount,
            byWinType = _byWinType,
        });

    public virtual void SendPK_COOP_SYNC_INFO(ulong _ulReqUID, int _nWaveCount, int _nJewelCount, bool _bRewardBox,
        stMONSTER_INFO[]? _arrMonsterInfo, stSPAWN_INFO[]? _arrSpawnInfo) =>
        Send(PT_COOP_SYNC_INFO, Others, header => new stCOOP_SYNC_INFO
        {
            header = header, strSenderLoginId = m_strSenderLoginId, ulRequestUID = _ulReqUID, nWaveCount = _nWaveCount,
            nJewelCount = _nJewelCount, bRewardBox = _bRewardBox, arrMonsterInfo = _arrMonsterInfo ?? [],
            arrSpawnInfo = _arrSpawnInfo ?? [],
        });

    /// <summary>
    /// Goes to All, so the giver receives it too and has to be told apart by strSenderLoginId.
    /// </summary>
    public virtual void SendPK_COOP_ITEM_GIFT(int _nCombine) =>
        Send(PT_COOP_ITEM_GIFT, All, header => new stCOOP_ITEM_GIFT
        {
            header = header, strSenderLoginId = m_strSenderLoginId, nCombine = _nCombine,
        });

    public virtual void SendPK_COOP_MONSTER_SPAWN(long _lMonsterUID, int _nMonsterIndex) =>
        Send(PT_COOP_MONSTER_SPAWN, All, header => new stCOOP_MONSTER_SPAWN
        {
            header = header, strSenderLoginId = m_strSenderLoginId, lMonsterUID = _lMonsterUID, nMonsterIndex = _nMonsterIndex,
        });

    /// <summary>
    /// The type constant ends in COUNT while the record and the method do not, yet the three belong
    /// together.
    /// </summary>
    public virtual void SendPK_COOP_MONSTER_KILL(int _nKillCount) =>
        Send(PT_COOP_MONSTER_KILL_COUNT, All, header => new stCOOP_MONSTER_KILL
        {
            header = header, strSenderLoginId = m_strSenderLoginId, nKillCount = _nKillCount,
        });

    /// <summary>
    /// The box parameters and the record fields are spelled differently. The values are copied
    /// unchanged, master to master and friend to friend.
    /// </summary>
    public virtual void SendPK_COOP_GAME_RESULT(ulong _ulMasterUID, ulong _ulFriendUID, int _nJewelCount, int _nMasterItemTimtBoxIndex,
        int _nFriendItemTimtBoxIndex) =>
        Send(PT_COOP_GAME_RESULT, All, header => new stCOOP_GAME_RESULT
        {
            header = header, strSenderLoginId = m_strSenderLoginId, ulMasterUID = _ulMasterUID, ulFriendUID = _ulFriendUID,
            nJewelCount = _nJewelCount, nMasterItemTimeBox = _nMasterItemTimtBoxIndex, nFriendItemTimeBox = _nFriendItemTimtBoxIndex,
        });

    /// <summary>
    /// No sender id is filled in. As the target is Others, a receiver still knows that the packet
    /// is not its own.
    /// </summary>
    public virtual void SendPK_ROUND_INFO(int _nScore, int _nMove, stBOOSTER_INFO[]? _arrBoosterInfo) =>
        Send(PT_ROUND_INFO, Others, header => new stROUND_INFO
        {
            header = header, nScore = _nScore, nMove = _nMove, arrBoosterInfo = _arrBoosterInfo ?? [],
        });

    public virtual void SendPK_SCORE_BOOSTER_ACT(int _nBoosterIndex, int[]? _arrTargetBoard) =>
        Send(PT_SCORE_BOOSTER_ACT, Others, header => new stSCORE_BOOSTER_ACT
        {
            header = header, nBoosterIndex = _nBoosterIndex, arrTargetBoard = _arrTargetBoard ?? [],
        });

    /// <summary>
    /// Goes to All with no sender id. The values are named by role, master and enemy, so they do
    /// not depend on who reads them.
    /// </summary>
    public virtual void SendPK_SCORE_ROUND_WIN_LOSE(int _nRoundIndex, int _nMasterScore, int _nEnemyScore, int _nMasterWinLose,
        int _nEnemyWinLose) =>
        Send(PT_SCORE_ROUND_WIN_LOSE, All, header => new stSCORE_ROUND_WIN_LOSE
        {
            header = header, nRoundIndex = _nRoundIndex, nMasterScore = _nMasterScore, nEnemyScore = _nEnemyScore,
            nMasterWinLose = _nMasterWinLose, nEnemyWinLose = _nEnemyWinLose,
        });

    public virtual void SendPK_SCORE_NEXT_ROUND(int _nRoundIndex) =>
        Send(PT_SCORE_NEXT_ROUND, All, header => new stSCORE_NEXT_ROUND { header = header, nRoundIndex = _nRoundIndex });

    /// <summary>
    /// Fills in the sender id, which the other SCORE packets do not. The winner and loser are given
    /// as login ids here, not as the numeric ids of the duel result.
    /// </summary>
    public virtual void SendPK_SCORE_GAME_RESULT(string? _strWinLoginId, string? _strLoseLoginId, int _nWinStarCount,
        int _nWinTrophyCount, int _nWinGoldCount, int _nWinSubItemIndex1, int _nWinSubItemIndex2, int _nLoseStarCount,
        int _nLoseTrophyCount, int _nLoseSubItemIndex1, int _nLoseSubItemIndex2, byte _byResultState) =>
        Send(PT_SCORE_GAME_RESULT, All, header => new stSCORE_GAME_RESULT
        {
            header = header, strSenderLoginId = m_strSenderLoginId, strWinLoginId = _strWinLoginId ?? "",
            strLoseLoginId = _strLoseLoginId ?? "", nWinStarCount = _nWinStarCount, nWinTrophyCount = _nWinTrophyCount,
            nWinGoldCount = _nWinGoldCount, nWinSubItemIndex_1 = _nWinSubItemIndex1, nWinSubItemIndex_2 = _nWinSubItemIndex2,
            nLoseStarCount = _nLoseStarCount, nLoseTrophyCount = _nLoseTrophyCount, nLoseSubItemIndex_1 = _nLoseSubItemIndex1,
            nLoseSubItemIndex_2 = _nLoseSubItemIndex2, byResultState = _byResultState,
        });

    /// <summary>
    /// Delivers one finished record. Send calls it only after IsReady has returned true, with
    /// packet a boxed struct whose header is filled in and target either All or Others.
    /// </summary>
    public abstract void SendPacket(PACKET_TYPE type, object packet, byte target);

    /// <summary>
    /// Ready unless a subclass says otherwise. One whose carrier can go away overrides this, as
    /// GameSocketRoom does for its view.
    /// </summary>
    public virtual bool IsReady() => true;

    /// <summary>
    /// The one path to SendPacket in this class. T is inferred from what the function returns, so
    /// the record type also settles the size written in the header.
    /// </summary>
    void Send<T>(PACKET_TYPE type, byte target, Func<PACKET_HEADER, T> build) where T : struct
    {
        // Checked first, so a sender that is not ready builds, logs and delivers nothing. The
        // packet is lost, not kept for later.
        if (!IsReady())
            return;

        // Size<T> is given no record, so sSize depends on the type alone: a block list of 0 or 20
        // indexes gives the same number. The type is cast to 16 bits, so its value has to lie
        // within 0 to 65535 to survive.
        var header = new PACKET_HEADER { sSize = PacketConvert.Size<T>(), sType = (ushort)type };
        LogOpeningPacket(type, header);
        // The function has to put this header into the record. One that left it out would send
        // size 0 and type 0.
        SendPacket(type, build(header), target);
    }

    /// <summary>
    /// Called before delivery, so a line is written even if SendPacket then throws. Types other
    /// than these two are passed over.
    /// </summary>
    static void LogOpeningPacket(PACKET_TYPE type, PACKET_HEADER header)
    {
        if (type == PT_GAME_READY)
        {
            // Both numbers are PacketConvert.TextSize, so the line does not show the length of the
            // ids being sent.
            Log.Info($"SendPK_GAME_READY: {PacketConvert.TextSize} # {PacketConvert.TextSize}");
        }
        else if (type == PT_CREATE_BLOCK_INFO)
        {
            Log.Info($"SendPK_CREATE_BLOCK_INFO strSenderLoginId: {PacketConvert.TextSize}");
            Log.Info($"SendPK_CREATE_BLOCK_INFO packet.header.sSize: {header.sSize}");
        }
    }
}
