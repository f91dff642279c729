/*
 * Shows one booster and lets the player select, buy or read about it. SetInfo derives the card's
 * look from two inputs: the booster's row and the player's holding, where null means locked. A
 * click goes to the shop if the booster has run out; otherwise the card asks EventSelectItem and
 * changes its state when that agrees. Selection set from outside through OnSelected takes effect
 * at once, while a click resizes the card over several frames in OnFrame.
 */
using zorvelData;
using static kestavLib.IUITools;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>A booster's card in the selection: locked, run out, or ready to be chosen.</summary>
public partial class UIBoosterSelectItem : UIListItemBase
{
    const string AppearClip = "BoosterSelectItem Appear";

    public rtDataItemBooster m_dataBooster = null!;
    public ItemInfoBooster? m_info;
    public Image m_imgIcon = null!, m_imgCard = null!;
    public SceneObject m_objLock = null!, m_objBuy = null!, m_objCount = null!, m_objInfo = null!, m_objInfoButton = null!;
    public Label m_textCount = null!, m_textInfo = null!;
    public ClipPlayer m_ani = null!;
    public SceneObject[] m_arrSelectedObject = [];
    public readonly FaderVector3 m_fader = new();
    /// <summary>
    /// The selected card is slightly larger, yet within the 194 by 266 cell that the popup's list
    /// gives it.
    /// </summary>
    public Vector2 m_vNormalSize = RewardLook.CardSize, m_vSelectSize = new(180, 246);
    public Action? EventUpdateUI, EventGotoShop;
    /// <summary>
    /// Receives the booster's index and the wanted state, and returns whether the change is
    /// accepted.
    /// </summary>
    public Func<int, bool, bool>? EventSelectItem;

    Label nameLabel = null!;
    SceneObject endlessMark = null!;

    /// <summary>
    /// False for a locked booster and for one with m_bBaseGive, whose count plays no part.
    /// </summary>
    bool HasRunOut => m_info != null && !m_dataBooster.m_bBaseGive && m_info.GetItemCount() <= 0;

    public void SetEvent(Action? updateUI, Action? gotoShop, Func<int, bool, bool>? select) =>
        (EventUpdateUI, EventGotoShop, EventSelectItem) = (updateUI, gotoShop, select);

    public void SetInfo(rtDataItemBooster row, ItemInfoBooster? owned)
    {
        (m_dataBooster, m_info, m_nDataIndex) = (row, owned, row.Index);
        SetSpriteAtlas(m_imgIcon, row.m_strIconCard);
        SetSpriteAtlas(m_imgCard, RewardLook.CardBack(row.m_eBoosterGrade));
        SetLabelText(nameLabel, ToLocalize(row.m_strViewName));
        SetLabelText(m_textInfo, ToLocalize(row.m_strDescription));
        SetLabelText(m_textCount, owned?.GetItemCount() ?? 0);
        SetActive(m_objLock, owned == null);
        SetActive(m_objBuy, HasRunOut);
        // Cards are rebound to other boosters, so a description left open is closed here.
        SetActive(m_objInfo, false);
        // Without a holding the comparison with null is false, so m_bBaseGive alone decides.
        SetActive(m_objInfoButton, row.m_bBaseGive || owned?.GetItemCount() > 0);
        SetActive(m_objCount, !row.m_bBaseGive && owned != null);
        SetActive(endlessMark, row.m_bBaseGive && owned != null);
    }

    public override void OnSelected(bool _bSelected)
    {
        Mark(_bSelected);
        // A resize still running would overwrite the size set below in the next frame.
        m_fader.ForceEnd();
        m_rectTran.Size = _bSelected ? m_vSelectSize : m_vNormalSize;
    }

    public void OnClickSelect()
    {
        // A locked card has not run out, so it passes this test and then stops at the check on
        // m_info. Without a callback the comparison with true fails too, and the card stays as it
        // is.
        if (HasRunOut)
            OnClickBuy();
        else if (m_info != null && EventSelectItem?.Invoke(m_dataBooster.Index, !m_bSelected) == true)
            Toggle();
    }

    public void OnClickBuy()
    {
        // The offer is looked up first, so no shop opens for a booster that has none.
        if (ZorvelDataManager.m_listShopQuick.Find(row => row.linkBuyItem?.Index == m_dataBooster.Index) is not { } offer
            || GamePopupManager.Open<UIQuickShop>(GAME_UI_ID.UI_QUICK_SHOP) is not { } shop)
        {
            return;
        }

        shop.SetEvent(EventUpdateUI, EventGotoShop);
        shop.SetInfo(offer);
    }

    public void OnClickInfo()
    {
        if (m_info != null)
            SetActive(m_objInfo, !GetActive(m_objInfo));
    }

    public void OnAppear() => m_ani.Play(AppearClip);

    protected override void OnFrame()
    {
        if (!m_fader.IsDoing())
            return;
        m_fader.Update(Time.Delta);
        m_rectTran.Size = m_fader.GetCurValue();
    }

    // A card hidden halfway through its entrance would come back half its size.
    protected override void OnDeactivated() => m_ani.DefaultClip!.Sample(m_ani.DefaultClip.Length);

    void Toggle()
    {
        // Mark flips the state first, so the test below sees the new one. Both resizes start from
        // the present size, so a quick second click turns the card round without a jump.
        Mark(!m_bSelected);
        if (m_bSelected)
            m_fader.Start(m_rectTran.Size, m_vSelectSize, 0.2f, EaseType.easeOutBack);
        else
            m_fader.Start(m_rectTran.Size, m_vNormalSize, 0.1f, EaseType.easeOutCubic);
    }

    void Mark(bool selected)
    {
        m_bSelected = selected;
        SetActive(m_arrSelectedObject, selected);
    }
}
