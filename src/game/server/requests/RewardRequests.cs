/*
 * Requests for missions, the mini world, daily and event rewards, and the rating prompt. Claims
 * that concern one thing inherit a mission index or a server id from a shared base, and the others
 * send only the token and login id.
 */
using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_MissionGet() : ND_LoginId(NDPT_MissionGet);

public sealed class ND_MissionWeeklyInit() : ND_LoginId(NDPT_MissionWeeklyInit);

public sealed class ND_MissionDailyInit() : ND_LoginId(NDPT_MissionDailyInit);

public sealed class ND_MissionClaim() : ND_ByMission(NDPT_MissionClaim);

public sealed class ND_AdditionalMissionClaim() : ND_ByMission(NDPT_AdditionalMissionClaim);

public sealed class ND_MiniWorldGet() : ND_LoginId(NDPT_MiniWorldGet);

/// <summary>
/// Takes the id of a part, while the two reward requests below take that of a mini world. All three
/// use m_ulId, so the compiler cannot catch a mix-up.
/// </summary>
public sealed class ND_MiniWorldEquip() : ND_ById(NDPT_MiniWorldEquip, "parts_id");

public sealed class ND_MiniWorldReward() : ND_ById(NDPT_MiniWorldReward, "miniworld_id");

public sealed class ND_MiniWorldCollectReward() : ND_ById(NDPT_MiniWorldCollectReward, "miniworld_id");

public sealed class ND_DailyBonusClaim() : ND_LoginId(NDPT_DailyBonusClaim);

public sealed class ND_EventRewardInfo() : ND_LoginId(NDPT_EventRewardInfo);

public sealed class ND_EventReward() : ND_ById(NDPT_EventReward, "eventrewardId");

public sealed class ND_RateUs() : ND_LoginId(NDPT_RateUs)
{
    public bool m_bRateUsCheck;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("rateusCheck", m_bRateUsCheck);
        return m_JsonObject;
    }
}
