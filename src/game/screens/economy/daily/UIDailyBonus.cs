/*
 * Runs a daily bonus claim from the button to the closing of the popup. SetInfo fills the track,
 * the week and the buttons from PlayerGameInfo. OnClickClaim sends the request, and the reply
 * starts coDailyBonusRewardEffect, which updates the player's data, flies the rewards and closes.
 * The grey button doubles as state: while it is active a claim is under way, and both the Back key
 * and ShowTrueState hold off.
 */
using System.Collections;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The login bonus: a reward for each day of the week, and boxes along a longer track of days.</summary>
public sealed partial class UIDailyBonus : UIPopup
{
    public UIDailyBonusAccrueReward m_UIDailyBonusAccrueReward = null!;
    public UIDailyBonusDayReward m_UIDailyBonusDayReward = null!;
    public Label m_textDailyBonusChangeRemainTime = null!;
    public SceneObject m_objBtnClaim = null!, m_objBtnClaimInActive = null!, m_objBtnOK = null!;
    Action? EventUpdateUI;
    ShowGetItems? EventShowGetItems;
    ShowGetRandomItems? EventShowGetRandomItems;

    /// <summary>
    /// A value that the countdown, clamped at 0, can't have, so that the first UpdateRemainTime
    /// writes the label.
    /// </summary>
    long shownSeconds = -1;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_DAILY_BONUS;

    public override void OnUpdateUI() { }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (_eKey != AndroidKeyReult.AKR_Back || m_bDisableAndroidKey || m_objBtnClaimInActive.ActiveSelf)
            return;
        // The exit is hidden while a reward waits to be claimed, so Back then claims it instead of
        // closing.
        if (IUITools.GetActive(m_objExit))
            Close();
        else
            OnClickClaim();
    }

    public void SetEvent(Action? update, ShowGetItems? showItems, ShowGetRandomItems? showRandomItems) =>
        (EventUpdateUI, EventShowGetItems, EventShowGetRandomItems) = (update, showItems, showRandomItems);

    public void SetInfo()
    {
        m_UIDailyBonusAccrueReward.SetInfo(false);
        m_UIDailyBonusDayReward.SetInfo();
        UpdateRemainTime();
        UpdateButton();
    }

    public void UpdateButton()
    {
        bool waiting = Player.GetDailyBonusAccrueReward() > 0 && Player.GetDailyBonusDayReward() > 0;
        ShowButton(waiting ? m_objBtnClaim : m_objBtnOK);
    }

    public void OnClickClaim()
    {
        if (Player.GetDailyBonusAccrueReward() < 0 && Player.GetDailyBonusDayReward() < 0)
            return;
        // Swapped in before the request is sent, so that a second tap finds no claim button.
        ShowButton(m_objBtnClaimInActive);
        var claim = WebNetwork.Instance.sendDailyBonusClaim(OnDailyBonusReward, null, GamePopupManager.HideLoading);
        RewardClaim.Await(claim, ShowTrueState).UnlessSucceeded(() =>
        {
            // The player may try again, but need not.
            UpdateButton();
            // Has to follow UpdateButton, because ShowButton hides the exit whenever it shows the
            // claim button.
            SetExitActive(true);
        });
    }

    public void OnDailyBonusReward(string reply) => StartRoutine(coDailyBonusRewardEffect(reply));

    public IEnumerator coDailyBonusRewardEffect(string reply)
    {
        // The first change is the day's reward, and the rest came out of a box.
        List<ChangeItemInfo> changes = [.. Player.UpdateGameInfo(reply)];
        ShowButton(m_objBtnClaimInActive);
        // With three changes, the first flies from its day card and the other two come out of the
        // box. With none, both steps are skipped and the popup goes on to close.
        if (changes.Count > 0)
            yield return coFlyDayReward(changes[0]);
        if (changes.Count > 1)
            yield return coOpenBox(changes[1..]);
        yield return Wait.While(() => RewardFlyer.IsAnyUnder(this));
        EventUpdateUI?.Invoke();
        yield return GetItemResult.coShowNewBoosters();
        Close();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateRemainTime();
    }

    IEnumerator coFlyDayReward(ChangeItemInfo change)
    {
        var (item, day) = (Player.GetItemInfo(change.ulId), m_UIDailyBonusDayReward.GetRewardItem());
        // Without a callback, an item or a card there is no flight, and the card's stamp is left
        // out as well.
        if (EventShowGetItems == null || item == null || day == null)
            yield break;
        bool gold = item is ItemInfoCurrency currency && currency.GetCurrencyType() == CurrencyType.CT_Gold;
        // Gold alone is split: 100 gives 10, 101 gives 20, and any other item gives 1.
        int split = !gold ? 1 : change.lCount <= 100 ? 10 : 20;
        Kit.Sound("sfx_ui_dailyItemfly");
        int icons = EventShowGetItems(
            m_tran, day.GetPosition(), GetPosition(), gold ? GetItemType.GIT_Gold : GetItemType.GIT_Item, item.GetItemIconName(),
            (int)change.lCount, split);
        // The wait grows with the number of icons that the callback reports: 10 icons take 2
        // seconds, and then the card is stamped.
        yield return Wait.Seconds(0.1f * icons + 1);
        day.OnRewardEffect();
    }

    IEnumerator coOpenBox(List<ChangeItemInfo> contents)
    {
        // Runs after UpdateGameInfo, so the track reads the new count, and the box whose day
        // equals it plays its opening.
        m_UIDailyBonusAccrueReward.SetInfo(true);
        Kit.Sound("sfx_ui_dailyIchestopen");
        var box = m_UIDailyBonusAccrueReward.GetRewardItemPosition();
        EventShowGetRandomItems?.Invoke(m_tran, box, box + Vector3.Down * 0.8f, GetPosition(), contents);
        // Three items wait 0.2 * 3 + 1.8 = 2.4 seconds.
        yield return Wait.Seconds(0.2f * contents.Count + 1.8f);
    }

    void ShowTrueState()
    {
        // Refreshes only an open popup with no day reward waiting. While the grey button is active
        // the reward effect may be running, and a refresh would turn the day card grey before its
        // stamp.
        if (IsOpened() && !m_objBtnClaimInActive.ActiveSelf && Player.GetDailyBonusDayReward() <= 0)
            SetInfo();
    }

    void ShowButton(SceneObject shown)
    {
        foreach (var button in (ReadOnlySpan<SceneObject>)[m_objBtnClaim, m_objBtnClaimInActive, m_objBtnOK])
            button.SetActive(button == shown);
        SetExitActive(shown == m_objBtnOK);
    }

    void UpdateRemainTime()
    {
        // Runs every frame, but the text is formatted only when the whole second changes: 59.9 and
        // 59.2 both give 59. Once the date has passed, the value stays at 0.
        long seconds = Math.Max(0, (long)(Player.GetDailyBonusChangeDate() - TimeManager.Instance.GetCurUtcTime()).TotalSeconds);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        IUITools.SetLabelText(m_textDailyBonusChangeRemainTime, KestavFunction.FormatRemainTimeLanguage(
            TimeSpan.FromSeconds(seconds), _bViewDay: true, _bViewHours: true, _bViewMinutes: true, _bViewSeconds: true,
            _bViewMilliseconds: false, _bDayHours: false, _bForceDay: true, _bForceHour: true, _bForceMinutes: true, _bForceSeconds: true,
            _bForceMilliseconds: false, "d ", ":", ":", ""));
    }
}
