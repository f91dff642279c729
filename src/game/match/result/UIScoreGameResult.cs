/*
 * Turns a result packet into what the player sees, and keeps the window up until its rewards have
 * flown. SetInfo clears the previous match, lets ShowRewards work out the outcome, items and stars
 * from the player's login id, then lights the stars and plays the matching panel. OnClickOK only
 * asks for the lobby; the window closes later, when OnRewardEffect has faded it out. SetEvent has
 * to come before the buttons are of use, and again for each match, since OnClickOK drops the
 * emoticon callback.
 */
using System.Collections;
using GameSocket;
using kestavData;
using static Zorvel.GetItemType;

namespace Zorvel;

/// <summary>The end of a duel. It stays up on the way back to the lobby, where its rewards fly to the top bar.</summary>
public partial class UIScoreGameResult : UIPopup
{
    const float ItemGap = 196, StarSeconds = 0.3f;

    public CanvasGroup m_canvasGroup = null!;
    public SceneObject[] m_arrStar = [];
    public UIScoreGameResultInfo[] m_arrResultInfo = [];
    public Transform m_tranReward = null!;
    public SceneObject m_prefabRewardItem = null!;
    public readonly List<UIScoreGameResultItem> m_listResultItem = [];
    /// <summary>
    /// Items put away by Clear, which AddItem takes again before it makes new ones.
    /// </summary>
    readonly Stack<UIScoreGameResultItem> m_stackResultItem = new();
    public SceneObject m_objEmoticonBtn = null!, m_objEmoticon = null!;
    public UIEmoticonList m_UIEmoticonList = null!;
    public readonly List<UIEmoticonListItem> m_listEmoticonItem = [];
    public UIEmoticon m_UIEmoticonMy = null!, m_UIEmoticonEnemy = null!;
    public SceneObject m_objRewardDescription = null!;
    readonly Fader m_fader = new();
    public int m_nRewardTrophyCount, m_nRewardGoldCount, m_nRewardStarCount;
    /// <summary>
    /// Set by the first OK and reset only by Clear, so the lobby is asked for once a match.
    /// </summary>
    bool m_bGoToLobby;
    Action<int>? EventSendEmoticon;
    Action? EventGoToLobby;

    /// <summary>The heading for a result that names neither player.</summary>
    SceneObject noOutcome = null!;

    /// <summary>The guide, who stands in when there are no items, and the spinner for the way back to the lobby.</summary>
    SceneObject noItems = null!, leaving = null!;
    /// <summary>
    /// Null when the packet names neither player; no panel is shown then and CloseAnimation has no
    /// clip to play.
    /// </summary>
    Outcome? shown;

    /// <summary>In the order of the panels, and named as their clips are.</summary>
    enum Outcome { Win, Lose, Draw }

    public override int GetPopupID() => (int)GLOBAL_UI_ID.UI_SCORE_GAME_RESULT;

    public override void OnUpdateUI() { }

    public void SetEvent(Action<int>? evtSendEmoticon, Action? evtGoToLobby)
    {
        (EventSendEmoticon, EventGoToLobby) = (evtSendEmoticon, evtGoToLobby);
        // The list calls OnSendEmoticon and not the caller's event, so that a choice also closes
        // the list and shows in the player's own bubble.
        m_UIEmoticonList.SetEvent(OnSendEmoticon);
    }

    public void SetInfo(stSCORE_GAME_RESULT packet, int nMyScore, int nEnemyScore)
    {
        // The order matters: Clear empties the item list that ShowRewards fills, and ShowRewards
        // sets the star count that coShowStars reads.
        Clear();
        shown = ShowRewards(packet);
        noOutcome.SetActive(shown == null);
        noItems.SetActive(m_listResultItem.Count == 0);
        StartRoutine(coShowStars());
        for (int i = 0; i < m_listResultItem.Count; i++)
            m_listResultItem[i].SetLocalPosition(new(KestavMath.GetPosForCenterSort(m_listResultItem.Count, i, ItemGap), 0));
        if (shown is not { } outcome)
            return;

        var panel = m_arrResultInfo[(int)outcome];
        IUITools.SetActive(panel, true);
        panel.SetInfo(nMyScore, nEnemyScore);
        m_aniOpenClose!.Play(ClipName(outcome, "Appear"));
    }

    public void OnSendEmoticon(int nIndex)
    {
        EventSendEmoticon?.Invoke(nIndex);
        m_objEmoticon.SetActive(false);
        m_UIEmoticonMy.SetInfo(nIndex);
    }

    public void OnReciveEmoticon(int nIndex) => m_UIEmoticonEnemy.SetInfo(nIndex);

    public void OnClickEmoticon() => m_objEmoticon.SetActive(!m_objEmoticon.ActiveSelf);

    /// <summary>
    /// Also reached by the back key. It leaves the window open, with the spinner in place of the
    /// emoticon button.
    /// </summary>
    public void OnClickOK()
    {
        if (m_bGoToLobby)
            return;
        m_bGoToLobby = true;
        EventGoToLobby?.Invoke();
        IUITools.SetActive([m_objEmoticonBtn, m_objEmoticon], false);
        leaving.SetActive(true);
        EventSendEmoticon = null;
    }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (_eKey == AndroidKeyReult.AKR_Back && !IsDisableAndroidBackKey())
            OnClickOK();
    }

    /// <summary>
    /// OnCloseAnimationComplete has to be reached either way: at the end of the Disappear clip, or
    /// at once when there is no outcome or the clip does not play.
    /// </summary>
    public override void CloseAnimation()
    {
        if (shown is not { } outcome || !m_aniOpenClose!.Play(ClipName(outcome, "Disappear")))
            OnCloseAnimationComplete();
    }

    static string ClipName(Outcome outcome, string motion) => $"ScoreGame Result {outcome} {motion}";

    void Clear()
    {
        // Routines stop first, or an old star or fade routine would go on changing what is reset
        // below. The alpha returns to 1 because coFadeOut leaves it at 0.
        StopAllRoutines();
        (m_canvasGroup.Alpha, m_bGoToLobby, m_nRewardTrophyCount, m_nRewardGoldCount, m_nRewardStarCount) = (1, false, 0, 0, 0);
        foreach (var item in m_listResultItem)
        {
            IUITools.SetActive(item, false);
            m_stackResultItem.Push(item);
        }

        m_listResultItem.Clear();
        m_objEmoticonBtn.SetActive(true);
        IUITools.SetActive([m_objEmoticon, m_objRewardDescription, leaving, .. m_arrStar], false);
        IUITools.SetActive(m_arrResultInfo, false);
    }

    Outcome? ShowRewards(stSCORE_GAME_RESULT result)
    {
        string me = PlayerGameInfo.Instance.GetMyLoginId();
        // State 0 is a draw. The winner and loser ids then tell only which fields hold this
        // player's boosters.
        if (result.byResultState == 0)
        {
            if (result.strWinLoginId == me)
                ShowLosses(result.nLoseStarCount, result.nWinSubItemIndex_1, result.nWinSubItemIndex_2);
            else if (result.strLoseLoginId == me)
                ShowLosses(result.nLoseStarCount, result.nLoseSubItemIndex_1, result.nLoseSubItemIndex_2);
            return Outcome.Draw;
        }

        if (result.strWinLoginId == me)
        {
            (m_nRewardTrophyCount, m_nRewardGoldCount, m_nRewardStarCount) =
                (result.nWinTrophyCount, result.nWinGoldCount, result.nWinStarCount);
            AddItem().SetInfo("icon_item_trophy", m_nRewardTrophyCount, GIT_Trophy);
            AddItem().SetInfo("icon_item_gold", m_nRewardGoldCount, GIT_Gold);
            m_objRewardDescription.SetActive(true);
            Kit.Sound("bgm_win");
            return Outcome.Win;
        }

        if (result.strLoseLoginId != me)
            return null;
        // The trophies of a defeat go to the item alone; m_nRewardTrophyCount keeps the 0 from
        // Clear.
        AddItem().SetInfo("icon_item_trophy", result.nLoseTrophyCount, GIT_Trophy);
        ShowLosses(result.nLoseStarCount, result.nLoseSubItemIndex_1, result.nLoseSubItemIndex_2);
        return Outcome.Lose;
    }

    /// <summary>
    /// Serves draws as well as defeats. Indexes of 0 or less mean no booster, and OfType drops
    /// whatever is not one, null included. The count of -1 reads as a loss on the tile and keeps it
    /// out of the reward flight.
    /// </summary>
    void ShowLosses(int stars, params int[] boosters)
    {
        m_nRewardStarCount = stars;
        foreach (var booster in boosters.Where(index => index > 0).Select(ZorvelDataManager.GetItem).OfType<rtDataItemBooster>())
            AddItem().SetInfo(booster, -1);
        Kit.Sound("bgm_lose");
    }

    /// <summary>
    /// A reused item still holds its last content, so the caller has to follow with SetInfo.
    /// </summary>
    UIScoreGameResultItem AddItem()
    {
        if (!m_stackResultItem.TryPop(out var item))
            item = m_prefabRewardItem.Instantiate(m_tranReward).Get<UIScoreGameResultItem>()!;
        IUITools.SetActive(item, true);
        m_listResultItem.Add(item);
        return item;
    }

    /// <summary>
    /// Three stars light at about 0, 0.3 and 0.6 seconds. LaunchRewards counts the stars lit here,
    /// not m_nRewardStarCount.
    /// </summary>
    IEnumerator coShowStars()
    {
        // The count may come from the opponent's client, and there are only so many slots.
        foreach (var star in m_arrStar.Take(m_nRewardStarCount))
        {
            Kit.Sound("sfx_resultstar");
            star.SetActive(true);
            yield return Wait.Seconds(StarSeconds);
        }
    }
}
