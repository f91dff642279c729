/*
 * Sets up the pupil's side of a tutorial duel on a board manager that also takes swaps ordered
 * through OnChangeMatchMove. CreateLevel loads the named level file, or leaves the choice to the
 * base class when the name is empty, so a name passed to Init counts only for levels created after
 * it is stored.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The pupil, on whose board the script can order a swap.</summary>
public class GamePlayerTutorialMy : GamePlayerScoreMy
{
    public const string ScriptedLevel = "tutorial_mode_player";

    public BoardManagerTutorialMy m_BoardManagerTutorial = null!;

    /// <summary>Empty for the level that the lobby has chosen.</summary>
    public string m_strLevelInfoFileName = ScriptedLevel;

    public void Init(PlayerObjectScore view, GamePlayerScore? opponent, GDUserInfo? user, GameModeType mode, string levelFileName)
    {
        Init(view, opponent, user, mode);
        m_strLevelInfoFileName = levelFileName;
    }

    public override void CreateLevel()
    {
        if (m_strLevelInfoFileName.Length == 0)
            base.CreateLevel();
        else
            m_BoardManager.CreateLevel(LevelManager.Load(m_strLevelInfoFileName));
    }

    public void OnChangeMatchMove(Board? source, Board? target, float speed) =>
        m_BoardManagerTutorial.OnChangeMatchMove(source, target, speed);

    protected override void CreateBoardManager()
    {
        var view = m_PlayerObject;
        // One object fills all three fields, so the inherited code and the scripted swaps work on
        // the same board.
        m_BoardManager = m_BoardManagerMy = m_BoardManagerTutorial = new(
            view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea,
            OnSendBlockChange, OnBlockDead, CanMoveNow, OnUseMove, OnShuffle, OnSendFlyAttackObstacle);
    }
}
