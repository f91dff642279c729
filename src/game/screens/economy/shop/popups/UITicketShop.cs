/*
 * Lists the ticket offers and handles their purchase. SetInfo creates a tile for each row of the
 * ticket list, and each tile reports its taps to OnBuyShopItem. That either buys through
 * ShopOffers or, when the player has too little of the payment item, offers the way to the shop. A
 * finished purchase and a trip to the shop both end by closing the popup.
 */
namespace Zorvel;

/// <summary>Sells tournament tickets, for gold or for a video.</summary>
public partial class UITicketShop : UIPopup
{
    const float TileSpacing = 270;

    public readonly List<UITicketShopItem> m_listTicketShopItem = [];
    public Transform m_tranReward = null!;
    public SceneObject m_prefab = null!;
    public Action? EventUpdateUI, EventGotoShop;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_TICKET_SHOP;

    public override void OnUpdateUI() { }

    public void SetEvent(Action? updateUI, Action? gotoShop) => (EventUpdateUI, EventGotoShop) = (updateUI, gotoShop);

    public void SetInfo() => CreateTicketShopItem();

    public void CreateTicketShopItem()
    {
        // The tiles are made once; later calls keep them with the rows they already have.
        if (m_listTicketShopItem.Count > 0)
            return;
        var rows = ZorvelDataManager.m_listShopTicket;
        foreach (var (i, row) in rows.Index())
        {
            var tile = m_prefab.Instantiate(m_tranReward).Get<UITicketShopItem>()!;
            tile.Transform.LocalPosition = new(KestavMath.GetPosForCenterSort(rows.Count, i, TileSpacing), 0);
            tile.SetEvent(OnBuyShopItem);
            tile.SetInfo(row);
            m_listTicketShopItem.Add(tile);
        }
    }

    public void OnBuyShopItem(rtDataShop row)
    {
        if (IsClosing())
            return;
        // Rows paid by video or money never count as too dear, so they go straight to the
        // purchase.
        if (ShopOffers.IsTooDear(row))
            ShopOffers.OfferShop(OnGotoShop);
        else
            ShopOffers.Buy(row, OnBuyShopItemResult);
    }

    public void OnBuyShopItemResult()
    {
        EventUpdateUI?.Invoke();
        Close();
    }

    public void OnGotoShop(UIMessageBox box)
    {
        // The message box goes first, then the handler runs, and the popup itself closes last.
        box.Close();
        EventGotoShop?.Invoke();
        Close();
    }
}
