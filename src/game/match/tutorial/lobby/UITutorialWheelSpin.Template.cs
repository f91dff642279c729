/*
 * Adds the lesson's layer to the shared wheel popup: a spotlight on the spin button, a pointing
 * hand, the guide's dialog and a cover that blocks input. It also records the three clips that the
 * lesson plays in turn, for the intro, the pointing and the spin.
 */
namespace Zorvel;

partial class UITutorialWheelSpin
{
    [Template("UI/Popup/UI_Tutorial3_WheelSpin")]
    static SceneObject BuildLesson() => BuildWheel<UITutorialWheelSpin>((popup, parts) => popup.AddLesson(parts.Window));

    void AddLesson(Transform window)
    {
        m_objExit!.SetActive(false);
        (m_objExit, m_fStartDelay) = (null, 1.2f);
        var spin = m_UIMysteryWheelBetting.m_objSpinActive.GetAllInChildren<KitButton>().First();
        // Added beside the button's own action, so one tap both spins the wheel and plays the spin
        // clip.
        spin.AddListener(OnSpinButtonClick);

        // Faded out for the spin, the cover still keeps the pointer off everything but that button.
        var lesson = window.Node("Lesson").Stretch();
        var place = UIMysteryWheelMysteryBetting.SpinButtonPlace + new Vector2(0, CounterY);
        var cover = lesson.Spotlight(286, 176).At(place.X, place.Y);
        var finger = lesson.TappingHand().At(place.X + 70, place.Y - 30);
        var dialog = m_UITutorialWheelSpinDialogView = lesson.Node("Dialog").Hidden().Add<UITutorialWheelSpinDialogView>();
        dialog.Narrate("guide_cheer", "$strKey_Tutorial_Wheel_1", "$strKey_Tutorial_Wheel_2", "$strKey_Tutorial_Wheel_3").At(0, -170);
        (m_objGrayCover, m_objFingerArrow, m_objEventBlockCover) = (cover.SceneObject, finger.SceneObject, lesson.Cover().SceneObject);

        (m_aniIntro, m_ani) = (lesson.Add<ClipPlayer>(), lesson.Add<ClipPlayer>());
        m_aniIntro.Add(IntroClip).Alpha(cover, (0, 0), (0.3f, 0.7f));
        // Each clip starts at the alpha where the one before it ended, 0.7 here and 1 for the
        // spin, so the cover does not jump.
        m_ani.Add(PointClip).Alpha(cover, (0, 0.7f), (0.3f, 1)).Scale(finger, (0, 0), (0.3f, 1, Ease.OutBack));
        m_ani.Add(SpinClip).Alpha(cover, (0, 1), (0.25f, 0)).Active(finger, (0, false));
    }
}
