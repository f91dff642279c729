/*
 * Adds no fields: rtDataMission reads and writes the whole row.
 */
namespace zorvelData;

public sealed class rtDataMissionChallenge(rtDataEnum.TABLE table, int index) : rtDataMission(table, index)
{
    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataMissionChallenge(table, index);
}
