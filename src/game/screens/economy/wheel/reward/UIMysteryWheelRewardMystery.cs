/*
 * Shows the groups of a mystery result one at a time, each on the gold, booster or random box
 * widget that fits its source item. SetInfo starts a routine that shows a group, waits until
 * OnCollect sets m_bNext, and calls the callback after the last. AddTo builds the clips, named by
 * kind and phase. No field stores the current kind: ShownKind reads it from the active widget, and
 * the idle and closing clips are chosen from that.
 */
using System.Collections;
using zorvelData;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>The prizes of a mystery spin, one after the other; each stays until it is collected.</summary>
public sealed class UIMysteryWheelRewardMystery : Component
{
    const string Clips = "MysteryWheelReward_";

    public ClipPlayer m_ani = null!;
    public UIItemGetResultEventBox m_UIGetEventBox = null!;
    public UIItemGetResultBooster m_UIGetBooster = null!;
    public UIItemGetResultGold m_UIGetGold = null!;
    public bool m_bNext;

    /// <summary>The part of a clip's name that tells which widget is shown.</summary>
    string? ShownKind =>
        GetActive(m_UIGetEventBox) ? "Random" : GetActive(m_UIGetBooster) ? "Booster" : GetActive(m_UIGetGold) ? "Gold" : null;

    public static UIMysteryWheelRewardMystery AddTo(Transform screen, UIMysteryWheelReward popup)
    {
        var panel = screen.Node("Mystery").Add<UIMysteryWheelRewardMystery>();
        var box = panel.m_UIGetEventBox = UIItemGetResultEventBox.AddTo(panel);
        panel.m_UIGetBooster = UIItemGetResultBooster.AddTo(panel, spotlight: true).At(0, 20);
        panel.m_UIGetGold = UIItemGetResultGold.AddTo(panel).At(0, 50);
        var coins = panel.m_UIGetGold.Confetti(26);
        (coins.Sprite, coins.Colors, coins.StartSize) = (Sprites.Get("icon_gold"), [], (44, 76));

        panel.m_ani = panel.Add<ClipPlayer>();
        Clip Add(string name) => panel.m_ani.Add(Clips + name);
        // Closing clips fade the whole screen, not just the widget, and their end is what
        // completes the popup's closing.
        void EndsPopup(Clip clip) => clip.Alpha(screen, (0.08f, 1), (0.22f, 0)).AtEnd(popup.OnCloseAnimationComplete);
        foreach (var (kind, prize) in new (string, Component)[] { ("Booster", panel.m_UIGetBooster), ("Gold", panel.m_UIGetGold) })
        {
            // The call goes to the popup, which passes it back to OnOpenAnimationComplete here,
            // and that starts the idle clip of the same kind.
            Add(kind + "_Open").Reveal(prize).AtEnd(popup.OnOpenAnimationComplete);
            Add(kind + "_Idle").Sway(prize);
            EndsPopup(Add(kind + "_Close").Dismiss(prize));
        }

        // This version with the appear sound is for a box in the first group; later boxes use
        // "Random_Open_01", which goes straight to the opening.
        box.DropAndOpen(Add("Random_Open"), popup.OnRandomBoxAppearSound, popup.OnRandomBoxOpenSound, popup.OnOpenEventRandomBoxEffect)
            .AtEnd(popup.OnOpenAnimationComplete);
        box.Open(Add("Random_Open_01"), popup.OnRandomBoxOpenSound, popup.OnOpenEventRandomBoxEffect).AtEnd(popup.OnOpenAnimationComplete);
        box.Rest(Add("Random_Idle"));
        EndsPopup(box.Leave(Add("Random_Close")));
        return panel;
    }

    public void SetInfo(List<ChangeItemInfo> changes, Action<List<ChangeItemInfo>>? done)
    {
        // Two routines running at once would both wait on m_bNext, and one press would advance
        // both.
        StopAllRoutines();
        HideWidgets();
        StartRoutine(coStartItemGetResult(GlobalFunction.GetItemGetResultCollection(changes), changes, done));
    }

    /// <summary>
    /// A press counts even while the opening clip still plays. One that comes before a prize is
    /// shown is lost, because the routine clears the flag first.
    /// </summary>
    public void OnCollect() => m_bNext = true;

    public void OnOpenAnimationComplete()
    {
        if (ShownKind is { } kind)
            m_ani.Play(Clips + kind + "_Idle");
    }

    /// <summary>False when no clip plays, so that none will end the closing either.</summary>
    public bool OnCloseAnimation()
    {
        // The event box has a hide animation of its own, started beside the panel's closing clip.
        if (GetActive(m_UIGetEventBox))
            m_UIGetEventBox.OnHideAni();
        return ShownKind is { } kind && m_ani.Play(Clips + kind + "_Close");
    }

    public void OnRandomBoxAppearSound() => m_UIGetEventBox.PlayAppearSound();

    public void OnRandomBoxOpenSound() => m_UIGetEventBox.PlayOpenSound();

    public void OnOpenEffect() => m_UIGetEventBox.OnOpenEffect();

    IEnumerator coStartItemGetResult(List<ItemGetResultInfo> groups, List<ChangeItemInfo> changes, Action<List<ChangeItemInfo>>? done)
    {
        foreach (var (i, group) in groups.Index())
        {
            // A group that is empty or whose source item is unknown is passed over without a
            // press. If that applies to all groups, the callback runs at once.
            if (group.m_listChangeItemInfo.Count == 0 || ZorvelDataManager.GetItem(group.m_nFromItemIndex) is not { } source)
                continue;
            // The flag is cleared before the wait, or the press that collected the last prize
            // would skip this one too.
            m_bNext = false;
            HideWidgets();
            // The test uses the group's index, not the number of prizes shown: if group 0 is
            // passed over, a box in group 1 still gets the short opening.
            Show(source, group.m_listChangeItemInfo, first: i == 0);
            yield return Wait.Until(() => m_bNext);
        }

        // The last widget stays active here, because OnCloseAnimation needs it to find the closing
        // clip. The callback receives the full list, not the groups.
        done?.Invoke(changes);
    }

    /// <summary>
    /// Gold and booster show only the first change's count, so the list must not be empty; the
    /// caller has checked that. A box receives the whole list.
    /// </summary>
    void Show(rtDataItem source, List<ChangeItemInfo> changes, bool first)
    {
        if (source is rtDataItemCurrency)
            Reveal(m_UIGetGold, "Gold_Open").SetInfo(changes[0].lCount, "X");
        else if (source is rtDataItemBooster booster)
            Reveal(m_UIGetBooster, "Booster_Open").SetInfo(booster, changes[0].lCount, "");
        else if (source is rtDataItemRandomBox box)
            Reveal(m_UIGetEventBox, first ? "Random_Open" : "Random_Open_01").SetInfo(box, changes, false);
    }

    T Reveal<T>(T widget, string clip) where T : Component
    {
        SetActive(widget, true);
        m_ani.Play(Clips + clip);
        return widget;
    }

    void HideWidgets() => SetActive([m_UIGetEventBox, m_UIGetBooster, m_UIGetGold], false);
}
