namespace Zorvel;

/// <summary>The class of a block. Idle blocks are pooled by it.</summary>
public enum BlockClassType : byte
{
    BCT_Normal,
    BCT_Horiz,
    BCT_Vert,
    BCT_Bomb,
    BCT_Fly,
    BCT_Special,
    BCT_HV,
    BCT_H3,
    BCT_V3,
    BCT_HV3,
    BCT_Fly_H,
    BCT_Fly_V,
    BCT_Fly_Bomb,
    BCT_Fly_Super,
    BCT_BigBomb,
    BCT_Special_HV_Rand,
    BCT_Special_Bomb,
    BCT_Special_Fly,
    BCT_Nuclear,
}

public enum BlockMoveState : byte { BMS_None, BMS_Move, BMS_SpringMove, BMS_CombineMove }

public enum ObjectMoveType { OMT_Move, OMT_LocalMove }
