namespace Zorvel;

/// <summary>The player's name and trophies, above the play button.</summary>
public class UILobbyMyInfo : Component
{
    public Label m_textNickname = null!, m_textTrophy = null!;

    public void SetInfo(string nickname, int trophies)
    {
        m_textNickname.Text = nickname;
        m_textTrophy.Text = KestavFunction.FormatNumber(trophies);
    }
}
