/*
 * Shows a reward item as an icon, using one image for currencies and another for everything else.
 * Build makes both images and the label once, and SetInfo switches between them.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One item of a mini world's reward. Only a currency shows its amount.</summary>
public class UIMiniWorldRewardItem : Component
{
    public Image m_imgCurrency = null!, m_imgReward = null!;
    public Label m_textCurrencyCount = null!;

    public static SceneObject Build()
    {
        var view = Kit.Root("RewardItem").Add<UIMiniWorldRewardItem>();
        (view.m_imgCurrency, view.m_imgReward) = (view.Image().Sized(104).At(0, 6), view.Image().Sized(112));
        view.m_textCurrencyCount = view.Text(30, 120).At(0, -36);
        return view.SceneObject;
    }

    public void SetInfo(int itemIndex, int count)
    {
        // Hidden first, so a view filled again keeps nothing of its last item, and an index with
        // no item leaves it empty.
        IUITools.SetActive([m_imgCurrency, m_textCurrencyCount, m_imgReward], false);
        if (ZorvelDataManager.GetItem(itemIndex) is not { } item)
            return;
        bool isCurrency = item.m_eItemType == ItemType.IT_Currency;
        var icon = isCurrency ? m_imgCurrency : m_imgReward;
        IUITools.SetActive(icon, true);
        IUITools.SetSpriteAtlas(icon, item.m_strIconName);
        IUITools.SetActive(m_textCurrencyCount, isCurrency);
        // Written for other items too, but their label has just been hidden.
        IUITools.SetLabelText(m_textCurrencyCount, count);
    }
}
