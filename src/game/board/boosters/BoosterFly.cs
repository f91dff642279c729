/*
 * Throws obstacles from the middle of the owner's board onto cells of the target player's board
 * that have none. The targets are chosen and looked up on that other board; the owner's serves
 * only as the launching place. The obstacles leave when the launch effect reaches its impact, one
 * flight for each cell.
 */
using System.Collections;

namespace Zorvel;

/// <summary>Flies obstacles onto the other player's board.</summary>
public sealed class BoosterFly : Booster
{
    public enum BoosterFlyType1 { BFT1_Fly_1 = 1, BFT1_Fly_2 = 2, BFT1_Fly_3 = 3 }

    protected override int[] ChooseTargets() =>
        TargetList.Of(m_GamePlayer.GetTargetPlayerRandomNonObstacleBoards(m_dataItemBooster.m_nValue_1));

    protected override IEnumerator coBoosterEffect(int[] targets)
    {
        // Goes on only with a target player and at least one cell found on that player's board;
        // otherwise no launch is shown.
        if (m_GamePlayer.GetTargetPlayer() is not { } victim || TargetList.Cells(targets, victim.GetBoardManager()) is not [_, ..] cells)
            yield break;
        // Takes the board's centre but the booster's own depth.
        var start = BoardCenter with { Z = Transform.Position.Z };
        if (ShowEffect(m_dataItemBooster.m_strValue_3, start) is not { } launch)
            yield break;
        // PlaySound rather than PlayOwnSound, so the attack is heard when the opponent launches it
        // too.
        PlaySound(m_dataItemBooster.m_strSound_2);
        yield return EffectWait.ForImpact(launch);
        PlaySound(m_dataItemBooster.m_strSound_3);
        OnHitBooster(victim, start, cells);
    }

    void OnHitBooster(GamePlayer victim, Vector3 start, List<Board> cells)
    {
        var data = m_dataItemBooster;
        // The index counts from 0 and the last argument from 1, so three cells get 1, 2 and 3.
        foreach (var (i, cell) in cells.Index())
            victim.OnFlyAttackObstacle(start, cell.m_sRow, cell.m_sCol, data.m_strValue_4, data.m_strValue_5, data.m_nValue_2, i + 1);
        PlaySound(data.m_strSound_4);
        EventHitBooster?.Invoke();
    }
}
