using static Zorvel.WebErrorCodeType;

namespace Zorvel;

/// <summary>What the screens share that ask the server for a reward.</summary>
public static class RewardClaim
{
    /// <summary>
    /// Shows the loading indicator for a claim. One that is lost, or refused as taken, may have been granted with only its reply
    /// going missing; the player's data is then fetched again and <paramref name="refreshed"/> runs.
    /// </summary>
    public static ServerCall Await(ServerCall request, Action refreshed) => GamePopupManager.ShowLoadingFor(request).WhenSettled(call =>
    {
        if (call.Outcome == CallOutcome.Lost || (call.Outcome == CallOutcome.Refused && IsAlreadyTaken((WebErrorCodeType)call.Code)))
            Resync(refreshed, afterLoss: call.Outcome == CallOutcome.Lost);
    });

    /// <summary>Fetches the player's data. If it comes and the lobby is still there, the lobby shows it.</summary>
    /// <param name="afterLoss">The request before it was lost, and its box has told the player of this outage already.</param>
    public static void Resync(Action? refreshed = null, bool afterLoss = false)
    {
        var (server, player, lobby) = (WebNetwork.Instance, PlayerGameInfo.Instance, Scenes.Find<UILobbyManager>());
        var myInfo = server.sendGetMyInfo(reply =>
        {
            player.UpdateGameInfo(reply);
            var missions = server.sendMissionGet(player.UpdateMissionInfo, Ignore).WhenSettled(_ =>
            {
                if (lobby is not { IsRunning: true })
                    return;
                refreshed?.Invoke();
                lobby.UpdateUI();
            });
            if (afterLoss)
                missions.Quietly();
        }, Ignore);
        if (afterLoss)
            myInfo.Quietly();
    }

    /// <summary>Applies the reply and presents it. <paramref name="closed"/> is dropped if the screen's scene has gone by then.</summary>
    public static void Show(Component screen, string reply, Action closed) => GetItemResult.Instance.OnGetItemResult(reply, () =>
    {
        if (screen != null)
            closed();
    });

    static bool IsAlreadyTaken(WebErrorCodeType code) =>
        code is ECT_WEB_MISSION_AREADY_REWARD or ECT_WEB_MINIWORLD_REWARD_AREADY or ECT_WEB_ITEM_AREADY_EQUIP
            or ECT_WEB_TOURNAMENT_RANK_REWARD_AREADY or ECT_WEB_DAILY_BONUS_REWARD_NOT_TODAY;

    /// <summary>As a failure callback it keeps a second error box away.</summary>
    static void Ignore(int code, string reply) { }
}
