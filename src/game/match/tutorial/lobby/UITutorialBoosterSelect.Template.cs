/*
 * Builds the lesson's version of the booster popup on the shared layout: the exit is hidden, and
 * the overlay, shade, guide and tapping hands are added and stored in the fields that the lesson's
 * steps switch on and off.
 */
namespace Zorvel;

partial class UITutorialBoosterSelect
{
    [Template("UI/Popup/UI_Tutorial2_BoosterSelect")]
    static SceneObject BuildLesson() => Build<UITutorialBoosterSelect>(UITutorialBoosterSelectItem.BuildForLesson, (popup, parts) =>
    {
        parts.Exit.Hidden();
        popup.m_objExit = null;
        (popup.m_TransList, popup.m_TranPlayButton) = (popup.m_UIBoosterSelectList.m_Grid, popup.m_objPlayButtonEnable.Transform);

        var window = parts.Window;
        popup.m_TransSelectItemOverlay = window.Node("Overlay");
        popup.m_TransSelectItemOverlay.Shade();
        popup.m_TransTutorial2_4Background = window.Shade().Faded(0.45f).Transform;
        popup.m_TransTutorial2_4EventBlocker = window.Cover().Transform;
        window.Guide("guide_point", out popup.speech).At(0, -110);

        // This outer node is moved from card to card while the hand keeps its offset within it:
        // (100, -100) plus (-56, 110) puts the fingertip at (44, 10).
        popup.m_TranFingerCard = window.Node("Card Pointer");
        popup.m_TranFingerCard.TappingHand().At(-56, 110);
        popup.m_TranFingerBtnPlay = popup.m_TranPlayButton.TappingHand().At(120, -16);
    });
}
