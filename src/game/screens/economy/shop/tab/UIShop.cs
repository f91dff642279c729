/*
 * Stacks the shop's categories and routes their purchases. OnCreate gives each category two
 * callbacks: SetInfo, to lay out the whole tab again, and OnBuyShopItem. A purchase goes through
 * ShopOffers and then tells the owner by EventUpdateUI, while a row that is too dear opens the
 * notice on the tab instead. IsParked lets parts skip work while the tab is off screen; a part
 * outside any UIShop does not count as parked.
 */
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>The lobby's shop tab: four categories, one below another, in one scrolling area.</summary>
public partial class UIShop : UIMenuWindow
{
    public UIShopCategorySpecialOffer m_UIShopSpecialOffer = null!;
    public UIShopCategoryDailyDeals m_UIShopDailyDeals = null!;
    public UIShopCategoryForSales m_UIShopForSales = null!;
    public UIShopCategoryGoldPack m_UIShopGoldPack = null!;
    public UIShopCategory[] m_arrUIShopCategory = [];
    public Transform m_rectTranArea = null!;
    public UIShopGoldNotEnough m_UIShopGoldNotEnough = null!;
    public Action? EventUpdateUI;

    /// <summary>The tab is beside the screen, where its countdowns need no text.</summary>
    public static bool IsParked(Component part) =>
        MathF.Abs(part.SceneObject.GetInParent<UIShop>()?.GetLocalPosition().X ?? 0) >= Screen.Width;

    public void SetEvent(Action? updateUI) => EventUpdateUI = updateUI;

    public void SetInfo()
    {
        var position = new Vector3(0, -40);
        foreach (var category in m_arrUIShopCategory)
        {
            category.SetInfo(position);
            // Each category starts where the one before it ended, so a change in one's height
            // moves all below it.
            position = category.GetLastPosition();
        }

        // Y runs downwards as negative numbers, so a last position of -1500 gives a height of 20 +
        // 1500 = 1520.
        m_rectTranArea.SizeDelta = new(position.X, 20 - position.Y);
    }

    public void OnUpdateUI() { }

    public void OnBuyShopItem(rtDataShop row)
    {
        if (ShopOffers.IsTooDear(row))
            m_UIShopGoldNotEnough.Open();
        else
            ShopOffers.Buy(row, OnBuyShopItemResult);
    }

    public void OnBuyShopItemResult() => EventUpdateUI?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The whole tab's SetInfo is passed, not the category's own, because those below may have
        // to move.
        foreach (var category in m_arrUIShopCategory)
            category.SetEvent(SetInfo, OnBuyShopItem);
        SetActive(m_UIShopGoldNotEnough, false);
    }
}
