using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class TrophyRoad
{
    /// <summary>Pays every step that is due. As on the client's gauge, a step has to be passed, not just reached.</summary>
    public static JsonObject Claim(Call call)
    {
        var me = call.Me;
        var due = call.Catalog.Tables.Rows<rtDataTrophy>(TABLE.Trophy)
            .Where(step => step.m_nTrophyCount < me.Trophies && step.Index > me.TrophyRewardedIndex)
            .ToList();
        Refusal.Unless(due.Count > 0, ErrorCode.NoTrophyRewardDue);

        me.TrophyRewardedIndex = due.Max(step => step.Index);
        foreach (var step in due)
        {
            call.Inventory.Grant(step.linkItemReward_1.GetDataIndex(), step.m_nItemRewardCount_1);
            call.Inventory.Grant(step.linkItemReward_2.GetDataIndex(), step.m_nItemRewardCount_2);
        }

        return call.Changes();
    }
}
