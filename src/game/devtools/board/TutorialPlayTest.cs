/*
 * Lays a second, scripted board over the test board. The overlay is created from its own level,
 * and clones the cells up to row 7 and column 4 of the board below once that has its level. Both
 * boards are updated together until the overlay's pause event calls OnPause, which stops the frame
 * updates.
 */
using Zorvel;

namespace ZorvelTest;

/// <summary>The test board under a tutorial overlay, which allows one swap and then stops the play.</summary>
public sealed class TutorialPlayTest : PlayerMatchTest
{
    const int OverlayRows = 7, OverlayCols = 4;

    public BoardManagerTutorialView m_BoardManagerTutorialView = null!;
    public Transform m_tranBoardTutorial = null!;
    public Transform m_tranBlockTutorial = null!;
    public Transform m_tranFlyTutorial = null!;
    public Transform m_rectTranMaskAreaTutorial = null!;
    public bool m_bPlay = true;

    protected override void OnCreate()
    {
        // Comes first because it loads the data before the scripted level is asked for.
        base.OnCreate();
        var overlay = m_BoardManagerTutorialView =
            new(m_tranBoardTutorial, m_tranBlockTutorial, m_tranFlyTutorial, m_tranFlyTutorial, m_rectTranMaskAreaTutorial);
        overlay.CreateLevel(LevelManager.Load(GamePlayerTutorialMy.ScriptedLevel));
        overlay.SetEvent(OnPause, null);
        overlay.OnGameStart(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The base has just created the level, so there are cells to clone.
        m_BoardManagerTutorialView.CloneBoard(
            m_BoardManager.m_listBoard.Where(cell => cell.m_sRow <= OverlayRows && cell.m_sCol <= OverlayCols));
        m_BoardManagerTutorialView.SetBoardMoveable(new(2, 4), new(3, 4));
    }

    protected override void OnFrame()
    {
        if (!m_bPlay)
            return;
        base.OnFrame();
        m_BoardManagerTutorialView.OnUpdate();
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        m_BoardManagerTutorialView.OnFixedUpdate();
    }

    [Scene("TutorialPlayTest", Developer = true)]
    static SceneObject BuildScene()
    {
        var test = Build<TutorialPlayTest>(out var scene);
        var overlay = test.Node("Overlay").Stretch().Above(5);
        overlay.Wash(Palette.Ink.WithAlpha(0.85f)).Blocking();
        test.m_tranBoardTutorial = overlay.Node("Cells");
        // Placed by hand and not worked out from the cells given to SetBoardMoveable, so a change
        // there must be matched here.
        overlay.Image("outline", 164, 86).Tinted(Palette.Gold).At(-195, 0).Pulsing();
        test.m_rectTranMaskAreaTutorial = overlay.Node("Mask").Add<Mask>().Transform;
        // Blocks hang under the mask and are clipped by it; the flyers sit beside it and are not.
        test.m_tranBlockTutorial = test.m_rectTranMaskAreaTutorial.Node("Blocks");
        test.m_tranFlyTutorial = overlay.Node("Flyers");
        return scene;
    }

    void OnPause()
    {
        m_bPlay = false;
        Log.Info("OnPause");
    }
}
