/*
 * Holds what the lobby's tab windows share: their tab, an open and a locked content, and the
 * labels of the unlock condition. UpdateOpenContents compares the player's stars with a table row
 * and shows one of the two contents.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One of the lobby's tab windows. All of them stay active; those not chosen are parked beside the screen.</summary>
public abstract partial class UIMenuWindow : UIObject
{
    public Label? m_textUnlockConditionLevel, m_textUnlockConditionCount;
    public SceneObject? m_objOpen, m_objLock;
    public Label[] m_textLocalize = [];
    public UnderMenuType m_eMenuType;

    public abstract void SetLocalize();

    public virtual void OnUpdate() { }

    public virtual void UpdateOpenContents(StarLevelOpenType openType)
    {
        var row = GlobalFunction.GetStarLevelData(openType)!;
        // Reaching the count is enough: with 50 required, 49 stars stay locked and 50 open the
        // window.
        bool locked = PlayerGameInfo.Instance.GetMyStar() < row.m_nAccrueStarCount;
        ShowLocked(locked);
        if (!locked)
            return;
        string level = string.Format(KestavDataManager.ToLocalize("$strKey_Lobby_Contents_Unlock_Level"), row.m_nStarLevel);
        // Written only while locked, since the labels belong to the cover that is hidden
        // otherwise.
        IUITools.SetLabelText(m_textUnlockConditionLevel, level);
        IUITools.SetLabelText(m_textUnlockConditionCount, row.m_nAccrueStarCount);
    }

    public UnderMenuType GetMenuType() => m_eMenuType;

    protected void ShowLocked(bool locked)
    {
        IUITools.SetActive(m_objOpen, !locked);
        IUITools.SetActive(m_objLock, locked);
    }
}
