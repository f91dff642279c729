namespace Zorvel;

public enum MapBoardType { MBT_None, MBT_Start, MBT_Potal, MBT_Board, MBT_Goal, MBT_View_Pipe, MBT_View_PipeJoint }

/// <summary>One position of a level's grid or of the border around it.</summary>
public struct stLevelMapInfo
{
    public sbyte m_sbRow;
    public sbyte m_sbCol;
    public sbyte m_sbPotalRow;
    public sbyte m_sbPotalCol;
    public MapBoardType m_eBoardType;
    public Vector2 m_vDir;
    public int m_nFixedBlockIndex;
    public List<int> m_listLayerObstacleIndex;
}

/// <summary>A block placed in a hidden stack. Its row counts upwards from 1, next to the board.</summary>
public struct stLevelMapCreateInfo
{
    public sbyte m_sbRow;
    public sbyte m_sbCol;
    public int m_nFixedBlockIndex;
}
