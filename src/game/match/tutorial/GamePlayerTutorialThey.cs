/*
 * Plays the trainer's side of a tutorial duel without relying on packets. The Act methods and
 * OnChangeMatchMove go straight to its board managers, while the doPK handlers overridden here do
 * nothing, so the pupil's looped-back messages are not played on this board. CreateLevel takes the
 * scripted or the chosen level, and SetAI switches the AI flag.
 */
using GameSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The trainer. It moves its board directly, because every packet that reaches it is the pupil's own, looped back.</summary>
public class GamePlayerTutorialThey : GamePlayerScoreAI
{
    public const string ScriptedLevel = "tutorial_mode_bot";

    public BoardManagerTutorialThey m_BoardManagerTutorial = null!;

    /// <summary>Empty for the level that the lobby has chosen.</summary>
    public string m_strLevelInfoFileName = ScriptedLevel;

    public void Init(
        GameManager controller, PlayerObjectScore view, GamePlayerScore? opponent, GDUserInfo? user, GameModeType mode,
        string levelFileName)
    {
        Init(controller, view, opponent, user, mode);
        m_strLevelInfoFileName = levelFileName;
    }

    /// <summary>
    /// Assigning inside the argument gives the player and its board manager the same flag in one
    /// step.
    /// </summary>
    public void SetAI(bool ai) => m_BoardManagerThey.SetAI(m_bAI = ai);

    public override void CreateLevel()
    {
        if (m_strLevelInfoFileName.Length == 0)
        {
            base.CreateLevel();
            return;
        }

        // A scripted level bypasses the base method, so the blocks are created here, and then a
        // matchmaking screen, if one is open, is told that this side is ready.
        m_BoardManager.CreateLevel(LevelManager.Load(m_strLevelInfoFileName));
        CreateBlock();
        MatchmakingScreen.Opened?.OnReady();
    }

    public void OnChangeMatchMove(Board? source, Board? target, float speed) =>
        m_BoardManagerTutorial.OnChangeMatchMove(source, target, speed);

    public override void ActBlockMatchMove(sbyte sourceRow, sbyte sourceCol, sbyte targetRow, sbyte targetCol) =>
        m_BoardManagerThey.ChangeMatchMove(sourceRow, sourceCol, targetRow, targetCol);

    public override void ActBlockItemUse(sbyte row, sbyte col, int blockIndex, int[] targets)
    {
        // OnUseMove runs only when the board manager reports that the item was used.
        if (m_BoardManagerThey.OnBlockItemUse(row, col, blockIndex, targets))
            OnUseMove();
    }

    /// <summary>
    /// These empty overrides must not call the base class, or the pupil's own packet would be
    /// handled as the trainer's.
    /// </summary>
    public override void doPK_CreateBlockInfo(stCREATE_BLOCK_INFO packet) { }

    public override void doPK_SyncBlockInfo(stSYNC_BLOCK_INFO packet) { }

    public override void doPK_SyncGameInfo(stSYNC_GAME_INFO packet) { }

    public override void doPK_BlockCreator(stBLOCK_CREATE packet) { }

    public override void doPK_ChangeMatchMove(stBLOCK_MATCH_MOVE packet) { }

    public override void doPK_BlockItemUse(stBLOCK_ITEM_USE packet) { }

    public override void doPK_BlockShuffle(stBLOCK_SHUFFLE packet) { }

    public override void doPK_BoosterAct(stSCORE_BOOSTER_ACT packet) { }

    public override void doPK_RoundInfo(stROUND_INFO packet) { }

    protected override void CreateBoardManager()
    {
        var view = m_PlayerObject;
        // TakeBoard gets the same object that the field keeps for scripted swaps. Unlike the
        // pupil's manager, it is given no CanMoveNow or OnShuffle callback.
        TakeBoard(m_BoardManagerTutorial = new(
            view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea,
            OnSendBlockChange, OnBlockDead, OnUseMove, OnSendFlyAttackObstacle));
    }
}
