using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_MissionGet() : ND_LoginId(NDPT_MissionGet);

public sealed class ND_MissionWeeklyInit() : ND_LoginId(NDPT_MissionWeeklyInit);

public sealed class ND_MissionDailyInit() : ND_LoginId(NDPT_MissionDailyInit);

public sealed class ND_MissionClaim() : ND_LoginId(NDPT_MissionClaim)
{
    public int m_nMissionIndex;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("missionIdx", m_nMissionIndex);
        return m_JsonObject;
    }
}

public sealed class ND_AdditionalMissionClaim() : ND_LoginId(NDPT_AdditionalMissionClaim)
{
    public int m_nMissionIndex;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("missionIdx", m_nMissionIndex);
        return m_JsonObject;
    }
}

public sealed class ND_MiniWorldGet() : ND_LoginId(NDPT_MiniWorldGet);

public sealed class ND_MiniWorldEquip() : ND_LoginId(NDPT_MiniWorldEquip)
{
    public ulong m_ulId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("parts_id", m_ulId);
        return m_JsonObject;
    }
}

public sealed class ND_MiniWorldReward() : ND_LoginId(NDPT_MiniWorldReward)
{
    public ulong m_ulId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("miniworld_id", m_ulId);
        return m_JsonObject;
    }
}

public sealed class ND_MiniWorldCollectReward() : ND_LoginId(NDPT_MiniWorldCollectReward)
{
    public ulong m_ulId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("miniworld_id", m_ulId);
        return m_JsonObject;
    }
}

public sealed class ND_DailyBonusClaim() : ND_LoginId(NDPT_DailyBonusClaim);

public sealed class ND_EventRewardInfo() : ND_LoginId(NDPT_EventRewardInfo);

public sealed class ND_EventReward() : ND_LoginId(NDPT_EventReward)
{
    public ulong m_ulId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("eventrewardId", m_ulId);
        return m_JsonObject;
    }
}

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
