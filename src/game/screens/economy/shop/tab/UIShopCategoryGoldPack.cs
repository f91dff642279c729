/*
 * Lays the gold packs out in three columns, 220 apart, starting 60 below the given position.
 */
namespace Zorvel;

public class UIShopCategoryGoldPack : UIShopCategory
{
    public override void SetInfo(Vector3 position) =>
        LayOut(position + Vector3.Down * 60, ZorvelDataManager.m_listShopGoldPack, columns: 3, columnWidth: 220);

    public override Vector3 GetLastPosition() => m_vLastPos + Vector3.Down * 160;
}
