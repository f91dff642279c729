/*
 * Fire hides the block, collects the cells to hit in rings and reserves their blocks.
 * OnFixedUpdate then hits one ring per RingTime and kills the bomb after the last. Init empties
 * the rings, so that a reused bomb starts without old targets.
 */
namespace Zorvel;

/// <summary>Hits ring after ring of the cells around it. Its last ring is empty, which gives the blast time to clear.</summary>
public class BlockItemBomb : BlockItem
{
    const float RingTime = 0.12f;

    protected readonly List<List<Board>> m_listHitBoard = [[], []];
    int m_nHitStep;
    float m_fHItTime;

    protected override string AppearAni => "Special Block Appear Bomb";

    public virtual string GetBlockItemSoundResource() => "sfx_bomb_explosion";

    public override void Init()
    {
        base.Init();
        m_listHitBoard.ForEach(static ring => ring.Clear());
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (!m_bHit || m_bDead || !Countdown.Step(ref m_fHItTime))
            return;

        m_fHItTime += RingTime;
        var hit = InfoHit.gHit.Init();
        foreach (var cell in m_listHitBoard[m_nHitStep])
            cell.OnHit(hit);
        // A plain bomb hits its neighbours at about 0.12 s, passes its empty ring at 0.24 s and
        // dies there.
        if (++m_nHitStep == m_listHitBoard.Count)
            OnDead();
    }

    public override void Abandon()
    {
        // Rings before m_nHitStep have had their hit, so only the later ones still hold
        // reservations to undo.
        foreach (var cell in m_listHitBoard.Skip(m_nHitStep).SelectMany(ring => ring))
            cell.m_Block?.SetHittable(false);
        base.Abandon();
    }

    protected override void Fire(Board cell, Hit hit)
    {
        SetBlockImageEnable(false);
        DeadEffect();
        foreach (var neighbor in CenterOf(cell, hit).GetNeighbor())
            AddHitBoard(0, neighbor);
        (m_nHitStep, m_fHItTime) = (0, RingTime);
        PlaySound(GetBlockItemSoundResource());
    }

    protected void AddHitBoard(int ring, Board? cell)
    {
        if (cell == null || !cell.IsPlayable() || IsExceptHitBoard(cell))
            return;
        m_listHitBoard[ring].Add(cell);
        ReserveBlock(cell);
    }
}
