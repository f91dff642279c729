/*
 * Walks through a reward's changes and reveals the mini-world parts among them. SetInfo clears the
 * last run and starts coRevealParts, which plays an opening clip for a part, waits for the clip's
 * events to raise two flags, pops a tile and slides it into the row before the next. The collect
 * button appears only at the end, and closing then leads to EventCloseDone. OnCreate has to give
 * the pool its factory before a tile is popped.
 */
using System.Collections;
using zorvelData;

namespace Zorvel;

/// <summary>Reveals the mini-world parts of a reward, one at a time.</summary>
public partial class UIMiniWorldUnlock : UIPopup
{
    const string FirstOfNewWorldClip = "MiniWorld Unlock_Open", FirstClip = "MiniWorld Unlock_Open_BG_NoMiniWorld";
    const string NextOfNewWorldClip = "MiniWorld Unlock_Open_BG", NextClip = "MiniWorld Unlock_Open_NoMiniWorld";
    const string CaptionAppearClip = "UI_MiniWorldUnlock_Newparts_Txt_Appear";
    const string CaptionDisappearClip = "UI_MiniWorldUnlock_Newparts_Txt_Disappear";
    /// <summary>
    /// A tile is 280 wide and shrinks to 140 in the row, so a gap of 160 leaves 20 between
    /// neighbours. Five take 4 × 160 + 140 = 780, or about 671 at the parent's scale of 0.86.
    /// </summary>
    const float TileGap = 160, SlideSeconds = 0.2f;

    public Image m_imgMiniWorldPackage = null!;
    public SceneObject[] m_arrObjMiniWorldUnlocked = [];
    public SceneObject m_objNewParts = null!, m_objCollect = null!, m_objPartsItemPrefab = null!;
    public ClipPlayer m_aniNewParts = null!;
    public Transform m_tranReward = null!, m_rectTranRewardList = null!;
    public readonly ClassPoolManager<UIMiniWorldPartsItem> m_poolMiniWorldPartsItem = new();
    /// <summary>
    /// Raised by the opening clip's events and lowered by the coroutine before each change.
    /// </summary>
    public bool m_bAppearParts, m_bNextParts;
    public Action? EventCloseDone;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_MINIWORLD_UNLOCK;

    public override void OnUpdateUI() { }

    public void SetInfo(List<ChangeItemInfo> changes, Action? closeDone)
    {
        EventCloseDone = closeDone;
        IUITools.SetActive([m_objNewParts, m_objCollect], false);
        InitPartsItem();
        // Ends a reveal still under way, which would otherwise go on popping tiles from the pool
        // that has just been reset.
        StopAllRoutines();

        // A copy, because the next reply empties the player's list of changes.
        StartRoutine(coRevealParts([.. changes]));
    }

    public void InitPartsItem()
    {
        foreach (var tile in m_poolMiniWorldPartsItem.GetActiveList())
        {
            // SlideIntoRow left the tile at half size, and a reused one must appear at full size.
            tile.SetScale(1);
            IUITools.SetActive(tile, false);
        }

        m_poolMiniWorldPartsItem.Init();
    }

    public UIMiniWorldPartsItem OnCreateUIMiniWorldPartsItem() =>
        m_objPartsItemPrefab.Instantiate(m_tranReward).Get<UIMiniWorldPartsItem>()!;

    public void OnShowPartsItem() => m_bAppearParts = true;

    public void OnOpenDone() => m_bNextParts = true;

    public override void Close()
    {
        // A second press while closing would replay the exit clips.
        if (m_bClosing)
            return;
        base.Close();
        if (m_objNewParts.ActiveSelf)
            m_aniNewParts.Play(CaptionDisappearClip);
        m_poolMiniWorldPartsItem.GetActiveList().ForEach(tile => tile.OnDisappear());
    }

    public override void CloseAnimationComplete() => EventCloseDone?.Invoke();

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        // The back key does nothing until the collect button is shown, so it cannot cut the reveal
        // short.
        if (m_objCollect.ActiveSelf)
            base.OnUpdateAndroidKey(_eKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_poolMiniWorldPartsItem.SetEvent(OnCreateUIMiniWorldPartsItem);
    }

    IEnumerator coRevealParts(List<ChangeItemInfo> changes)
    {
        bool first = true;
        for (int i = 0; i < changes.Count; i++)
        {
            (m_bAppearParts, m_bNextParts) = (false, false);
            m_objNewParts.SetActive(false);
            // A change that is not a mini-world part is skipped before a clip is played or a flag
            // awaited.
            if (ZorvelDataManager.GetItem(changes[i].nIndex) is not rtDataItemMiniWorldPart part)
                continue;
            // Comes after the flags are lowered, because the clip it starts raises them. Lowering
            // them later could wipe out an event and leave the wait below without an end.
            Announce(part, changes[i].bNew, first);
            first = false;
            yield return Wait.Until(() => m_bAppearParts);

            var tile = m_poolMiniWorldPartsItem.Pop();
            tile.SetInfo(part);
            tile.OnAppear();
            Kit.Sound("sfx_ui_card");
            // The last entry's tile stays large in the middle, and the button appears without
            // waiting for the flag.
            if (i == changes.Count - 1)
                break;
            yield return Wait.Until(() => m_bNextParts);
            yield return Wait.Seconds(0.5f);
            SlideIntoRow(tile);
        }

        m_objCollect.SetActive(true);
    }

    void Announce(rtDataItemMiniWorldPart part, bool isNewPart, bool first)
    {
        m_objNewParts.SetActive(isNewPart);
        if (isNewPart)
            m_aniNewParts.Play(CaptionAppearClip);

        // A world without a record has not been begun, so its ribbon and sparkles are shown. This
        // is separate from isNewPart, which only governs the caption.
        bool isNewWorld = PlayerGameInfo.Instance.GetMiniWorldInfo(part.linkMiniWorldPackage.GetDataIndex()) == null;
        IUITools.SetActive(m_arrObjMiniWorldUnlocked, isNewWorld);
        // For example, the second part of a world already begun gets NextClip, with the shortest
        // change of scale.
        string clip = first ? isNewWorld ? FirstOfNewWorldClip : FirstClip : isNewWorld ? NextOfNewWorldClip : NextClip;
        m_aniOpenClose!.Play(clip);
        Log.Info("Open ANI " + clip);
        IUITools.SetSpriteAtlas(m_imgMiniWorldPackage, part.linkMiniWorldPackage.GetData()!.m_strImage);
    }

    void SlideIntoRow(UIMiniWorldPartsItem newest)
    {
        var tiles = m_poolMiniWorldPartsItem.GetActiveList();
        for (int i = 0; i < tiles.Count; i++)
        {
            // The places depend on the number of tiles, so the older ones shift along too. Only
            // the newest also moves down to the row's height.
            var place = tiles[i].GetLocalPosition() with { X = KestavMath.GetPosForCenterSort(tiles.Count, i, TileGap) };
            if (tiles[i] == newest)
                newest.OnLocalMove(place with { Y = m_rectTranRewardList.AnchoredPosition.Y }, SlideSeconds, EaseType.easeOutQuad);
            else
                tiles[i].OnLocalMove(place, SlideSeconds, EaseType.easeOutQuart);
        }

        newest.OnScale(0.5f, 0.15f);
    }
}
