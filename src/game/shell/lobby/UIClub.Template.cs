/*
 * Builds the locked view of the club tab and gives it its words. AddTo places the art, the title
 * and three perk cards, and collects the labels in m_textLocalize. SetLocalize then assigns the
 * texts by position, so both lists must keep the same order.
 */
namespace Zorvel;

partial class UIClub
{
    public static UIClub AddTo(Transform parent) => AddTo<UIClub>(parent, UnderMenuType.UMT_Club, (club, _, locked) =>
    {
        locked.Shine(560).At(0, 200);
        locked.Image("lobby_club_house").Scaled(0.94f).At(0, 186).Floating(8, 3.4f);
        locked.Ribbon(out var title, Tone.Gold, 440).At(0, 452);
        title.Says("$strKey_Lobby_Tab_Club");
        var (join, reward) = (locked.Text(30, 640).At(0, -34), locked.Text(40, 640).Golden().At(0, -78));
        Label[] perks =
        [
            Perk(locked, -224, Tone.Blue, "icon_gift"),
            Perk(locked, 0, Tone.Green, "icon_item_gold"),
            Perk(locked, 224, Tone.Red, "icon_chat"),
        ];

        // No number of stars opens the clubs, so the goal's caption stays hidden.
        club.m_textLocalize = [.. perks, join, reward, club.AddLockPlate(locked).Text().Hidden()];
    });

    public override void SetLocalize()
    {
        m_textLocalize.Localize(
            "$strKey_Clubs_Info_Get_Free_Card", "$strKey_Clubs_Info_Get_Free_Coin", "$strKey_Clubs_Info_Chat_With_Players",
            "$strKey_Clubs_Info_Join_Club_Get", "$strKey_Clubs_Info_Join_Club_Get_Free_Coin", "$strKey_UI_Reach");
        // Takes the place of an unlock condition, as no star count applies.
        IUITools.SetLabelText(m_textUnlockConditionLevel, KestavDataManager.ToLocalize("$strKey_UI_CommingSoon"));
    }

    /// <summary>
    /// The cards are 208 wide and their centres 224 apart, which leaves a gap of 16.
    /// </summary>
    static Label Perk(Transform parent, float x, Tone tone, string icon)
    {
        var card = parent.Card(tone, 208, 184).At(x, -208);
        card.Image(icon).Sized(96).At(0, 34);
        return card.Text(23, 180).Outlined(tone).Wrapped(60).At(0, -44);
    }
}
