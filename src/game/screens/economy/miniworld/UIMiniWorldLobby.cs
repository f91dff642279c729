using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The mini-world tab. It is not open to players yet, whatever their stars.</summary>
public partial class UIMiniWorldLobby : UIMenuWindow
{
    public UIMiniWorldListLobby m_UIMiniWorldList = null!;

    public void SetEvent(Action? updateUI) => m_UIMiniWorldList.EventUpdateUI = updateUI;

    public void SetInfo()
    {
        UpdateOpenContents(StarLevelOpenType.SLOT_MiniWorld);
        FillList();
    }

    public override void UpdateOpenContents(StarLevelOpenType openType) => ShowLocked(true);

    /// <summary>For developer scenes and tests, once the lobby has had its first frame: shows the worlds as they are now.</summary>
    public void Unlock()
    {
        ShowLocked(false);
        FillList();
    }

    void FillList() => m_UIMiniWorldList.SetInfo(PlayerGameInfo.Instance.GetMiniWorldInfos());
}
