/*
 * Sends the requests for missions, the mini world, the daily bonus, event rewards and the rating
 * prompt. Each method wraps its argument, if it has one, in a new ND_ record and returns the call
 * that Send starts. Success gets the raw reply text, except in sendGetMyEventReward, which decodes
 * it with the shared m_EventRewardInfoManager and passes on that manager's own list. That method
 * also requires a success callback, because it calls it without a null check.
 */
namespace Zorvel;

public partial class WebNetwork
{
    public ServerCall sendMissionGet(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MissionGet(), "mission/get", success, fail, done);

    public ServerCall sendMissionWeeklyInit(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MissionWeeklyInit(), "mission/weeklyInit", success, fail, done);

    /// <summary>
    /// The daily and weekly inits are separate requests and neither sends the other, so a caller
    /// that needs both has to make both calls.
    /// </summary>
    public ServerCall sendMissionDailyInit(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MissionDailyInit(), "mission/dailyInit", success, fail, done);

    public ServerCall sendMissionClaim(
        int missionIndex, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MissionClaim { m_nMissionIndex = missionIndex }, "mission/reward", success, fail, done);

    /// <summary>
    /// Fills the same m_nMissionIndex field as sendMissionClaim, so only the record type and the
    /// route tell an additional mission from a normal one. The wrong method would compile and send
    /// the index as the other kind of claim.
    /// </summary>
    public ServerCall sendAdditionalMissionClaim(
        int missionIndex, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_AdditionalMissionClaim { m_nMissionIndex = missionIndex }, "mission/add_rewad", success, fail, done);

    public ServerCall sendMiniWorldGet(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MiniWorldGet(), "miniworld/get", success, fail, done);

    /// <summary>
    /// Takes the id of a part, while the two reward calls below take the id of a mini world. All
    /// are ulongs stored in m_ulId, so the compiler does not notice a mix-up.
    /// </summary>
    public ServerCall sendMiniWorldEquip(
        ulong partId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MiniWorldEquip { m_ulId = partId }, "miniworld/equip", success, fail, done);

    public ServerCall sendMiniWorldReward(
        ulong miniWorldId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MiniWorldReward { m_ulId = miniWorldId }, "miniworld/reward", success, fail, done);

    /// <summary>
    /// A separate claim from sendMiniWorldReward, with the same id but its own record and route;
    /// sending one does not send the other.
    /// </summary>
    public ServerCall sendMiniWorldCollectReward(
        ulong miniWorldId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_MiniWorldCollectReward { m_ulId = miniWorldId }, "miniworld/collect/reward", success, fail, done);

    public ServerCall sendDailyBonusClaim(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_DailyBonusClaim(), "daliybonus/claim", success, fail, done);

    public ServerCall sendEventReward(
        ulong eventRewardId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_EventReward { m_ulId = eventRewardId }, "event_reward/reward", success, fail, done);

    /// <summary>
    /// The flag is sent whether it is true or false, so false is also reported to the server and is
    /// not a way to skip the call.
    /// </summary>
    public ServerCall sendRateUs(bool rated, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_RateUs { m_bRateUsCheck = rated }, "user/rateus", success, fail, done);

    /// <summary>The list is valid until the next reply of this kind.</summary>
    public ServerCall sendGetMyEventReward(
        Action<List<GDEventRewardInfo>> success, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_EventRewardInfo(), "event_reward/info", data => success(m_EventRewardInfoManager.Decode(data)), fail, done);
}
