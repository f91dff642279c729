using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The club tab. Clubs are not open yet, so it only tells what they will bring.</summary>
public partial class UIClub : UIMenuWindow
{
    public override void SetLocalize()
    {
        m_textLocalize.Localize(
            "$strKey_Clubs_Info_Get_Free_Card", "$strKey_Clubs_Info_Get_Free_Coin", "$strKey_Clubs_Info_Chat_With_Players",
            "$strKey_Clubs_Info_Join_Club_Get", "$strKey_Clubs_Info_Join_Club_Get_Free_Coin", "$strKey_UI_Reach");
        IUITools.SetLabelText(m_textUnlockConditionLevel, KestavDataManager.ToLocalize("$strKey_UI_CommingSoon"));
    }

    public void SetInfo() => UpdateOpenContents(StarLevelOpenType.SLOT_Club);

    public override void UpdateOpenContents(StarLevelOpenType openType) => ShowLocked(true);
}
