namespace Zorvel;

/// <summary>The player's picture and name at the head of the menu.</summary>
public class UIMenuMyProfile : UILobbyTopInfoProfile
{
    public Label m_textName = null!;

    public void SetInfo(string nickname, string thumbnail, string country)
    {
        m_textName.Text = nickname;
        SetInfo(thumbnail, country);
    }
}
