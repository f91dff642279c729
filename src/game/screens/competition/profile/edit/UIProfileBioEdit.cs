/*
 * Edits a copy of the bio: SetInfo fills the field, ShowCount follows the typing, and OK passes
 * the text to EventBioEdit and closes once ProfileRules accepts it.
 */
namespace Zorvel;

public partial class UIProfileBioEdit : UIPopup
{
    public TextField m_inputBio = null!;
    public Action<string>? EventBioEdit;

    Label count = null!;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_PROFILE_BIO_EDIT;

    public override void OnUpdateUI() { }

    public void SetInfo(string bio)
    {
        m_inputBio.Text = bio;
        m_inputBio.Focus();
        ShowCount(bio);
    }

    public void OnClickOK()
    {
        // A syllable that is still being composed joins the text only when the field lets go.
        m_inputBio.Blur();
        if (ProfileRules.Refuses(ProfileRules.CheckBio(m_inputBio.Text), m_inputBio))
            return;
        EventBioEdit?.Invoke(m_inputBio.Text);
        Close();
    }

    void ShowCount(string bio)
    {
        // Length counts UTF-16 units, so most emoji take two or more.
        count.Text = $"{bio.Length}/{ProfileRules.MaxBioLength}";
        count.Color = ProfileRules.CheckBio(bio) == null ? Palette.PaperText : Palette.Danger;
    }
}
