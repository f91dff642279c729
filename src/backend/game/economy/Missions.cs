/*
 * Answers the client's mission requests: the lists, the reward of a completed mission and the
 * boxes of the daily track. Both claims refuse an unknown index, a reward already taken and one
 * not yet earned, then mark the claim and grant the items. The progress they read is kept by
 * MissionLog.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class Missions
{
    /// <summary>Also the answer to both reset calls: the clock does the resetting, so an early call changes nothing.</summary>
    public static JsonObject List(Call call) => call.Changes().With(call.Missions.Lists());

    public static JsonObject Claim(Call call)
    {
        var row = call.Catalog.Tables.GetData<rtDataMission>(GROUP.Mission, call.Body.Int("missionIdx"));
        Refusal.Unless(row != null, ErrorCode.InvalidMission);
        var record = call.Missions.Of(row.Index);
        // Tested before completeness, so that a second claim hears MissionRewarded rather than
        // MissionIncomplete.
        Refusal.Unless(record.State != MissionStateType.MST_Reciept, ErrorCode.MissionRewarded);
        Refusal.Unless(record.State == MissionStateType.MST_Complete, ErrorCode.MissionIncomplete);

        (record.State, record.Untold) = (MissionStateType.MST_Reciept, true);
        call.Inventory.Grant(row.m_nItemIndex1, row.m_nItemCount1);
        call.Inventory.Grant(row.m_nItemIndex2, row.m_nItemCount2);
        return call.Changes();
    }

    public static JsonObject ClaimTrack(Call call)
    {
        int index = call.Body.Int("missionIdx");
        var row = call.Catalog.Tables.Rows<rtDataMissionDailyAdditional>(TABLE.MissionDailyAdditional)
            .FirstOrDefault(box => box.m_nIndex == index);
        Refusal.Unless(row != null, ErrorCode.InvalidMission);
        var state = call.Missions.State;
        // The bit's position is the count that the box needs: a box for 3 missions uses 1 << 3 =
        // 8. Counts have to differ between boxes and stay below 32 to keep their bits apart.
        int bit = 1 << row.m_nCompleteCount;
        Refusal.Unless((state.TrackClaimed & bit) == 0, ErrorCode.MissionRewarded);
        Refusal.Unless(state.TrackCount >= row.m_nCompleteCount, ErrorCode.MissionIncomplete);

        state.TrackClaimed |= bit;
        call.Inventory.Grant(row.m_nItemIndex, row.m_nItemCount);
        return call.Changes();
    }
}
