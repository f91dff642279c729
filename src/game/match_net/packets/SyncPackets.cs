using OkrumSocket;

namespace GameSocket;

/// <summary>The board's first blocks, in all-cell order.</summary>
public struct stCREATE_BLOCK_INFO
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    [FixedCount(200)] public int[] arrBlockIndex;
}

/// <summary>A later snapshot of the board's blocks, in all-cell order.</summary>
public struct stSYNC_BLOCK_INFO
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    [FixedCount(200)] public int[] arrBlockIndex;
}

/// <summary>Asks the other client for <see cref="stSYNC_GAME_INFO"/>.</summary>
public struct stSYNC_REQUEST
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
}

/// <summary>One cell of a snapshot.</summary>
public struct stSYNC_BOARD_INFO
{
    public int nBlockIndex;
    [FixedCount(5)] public int[] arrObstacleIndex;
}

/// <summary>The whole match as the sender sees it. "My" is the receiver's board, "Enemy" the sender's own.</summary>
public struct stSYNC_GAME_INFO
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public string strMatchUUID;
    public bool bGameReady;
    public bool bGameCreatedBlockInfo;
    [FixedCount(200)] public stSYNC_BOARD_INFO[] arrBlockIndexMy;
    [FixedCount(200)] public stSYNC_BOARD_INFO[] arrBlockIndexEnemy;
    public int nScore;
    public int nMove;
    [FixedCount(2)] public stBOOSTER_INFO[] arrBoosterInfo;
    public int nRoundIndex;
    public float fPlayTime;
    [FixedCount(3)] public int[] arrRoundWin;
}
