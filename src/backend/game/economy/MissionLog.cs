/*
 * Keeps a player's mission progress. Game events arrive through Advance, which raises the matching
 * records; a completed one goes to Complete, which calls Advance again for missions that count
 * other missions. The work goes through State, whose first use adds missing records and resets
 * those of a past day or week. Changed records stay marked Untold until TakeUntold reports them
 * and clears the mark.
 */
using System.Text.Json.Nodes;
using static kestavData.CommDefine.MissionConditionType;

namespace Zorvel.Backend.Game;

/// <summary>A player's missions. Looking at them starts a new day or week when one is due.</summary>
public sealed class MissionLog(GameContext game, Player player)
{
    /// <summary>
    /// The check for a new day or week runs on the first read only; later reads of this log return
    /// the same state.
    /// </summary>
    public MissionState State => field ??= BroughtUpToDate();

    /// <summary>
    /// Throws for an index without a record. Catalogue indexes are found, because BroughtUpToDate
    /// adds a record for each catalogue row.
    /// </summary>
    public MissionProgress Of(int index) => State.Records.First(record => record.Index == index);

    public void Advance(MissionConditionType condition, int amount) => Advance(row => row.m_eConditionType == condition, amount);

    internal JsonArray PeekUntold() => State.Records.Where(record => record.Untold).ToJson(Describe);

    internal JsonArray TakeUntold()
    {
        // The array has to be built before the marks are cleared, or it would come out empty.
        var untold = PeekUntold();
        State.Records.ForEach(record => record.Untold = false);
        return untold;
    }

    internal JsonObject Lists() => Track().With(new()
    {
        ["MissionDaily"] = List(MissionType.MT_DAILY),
        ["MissionWeekly"] = List(MissionType.MT_WEEKLY),
        ["MissionChallenge"] = List(MissionType.MT_CHALLENGE),
    });

    internal JsonObject Track() =>
        new() { ["MissionDailyAdditional"] = new JsonObject { ["Count"] = State.TrackCount, ["State"] = State.TrackClaimed } };

    static JsonObject Describe(MissionProgress record) =>
        new() { ["Id"] = record.Id, ["MissionIdx"] = record.Index, ["Count"] = record.Count, ["State"] = (int)record.State };

    JsonArray List(MissionType kind) =>
        game.Catalog.Missions.Where(row => row.m_eMisstionType == kind).ToJson(row => Describe(Of(row.Index)));

    void Advance(Func<rtDataMission, bool> counts, int amount)
    {
        foreach (var row in game.Catalog.Missions.Where(counts))
        {
            var record = Of(row.Index);
            // Finished records are skipped, which also ends the recursion through Complete.
            if (amount <= 0 || record.State != MissionStateType.MST_MST_Proceeding)
                continue;
            // The cap makes the equality test below hit exactly: with a target of 5, a count of 4
            // and an amount of 3, the count becomes 5, not 7.
            record.Count = Math.Min(row.m_nCount, record.Count + amount);
            record.Untold = true;
            if (record.Count == row.m_nCount)
                Complete(row, record);
        }
    }

    void Complete(rtDataMission done, MissionProgress record)
    {
        // Set first, because the calls below can reach this same record again and must find it no
        // longer proceeding.
        record.State = MissionStateType.MST_Complete;
        Advance(row => row.m_eConditionType == MCT_CompleteMission && row.m_nCondition == done.Index, 1);
        if (done.m_eMisstionType == MissionType.MT_WEEKLY)
            Advance(MCT_CompleteWeeklyMission, 1);
        if (done.m_eMisstionType == MissionType.MT_DAILY)
        {
            State.TrackCount++;
            Advance(MCT_CompleteDailyMission, 1);
        }
    }

    MissionState BroughtUpToDate()
    {
        var state = player.Missions;
        // Both answers are taken before the stored dates are overwritten, since the loop below
        // still needs them.
        bool newDay = state.Day < game.Today;
        bool newWeek = state.Week < game.ThisWeek;
        if (newDay)
            (state.Day, state.TrackCount, state.TrackClaimed) = (game.Today, 0, 0);
        if (newWeek)
            state.Week = game.ThisWeek;

        foreach (var row in game.Catalog.Missions)
        {
            // A reset record is marked untold so that the client learns its count fell to zero.
            // Missions that are neither daily nor weekly keep their progress.
            if (state.Records.Find(record => record.Index == row.Index) is not { } record)
                state.Records.Add(new MissionProgress(player.NewRecordId(), row.Index));
            else if (row.m_eMisstionType switch { MissionType.MT_DAILY => newDay, MissionType.MT_WEEKLY => newWeek, _ => false })
                (record.Count, record.State, record.Untold) = (0, MissionStateType.MST_MST_Proceeding, true);
        }

        return state;
    }
}
