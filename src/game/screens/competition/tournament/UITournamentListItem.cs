/*
 * Shows the state of one tournament and leads the player into it for tickets. SetInfo derives the
 * whole row from the info, the table row and the current UTC time, and OnFrame repeats it once a
 * second, so that countdowns run and the lock changes without a server reply. Entering goes from
 * OnClickToPlay through a yes/no box to OnUseTicketEnter and the server. OnEntered then stores the
 * reply and raises EventGamePlay.
 */
using zorvelData;
using static kestavData.CommDefine;
using static kestavLib.KestavDataManager;
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>One tournament: when it runs, what it costs, and the way in.</summary>
public partial class UITournamentListItem : UIListItemBase
{
    static readonly Color beforeStart = Color.FromBytes(255, 0, 0), afterStart = Color.FromBytes(120, 120, 120);

    protected GDTournamentInfo? m_info;
    protected rtDataTournament m_data = null!;
    public Label m_textTitle = null!, m_textChallengeChanceCount = null!, m_textTime = null!, m_textTicketCount = null!;
    public SceneObject m_objLock = null!, m_objInfo = null!, m_objLeaderboard = null!;
    public Action<rtDataTournament>? EventGamePlay;

    /// <summary>
    /// The whole UTC second of the last SetInfo; OnFrame compares against it so that the row is not
    /// rebuilt on every frame.
    /// </summary>
    long shownSecond;

    protected static PlayerGameInfo Player => PlayerGameInfo.Instance;

    static DateTime Now => TimeManager.Instance.GetCurUtcTime();

    /// <summary>The two largest units: 1d 05h, 02h 03m, 04m 09s, 45s.</summary>
    public static string FormatRemainTime(TimeSpan left)
    {
        // Just one of the three flags is true. 29 hours set days and show days and hours; 45
        // seconds set less, where minutes are viewed but not forced, so a zero minute drops out.
        // With hours the minutes are forced, so 2 hours sharp still show 00m.
        bool days = left.TotalDays >= 1, hours = !days && left.TotalHours >= 1, less = !days && !hours;
        return KestavFunction.FormatRemainTimeLanguage(
            left, _bViewDay: days, _bViewHours: !less, _bViewMinutes: !days, _bViewSeconds: less, _bViewMilliseconds: false,
            _bDayHours: false, _bForceDay: false, _bForceHour: true, _bForceMinutes: hours, _bForceSeconds: true,
            _bForceMilliseconds: false, "d ", days ? "h" : "h ", hours ? "m" : "m ", "s");
    }

    public virtual void OnClickInfo() { }

    public virtual void OnClickLeaderboard() { }

    /// <summary>
    /// Without an info the row stays locked, and its time is blank, or the early notice if it is
    /// only announced. With one it counts down to the start in red, then to the end in grey.
    /// </summary>
    public virtual void SetInfo(GDTournamentInfo? info, rtDataTournament data)
    {
        (m_info, m_data, shownSecond) = (info, data, Now.Ticks / TimeSpan.TicksPerSecond);
        bool playable = data.m_eGameType != TournamentGameType.TGT_None;
        // The start belongs to the open period and the end does not: at exactly m_dateEnd the row
        // is locked.
        bool open = playable && info != null && info.m_dateStart <= Now && Now < info.m_dateEnd;
        IUITools.SetActive([m_objInfo, m_objLeaderboard], playable);
        m_objLock.SetActive(!open);
        (m_textTitle.Text, m_textTicketCount.Text) = (ToLocalize(data.m_strViewName), $"{data.m_nOpenItemCount}");
        // A maximum of 0 means no limit, as in OnClickToPlay, so there is no count to show.
        IUITools.SetActive(m_textChallengeChanceCount, open && data.m_nMaxEnterCount > 0);
        m_textChallengeChanceCount.Text =
            string.Format(ToLocalize("$strKey_Tournament_Challenge_Chance"), info?.m_nPlayCount ?? 0, data.m_nMaxEnterCount);
        (m_textTime.Text, m_textTime.Color) =
            info == null ? (playable ? "" : ToLocalize("$strKey_Tournament_Early"), Color.White)
            : Now < info.m_dateStart ? (Countdown("$strKey_Tournament_Start_In", info.m_dateStart), beforeStart)
            : (Countdown("$strKey_Tournament_End_In", info.m_dateEnd), afterStart);
    }

    public void OnClickToPlay()
    {
        // With a maximum of 3, a play count of 3 ends the click here without a message.
        if (m_info == null || (m_data.m_nMaxEnterCount > 0 && m_info.m_nPlayCount >= m_data.m_nMaxEnterCount))
            return;
        string title = ToLocalize("$strKey_UI_Message");
        // Holding exactly the price is enough: 2 tickets pass for a cost of 2.
        if (Player.GetItemCurrencyCount(CurrencyType.CT_Ticket) < m_data.m_nOpenItemCount)
        {
            OnMessageBox(title, ToLocalize("$strKey_Tournament_Not_Enough_Tickets"));
            return;
        }

        OnMessageBox(
            title, ToLocalize("$strKey_Tournament_Use_Ticket_Enter"), "", "", OnUseTicketEnter, null,
            MessageBoxType.MBT_Normal, MessageBoxButtonType.MBBT_YesNo);
    }

    public void OnUseTicketEnter(UIMessageBox box)
    {
        box.Close();
        ShowLoadingFor(WebNetwork.Instance.sendTournamentEnter(m_info!.m_ulId, OnEntered, null, HideLoading));
    }

    protected override void OnFrame()
    {
        // Without an info nothing in the row depends on the time, so there is nothing to refresh.
        if (m_info != null && Now.Ticks / TimeSpan.TicksPerSecond != shownSecond)
            SetInfo(m_info, m_data);
    }

    static string Countdown(string key, DateTime until) => string.Format(ToLocalize(key), FormatRemainTime(until - Now));

    void OnEntered(string reply)
    {
        // The entry is recorded even if the row has gone by the time the reply comes; only the
        // event needs a living row.
        Player.UpdateGameInfo(reply);
        Player.UpdateTournamentInfo(reply);
        if (Exists(this))
            EventGamePlay?.Invoke(m_data);
    }
}
