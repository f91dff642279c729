/*
 * Presents the rank and the one or two booster prizes of a settled tournament and claims them from
 * the server. SetInfo must run first, as it supplies the tournament id and the callback that
 * collecting uses. It fills the texts, hides the old cards and places a card for each prize.
 * OnClickCollect sends the claim; OnCollected then closes the popup and passes the reply on. A
 * failed claim sets a flag that changes what the back key does.
 */
using zorvelData;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>The rank that the player reached in a settled tournament, and its prize to collect.</summary>
public partial class UITournamentRewardResult : UIPopup
{
    const float CardGap = 260;

    WebNetwork.GDTournamentRewardItem m_info = null!;
    public readonly List<UITournamentRewardResultBoosterItem> m_listBoosterItem = [];
    public Transform m_tranReward = null!;
    public SceneObject m_prefab = null!;
    public Image m_imgGameTitle = null!;
    public Label m_textPrize = null!;
    Action<string>? EventCollect;
    bool failed;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_TOURNAMENT_REWARD_RESULT;

    public override void OnUpdateUI() { }

    public void SetInfo(WebNetwork.GDTournamentRewardItem info, Action<string>? collect)
    {
        (m_info, EventCollect, failed) = (info, collect, false);
        var tournament = ZorvelDataManager.GetMethod().GetData<rtDataTournament>(TABLE.Tournament, info.m_nTournamentIdx);
        // A tournament missing from the table gives an empty sprite name here instead of a null
        // access.
        IUITools.SetSpriteAtlas(m_imgGameTitle, tournament?.m_strImgIngameTitleName ?? "");
        m_textPrize.Text =
            string.Format(KestavDataManager.ToLocalize("$strKey_Tournament_Reward_Prize"), UIFunction.GetCountShortName(info.m_nRank));

        InitRewardItem();
        // A second prize exists only if its index is positive. The count also goes to the card
        // placement, which centres the cards as a group.
        int count = info.m_nItemIndex_2 > 0 ? 2 : 1;
        SetRewardItemInfo(info.m_nItemIndex_1, info.m_nItemCount_1, count, 0);
        if (count > 1)
            SetRewardItemInfo(info.m_nItemIndex_2, info.m_nItemCount_2, count, 1);
    }

    /// <summary>
    /// Hidden cards stay in the list as a pool. This has to run before SetRewardItemInfo, which
    /// takes the first inactive card and makes a new one only if none is left.
    /// </summary>
    public void InitRewardItem() => m_listBoosterItem.ForEach(card => card.Hidden());

    public void SetRewardItemInfo(int itemIndex, int itemCount, int cardCount, int place)
    {
        // An index that does not lead to a booster gets no card.
        if (ZorvelDataManager.GetItem(itemIndex) is not rtDataItemBooster booster)
            return;
        var card = m_listBoosterItem.Find(made => !made.SceneObject.ActiveSelf);
        if (card == null)
            m_listBoosterItem.Add(card = m_prefab.Instantiate(m_tranReward).Get<UITournamentRewardResultBoosterItem>()!);
        card.SceneObject.SetActive(true);
        card.At(KestavMath.GetPosForCenterSort(cardCount, place, CardGap), 0).SetInfo(booster, itemCount, TournamentPrizes.CountPrefix);
    }

    public void OnClickCollect()
    {
        // A press during the closing animation must not send a second claim.
        if (IsClosing())
            return;

        // A prize that was granted while its reply got lost closes the popup too.
        var call = WebNetwork.Instance.sendTournamentReward(m_info.m_ulTournamentId, OnCollected, null, GamePopupManager.HideLoading);
        RewardClaim.Await(call, Close).UnlessSucceeded(() => failed = true);
    }

    /// <summary>After a failure back leaves, so that a player without a connection is not held here. The server keeps the prize.</summary>
    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        // Until a claim has failed, back collects the prize instead of leaving, unless
        // m_bDisableAndroidKey is set, and other keys do nothing.
        if (failed)
            base.OnUpdateAndroidKey(_eKey);
        else if (_eKey == AndroidKeyReult.AKR_Back && !m_bDisableAndroidKey)
            OnClickCollect();
    }

    void OnCollected(string reply)
    {
        // Close comes first, so the callback runs with the popup already told to close.
        Close();
        EventCollect?.Invoke(reply);
    }
}

/// <summary>
/// Adds nothing to its base; it is the type that Card attaches and that SetRewardItemInfo looks up
/// on each new instance.
/// </summary>
public class UITournamentRewardResultBoosterItem : UIItemGetResultBooster;
