/*
 * Runs one client's side of the duel. OnCreate loads the stage, creates both players and fills
 * their boards, and OnActivated then starts the handshake that leads to GameStart. While a round
 * runs, UpdateGame moves the clock and both players on and ends with CheckRoundEnd. PacketProcess
 * routes the messages of the room: most go to m_GamePlayerEnemy, which replays the opponent's
 * moves, and those about the match go to the handlers of this class. coDecide makes sure that a
 * pending decision gets sent even when the master is silent.
 */
using System.Collections;
using GameSocket;
using OkrumSocket;
using static GameSocket.PACKET_TYPE;

namespace Zorvel;

/// <summary>
/// The score duel. Both clients run this same code. The room's master decides each round, the next round and the end, and sends
/// the decision to both; when it stays silent, the other client takes the role over.
/// </summary>
public abstract partial class ScoreGameBaseManager : GameManager
{
    /// <summary>How long a client waits for the other before it acts by itself.</summary>
    const float PatienceSeconds = 5;

    public UIScoreGameManager m_UISocreGameManager = null!;
    public PlayerObjectScoreMy m_PlayerObjectScore = null!;
    public GamePlayerScoreMy m_GamePlayerMy = new();
    public PlayerObjectScoreThey m_EnemyObjectScore = null!;
    /// <summary>
    /// Null until CreatePlayer has run inside OnCreate. IsSinglePlay, PacketProcess and OnFrame
    /// read it without a check, so none of them may run earlier.
    /// </summary>
    public GamePlayerScoreThey m_GamePlayerEnemy = null!;
    public readonly ScoreStageInfo m_StageInfo = new();
    protected bool m_bRoundWinLose;
    protected bool m_bNextRoundReady;
    protected bool m_bNextRound;
    protected bool m_bRoundResult = true;
    protected bool m_bTimeUp;
    protected bool m_bGameResult;
    Routine? m_coTimeUp;
    Routine? m_coRoundResult;
    Routine? m_coGameResult;

    /// <summary>The opening of the first round or of a later one.</summary>
    Routine? m_coRoundOpening;

    UIScoreGameManager Display => m_UISocreGameManager;

    /// <summary>
    /// False both before the first opening and after one has finished. BeginMatch tests the field
    /// for null instead, because a finished opening must not be started a second time.
    /// </summary>
    bool IsRoundOpening => m_coRoundOpening is { IsDone: false };

    /// <summary>Sets <see cref="m_GamePlayerEnemy"/> and initialises both players.</summary>
    public abstract void CreatePlayer();

    public virtual void PlayBGM() => AudioManager.Instance.PlayBGM("bgm_battle1", 0.5f);

    public virtual void OnShowWinningEffect()
    {
        // The sign alone matters, and the opponent's view gets it negated. With 300 against 200
        // the lead is positive, so my side shows winning and theirs losing; with equal scores both
        // views drop the effect.
        int lead = m_GamePlayerMy.GetScore().CompareTo(m_GamePlayerEnemy.GetScore());
        ShowLead(m_PlayerObjectScore, lead);
        ShowLead(m_EnemyObjectScore, -lead);
    }

    public override bool IsSinglePlay() => m_GamePlayerEnemy.IsAI();

    /// <summary>
    /// Also called by ResumeRound after a sync, so it has to work for a round that is already
    /// partly played.
    /// </summary>
    public override void GameStart()
    {
        base.GameStart();
        m_StageInfo.OnStart(true);
        m_GamePlayerMy.OnGameStart();
        m_GamePlayerEnemy.OnGameStart();
    }

    public override void GamePause()
    {
        base.GamePause();
        m_GamePlayerMy.OnGamePause();
        m_GamePlayerEnemy.OnGamePause();
    }

    public override void UpdateGame()
    {
        // The clock and both players move before the check, so the end of a round is judged on
        // this frame's time and scores.
        m_StageInfo.OnUpdate();
        m_GamePlayerMy.OnUpdate();
        m_GamePlayerEnemy.OnUpdate();
        CheckRoundEnd();
    }

    public override void FixedUpdateGame()
    {
        m_GamePlayerMy.OnFixedUpdate();
        m_GamePlayerEnemy.OnFixedUpdate();
    }

    public override void UpdateUI() => Display.SetTimer(m_StageInfo.GetPlayTime());

    public override void PacketProcess(PACKET_HEADER header, byte[] data, RoomMessageInfo info)
    {
        void Take<T>(Action<T> handle) where T : struct
        {
            // Data that cannot be read as the expected struct is dropped here, and the handler
            // does not run.
            if (PacketConvert.TryRead(data, out T packet))
                handle(packet);
        }

        var enemy = m_GamePlayerEnemy;
        // A message without a sender counts as our own.
        bool isOwn = info.Sender == null || info.Sender == Client.LocalPlayer;
        switch ((PACKET_TYPE)header.sType)
        {
            case PT_GAME_READY: Take<stGAME_READY>(doPK_GameReady); break;
            case PT_CREATE_BLOCK_INFO: Take<stCREATE_BLOCK_INFO>(doPK_CreateBlockInfo); break;
            case PT_SYNC_REQUEST: Take<stSYNC_REQUEST>(doPK_SyncRequest); break;
            case PT_SYNC_BLOCK_INFO: Take<stSYNC_BLOCK_INFO>(enemy.doPK_SyncBlockInfo); break;
            case PT_SYNC_GAME_INFO: Take<stSYNC_GAME_INFO>(doPK_SyncGameInfo); break;
            case PT_BLOCK_CREATE: Take<stBLOCK_CREATE>(enemy.doPK_BlockCreator); break;
            case PT_BLOCK_MATCH_MOVE: Take<stBLOCK_MATCH_MOVE>(enemy.doPK_ChangeMatchMove); break;
            case PT_BLOCK_ITEM_USE: Take<stBLOCK_ITEM_USE>(enemy.doPK_BlockItemUse); break;
            case PT_BLOCK_SHUFFLE: Take<stBLOCK_SHUFFLE>(enemy.doPK_BlockShuffle); break;
            // Unlike the other board messages this one goes to our own player, since the
            // opponent's attack lands on our board.
            case PT_FLY_ATTACK_OBSTACLE: Take<stFLY_ATTACK_OBSTACLE>(m_GamePlayerMy.doPK_FlyAttackObstacle); break;
            case PT_ROUND_INFO: Take<stROUND_INFO>(enemy.doPK_RoundInfo); break;
            // The handler is told whether the decision came from this client, as the sender
            // receives its own decision too.
            case PT_SCORE_ROUND_WIN_LOSE: Take<stSCORE_ROUND_WIN_LOSE>(packet => TakeRoundResult(packet, isOwn)); break;
            case PT_SCORE_NEXT_ROUND: Take<stSCORE_NEXT_ROUND>(doPK_NextRound); break;
            case PT_SCORE_BOOSTER_ACT: Take<stSCORE_BOOSTER_ACT>(enemy.doPK_BoosterAct); break;
            case PT_SCORE_GAME_RESULT: Take<stSCORE_GAME_RESULT>(ShowGameResult); break;
            case PT_GAME_OVER: Take<stGAME_OVER>(doPK_GameOver); break;
            case PT_SEND_EMOTICON: Take<stSEND_EMOTICON>(doPK_Emoticon); break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Display.Init();
        // The order matters: InitPlayersForRound and the timer read the loaded stage, and the
        // calls after CreatePlayer need the opponent it assigns.
        m_StageInfo.LoadStageInfo(ScoreStageInfo.ScoreStage);
        CreatePlayer();
        m_GamePlayerMy.m_BoardManager.StockBlocks(Player.GetSelectLevelInfo());
        m_GamePlayerEnemy.m_BoardManager.StockBlocks(Player.GetSelectLevelInfo());
        m_GamePlayerMy.SetEvent(Display.OnShowRoundMessage, OnSendEmoticon, OnShowWinningEffect);
        m_GamePlayerEnemy.SetEvent(Display.OnShowEnemyRoundMessage, null, OnShowWinningEffect);
        InitPlayersForRound();
        Display.InitRound(0, m_StageInfo.GetPlayTime());
        Display.SetTimer(m_StageInfo.GetPlayTime());
        PlayBGM();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        StartRoutine(coWaitToStart());
    }

    protected override void OnFrame()
    {
        // UpdateGame already updates the opponent during a round, so the extra update below is
        // limited to the time when m_bGameStart is false. The computer gets no such update.
        ResyncAfterStall();

        // The other client's rounds never begin and end in quite the same frame as ours, and none of its moves may be lost.
        if (!m_bGameStart && m_GamePlayerEnemy.IsRemote && IsEnableGameUpdate())
            m_GamePlayerEnemy.OnUpdate();
        base.OnFrame();
    }

    static void ShowLead(PlayerObjectScore view, int lead)
    {
        if (lead > 0)
            view.ShowWinningEffect();
        else if (lead < 0)
            view.ShowLosingEffect();
        else
            view.HideWinningEffect();
    }

    static IWait WhileAtMost(float seconds, Func<bool> condition)
    {
        // The deadline is fixed when the method is called, not at the first check: 5 seconds asked
        // for at time 12 end at 17. The wait does not tell whether time ran out or the condition
        // turned false, so callers test their condition again afterwards.
        float deadline = Time.Now + seconds;
        return Wait.While(() => Time.Now < deadline && condition());
    }

    /// <summary>Sees to it that a decision is sent: at once by the master, by the other client after it has taken the role over.</summary>
    IEnumerator coDecide(Func<bool> isAwaited, Action send)
    {
        // Turns false when the decision has arrived, when the connection or sync is lost, or when
        // this client is master. A master therefore passes both timed waits without delay.
        bool WaitsForMaster() => isAwaited() && IsInRoomAndInSync() && !Client.IsMasterClient;

        // Another pass is needed when the connection broke or the role did not change hands in
        // time. If the decision arrives from the other client, the loop ends without sending.
        while (isAwaited())
        {
            yield return Wait.Until(IsInRoomAndInSync);
            yield return WhileAtMost(PatienceSeconds, WaitsForMaster);
            if (WaitsForMaster())
            {
                // The role need not have changed when this call returns, hence the second wait.
                // With a silent master, up to 5 seconds pass before the request and up to 5 more
                // for the handover.
                Client.SetMasterClient(Client.LocalPlayer);
                yield return WhileAtMost(PatienceSeconds, WaitsForMaster);
            }

            // Everything is tested again because the waits may have ended by timeout, and a
            // decision that came in meanwhile must not be sent twice.
            if (isAwaited() && IsInRoomAndInSync() && Client.IsMasterClient)
            {
                send();
                yield break;
            }
        }
    }

    void InitPlayersForRound()
    {
        // Both sides get the same number of moves, taken from the stage's current round, so the
        // stage must have moved on to the new round first.
        m_GamePlayerMy.InitRound(m_StageInfo.GetMoveCount());
        m_GamePlayerEnemy.InitRound(m_StageInfo.GetMoveCount());
    }

    void doPK_Emoticon(stSEND_EMOTICON packet)
    {
        var popups = GlobalPopupManager.Instance;
        // An open result popup takes the emoticon; in every other case, including a popup of
        // another type, the opponent's player shows it.
        if (popups.IsOpenedPopup(ResultPopup) && popups.GetPopup(ResultPopup) is UIScoreGameResult result)
            result.OnReciveEmoticon(packet.nIndex);
        else
            m_GamePlayerEnemy.doPK_Emoticon(packet.nIndex);
    }
}
