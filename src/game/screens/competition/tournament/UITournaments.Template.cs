/*
 * Builds the tournament tab for both of its states: ticket balance, shop button and list go under
 * open, the stage picture, hint and lock plate under locked. The title ribbon hangs on the tab
 * itself and so belongs to neither.
 */
using static kestavLib.KestavDataManager;

namespace Zorvel;

partial class UITournaments
{
    public static UITournaments AddTo(Transform parent) => AddTo<UITournaments>(parent, UnderMenuType.UMT_Tournament, (tab, open, locked) =>
    {
        var tickets = open.Image("panel").Sized(672, 108).At(0, 326);
        tickets.Image("reward_ticket").Sized(120).At(-272, 0).Floating(4);
        tab.m_textTicketAmount = tickets.Text(38, 250).AlignLeft().At(-200, 0);
        var shop = tickets.Button("TicketShop", Tone.Green, tab.OnClickOpenTicketShop, 250, 80).At(196, 0);

        // Cells 340 high for rows 324 high leave a gap of 16 between rows.
        var list = tab.m_UITournamentList = open.List<UITournamentList>(new(720, 770), UITournamentListItem.BuildComingSoon, new(720, 340));
        // The header sits in the list's own grid, so it shares the rows' coordinates, and
        // UpdateDragList can place it between them.
        var header = list.m_rectTranComingSoon = list.At(0, -123).m_Grid.Node("Coming Soon");
        header.Text(32, 280).Golden().Says("$strKey_UI_CommingSoon");
        // Each line spans 159 to 329 from the centre, clear of the 280 wide caption, which ends at
        // 140.
        foreach (int side in (int[])[-1, 1])
            header.Image("rounded", 170, 6).Tinted(Palette.Lilac.WithAlpha(0.4f)).At(side * 244, 0);

        locked.Shine(700).At(0, 130);
        locked.Image("tournament_stage").At(0, 96).Floating(8, 3.4f);
        locked.Sparkles(620, 480, 4).At(0, 130);
        locked.Text(30, 660).Wrapped(84).Says("$strKey_Tournament_Hint").At(0, -244);
        tab.Ribbon(out var title, Tone.Gold, 480).At(0, 452);

        // No number of stars opens the tab, so the goal's caption stays hidden.
        tab.m_textLocalize = [tab.AddLockPlate(locked).Text().Hidden(), title, shop.Label];
    });

    public override void SetLocalize()
    {
        // Keys and labels pair up by position (goal caption, title, shop button), so a change of
        // order here must be made in m_textLocalize too.
        m_textLocalize.Localize("$strKey_UI_Reach", "$strKey_Tournament_Title", "$strKey_Tournament_Tickets_Shop");
        IUITools.SetLabelText(m_textUnlockConditionLevel, ToLocalize("$strKey_UI_CommingSoon"));
    }
}
