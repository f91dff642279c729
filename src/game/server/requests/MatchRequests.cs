/*
 * Requests that find, enter and report matches of the score game and the ZadIvuDodoz game, and
 * that store a ranking score. Each class extends the token and login id from ND_LoginId with its
 * own keys, or sends just those two. The caller copies match ids, scores and counts into the
 * public fields, and JsonEncode writes them without checking them. Field names and JSON keys
 * differ in places, so the string in SetJsonValue is what defines the format.
 */
using System.Text.Json.Nodes;
using static Zorvel.NetworkPacketDataType;

namespace Zorvel;

public sealed class ND_ScoreGameMatch() : ND_LoginId(NPDT_ScoreGameMatch)
{
    /// <summary>
    /// An index that the caller leaves unset is written as 0, not left out.
    /// </summary>
    public int m_nBoosterIdx1;
    public int m_nBoosterIdx2;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("userBoosterIdx1", m_nBoosterIdx1);
        SetJsonValue("userBoosterIdx2", m_nBoosterIdx2);
        return m_JsonObject;
    }
}

public sealed class ND_ScoreGameEnter() : ND_LoginId(NPDT_ScoreGameEnter)
{
    public string? m_EnemyLoginId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("scoreGameEnemyUserLoginId", m_EnemyLoginId);
        return m_JsonObject;
    }
}

/// <summary>
/// Reports both sides of one match in a single body. The sides are told apart only by the master
/// and enemy prefixes, so an id, its score and its counts must come from the same side.
/// </summary>
public sealed class ND_ScoreGameResult() : ND_LoginId(NPDT_ScoreGameResult)
{
    public string? m_MatchUUID;
    public string? m_strScoreGameMasterUserLoginId;
    public string? m_strScoreGameEnemyUserLoginId;
    public int m_nScoreGameMasterWinScore;
    public int m_nScoreGameEnemyWinScore;
    public int m_nMasterThreeMatchCount;
    public int m_nMasterFireWorksCount;
    public int m_nMasterBombCount;
    public int m_nMasterMirrorBallCount;
    public int m_nEnemyThreeMatchCount;
    public int m_nEnemyFireworksCount;
    public int m_nEnemyBombCount;
    public int m_nEnemyMirrorballCount;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("matchUUID", m_MatchUUID);
        SetJsonValue("scoreGameMasterUserLoginId", m_strScoreGameMasterUserLoginId);
        SetJsonValue("scoreGameEnemyUserLoginId", m_strScoreGameEnemyUserLoginId);
        SetJsonValue("scoreGameMasterWinScore", m_nScoreGameMasterWinScore);
        SetJsonValue("scoreGameEnemyWinScore", m_nScoreGameEnemyWinScore);
        SetJsonValue("masterThreeMatchCount", m_nMasterThreeMatchCount);
        // The casing differs by side: masterFireWorksCount and masterMirrorBallCount here,
        // enemyFireworksCount and enemyMirrorballCount below. JSON keys are case-sensitive, so
        // making them uniform would change the format.
        SetJsonValue("masterFireWorksCount", m_nMasterFireWorksCount);
        SetJsonValue("masterBombCount", m_nMasterBombCount);
        SetJsonValue("masterMirrorBallCount", m_nMasterMirrorBallCount);
        SetJsonValue("enemyThreeMatchCount", m_nEnemyThreeMatchCount);
        SetJsonValue("enemyFireworksCount", m_nEnemyFireworksCount);
        SetJsonValue("enemyBombCount", m_nEnemyBombCount);
        SetJsonValue("enemyMirrorballCount", m_nEnemyMirrorballCount);
        return m_JsonObject;
    }
}

/// <summary>
/// Names the match by its UUID alone; the scores travel in ND_ScoreGameResult, not here.
/// </summary>
public sealed class ND_ResultScoreGameGet() : ND_LoginId(NPDT_ScoreGameResultGet)
{
    public string? m_MatchUUID;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("matchUUID", m_MatchUUID);
        return m_JsonObject;
    }
}

/// <summary>
/// Carries both scores and the opponent's login id but no match UUID, so this body does not say
/// which match the score came from.
/// </summary>
public sealed class ND_RankScoreSet() : ND_LoginId(NDPT_RankScoreSet)
{
    public int m_nScore;
    public int m_nEnemyScore;
    public string? m_EnemyLoginId;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        SetJsonValue("score", m_nScore);
        // The key is scoreEnemy, not scoreGameEnemyWinScore as in ND_ScoreGameResult.
        SetJsonValue("scoreEnemy", m_nEnemyScore);
        SetJsonValue("scoreGameEnemyUserLoginId", m_EnemyLoginId);
        return m_JsonObject;
    }
}

public sealed class ND_ZadIvuDodozGameMatch() : ND_LoginId(NPDT_ZadIvuDodozGameMatch);

/// <summary>
/// Has one field and one key for each symbol colour, so a further colour needs both a field and a
/// line in JsonEncode.
/// </summary>
public sealed class ND_ZadIvuDodozGameResult() : ND_LoginId(NPDT_ZadIvuDodozGameResult)
{
    public string? m_MatchUUID;
    public int m_nSymbolRedCount;
    public int m_nSymbolYellowCount;
    public int m_nSymbolGreenCount;
    public int m_nSymbolPinkCount;
    public int m_nSymbolBlueCount;

    public override JsonObject JsonEncode()
    {
        base.JsonEncode();
        // The match id goes under nomnomUUID in this request, whereas the score game requests use
        // matchUUID.
        SetJsonValue("nomnomUUID", m_MatchUUID);
        SetJsonValue("symbolRedCount", m_nSymbolRedCount);
        SetJsonValue("symbolYellowCount", m_nSymbolYellowCount);
        SetJsonValue("symbolGreenCount", m_nSymbolGreenCount);
        SetJsonValue("symbolPinkCount", m_nSymbolPinkCount);
        SetJsonValue("symbolBlueCount", m_nSymbolBlueCount);
        return m_JsonObject;
    }
}

public sealed class ND_ZadIvuDodozGameGetLeaderboard() : ND_LoginId(NPDT_ZadIvuDodozGameGetLeaderboard);
