/*
 * Shows the player's own record and leads to its editor. SetInfo reads the values afresh from
 * PlayerGameInfo, so a later OnUpdateUI picks up changes. OnClickEdit hands the stored record and
 * the update callback to the edit popup.
 */
namespace Zorvel;

/// <summary>The player's own profile.</summary>
public partial class UIProfile : UIProfileView
{
    public Label m_textStarCount = null!, m_textID = null!;
    public Action? EventUpdateUI;

    ClipPlayer copiedPlayer = null!;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_PROFILE;

    public void SetEvent(Action? updateUI) => EventUpdateUI = updateUI;

    /// <summary>Always shows the player's own record.</summary>
    public override void SetInfo(GDUserProfileInfo user)
    {
        var player = PlayerGameInfo.Instance;
        var me = player.GetMyUserInfo();
        m_UIProfilePhotoGroup.SetInfo(me.m_listProfilePhoto, player.GetItemCharacterList());
        // An age of 0 is left out: the nickname Fox reads "Fox, 25" at age 25 and just "Fox" at
        // age 0.
        ShowDetails(me, me.m_nAge > 0 ? $"{me.m_strNickname}, {me.m_nAge}" : me.m_strNickname);
        (m_textStarCount.Text, m_textID.Text) = (KestavFunction.FormatNumber(me.m_nStar), player.GetMyPUID());
    }

    public void OnClickEdit()
    {
        // The click does nothing before SetInfo has stored a record, or if the editor does not
        // open.
        if (m_UserInfo == null || GamePopupManager.Open<UIProfileEdit>(GAME_UI_ID.UI_PROFILE_EDIT) is not { } editor)
            return;
        editor.EventUpdateUI = EventUpdateUI;
        editor.SetInfo(m_UserInfo);
    }

    public void OnClickTeam() => GamePopupManager.ShowComingSoon();

    public void OnClickIDCopy()
    {
        Application.Clipboard = m_textID.Text;
        // The name must match the clip that Build gives the tick.
        copiedPlayer.Play("Copied");
    }
}
