/*
 * Shows the tag that a gold pack row carries; a row of another type counts as SGPTT_None and hides
 * both marks, while SGPTT_Best shows both.
 */
using static kestavData.CommDefine;
using static kestavLib.IUITools;

namespace Zorvel;

public class UIShopGoldItem : UIShopItem
{
    public SceneObject m_objTag = null!, m_objBest = null!;

    public override void SetInfo(rtDataShop row)
    {
        base.SetInfo(row);
        var tag = (row as rtDataShopGoldPack)?.m_eTag ?? ShopGoldPackTagType.SGPTT_None;
        SetActive(m_objTag, tag != ShopGoldPackTagType.SGPTT_None);
        SetActive(m_objBest, tag == ShopGoldPackTagType.SGPTT_Best);
    }
}
