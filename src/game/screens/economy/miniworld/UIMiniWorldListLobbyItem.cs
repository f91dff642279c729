/*
 * Shows a mini world's picture, name, progress and waiting parts, and opens its popup when
 * pressed. SetInfo keeps the row and record, and OnUpdateInfo derives the rest from them, so it
 * can run again by itself after the popup changes something.
 */
using zorvelData;

namespace Zorvel;

/// <summary>One mini world's card in the tab.</summary>
public partial class UIMiniWorldListLobbyItem : UIListItemBase
{
    public rtDataMiniWorldPackage m_dataMiniWorldPackage = null!;
    public GDMiniWorldInfo? m_infoMiniWorld;
    public Image m_imgPackage = null!;
    public Label[] m_arrTextName = [];
    public Label m_textCount = null!, m_textNewPartsCount = null!;
    public SceneObject m_objNewPartsCount = null!, m_objProgress = null!, m_arrObjComplete = null!, m_arrObjCompleteCheck = null!;
    public SceneObject[] m_arrObjLock = [];
    public Action? EventUpdateUI;

    public void SetInfo(rtDataMiniWorldPackage row, GDMiniWorldInfo? record)
    {
        (m_dataMiniWorldPackage, m_infoMiniWorld) = (row, record);
        IUITools.SetSpriteAtlas(m_imgPackage, row.m_strImage);
        foreach (var label in m_arrTextName)
            IUITools.SetLabelText(label, KestavDataManager.ToLocalize(row.m_strViewName));
        OnUpdateInfo();
    }

    public void OnUpdateInfo()
    {
        int newParts = PlayerGameInfo.Instance.GetItemMiniWorldPartUnequipList(m_dataMiniWorldPackage.Index).Count;
        m_objNewPartsCount.SetActive(newParts > 0);
        IUITools.SetLabelText(m_textNewPartsCount, newParts);

        var (record, full) = (m_infoMiniWorld, m_dataMiniWorldPackage.m_nPartsFullCount);
        // A null record makes both comparisons false, so a locked card shows neither count nor
        // complete mark. With a full count of 8, 5 shows the count and 8 shows the mark.
        m_objProgress.SetActive(record?.m_nCount < full);
        m_arrObjComplete.SetActive(record?.m_nCount >= full);
        // Needs both rewards claimed, not just a complete world.
        m_arrObjCompleteCheck.SetActive(record is { m_bItemRewarded: true, m_bCollectRewarded: true });
        IUITools.SetActive(m_arrObjLock, record == null);
        IUITools.SetColor(m_imgPackage, record != null ? Color.White : KestavMath.ToColor(63, 63, 63, 255));
        if (record != null)
            IUITools.SetLabelText(m_textCount, $"{record.m_nCount}/{full}");
    }

    public void OnClickEnter()
    {
        // Without a popup the press does nothing. Otherwise a change in the popup refreshes this
        // card first and then goes up to the list.
        if (GamePopupManager.Open<UIMiniWorld>(GAME_UI_ID.UI_MINIWORLD) is not { } world)
            return;
        world.SetEvent(() =>
        {
            OnUpdateInfo();
            EventUpdateUI?.Invoke();
        });
        world.SetInfo(m_infoMiniWorld, m_dataMiniWorldPackage);
    }
}
