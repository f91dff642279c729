/*
 * Keeps the booster rows, the player's own boosters and the indices chosen among them, and fills
 * the cards of a scrolling list. SetInfo loads the data, restores the two saved choices and only
 * then builds the scroll view, so that UpdateDragList can already tell which cards are chosen. A
 * card reports a change through OnSelectBoosterItem, whose result says whether it was accepted.
 */
using zorvelData;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>Every booster as a card, and which of them are chosen.</summary>
public class UIBoosterSelectList : UIListBase
{
    public const string RefusalSound = "sfx_ui_button_boosterItemnegative";

    const int MostChoices = 2;

    public List<rtDataItemBooster> m_dicData = [];
    public List<ItemInfoBooster> m_listData = [];
    /// <summary>
    /// Kept in the order of choosing, which gives the slot numbers: with 7 chosen and then 4, slot
    /// 0 holds 7 and slot 1 holds 4. Removing 7 moves 4 to slot 0.
    /// </summary>
    public readonly List<int> m_listSelectItemIndex = [];
    public bool m_bAppear;
    public Action? EventUpdateUI, EventGotoShop, EventShowOverItem;

    public override int GetDataCount() => m_dicData.Count;

    /// <summary>
    /// Cards take over these callbacks when UpdateDragList fills them, so set them before the list
    /// is built.
    /// </summary>
    public void SetEvent(Action? updateUI, Action? gotoShop, Action? showOverItem) =>
        (EventUpdateUI, EventGotoShop, EventShowOverItem) = (updateUI, gotoShop, showOverItem);

    public void SetInfo(List<ItemInfoBooster> owned)
    {
        (m_listData, m_dicData, m_bAppear) = (owned, [.. GlobalFunction.Rows<rtDataItemBooster>(TABLE.ItemBooster)], false);
        m_listSelectItemIndex.Clear();
        SetSelectBoosterItem(PlayerGameInfo.Instance.GetBoosterIndex1());
        SetSelectBoosterItem(PlayerGameInfo.Instance.GetBoosterIndex2());
        CalRectScroll();
        InitScrollView();
    }

    /// <summary>0 for an empty slot.</summary>
    public int GetSelectBoosterItemIndex(int slot) => m_listSelectItemIndex.ElementAtOrDefault(slot);

    /// <summary>Chooses a booster without a sound, if the player has one to use.</summary>
    public void SetSelectBoosterItem(int index)
    {
        // An index without an owned entry fails the pattern and is skipped. A booster with
        // IsBaseGive passes even at a count of 0.
        if (GetItemInfoBooster(index) is { } owned && (owned.IsBaseGive() || owned.GetItemCount() != 0) && !IsChosen(index))
            m_listSelectItemIndex.Add(index);
    }

    /// <summary>False when the change is refused.</summary>
    public bool OnSelectBoosterItem(int index, bool wanted)
    {
        if (!wanted)
        {
            m_listSelectItemIndex.Remove(index);
            return true;
        }

        // With two chosen, a third is not added: EventShowOverItem runs, the refusal sound plays
        // and the result is false.
        bool accepted = m_listSelectItemIndex.Count < MostChoices;
        if (accepted)
            m_listSelectItemIndex.Add(index);
        else
            EventShowOverItem?.Invoke();
        Kit.Sound(accepted ? "sfx_ui_button_boosterItemselect" : RefusalSound);
        return accepted;
    }

    public ItemInfoBooster? GetItemInfoBooster(int index) => m_listData.Find(owned => owned.GetItemIndex() == index);

    public void OnRefreshListItem() => OnDrageValueChanged(Vector2.Zero);

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        for (int i = _nStartIndex; i < m_dicData.Count && _nIndex < m_nShowFullCount; i++)
        {
            var row = m_dicData[i];
            var card = TakeSlot<UIBoosterSelectItem>(ref _nIndex, row.Index, ref _fX, ref _fY);
            card.SetEvent(EventUpdateUI, EventGotoShop, OnSelectBoosterItem);
            card.SetInfo(row, GetItemInfoBooster(row.Index));
            card.OnSelected(card.m_info != null && IsChosen(row.Index));
            if (!m_bAppear)
                card.OnAppear();
        }

        // Set after the loop, so that each card of the first pass gets its OnAppear and later
        // passes go without it until SetInfo clears the flag.
        m_bAppear = true;
    }

    bool IsChosen(int index) => m_listSelectItemIndex.Contains(index);
}
