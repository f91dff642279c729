/*
 * Requests for leaderboards, season legends, tournaments and the trophy reward. No class here
 * writes a body of its own: those on ND_LoginId send the token and login id, and those on ND_ById
 * add m_ulId, set by the caller, under the key they name.
 */
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_RankTrophyGet() : ND_LoginId(NDPT_RankTrophyGet);

public sealed class ND_RankScoreGet() : ND_LoginId(NDPT_RankScoreGet);

public sealed class ND_RankZadIvuDodozGet() : ND_LoginId(NDPT_RankZadIvuDodozGet);

public sealed class ND_SeasonLegendGet() : ND_LoginId(NDPT_SeasonLegendGet);

public sealed class ND_TournamentGet() : ND_LoginId(NDPT_TournamentGet);

public sealed class ND_TournamentTicketRefresh() : ND_LoginId(NDPT_TournamentTicketRefresh);

public sealed class ND_TournamentEnter() : ND_ById(NDPT_TournamentEnter, "tournamentId");

public sealed class ND_TournamentGetMyReward() : ND_LoginId(NDPT_TournamentGetMyReward);

public sealed class ND_TournamentReward() : ND_ById(NDPT_TournamentReward, "tournamentId");

public sealed class ND_TrophyReward() : ND_LoginId(NPDT_TrophyReward);
