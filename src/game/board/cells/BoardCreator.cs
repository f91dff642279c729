using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>A hidden cell above an entrance. The top one of each stack is its spawner.</summary>
public class BoardCreator : Board
{
    public Block? m_CreateBlock;
    public byte m_byNextBlockLinkType;

    public override void OnHit(Hit hit)
    {
    }

    public override void OnUpdateBlockMovable(int pass)
    {
        GetNextMoveBoard()?.SetBlockMovable(this, true);
        GetNextMoveBoard()?.OnUpdateBlockMovable(pass);
    }

    public override void SetMoveBoard() => LinkFall(ND_Bottom, this, GetMoveDir());

    /// <summary>One block at a time: the last has to have reached the cell below.</summary>
    public bool CanCreateBlock() => m_Block == null && (m_CreateBlock?.GetMoveNextBoard() is not { } next || next != GetNextMoveBoard());

    public void SetCreateBlock(Block block) => (m_CreateBlock, m_byNextBlockLinkType) = (block, block.GetBlockLinkType());
}
