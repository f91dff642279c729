/*
 * Reads the booster columns of an item's table row, while the owned record stays with the base
 * class. PlayerGameInfo.CreateItemInfo makes this view for booster rows and calls SetData, which
 * must come before any getter.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

public class ItemInfoBooster : ItemInfo
{
    /// <summary>
    /// The cast relies on SetData having been given a booster row; a row of another type throws
    /// InvalidCastException.
    /// </summary>
    public rtDataItemBooster m_dataItemBooster => (rtDataItemBooster)m_dataItem;

    public ItemBoosterGradeType GetGrade() => m_dataItemBooster.m_eBoosterGrade;

    public ItemBoosterType GetBoosterType() => m_dataItemBooster.m_eBoosterType;

    public int GetBoosterValue1() => m_dataItemBooster.m_nValue_1;

    public int GetBoosterValue2() => m_dataItemBooster.m_nValue_2;

    public string GetBoosterResource() => m_dataItemBooster.m_strResource;

    public string GetBoosterIconUnlock() => m_dataItemBooster.m_strIconUnlock;

    public string GetBoosterIconCard() => m_dataItemBooster.m_strIconCard;

    public string GetBoosterImageTextItemName() => m_dataItemBooster.m_strTextItemName;

    public string GetBoosterIconButton() => m_dataItemBooster.m_strIconBtn;

    /// <summary>Every player has it from the start.</summary>
    public bool IsBaseGive() => m_dataItemBooster.m_bBaseGive;
}
