/*
 * Lists the rows of the mini-world table as cards, pairing each with the player's record by
 * package index, or with null. SetInfo must fill m_dicData before the scroll calls, since
 * GetDataCount reads it.
 */
using zorvelData;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>Every mini world, whether the player has begun it or not.</summary>
public class UIMiniWorldListLobby : UIListBase
{
    /// <summary>In table order.</summary>
    public List<rtDataMiniWorldPackage> m_dicData = [];
    public List<GDMiniWorldInfo> m_listInfo = [];
    public Action? EventUpdateUI;

    public override int GetDataCount() => m_dicData.Count;

    public void SetInfo(List<GDMiniWorldInfo> records)
    {
        m_listInfo = records;
        m_dicData = [.. GlobalFunction.Rows<rtDataMiniWorldPackage>(TABLE.MiniWorldPackage)];
        CalRectScroll();
        InitScrollView();
    }

    public GDMiniWorldInfo? GetGDMiniWorldInfo(int packageIndex) => m_listInfo.Find(record => record.m_nPackageIndex == packageIndex);

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        for (int i = _nStartIndex; i < m_dicData.Count && _nIndex < m_nShowFullCount; i++)
        {
            var item = TakeSlot<UIMiniWorldListLobbyItem>(ref _nIndex, i, ref _fX, ref _fY);
            // Assigned once per card, yet it reads the list's event when invoked, so a handler set
            // later is still reached.
            item.EventUpdateUI ??= () => EventUpdateUI?.Invoke();
            item.SetInfo(m_dicData[i], GetGDMiniWorldInfo(m_dicData[i].Index));
        }
    }
}
