using static kestavData.CommDefine;
using static kestavLib.IUITools;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>What every place that sells does with a shop row.</summary>
public static class ShopOffers
{
    /// <summary>The store's price when it gave one, else the number.</summary>
    public static void ShowPrice(Label label, rtDataShop row)
    {
        if (string.IsNullOrEmpty(row.m_strLocalizedPrice))
            SetLabelText(label, row.m_PaymentItemCount);
        else
            SetLabelText(label, row.m_strLocalizedPrice);
    }

    public static bool IsForVideo(rtDataShop row) => row.linkPaymentItem?.m_eItemType == ItemType.IT_Ads;

    /// <summary>The player has too little of what pays for the row. Money and videos are never short.</summary>
    public static bool IsTooDear(rtDataShop row) =>
        row.linkPaymentItem is { m_eItemType: not (ItemType.IT_Cash or ItemType.IT_Ads) } payment
        && PlayerGameInfo.Instance.GetItemInfo(payment.Index) is { } owned && row.m_PaymentItemCount > owned.GetItemCount();

    public static void Buy(rtDataShop row, Action done)
    {
        WebNetwork.Instance.sendAnalyticShopItemClick(row.Index);
        Shop.Instance.OnBuyShopItem(row, done);
    }

    /// <summary>Says that gold is short, and offers the way to the shop tab.</summary>
    public static void OfferShop(Action<UIMessageBox> gotoShop) => GamePopupManager.OnMessageBox(
        ToLocalize("$strKey_UI_Notice"), "$strKey_Message_Not_Enough_Gold_Item", ToLocalize("$strKey_UI_OK"),
        ToLocalize("$strKey_UI_Cancel_s"), gotoShop, null, MessageBoxType.MBT_NotEnough, MessageBoxButtonType.MBBT_YesNo);

    public static void ShowOnly(SceneObject? shown, params ReadOnlySpan<SceneObject> looks)
    {
        foreach (var look in looks)
            SetActive(look, look == shown);
    }
}
