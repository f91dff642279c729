using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>An owned item: its table row joined with its server record. It copies neither, so a reply shows at once.</summary>
public class ItemInfo
{
    public rtDataItem m_dataItem = null!;
    public GDItemInfo m_ItemInfo = null!;
    public bool m_bNew;

    public virtual void SetData(rtDataItem row, GDItemInfo record) => (m_dataItem, m_ItemInfo) = (row, record);

    /// <summary>Runs after a reply has changed the record.</summary>
    public virtual void OnUpdateItem()
    {
    }

    public virtual void SetNew(bool isNew) => m_bNew = isNew;

    public virtual int GetItemIndex() => m_dataItem.Index;

    public virtual bool IsThisItemIndex(int index) => index == m_dataItem.Index;

    public virtual string GetItemIconName() => m_dataItem.m_strIconName;

    public virtual long GetItemCount() => m_ItemInfo.m_lCount;

    public virtual bool CheckItemUID(ulong id) => id == m_ItemInfo.m_ulId;

    public virtual bool IsEquiped() => m_ItemInfo.m_bEquiped;

    public virtual bool IsNew() => m_bNew;

    public ItemType GetItemType() => m_dataItem.m_eItemType;

    public ulong GetItemUID() => m_ItemInfo.m_ulId;

    public string GetItemName() => KestavDataManager.ToLocalize(m_dataItem.m_strViewName);

    public string GetItemDescription() => KestavDataManager.ToLocalize(m_dataItem.m_strDescription);

    public int GetLevel() => m_ItemInfo.m_nLevel;

    public DateTime GetCreatedAt() => m_ItemInfo.m_dateCreatedAt;
}
