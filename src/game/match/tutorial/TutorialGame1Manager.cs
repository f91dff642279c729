/*
 * Runs a match whose course is set by lesson steps calling in, not by the clock. CreatePlayer
 * seats both players with their scripted levels and the trainer's AI off, and OnFirstFrame creates
 * the boards. Once the round message has played, the match stays paused until a step starts it.
 * OnMakeGameOver only raises a flag; CheckRoundEnd reads it and ends the match, then GameOver asks
 * the server for the reward and OnResult shows it.
 */
using System.Collections;

namespace Zorvel;

/// <summary>The scripted match. It has no room, and its steps start, pause, play and end it. Positions are (column, row).</summary>
public class TutorialGame1Manager : TutorialGameBaseManager
{
    public const int LessonBooster = 10000;

    public int[] m_arrMyBoosterItemIndex = [], m_arrEnemyBoosterItemIndex = [];
    bool m_bForceGameOver;

    /// <summary>Something is still playing out that the next step would interrupt.</summary>
    public bool IsBusy => m_UITutorialGameManager.IsShowRoundMessage() || m_GamePlayerMy.HasStarsInFlight
        || (m_bGameStart && (m_GamePlayerMy.IsBoardEffectActive() || m_GamePlayerEnemy.IsBoardEffectActive()));

    public override bool UpdateReconnect() => true;

    public override void Connect() { }

    public override void CreatePlayer()
    {
        Player.SetBoosterIndex(LessonBooster, 0);
        var trainer = MakeTrainer("profile-thumbnail-image/User Thumbnail_01_02");
        // A list shorter than two is allowed: ElementAtOrDefault gives 0 for a missing booster.
        trainer.m_nBoosterIndex1 = m_arrEnemyBoosterItemIndex.ElementAtOrDefault(0);
        trainer.m_nBoosterIndex2 = m_arrEnemyBoosterItemIndex.ElementAtOrDefault(1);
        SeatPlayers(trainer, GamePlayerTutorialMy.ScriptedLevel, GamePlayerTutorialThey.ScriptedLevel);
        m_GamePlayerTutorialEnemy.SetAI(false);
    }

    public override void PlayBGM() => AudioManager.Instance.PlayBGM("bgm_tutorial", 0.5f);

    public override void OnShowWinningEffect() { }

    public override void OnGoToLobby() => GoToLobby();

    public override IEnumerator coStartEffect()
    {
        yield return coShowRoundMessage(RoundMegType.RMT_Round1);
        GamePause();
    }

    /// <summary>
    /// Time and scores are not looked at here, so the match ends only after a step has asked for
    /// it.
    /// </summary>
    public override void CheckRoundEnd()
    {
        if (!m_bForceGameOver || m_bGameOver || m_bNextRoundReady)
            return;

        EndMatch();
        // Set before GameOver, so that another call stops at the guard above and the result is not
        // requested twice.
        m_bGameOver = true;
        GameOver();
    }

    public override void GameOver()
    {
        AudioManager.Instance.StopBGM(0.5f);
        GoToTitleUnlessAnswered(WebNetwork.Instance.sendTutorialFirstGetResult(Player.GetGameMatchUUID(), OnResult));
    }

    /// <summary>There is no lobby for a player who has not finished this match, so a failure's error box leads to the title.</summary>
    public void GoToTitleUnlessAnswered(ServerCall call) => call.UnlessSucceeded(() => StartRoutine(coGoToTitle()));

    public void OnMakeGameOver() => m_bForceGameOver = true;

    public void OnGameTimerPause() => m_StageInfo.OnStart(false);

    public void OnGameTimerStart() => m_StageInfo.OnStart(true);

    public void OnGamePause() => GamePause();

    /// <summary>
    /// Starting the match leaves the clock stopped. A step that wants it to run must call
    /// OnGameTimerStart afterwards, not before.
    /// </summary>
    public void OnGameStart()
    {
        GameStart();
        OnGameTimerPause();
    }

    public void OnGameStartEffect() => GameStartEffect();

    /// <summary>
    /// Positions without a cell are dropped, so the array can be shorter than the input and its
    /// indexes need not match.
    /// </summary>
    public Board[] GetBoardMy(IEnumerable<Vector2> positions) =>
        [.. positions.Select(position => CellOf(m_GamePlayerMy, position)).OfType<Board>()];

    public void OnChangeMatchMoveMy(Vector2 from, Vector2 to, float speed) =>
        m_GamePlayerTutorialMy.OnChangeMatchMove(CellOf(m_GamePlayerMy, from), CellOf(m_GamePlayerMy, to), speed);

    public void OnChangeMatchMoveThey(Vector2 from, Vector2 to, float speed) =>
        m_GamePlayerTutorialEnemy.OnChangeMatchMove(CellOf(m_GamePlayerEnemy, from), CellOf(m_GamePlayerEnemy, to), speed);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CreateLevels();
    }

    /// <summary>
    /// Swaps the order, since GetBoard takes the row first: position (5, 4) becomes GetBoard(4, 5).
    /// </summary>
    static Board? CellOf(GamePlayer player, Vector2 position) => player.GetBoard((int)position.Y, (int)position.X);

    /// <summary>
    /// Waits until the player has closed the error box, and leaves a scene change that is already
    /// under way alone.
    /// </summary>
    static IEnumerator coGoToTitle()
    {
        yield return GamePopupManager.WhileMessageBoxOpen();
        if (!Scenes.IsLoading)
            ZorvelSystem.Instance.OnGotoTitle();
    }

    void OnResult(string reply)
    {
        // The reply can arrive after this manager has gone. Otherwise it is shown as a win for the
        // pupil, whatever the scores were.
        if (!IsGone)
            ShowGameResult(AsWin(ServerRecord.From<WebNetwork.TutorialGame1Result>(reply), Player.GetMyLoginId()));
    }
}
