using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Which lessons still wait for the player, read from the bits of the player's record.</summary>
public static class TutorialProgress
{
    const int FirstMatchBit = 1, SecondMatchBit = 2, WheelBit = 4;

    public static bool FirstMatchPending => !IsDone(FirstMatchBit);

    public static bool SecondMatchPending => !IsDone(SecondMatchBit);

    public static bool WheelPending =>
        !IsDone(WheelBit)
        && GlobalFunction.IsStarLeveOpenContents(StarLevelOpenType.SLOT_MysteryWheel, PlayerGameInfo.Instance.GetMyStar());

    static bool IsDone(int bit) => BitwiseOperation.CheckBitSet(PlayerGameInfo.Instance.GetMyUserInfo().m_nTutorial, bit);
}
