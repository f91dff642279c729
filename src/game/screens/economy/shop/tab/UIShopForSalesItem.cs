using static kestavLib.IUITools;

namespace Zorvel;

public class UIShopForSalesItem : UIShopItem
{
    public SceneObject m_objBuy = null!;
    public Image m_imgPayItemIcon = null!;

    /// <summary>Stands in for the button while the free bonus cannot be had: its video would be watched for nothing.</summary>
    public SceneObject WaitingLook { get; set; } = null!;

    public override void SetInfo(rtDataShop row)
    {
        base.SetInfo(row);
        bool paidInGame = string.IsNullOrEmpty(row.m_strLocalizedPrice) && row.linkPaymentItem != null;
        SetActive(m_imgPayItemIcon, paidInGame);
        if (paidInGame)
            SetSpriteAtlas(m_imgPayItemIcon, row.linkPaymentItem!.m_strIconName);
        ShowButton();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowButton();
    }

    void ShowButton()
    {
        bool waiting = m_data == ZorvelDataManager.m_ShopFreeBonus && !UIShopFreeBonusItem.IsReady;
        SetActive(m_objBuy, !waiting);
        SetActive(WaitingLook, waiting);
    }
}
