using kestavData;
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The rows of one wheel type are its slots, and the first of them also describes the bets.</summary>
public static class WheelTable
{
    public const int SlotCount = 10;
    public const float SlotAngle = 360f / SlotCount;

    static IEnumerable<rtDataMysteryWheel> Rows => GlobalFunction.Rows<rtDataMysteryWheel>(rtDataEnum.TABLE.MysteryWheel);

    public static List<rtDataMysteryWheel> Slots(MysteryWheelType type) => [.. Rows.Where(row => row.m_eWheelType == type)];

    public static rtDataMysteryWheel? Slot(int wheelIndex) => Rows.FirstOrDefault(row => row.Index == wheelIndex);

    public static (rtDataItem? Item, int Count) Prize(this rtDataMysteryWheel slot, int bet) =>
        (ZorvelDataManager.GetItem(slot.m_arrItemIndex![bet]), slot.m_arrItemCount![bet]);
}
