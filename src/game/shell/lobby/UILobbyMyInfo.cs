namespace Zorvel;

/// <summary>The player's name and trophies, above the play button.</summary>
public class UILobbyMyInfo : Component
{
    public Label m_textNickname = null!, m_textTrophy = null!;

    public void SetInfo(string nickname, int trophies)
    {
        // A name comes only after the second lesson.
        m_textNickname.Text = nickname.Length > 0 ? nickname : KestavDataManager.ToLocalize("$strKey_Lobby_New_Player");
        m_textTrophy.Text = KestavFunction.FormatNumber(trophies);
    }
}
