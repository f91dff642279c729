/*
 * Reads the resource and package columns of a mini world part's row; PlayerGameInfo selects parts
 * by the package index and by whether they are equipped.
 */
using zorvelData;

namespace Zorvel;

public class ItemInfoMiniWorldPart : ItemInfo
{
    public rtDataItemMiniWorldPart m_dataItemMiniWorldPart => (rtDataItemMiniWorldPart)m_dataItem;

    public string GetResource() => m_dataItemMiniWorldPart.m_strPrefabRes;

    public int GetResourceNumber() => m_dataItemMiniWorldPart.m_nResourceNumber;

    public rtDataMiniWorldPackage? GetPackageData() => m_dataItemMiniWorldPart.linkMiniWorldPackage.GetData();

    public int GetPackageIndex() => m_dataItemMiniWorldPart.linkMiniWorldPackage.GetDataIndex();
}
