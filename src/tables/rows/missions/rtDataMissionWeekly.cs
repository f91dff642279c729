/*
 * Differs from rtDataMission in class, not in fields or format.
 */
namespace zorvelData;

public sealed class rtDataMissionWeekly(rtDataEnum.TABLE table, int index) : rtDataMission(table, index)
{
    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataMissionWeekly(table, index);
}
