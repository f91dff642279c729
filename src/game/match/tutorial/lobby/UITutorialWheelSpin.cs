using System.Collections;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>The wheel as a lesson: the guide explains it, the player spins once, and it closes after the prize.</summary>
public partial class UITutorialWheelSpin : UIMysteryWheel
{
    const string IntroClip = "TutorialWheelSpin_01", PointClip = "TutorialWheelSpin_02", SpinClip = "TutorialWheelSpin_03";

    public ClipPlayer m_ani = null!, m_aniIntro = null!;
    public SceneObject m_objEventBlockCover = null!;
    public UITutorialWheelSpinDialogView m_UITutorialWheelSpinDialogView = null!;
    public SceneObject m_objFingerArrow = null!, m_objGrayCover = null!;
    public float m_fStartDelay = 3;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_TUTORIAL3_WHEEL_SPIN;

    /// <summary>The guide gives this spin away, so the gold stays as the lobby showed it until the prize.</summary>
    public override void SetInfo()
    {
        m_UIMysteryWheelBetting.m_bOnTheHouse = true;
        base.SetInfo();
    }

    public override void OnClickMysterySpin(int nBettingIndex)
    {
        var request = WebNetwork.Instance.sendTutorialFourthGetResult(OnMysteryWheelSpinSuccess, null, GamePopupManager.HideLoading);
        BeginMysterySpin(nBettingIndex, request);

        // The server may have spun all the same, and would refuse every retry. If it has not, the lobby offers the lesson again.
        if (request)
            request.UnlessSucceeded(Close);
    }

    public override void OnRewardDone()
    {
        base.OnRewardDone();
        Close();
    }

    public void OnSpinButtonClick() => m_ani.Play(SpinClip);

    public IEnumerator coStartTutorial()
    {
        var dialog = m_UITutorialWheelSpinDialogView;
        SetActive(m_objFingerArrow, false);
        SetActive(dialog, false);
        yield return Wait.Seconds(m_fStartDelay);

        m_aniIntro.Play(IntroClip);
        SetActive(m_objGrayCover, true);
        SetActive(m_objEventBlockCover, false);
        SetActive(dialog, true);
        dialog.Play();
        dialog.SetEvent(OnDialogComplete);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        SetDisableAndroidBackKey(true);
        SetActive(m_objEventBlockCover, true);
        SetActive(m_objGrayCover, false);
        StartRoutine(coStartTutorial());
    }

    void OnDialogComplete()
    {
        SetActive(m_UITutorialWheelSpinDialogView, false);
        SetActive(m_objFingerArrow, true);
        m_ani.Play(PointClip);
    }
}
