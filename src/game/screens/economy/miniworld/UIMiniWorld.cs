/*
 * Shows one mini world for a table row and the player's record of it, and sends the requests that
 * place a part or claim a reward. SetInfo stores the pair, rebuilds the scene and fills the
 * labels. The click handlers then send a request through Await, and the reply handlers apply the
 * reply and end in Refresh. What is visible is worked out from the record, the row and the
 * player's unequipped parts, so SetInfo has to run before a click or an update.
 */
using zorvelData;

namespace Zorvel;

/// <summary>One mini world: the player puts its parts in their places and claims its two rewards.</summary>
public partial class UIMiniWorld : UIPopup
{
    public rtDataMiniWorldPackage m_dataMiniWorld = null!;
    public GDMiniWorldInfo? m_infoMiniWorld;
    public Transform m_tranMiniWorldPackage = null!;
    public UIMiniWorldPackage? m_UIMiniWorldPackage;
    public Image m_imgItemCollect = null!, m_imgNewParts = null!, m_imgProgressBar = null!;
    public SceneObject m_objCollect = null!, m_objNewParts = null!, m_objProgress = null!, m_objComplete = null!;
    public SceneObject m_objButtonReward = null!, m_objLocked = null!;
    public Label m_textProgress = null!, m_textItemCollect = null!;
    public Transform[] m_arrTranReward_1 = [], m_arrTranReward_2 = [];
    public SceneObject m_objRewardItemPrefab = null!;
    public List<UIMiniWorldRewardItem> m_listReward_1 = [], m_listReward_2 = [];
    public Action? EventUpdateInfo;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    /// <summary>
    /// Looked up afresh on each read, so once a reply has moved a part out of the unequipped list
    /// the next one comes up. Null when none waits.
    /// </summary>
    ItemInfoMiniWorldPart? NextPart => Player.GetItemMiniWorldPartUnequipList(m_dataMiniWorld.Index).FirstOrDefault();

    public override int GetPopupID() => (int)GAME_UI_ID.UI_MINIWORLD;

    public override void OnUpdateUI() { }

    public void SetEvent(Action? updateInfo) => EventUpdateInfo = updateInfo;

    /// <param name="record">Null while the player has no part of this world.</param>
    public void SetInfo(GDMiniWorldInfo? record, rtDataMiniWorldPackage row)
    {
        (m_infoMiniWorld, m_dataMiniWorld) = (record, row);
        // The previous scene goes first, or opening a second world would stack its scene on the
        // old one under the same parent.
        KestavFunction.DeleteObjectChilds(m_tranMiniWorldPackage);
        var scene = GameResourceManager.Instance.GetMiniWorld(row.m_strResource);
        m_UIMiniWorldPackage = KestavFunction.CreateObject(scene, m_tranMiniWorldPackage)?.Get<UIMiniWorldPackage>();
        m_UIMiniWorldPackage?.SetInfo(row);
        m_listReward_1.ForEach(view => view.SetInfo(row.m_nItemIndex1, row.m_nItemCount1));
        m_listReward_2.ForEach(view => view.SetInfo(row.m_nItemIndex2, row.m_nItemCount2));
        IUITools.SetSpriteAtlas(m_imgItemCollect, ZorvelDataManager.GetItem(row.m_nCollectItemIndex)!.m_strIconName);
        IUITools.SetLabelText(m_textItemCollect, row.m_nCollectItemCount);
        // UpdateMiniWorldState returns early without a record or while a part waits, so the
        // buttons need their own call here.
        ShowRewardButtons();
        UpdateMiniWorldState();
    }

    /// <summary>Leaves the two reward buttons as they are while parts wait, so that either can still be pressed.</summary>
    public void UpdateMiniWorldState()
    {
        // All three start hidden and at most one comes back: a waiting part wins, and otherwise
        // the count decides between progress and complete.
        IUITools.SetActive([m_objNewParts, m_objProgress, m_objComplete], false);
        m_objLocked.SetActive(m_infoMiniWorld == null);
        if (m_infoMiniWorld is not { } record)
            return;
        if (NextPart is { } part)
        {
            m_objNewParts.SetActive(true);
            IUITools.SetSpriteAtlas(m_imgNewParts, part.GetItemIconName());
            return;
        }

        int full = m_dataMiniWorld.m_nPartsFullCount;
        // With a full count of 8, a count of 5 shows "5/8" and the bar, while 8 shows the complete
        // mark instead.
        bool complete = record.m_nCount >= full;
        IUITools.SetLabelText(m_textProgress, $"{record.m_nCount}/{full}");
        IUITools.SetFillAmount(m_imgProgressBar, record.m_nCount, full);
        m_objProgress.SetActive(!complete);
        m_objComplete.SetActive(complete);
        ShowRewardButtons();
    }

    /// <summary>The popup serves every world, so the buttons are set from this world's record, never left as the last one had them.</summary>
    void ShowRewardButtons()
    {
        // Without a record the comparison with null gives false, so an unbegun world counts as
        // incomplete.
        bool complete = m_infoMiniWorld?.m_nCount >= m_dataMiniWorld.m_nPartsFullCount;
        m_objCollect.SetActive(m_infoMiniWorld is { m_bCollectRewarded: false } && complete);
        // The item reward stays in view until it is claimed and the world is complete. Claimed at
        // 5 of 8 it is shown but cannot be pressed; claimed at 8 of 8 it is hidden.
        m_objButtonReward.SetActive(m_infoMiniWorld is { } record && (!record.m_bItemRewarded || !complete));
        m_objButtonReward.Get<Button>()!.Interactable = m_infoMiniWorld is { m_bItemRewarded: false };
    }

    public void OnClickItemEquip()
    {
        if (NextPart is { } part)
            Await(WebNetwork.Instance.sendMiniWorldEquip(part.GetItemUID(), OnItemEquip, null, GamePopupManager.HideLoading));
    }

    public void OnItemEquip(string reply)
    {
        // The reply is applied before the loop body looks items up by id. Changes that are not
        // mini-world parts are passed over, and the parts go straight into the scene without
        // rebuilding it.
        foreach (var change in Player.UpdateGameInfo(reply))
        {
            if (Player.GetItemInfo(change.ulId) is ItemInfoMiniWorldPart part)
                m_UIMiniWorldPackage?.AddParts(part, true);
        }

        // Read after the reply has been applied, so the part that completes the world gets the
        // fanfare.
        Kit.Sound(m_infoMiniWorld?.m_nCount >= m_dataMiniWorld.m_nPartsFullCount ? "sfx_ui_fanfare" : "sfx_ui_unlock");
        Refresh();
    }

    public void OnClickRewardItem()
    {
        // Nothing is sent without a record or once this reward has been claimed.
        if (m_infoMiniWorld is { m_bItemRewarded: false } record)
            Await(WebNetwork.Instance.sendMiniWorldReward(record.m_ulId, OnReward, null, GamePopupManager.HideLoading));
    }

    public void OnClickCollectItem()
    {
        if (m_infoMiniWorld is { m_bCollectRewarded: false } record)
            Await(WebNetwork.Instance.sendMiniWorldCollectReward(record.m_ulId, OnReward, null, GamePopupManager.HideLoading));
    }

    public void OnReward(string reply) => RewardClaim.Show(this, reply, Refresh);

    protected override void OnCreate()
    {
        base.OnCreate();
        (m_listReward_1, m_listReward_2) = (CreateRewardItems(m_arrTranReward_1), CreateRewardItems(m_arrTranReward_2));
    }

    List<UIMiniWorldRewardItem> CreateRewardItems(Transform[] places) =>
        [.. places.Select(place => m_objRewardItemPrefab.Instantiate(place).Get<UIMiniWorldRewardItem>()!)];

    void Await(ServerCall request) => RewardClaim.Await(request, () =>
    {
        // Rebuilds the popup from the record and row it already holds, then tells the opener to
        // update as well.
        SetInfo(m_infoMiniWorld, m_dataMiniWorld);
        EventUpdateInfo?.Invoke();
    });

    void Refresh()
    {
        // Not left to UpdateMiniWorldState, which skips the buttons while a part waits; a reward
        // claimed at that moment would still look unclaimed.
        ShowRewardButtons();
        UpdateMiniWorldState();
        EventUpdateInfo?.Invoke();
    }
}
