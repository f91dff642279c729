/*
 * Puts the free bonus in slot 0 and the sale rows after it, in two columns starting 60 below the
 * given position.
 */
namespace Zorvel;

/// <summary>The boxes, led by the free one.</summary>
public class UIShopCategoryForSales : UIShopCategory
{
    public override void SetInfo(Vector3 position) => LayOut(
        position + Vector3.Down * 60, [ZorvelDataManager.m_ShopFreeBonus, .. ZorvelDataManager.m_listShopForSale],
        columns: 2, columnWidth: 330);

    public override Vector3 GetLastPosition() => m_vLastPos + Vector3.Down * 150;
}
