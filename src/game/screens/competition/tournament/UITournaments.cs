/*
 * Fills the tournaments tab with the ticket count and the list, and opens the ticket shop or a
 * match. SetEvent hands in the callbacks, and SetInfo locks the tab, fills the list and writes the
 * count. OnUpdate watches the ticket refresh date and asks the server once it has passed. The
 * reply goes into the player's state first, and only then does EventUpdateUI run, so its handler
 * reads the new tickets.
 */
using zorvelData;
using static kestavData.CommDefine;
using static kestavLib.KestavDataManager;
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The tournaments tab. It is not open to players yet, but keeps their tickets and its list current behind the lock.</summary>
public partial class UITournaments : UIMenuWindow
{
    public UITournamentList m_UITournamentList = null!;
    public Label m_textTicketAmount = null!;
    Action? EventUpdateUI, EventGotoShop;

    readonly TimedRefresh ticketRefresh = new();

    public bool m_bTournamentTicketRefresh => ticketRefresh.IsUnderWay;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public void SetEvent(Action? updateUI, Action? gotoShop) => (EventUpdateUI, EventGotoShop) = (updateUI, gotoShop);

    public void SetInfo()
    {
        UpdateOpenContents(StarLevelOpenType.SLOT_Tournaments);
        m_UITournamentList.SetInfo();
        OnUpdateUI();
    }

    /// <summary>
    /// The type passed in makes no difference: each call locks the tab, so SetInfo also undoes an
    /// earlier Unlock.
    /// </summary>
    public override void UpdateOpenContents(StarLevelOpenType openType) => ShowLocked(true);

    /// <summary>For developer scenes, once the lobby has had its first frame.</summary>
    public void Unlock() => ShowLocked(false);

    public void OnUpdateUI() => m_textTicketAmount.Text =
        string.Format(ToLocalize("$strKey_Tournament_Ticket_Count"), Player.GetItemCurrencyCount(CurrencyType.CT_Ticket));

    public override void OnUpdate()
    {
        // The date stays in the past until the reply is taken in, so without the first test a
        // request would go out on every update.
        if (!m_bTournamentTicketRefresh && TimedRefresh.Until(Player.GetTournamentTicketRefreshDate()) <= TimeSpan.Zero)
            ticketRefresh.Follow(ShowLoadingFor(WebNetwork.Instance.sendTournamentTicketRefresh(OnTicketRefresh, null, HideLoading)));
    }

    public void OnClickOpenTicketShop()
    {
        var shop = Open<UITicketShop>(GAME_UI_ID.UI_TICKET_SHOP);
        shop?.SetEvent(EventUpdateUI, EventGotoShop);
        shop?.SetInfo();
    }

    public void OnTournamentGamePlay(rtDataTournament row)
    {
        EventUpdateUI?.Invoke();
        // The update event has already run for every game type, but only this one goes on to
        // matchmaking.
        if (row.m_eGameType != TournamentGameType.TGT_NomNom)
            return;
        var matchmaking = GlobalPopupManager.Instance.OpenPopup((int)GLOBAL_UI_ID.UI_DO_MATCH_NOM_NOM_SLIME_GAME) as UIDoMatch;
        matchmaking?.SetInfo(GameModeType.GMT_ZadIvuDodoz);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UITournamentList.EventGamePlay = OnTournamentGamePlay;
    }

    void OnTicketRefresh(string reply)
    {
        Player.UpdateGameInfo(reply);
        EventUpdateUI?.Invoke();
    }
}
