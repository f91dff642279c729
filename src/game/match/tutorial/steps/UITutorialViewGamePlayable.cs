/*
 * Runs a small match board inside a tutorial step, built from a level file and filled with cells
 * from the player's board. OnCreate makes the board manager, and the update, start and pause calls
 * are passed on to it, so none of them may come before OnCreate.
 */
namespace Zorvel;

/// <summary>A step with a board of its own, which holds copies of some of the player's cells.</summary>
public class UITutorialViewGamePlayable : UITutorialViewBase
{
    public Transform m_TranBoard = null!, m_TranBlock = null!, m_TranFly = null!, m_TranObstacle = null!, m_RectTranMaskArea = null!;
    public string m_strLevelInfoFileName = GamePlayerTutorialMy.ScriptedLevel;

    /// <summary>The cells to copy, as (column, row).</summary>
    public Vector2[] m_arrBoardLocation = [];
    public BoardManagerTutorialView m_BoardManager = null!;

    public override void UpdateGame() => m_BoardManager.OnUpdate();

    public override void UpdateFixedGame() => m_BoardManager.OnFixedUpdate();

    public override void GameStart()
    {
        base.GameStart();
        m_BoardManager.OnGameStart(true);
    }

    public override void GamePause()
    {
        base.GamePause();
        m_BoardManager.OnGameStart(false);
    }

    protected override void OnCreate()
    {
        m_BoardManager = new(m_TranBoard, m_TranBlock, m_TranFly, m_TranObstacle, m_RectTranMaskArea);
        m_BoardManager.CreateLevel(LevelManager.Load(m_strLevelInfoFileName));
        // The level has to exist before cells are copied into it. Without a game manager the board
        // keeps what the level gave it.
        if (m_TutorialGameManager != null)
            m_BoardManager.CloneBoard(m_TutorialGameManager.GetBoardMy(m_arrBoardLocation));
        base.OnCreate();
    }
}
