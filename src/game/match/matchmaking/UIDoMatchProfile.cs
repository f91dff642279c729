/*
 * Fills a matchmaking card: the base class takes photo, name and country, and SetInfo adds
 * trophies and crown.
 */
namespace Zorvel;

public partial class UIDoMatchProfile : UIBaseProfile
{
    public Label m_textTrophy = null!;
    public Image m_imgSocreRank = null!;

    public void SetInfo(string? strProfile, string? strNickname, string? strCountry, int nTrophy, int nRank)
    {
        SetInfo(strProfile, strNickname, strCountry);
        IUITools.SetLabelText(m_textTrophy, nTrophy);
        // Rank 2 shows icon_crown_rank_2; 0 and anything above 3 show no crown.
        bool crowned = nRank is >= 1 and <= 3;
        IUITools.SetActive(m_imgSocreRank, crowned);
        if (crowned)
            IUITools.SetSpriteAtlas(m_imgSocreRank, "icon_crown_rank_" + nRank);
    }
}
