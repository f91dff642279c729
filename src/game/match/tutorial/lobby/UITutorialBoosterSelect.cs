/*
 * Leads the player through choosing two fixed boosters and then pressing Play. OnActivated resets
 * the popup and starts coBegin, which finds the two cards and offers the first. Offer moves a card
 * onto the overlay and gives it a callback; the tap puts it back in the list and opens the next
 * step. ShowPlayStep switches between the card steps and the Play step.
 */
using System.Collections;
using static kestavData.CommDefine;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>The booster selection as a lesson: one card, another, then Play. Only the thing to tap is lifted over the shade.</summary>
public partial class UITutorialBoosterSelect : UIBoosterSelect
{
    const int FirstBooster = 10000, SecondBooster = 10001;

    public Transform m_TransList = null!, m_TransSelectItemOverlay = null!;
    public Transform m_TransTutorial2_4EventBlocker = null!, m_TransTutorial2_4Background = null!;
    public Transform m_TranPlayButton = null!, m_TranFingerCard = null!, m_TranFingerBtnPlay = null!;
    public UITutorialBoosterSelectItem m_UIBoosterSelectItem1 = null!, m_UIBoosterSelectItem2 = null!;
    Label speech = null!;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_TUTORIAL2_BOOSTER_SELECT;

    public override void StartPlay(string reply) => Join(GameModeType.GMT_Tutorial);

    public void ShowView2_2() => Offer(m_UIBoosterSelectItem1, OnClickItem1, "$strKey_Tutorial_Card_1");

    public void ShowView2_3() => Offer(m_UIBoosterSelectItem2, OnClickItem2, "$strKey_Tutorial_Card_2");

    /// <summary>
    /// Hides the card pointer, which is still a child of the second card, and raises the Play
    /// button.
    /// </summary>
    public void ShowView2_4()
    {
        ShowPlayStep(true);
        SetLabelText(speech, KestavDataManager.ToLocalize("$strKey_Tutorial_Cards_Done"));
    }

    public void OnClickItem1()
    {
        PutBack(m_UIBoosterSelectItem1, 1);
        ShowView2_3();
    }

    public void OnClickItem2()
    {
        PutBack(m_UIBoosterSelectItem2, 2);
        ShowView2_4();
    }

    // Not only the first time: the lesson opens again when its match could not be started.
    protected override void OnActivated()
    {
        base.OnActivated();
        SetDisableAndroidBackKey(true);
        // Hides the Play step and the card pointer at once, a frame before the cards can be looked
        // up.
        ShowPlayStep(false);
        StartRoutine(coBegin());
    }

    IEnumerator coBegin()
    {
        // The list is filled just after the popup has opened.
        yield return null;
        // Without both cards the lesson could not be completed, so the popup closes.
        if (m_UIBoosterSelectList.GetItemByDataIndex(FirstBooster) is not UITutorialBoosterSelectItem first
            || m_UIBoosterSelectList.GetItemByDataIndex(SecondBooster) is not UITutorialBoosterSelectItem second)
        {
            Close();
            yield break;
        }

        (m_UIBoosterSelectItem1, m_UIBoosterSelectItem2) = (first, second);
        // A card still selected from an earlier opening is cleared, so that its tap selects it
        // afresh.
        first.SetChosen(false);
        second.SetChosen(false);
        ShowView2_2();
    }

    /// <summary>
    /// Needs the card to be in the list still, because the card keeps its local placement when its
    /// parent changes.
    /// </summary>
    void Offer(UITutorialBoosterSelectItem card, Action onTap, string key)
    {
        // With the overlay on the list's origin, a card has the same place under either.
        m_TransSelectItemOverlay.Position = m_TransList.Position;
        card.Transform.SetParent(m_TransSelectItemOverlay, keepWorldPlacement: false);
        card.SetEvent(onTap);
        m_TranFingerCard.SetParent(card.Transform, keepWorldPlacement: false);
        m_TranFingerCard.AnchoredPosition = new(100, -100);
        SetActive(m_TranFingerCard, true);
        SetLabelText(speech, KestavDataManager.ToLocalize(key));
    }

    /// <summary>
    /// The callback is removed first, so that another tap on this card cannot advance the lesson
    /// again.
    /// </summary>
    void PutBack(UITutorialBoosterSelectItem card, int siblingIndex)
    {
        card.SetEvent(null);
        card.Transform.SetParent(m_TransList, keepWorldPlacement: false);
        // Changing the parent does not restore the card's place in the list, so it is set here.
        // Indexes count from 0: the first booster goes to 1, the second to 2.
        card.Transform.SiblingIndex = siblingIndex;
    }

    void ShowPlayStep(bool shown)
    {
        SetActive(m_TransTutorial2_4EventBlocker, shown);
        SetActive(m_TransTutorial2_4Background, shown);
        SetActive(m_TranFingerBtnPlay, shown);
        SetActive(m_TransSelectItemOverlay, !shown);
        // Off in both cases: Offer turns the pointer on once it has a card to sit on.
        SetActive(m_TranFingerCard, false);
        m_TranPlayButton.Above(shown ? 1 : 0);
    }
}
