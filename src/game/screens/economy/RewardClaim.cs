using static Zorvel.WebErrorCodeType;

namespace Zorvel;

/// <summary>What the screens share that claim a reward which can be taken only once.</summary>
static class RewardClaim
{
    /// <summary>
    /// Shows the loading indicator for a claim. A refusal can mean that an earlier attempt was granted and only its reply was
    /// lost, so the player's data is then fetched again, quietly, and <paramref name="refreshed"/> runs.
    /// </summary>
    public static void Await(ServerCall request, Action refreshed) => GamePopupManager.ShowLoadingFor(request).WhenSettled(call =>
    {
        if (call.Outcome != CallOutcome.Refused || !IsAlreadyTaken((WebErrorCodeType)call.Code))
            return;
        WebNetwork.Instance.sendGetMyInfo(myInfo =>
        {
            PlayerGameInfo.Instance.UpdateGameInfo(myInfo);
            WebNetwork.Instance.sendMissionGet(PlayerGameInfo.Instance.UpdateMissionInfo, Ignore).WhenSettled(_ => refreshed());
        }, Ignore);
    });

    /// <summary>Applies the reply and presents it. <paramref name="closed"/> is dropped if the screen's scene has gone by then.</summary>
    public static void Show(Component screen, string reply, Action closed) => GetItemResult.Instance.OnGetItemResult(reply, () =>
    {
        if (screen != null)
            closed();
    });

    static bool IsAlreadyTaken(WebErrorCodeType code) =>
        code is ECT_WEB_MISSION_AREADY_REWARD or ECT_WEB_MINIWORLD_REWARD_AREADY or ECT_WEB_ITEM_AREADY_EQUIP
            or ECT_WEB_TOURNAMENT_RANK_REWARD_AREADY;

    /// <summary>As a failure callback it keeps a second error box away.</summary>
    static void Ignore(int code, string reply) { }
}
