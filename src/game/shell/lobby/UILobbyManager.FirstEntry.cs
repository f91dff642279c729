/*
 * Runs the lobby's entry sequence as one chain of coroutines, with coFirstProcess at the top. Each
 * step opens a popup or sends a request, then yields until it has closed or been answered, so the
 * order of the yields is the order the player sees. A step whose condition does not hold ends at
 * once and the next one starts. The second tutorial is the exception: through m_bStartTutorial it
 * makes coFirstProcess leave out coNewsAndRewards.
 */
using System.Collections;
using static kestavLib.KestavDataManager;
using static Zorvel.GAME_UI_ID;
using static Zorvel.GamePopupManager;

namespace Zorvel;

// Everything that waits for the player on entering the lobby, one thing after another.
partial class UILobbyManager
{
    /// <summary>
    /// Written by coSecondTutorial and read right after it by coFirstProcess, which clears it first
    /// so that an earlier run cannot count.
    /// </summary>
    bool m_bStartTutorial;

    /// <summary>The sequence has ended, and nothing more opens by itself.</summary>
    public bool IsFirstProcessDone { get; private set; }

    static WebNetwork Server => WebNetwork.Instance;

    public IEnumerator coFirstProcess()
    {
        m_bStartTutorial = false;
        yield return Wait.Seconds(0.5f);
        Server.sendAnalyticLobbyEnter();
        yield return coSignInNotice();
        yield return coScoreGameResult();
        yield return coZadIvuDodozResult();
        // A player who comes straight from the title skips this check; an entry from another scene
        // runs it.
        if (Player.m_eSceneFromScene != SceneFromSceneType.SFST_TitleToLobby)
            yield return MaintenanceSystem.Instance.coCheckMaintenance(gotoTitle: true);
        yield return coSecondTutorial();
        if (!m_bStartTutorial)
            yield return coNewsAndRewards();
        // Reached with or without the news and rewards, so it is also true after an entry that
        // only showed the tutorial.
        IsFirstProcessDone = true;
    }

    /// <summary>
    /// The stored index picks the number of wins to reach. With thresholds [3, 10] and index 1 the
    /// answer is true from 10 wins on; index 2 lies past the end and gives false, as does a
    /// negative index. A missing array counts as empty, so the prompt never shows.
    /// </summary>
    public bool CheckIsRateUs()
    {
        var (index, thresholds, wins) = (Player.GetRateUs(), ZorvelDataManager.m_GameSetting.m_arrRateUs ?? [], Player.GetRateUsWinCount());
        Log.Info($"RateUsTest: nRateUsIndex: {index}, thresholds: [{string.Join(", ", thresholds)}], wins: {wins}");
        return index >= 0 && index < thresholds.Length && wins >= thresholds[index];
    }

    public bool CheckFBLoginOutComplete() => Player.m_bIsGameReloadedBySignInOut;

    static IWait WhileAnyPopupOpen() => Wait.While(() => GamePopupManager.Instance.IsOpenedPopup());

    static IWait WhileGlobalOpen(GLOBAL_UI_ID id) => Wait.While(() => GlobalPopupManager.Instance.IsOpenedPopup((int)id));

    static UIMessageBoxGame Notice(string key) => OnMessageBox(ToLocalize("$strKey_UI_Notice"), ToLocalize(key));

    /// <summary>
    /// Closes this result without waiting for the player, then holds the sequence until the manager
    /// no longer reports it as open.
    /// </summary>
    static IEnumerator coZadIvuDodozResult()
    {
        GlobalPopupManager.Instance.ClosePopup((int)GLOBAL_UI_ID.UI_NOM_NOM_SLIME_GAME_RESULT);
        yield return WhileGlobalOpen(GLOBAL_UI_ID.UI_NOM_NOM_SLIME_GAME_RESULT);
    }

    /// <summary>
    /// Shows the unread pages one at a time, with the loading cover up while a page's image is
    /// fetched. The read mark is sent once, after the loop, with the last page's id, so a sequence
    /// that stops halfway marks nothing. An empty list does not match the pattern and sends
    /// nothing.
    /// </summary>
    static IEnumerator coNews()
    {
        var unread = NewsManager.Instance.GetUnreadNewsInfo(Player.GetNewsReadId());
        foreach (var page in unread)
        {
            ShowLoading();
            yield return NewsManager.Instance.OnLoadPageImage(page, null);
            HideLoading();
            Open<UINewsPage>(UI_NEWS_PAGE)?.SetInfo(page, withInfoPage: true);
            yield return WhileOpen(UI_NEWS_PAGE);
        }

        if (unread is [.., var last])
            yield return ShowLoadingFor(Server.sendNewsRead(last.m_ulId, reply => Player.UpdateGameInfo(reply), null, HideLoading));
    }

    static IEnumerator coPendingPurchases()
    {
        var transactions = InAppPurchase.Instance.GetTransctions();
        if (transactions.Count == 0)
            yield break;
        var answer = Notice("$strKey_Shop_Payment_Will_Process").Answer;
        yield return answer;
        // Declining ends this step alone; the transactions are not passed to the shop, and the
        // sequence goes on with the event rewards.
        if (!answer.Confirmed)
            yield break;
        bool completed = false;
        Shop.Instance.OnBillingTransaction([.. transactions], () => completed = true);
        // The shop's callback is all that sets the flag, so the rewards after this step wait until
        // processing has reported back.
        yield return Wait.Until(() => completed);
    }

    static IEnumerator coEventRewards()
    {
        List<WebNetwork.GDEventRewardInfo> rewards = [];
        yield return ShowLoadingFor(Server.sendGetMyEventReward(rewards.AddRange, null, HideLoading));
        // coCollect takes an open popup for its own offer, so the screen has to be clear before
        // the first one.
        yield return WhileAnyPopupOpen();
        foreach (var reward in rewards)
            yield return coCollect(collected => Offer(reward, collected));
    }

    /// <summary>
    /// Type 0 gets a plain message box that sends the request itself; other types go to
    /// UIEventReward, which receives the callback. Either way the reply must reach collected, or
    /// coCollect has nothing to show.
    /// </summary>
    static void Offer(WebNetwork.GDEventRewardInfo reward, Action<string> collected)
    {
        if (reward.m_eEventRewardType != 0)
        {
            Open<UIEventReward>(UI_EVENT_REWARD)?.SetInfo(reward, collected);
            return;
        }

        OnMessageBox(ToLocalize(reward.m_strTitle), reward.m_strDescription, "", box =>
        {
            // Closing and sending share one callback, so coCollect does not test its condition in
            // between and take the offer for abandoned.
            box.Close();
            ShowLoadingFor(Server.sendEventReward(reward.m_ulId, collected, null, HideLoading));
        });
    }

    static IEnumerator coTournamentRewards()
    {
        List<WebNetwork.GDTournamentRewardItem> rewards = [];
        yield return ShowLoadingFor(Server.sendTournamentGetMyReward(rewards.AddRange, null, HideLoading));
        foreach (var reward in rewards)
            yield return coCollect(collected => Open<UITournamentRewardResult>(UI_TOURNAMENT_REWARD_RESULT)?.SetInfo(reward, collected));
    }

    /// <summary>Ends when the offer has been collected and shown, or has gone uncollected; the server then offers it next time.</summary>
    static IEnumerator coCollect(Action<Action<string>> offer)
    {
        Routine? showing = null;
        offer(reply => showing = GetItemResult.Instance.OnGetItemResult(reply, null, tapToOpen: true));
        // Three tests cover three stages: the popup while the player decides, the server while a
        // request runs, and the routine that shows the items. If nothing was collected, showing is
        // still null, the last test is false, and the wait ends once the popup is closed and the
        // server idle.
        yield return Wait.While(() => GamePopupManager.Instance.IsOpenedPopup() || !Server.IsIdle || showing is { IsDone: false });
    }

    IEnumerator coNewsAndRewards()
    {
        if (TutorialProgress.WheelPending)
            yield return coWheelTutorial();
        yield return coNews();
        yield return coTrophyRoad();
        yield return coDailyBonus();
        yield return coPendingPurchases();
        yield return coEventRewards();
        yield return coTournamentRewards();
        if (CheckIsRateUs())
            GamePopupManager.Instance.OpenPopup((int)UI_RATE_US);
        yield return WhileAnyPopupOpen();
        // The steps above may have changed the player's data, so the views and the mission alarm
        // are refreshed when the last popup has gone.
        UpdateUI();
        m_UILobby.OnUpdateMissionAlarm();
    }

    IEnumerator coSignInNotice()
    {
        if (!CheckFBLoginOutComplete())
            yield break;
        // Cleared before the notice opens, so one sign-in or sign-out is announced once.
        Player.m_bIsGameReloadedBySignInOut = false;
        Notice(LoginManager.IsFacebookConnected ? "$strKey_Message_FB_SignIn_Success" : "$strKey_Message_Guest_SignIn_Success");
        yield return WhileMessageBoxOpen();
    }

    IEnumerator coScoreGameResult()
    {
        if (GlobalPopupManager.Instance.GetPopup((int)GLOBAL_UI_ID.UI_SCORE_GAME_RESULT) is not { } result || !result.IsOpened())
            yield break;
        ((UIScoreGameResult)result).OnRewardEffect(
            m_UIGetItemManager.OnShowGetItems, m_UIGetItemManager.IsShowGetItems, m_UILobbyTopInfo);
        yield return WhileGlobalOpen(GLOBAL_UI_ID.UI_SCORE_GAME_RESULT);
        yield return GetItemResult.coShowNewBoosters();
    }

    IEnumerator coSecondTutorial()
    {
        if (!TutorialProgress.SecondMatchPending)
            yield break;
        // OnCreate puts the block up while a tutorial is pending; it comes down just before the
        // tutorial's popup opens.
        HideBlock();
        Open<UITutorialLobbyPlay>(UI_TUTORIAL2_PLAY)?.SetEvent(m_UILobby.OnClickPlay);
        // Reads back whether the popup really opened. If it did not, the flag stays false and the
        // news and rewards still follow.
        m_bStartTutorial = IsOpened(UI_TUTORIAL2_PLAY);
        yield return WhileOpen(UI_TUTORIAL2_PLAY);
    }

    IEnumerator coWheelTutorial()
    {
        var call = Server.sendTutorialFourthEnter();
        yield return call;
        HideBlock();
        if (call.Succeeded)
        {
            Open<UITutorialLobbyWheelEnter>(UI_TUTORIAL3_WHEEL_ENTER)?.SetEvent(UpdateUI, OnGotoShop);
            yield return WhileOpen(UI_TUTORIAL3_WHEEL_ENTER);
            yield return call = Server.sendTutorialFourthStart(reply => Player.UpdateGameInfo(reply));
        }

        // The variable holds the latest request, so this one test catches a failed enter, which
        // skipped the block above, and a failed start inside it. The spin is then left out, and
        // coNewsAndRewards carries on with the news.
        if (!call.Succeeded)
        {
            yield return WhileMessageBoxOpen();
            yield break;
        }

        var wheel = Open<UITutorialWheelSpin>(UI_TUTORIAL3_WHEEL_SPIN);
        wheel?.SetEvent(UpdateUI, OnGotoShop, null);
        wheel?.SetInfo();
        yield return WhileOpen(UI_TUTORIAL3_WHEEL_SPIN);
        yield return Wait.Seconds(1);
    }

    IEnumerator coTrophyRoad()
    {
        m_UITrophyLobby.OnStartEffect();

        // The next popup would cover the road while its rewards fly.
        yield return Wait.While(() => m_UITrophyLobby.m_bActive || m_UITrophyLobby.m_bGetReward || IsOpened(UI_TROPHY));
    }

    IEnumerator coDailyBonus()
    {
        // Both amounts must be above zero; if either is not, the popup is skipped.
        if (Player.GetDailyBonusAccrueReward() <= 0 || Player.GetDailyBonusDayReward() <= 0)
            yield break;
        var bonus = Open<UIDailyBonus>(UI_DAILY_BONUS);
        bonus?.SetEvent(UpdateUI, m_UIGetItemManager.OnShowGetItems, m_UIGetItemManager.OnShowGetRandomItems);
        bonus?.SetInfo();
        yield return WhileOpen(UI_DAILY_BONUS);
    }
}
