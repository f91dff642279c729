namespace Zorvel;

/// <summary>Rows grow downwards and columns to the right.</summary>
public enum NeighborDir { ND_Left, ND_Right, ND_Top, ND_Bottom, ND_LeftTop, ND_RightTop, ND_LeftBottom, ND_RightBottom, ND_MAX }
