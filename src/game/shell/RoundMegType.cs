/*
 * Numbers the banners; UIFunction reads 0 to 2 as round indexes, so those values must stay.
 */
namespace Zorvel;

/// <summary>The banners of a round.</summary>
public enum RoundMegType : byte
{
    RMT_Round1 = 0,
    RMT_Round2 = 1,
    RMT_Final = 2,
    RMT_Done = 3,
    RMT_WaitOpponent = 4,
    RMT_RoundEnd_Draw = 5,
    RMT_RoundEnd_YouWin = 6,
    RMT_RoundEnd_OpponentWin = 7,
    RMT_TimeUp = 8,
}
