namespace Zorvel;

/// <summary>Another player's profile. Reporting them hides their photos on this device.</summary>
public partial class UIUserProfile : UIProfileView
{
    public Label m_textOnOff = null!;
    public Button m_ButtonAddFriend = null!, m_ButtonUnfriend = null!, m_ButtonReportActive = null!, m_ButtonReportInActive = null!;
    public Transform m_RectTranScrollViewContent = null!;
    public bool m_bIsViolatedUser;
    public Action? EventUpdateUserProfileUI;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_USER_PROFILE;

    public override void SetInfo(GDUserProfileInfo user)
    {
        m_bIsViolatedUser = PlayerGameInfo.Instance.IsViolatedUser(user.m_LoginId);
        m_UIProfilePhotoGroup.SetInfo(user, m_bIsViolatedUser);
        IUITools.SetActive(m_ButtonReportActive, !m_bIsViolatedUser);
        IUITools.SetActive(m_ButtonReportInActive, m_bIsViolatedUser);
        ShowDetails(user, user.m_strNickname);
    }

    public void RefreshPhoto() => OnUpdateUI();

    public void OnClickReport()
    {
        if (m_bIsViolatedUser || m_UserInfo == null)
            return;
        PlayerGameInfo.Instance.AddViolatedUser(m_UserInfo.m_LoginId);
        PlayerGameInfo.Instance.SaveData();
        RefreshPhoto();
        EventUpdateUserProfileUI?.Invoke();
    }

    // The game has no friend list, so these three have nothing to do and their buttons stay hidden.
    public void AddFriend() { }

    public void Unfriend() { }

    public void OnClickFriend() { }
}
