/*
 * Builds the card that both players get on the matchmaking screen. Photo, name and trophies stay
 * empty until SetInfo fills them.
 */
namespace Zorvel;

partial class UIDoMatchProfile
{
    /// <summary>A card of 600 x 210: photo, name and trophies.</summary>
    public static UIDoMatchProfile Build(Component parent, Tone tone)
    {
        var card = parent.Card(tone, 600, 210).Add<UIDoMatchProfile>();
        card.Image("icon_swords").Sized(130).Faded(0.22f).At(212, -18);
        var portrait = DuelScreen.Portrait(card, card, 156).At(-196, 4);
        // Hidden until SetInfo receives a rank from 1 to 3.
        card.m_imgSocreRank = portrait.Image().Named("Crown").Sized(92).At(-58, 86).Turned(20).Hidden();
        card.m_textNickname = card.Text(46, 356).Outlined(tone).AlignLeft().At(-84, 44);
        card.Pill(out card.m_textTrophy, 210, 60, "icon_trophy").At(36, -36);
        return card;
    }
}
