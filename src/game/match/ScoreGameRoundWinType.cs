/*
 * Lists a round's possible outcomes, with None first as the default value.
 */
namespace Zorvel;

public enum ScoreGameRoundWinType { SGRWT_None, SGRWT_Win, SGRWT_Lose, SGRWT_Draw }
