namespace Zorvel;

/// <summary>Lets the player make one swap on the copies, and repeats it on the real board.</summary>
public abstract class UITutorialViewOneSwap : UITutorialViewGamePlayable
{
    public Vector2 m_vMoveableBoardColRow1, m_vMoveableBoardColRow2;
    public ClipPlayer m_AniFinger = null!;

    public void PlayAniHint()
    {
        foreach (var cell in new[] { m_vMoveableBoardColRow1, m_vMoveableBoardColRow2 })
            m_BoardManager.GetBoard((int)cell.Y, (int)cell.X)?.m_Block?.OnPlayAni("Block Hint");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_BoardManager.SetEvent(FinishGame, (from, to, speed) => m_TutorialGameManager?.OnChangeMatchMoveMy(from, to, speed));
        m_BoardManager.SetBoardMoveable(m_vMoveableBoardColRow1, m_vMoveableBoardColRow2);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_AniFinger.IsRunning && !m_AniFinger.IsPlaying)
            m_AniFinger.Play();
    }
}

/// <summary>The first swap.</summary>
public class UITutorialView1_10 : UITutorialViewOneSwap;

/// <summary>A swap whose two blocks throb.</summary>
public class UITutorialView1_14 : UITutorialViewOneSwap
{
    protected override void OnCreate()
    {
        base.OnCreate();
        PlayAniHint();
    }
}
