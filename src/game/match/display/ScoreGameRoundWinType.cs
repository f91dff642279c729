/*
 * Decides which icon UIScoreGameRound gives a finished round; None keeps the icon.
 */
namespace Zorvel;

public enum ScoreGameRoundWinType { SGRWT_None = 0, SGRWT_Win = 1, SGRWT_Lose = 2, SGRWT_Draw = 3 }
