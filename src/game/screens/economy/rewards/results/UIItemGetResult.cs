/*
 * Presents the rewards of a reply group by group, each in the view that suits the item it came
 * from. SetInfo queues the groups and starts coStartItemGetResult, which shows the front one,
 * waits for m_bNext, moves on, and closes the popup when none is left. Show picks the view and
 * Reveal starts its opening clip; ShownKind later finds the matching idle and closing clips from
 * whichever view is active. Collect and the back key merely set m_bNext, so the routine alone
 * decides what comes next.
 */
using System.Collections;
using zorvelData;
using static kestavData.CommDefine;
using static kestavLib.IUITools;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>Shows what a reply gave, one source at a time; each stays until it is collected.</summary>
public partial class UIItemGetResult : UIPopup
{
    const string Clips = "ItemGetResult_";

    public UIItemGetResultEventBox m_UIGetEventBox = null!;
    public UIItemGetResultBooster m_UIGetBooster = null!;
    public UIItemGetResultGold m_UIGetGold = null!;
    public UIItemGetResultTicket m_UIGetTicket = null!;
    public bool m_bNext, m_bTapToOpen;
    public Action? EventCloseDone;

    /// <summary>A second reward that arrives while one is shown waits here behind it.</summary>
    readonly Queue<ItemGetResultInfo> groups = [];
    SceneObject collectButton = null!;

    /// <summary>The part of a clip's name that tells which view is shown; null for one that has no clips.</summary>
    string? ShownKind => GetActive(m_UIGetEventBox) ? m_bTapToOpen ? "Tap" : "Box"
        : GetActive(m_UIGetBooster) ? "Booster"
        : GetActive(m_UIGetGold) ? "Gold"
        : null;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_ITEM_GET_RESULT;

    public override void OnUpdateUI() { }

    public void SetInfo(List<ChangeItemInfo> changes, Action? closeDone, bool tapToOpen = false)
    {
        EventCloseDone = closeDone;
        GlobalFunction.GetItemGetResultCollection(changes).ForEach(groups.Enqueue);
        // The group on show is still at the front of the queue, as it is removed only after being
        // collected. When B arrives while A is shown, the new routine shows A again and then B.
        // The new callback and tap setting then apply to both.
        StopAllRoutines();
        StartRoutine(coStartItemGetResult(tapToOpen));
    }

    public override void Open()
    {
        HideViews();
        // A closing clip leaves the popup faded out.
        m_canvas.Get<CanvasGroup>()!.Alpha = 1;
        base.Open();
    }

    public void OnClickCollect() => m_bNext = true;

    /// <summary>
    /// Back counts as Collect, even for a box not yet opened. The |= keeps other keys from undoing
    /// an earlier press.
    /// </summary>
    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey) => m_bNext |= _eKey == AndroidKeyReult.AKR_Back && !m_bDisableAndroidKey;

    public override void OpenAnimationComplete()
    {
        if (ShownKind is { } kind)
            Play(kind + "_Idle");
    }

    public override void CloseAnimation()
    {
        if (GetActive(m_UIGetEventBox))
            m_UIGetEventBox.OnHideAni();
        // With no closing clip to play, as for the ticket, nothing would report the end, so it is
        // reported here.
        if (ShownKind is not { } kind || !Play(kind == "Tap" ? "Tap_Disappear" : kind + "_Close"))
            OnCloseAnimationComplete();
    }

    public override void CloseAnimationComplete() => EventCloseDone?.Invoke();

    public void OnClickTabToOpen()
    {
        // The opening would replace the close clip, whose end closes the popup.
        if (!GetActive(m_UIGetEventBox) || IsClosing())
            return;
        Play("Tap_Action");
        m_UIGetEventBox.OnTabToOpen();
    }

    /// <summary>
    /// Called directly rather than through ShownKind, which still says "Tap" and would give the
    /// idle clip from before the opening.
    /// </summary>
    public void OnTabToOpneDone() => Play("Tap_Open_Idle");

    public void OnOpenEventBoxEffect() => m_UIGetEventBox.OnOpenEffect();

    public void OnRandomBoxAppearSound() => m_UIGetEventBox.PlayAppearSound();

    public void OnRamdomBoxOpenSound() => m_UIGetEventBox.PlayOpenSound();

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Groups left uncollected must not turn up the next time the popup is used.
        groups.Clear();
    }

    IEnumerator coStartItemGetResult(bool tapToOpen)
    {
        m_bTapToOpen = tapToOpen;
        // Dequeue is the loop's step, so it also runs after continue, and a skipped group cannot
        // block the queue.
        for (; groups.TryPeek(out var group); groups.Dequeue())
        {
            // Forgets presses made before this group appeared, which would collect it unseen.
            m_bNext = false;
            // Passes over a group that is empty or whose source item is unknown; Show relies on at
            // least one change.
            if (group.m_listChangeItemInfo.Count == 0 || ZorvelDataManager.GetItem(group.m_nFromItemIndex) is not { } source)
                continue;
            HideViews();
            Show(source, group.m_listChangeItemInfo);
            yield return Wait.Until(() => m_bNext);
        }

        // Reached at once when no group could be shown, so that EventCloseDone still follows the
        // closing.
        Close();
    }

    void Show(rtDataItem source, List<ChangeItemInfo> changes)
    {
        // Gold, ticket and booster show the amount of the first change alone; a random box gets
        // the whole list.
        long count = changes[0].lCount;
        switch (source)
        {
            case rtDataItemCurrency { m_eCurrencyType: CurrencyType.CT_GoldFree or CurrencyType.CT_Gold }:
                Reveal(m_UIGetGold, "Gold_Open").SetInfo(count);
                break;
            case rtDataItemCurrency { m_eCurrencyType: CurrencyType.CT_Ticket }:
                SetActive(m_UIGetTicket, true);
                m_UIGetTicket.SetInfo(count, ToLocalize("$strKey_ItemGetResult_Ticket_Count"));
                break;
            case rtDataItemBooster booster:
                Reveal(m_UIGetBooster, "Booster_Open").SetInfo(booster, count);
                break;
            case rtDataItemRandomBox box:
                Reveal(m_UIGetEventBox, m_bTapToOpen ? "Tap_Appear" : "Box_Open").SetInfo(box, changes, m_bTapToOpen);
                break;
        }
    }

    T Reveal<T>(T view, string clip) where T : Component
    {
        // Made active before the clip starts, since ShownKind goes by the active view.
        SetActive(view, true);
        Play(clip);
        return view;
    }

    /// <summary>Leaves Collect usable, whatever clip was cut short.</summary>
    void HideViews()
    {
        // Stopped first, so that a running clip cannot switch things back after the lines below.
        m_aniOpenClose!.Stop();
        SetActive([m_UIGetEventBox, m_UIGetBooster, m_UIGetGold, m_UIGetTicket], false);
        SetActive(collectButton, true);
    }

    bool Play(string clip) => m_aniOpenClose!.Play(Clips + clip);
}
