/*
 * Has the format of rtDataMission, but a class of its own.
 */
namespace zorvelData;

public sealed class rtDataMissionDaily(rtDataEnum.TABLE table, int index) : rtDataMission(table, index)
{
    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataMissionDaily(table, index);
}
