/*
 * Requests for the steps of tutorials 1, 2 and 4. Entering or starting one sends the token and
 * login id, plus two booster indexes for tutorial 2. The result requests differ: tutorial 1 names
 * its match, tutorial 2 reports the match with scores and counts, and tutorial 4 adds nothing.
 */
using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_Tutorial1_Enter() : ND_LoginId(NPDT_Tutorial1_Enter);

public sealed class ND_Tutorial1_GetResult() : ND_LoginId(NPDT_Tutorial1_GetResult)
{
    public string? m_strMatchUUID;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("matchUUID", m_strMatchUUID);
        return m_JsonObject;
    }
}

public sealed class ND_Tutorial2_Enter() : ND_LoginId(NPDT_Tutorial2_Enter)
{
    /// <summary>
    /// Uses the same two keys as ND_ScoreGameMatch; an unset index is written as 0.
    /// </summary>
    public int m_nUserBoosterIdx1;
    public int m_nUserBoosterIdx2;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("userBoosterIdx1", m_nUserBoosterIdx1);
        SetJsonValue("userBoosterIdx2", m_nUserBoosterIdx2);
        return m_JsonObject;
    }
}

/// <summary>
/// Reports scores for the user and the bot, but match counts for the user alone, unlike
/// ND_ScoreGameResult, which has counts for both sides.
/// </summary>
public sealed class ND_Tutorial2_GetResult() : ND_LoginId(NPDT_Tutorial2_GetResult)
{
    public string? m_strMatchUUID;
    public string? m_strTutorialGameUserLoginId;
    public string? m_strTutorialGameBotLoginId;
    public int m_nTutorialGameUserWinScore;
    public int m_nTutorialGameBotWinScore;
    public int m_nMasterThreeMatchCount;
    public int m_nMasterFireWorksCount;
    public int m_nMasterBombCount;
    public int m_nMasterMirrorBallCount;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("matchUUID", m_strMatchUUID);
        SetJsonValue("tutorialGameUserLoginId", m_strTutorialGameUserLoginId);
        SetJsonValue("tutorialGameBotLoginId", m_strTutorialGameBotLoginId);
        SetJsonValue("tutorialGameUserScore", m_nTutorialGameUserWinScore);
        SetJsonValue("tutorialGameBotScore", m_nTutorialGameBotWinScore);
        // The fields say Master but the keys say user, so m_nMasterThreeMatchCount becomes
        // userThreeMatchCount. Spelling differs from ND_ScoreGameResult as well: userBombsCount
        // here, masterBombCount there.
        SetJsonValue("userThreeMatchCount", m_nMasterThreeMatchCount);
        SetJsonValue("userFireworksCount", m_nMasterFireWorksCount);
        SetJsonValue("userBombsCount", m_nMasterBombCount);
        SetJsonValue("userMirrorBallCount", m_nMasterMirrorBallCount);
        return m_JsonObject;
    }
}

public sealed class ND_Tutorial4_Enter() : ND_LoginId(NPDT_Tutorial4_Enter);

public sealed class ND_Tutorial4_Start() : ND_LoginId(NPDT_Tutorial4_Start);

public sealed class ND_Tutorial4_GetResult() : ND_LoginId(NPDT_Tutorial4_GetResult);
