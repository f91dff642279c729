/*
 * Keeps the record that a profile page shows and writes the fields common to both pages. A
 * subclass's SetInfo draws its own part and calls ShowDetails, which stores the record; OnUpdateUI
 * later gives that record to SetInfo again to redraw.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>What the player's own profile and another player's have in common.</summary>
public abstract partial class UIProfileView : UIPopup
{
    public GDUserProfileInfo? m_UserInfo;
    public UIProfilePhotoGroup m_UIProfilePhotoGroup = null!;
    public Image m_imgGender = null!, m_imgCountry = null!;
    public Label m_textNickname = null!, m_textCountry = null!, m_textHartCount = null!, m_textTrophyCount = null!, m_textBio = null!;

    public abstract void SetInfo(GDUserProfileInfo user);

    public override void OnUpdateUI()
    {
        // An update that arrives before the popup is open, or before it has a record, is ignored.
        if (m_bOpened && m_UserInfo != null)
            SetInfo(m_UserInfo);
    }

    protected void ShowDetails(GDUserProfileInfo user, string heading)
    {
        // OnUpdateUI relies on this, so a SetInfo that skipped ShowDetails would not be redrawn.
        m_UserInfo = user;
        ProfileLook.ShowGender(m_imgGender, null, (GenderType)user.m_byGender);
        ProfileLook.ShowCountry(m_imgCountry, m_textCountry, UIFunction.GetDataCountry(user.m_strCountry));
        (m_textNickname.Text, m_textBio.Text) = (heading, user.m_strBio);
        m_textHartCount.Text = KestavFunction.FormatNumber(user.m_nHart);
        m_textTrophyCount.Text = KestavFunction.FormatNumber(user.m_nTrophy);
    }
}
