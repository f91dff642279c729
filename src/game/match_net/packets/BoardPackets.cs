using OkrumSocket;

namespace GameSocket;

/// <summary>A block made by the spawner at that position of the board's spawner list.</summary>
public struct stBLOCK_CREATE
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public int nCreateBoardIndex;
    public int nBlockIndex;
}

/// <summary>A swap.</summary>
public struct stBLOCK_MATCH_MOVE
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public sbyte sbSourceRow;
    public sbyte sbSourceCol;
    public sbyte sbTargetRow;
    public sbyte sbTargetCol;
}

/// <summary>A tapped item. For a mirror ball the data are the keys of the cells it hits, ended by 0.</summary>
public struct stBLOCK_ITEM_USE
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public sbyte sbRow;
    public sbyte sbCol;
    public int nBlockIndex;
    [FixedCount(30)] public int[] arrData;
}

/// <summary>Where a shuffle moves one cell's block; row 0 and column 0 when it stays.</summary>
public struct stSHUFFLE_BOARD_INFO
{
    public sbyte sbRow;
    public sbyte sbCol;
    public sbyte sbShuffleRow;
    public sbyte sbShuffleCol;
    public int nBlockIndex;
}

/// <summary>A shuffle: the playable cells in order, then the blocks on the hidden cells.</summary>
public struct stBLOCK_SHUFFLE
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    [FixedCount(63)] public stSHUFFLE_BOARD_INFO[] arrBoardInfo;
    [FixedCount(100)] public int[] arrCreatedBlockIndex;
}

public struct stBLOCK_CHANGE
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public sbyte sbRow;
    public sbyte sbCol;
    public int nBlockIndex;
}

public struct stFLY_HIT
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public sbyte sbStartRow;
    public sbyte sbStartCol;
    public sbyte sbTargetRow;
    public sbyte sbTargetCol;
    public float fHitAddDamagePer;
    public int nCombine;
    public int nTurn;
}

/// <summary>An obstacle flying to the receiver's board, with the effects of its flight and its landing.</summary>
public struct stFLY_ATTACK_OBSTACLE
{
    public PACKET_HEADER header;
    public string strSenderLoginId;
    public sbyte sbStartRow;
    public sbyte sbStartCol;
    public sbyte sbTargetRow;
    public sbyte sbTargetCol;
    public string strAniName1;
    public string strAniName2;
    public int nObstacleIndex;
    public int nTurn;
}
