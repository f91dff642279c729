using OkrumSocket;

namespace GameSocket;

/// <summary>The master's sign of life.</summary>
public struct stPING
{
    public PACKET_HEADER header;
}

public struct stGAME_READY
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public string strMatchUUID;
}

public struct stBOOSTER_INFO
{
    public int nBoosterIndex;
    public float fBoosterGage;
}

/// <summary>The sender's score, moves and boosters, once its score stars have landed.</summary>
public struct stROUND_INFO
{
    public PACKET_HEADER header;
    public int nScore;
    public int nMove;
    [FixedCount(2)] public stBOOSTER_INFO[] arrBoosterInfo;
}

/// <summary>The master's decision on a round.</summary>
public struct stSCORE_ROUND_WIN_LOSE
{
    public PACKET_HEADER header;
    public int nRoundIndex;
    public int nMasterScore;
    public int nEnemyScore;
    public int nMasterWinLose;
    public int nEnemyWinLose;
}

public struct stSCORE_NEXT_ROUND
{
    public PACKET_HEADER header;
    public int nRoundIndex;
}

/// <summary>A booster use. The targets are cell keys, or rows for the line booster, ended by 0.</summary>
public struct stSCORE_BOOSTER_ACT
{
    public PACKET_HEADER header;
    public int nBoosterIndex;
    [FixedCount(30)] public int[] arrTargetBoard;
}

/// <summary>The result as the game server stored it.</summary>
public struct stSCORE_GAME_RESULT
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public string strWinLoginId;
    public string strLoseLoginId;
    public int nWinStarCount;
    public int nWinTrophyCount;
    public int nWinGoldCount;
    public int nWinSubItemIndex_1;
    public int nWinSubItemIndex_2;
    public int nLoseStarCount;
    public int nLoseTrophyCount;
    public int nLoseSubItemIndex_1;
    public int nLoseSubItemIndex_2;
    public byte byResultState;
}

public struct stGAME_OVER
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
}

public struct stSEND_EMOTICON
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public int nIndex;
}
