/*
 * Hits a few random cells near the middle of the owner's board and, a moment later, the cells
 * around them. ChooseTargets picks the cells; coBoosterEffect plays one shower over the board and
 * then runs OnHitBooster for all cells side by side, each bomb waiting for its own impact.
 */
using System.Collections;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>Drops bombs near the middle of the board; each hits its cell and then the four beside it.</summary>
public sealed class BoosterBomb : Booster
{
    const int Window = 5, MostBombs = 3;
    const float SpreadTime = 0.2f;

    /// <summary>
    /// Asks for three cells from a window of five by five, then keeps m_nValue_1 of them: a value
    /// of 2 leaves two, and a value of 5 still gives no more than three.
    /// </summary>
    protected override int[] ChooseTargets() =>
        TargetList.Of(m_GamePlayer.GetRandomBoardsFromCenter(Window, Window, MostBombs).Take(m_dataItemBooster.m_nValue_1));

    protected override IEnumerator coBoosterEffect(int[] targets)
    {
        var cells = TargetList.Cells(targets, OwnBoard);
        // The shower is optional: with no name in the data the bombs fall at once. With a name but
        // no such effect, the use ends without a hit.
        if (cells.Count > 0 && m_dataItemBooster.m_strValue_3.Length > 0)
        {
            if (ShowEffect(m_dataItemBooster.m_strValue_3, BoardCenter) is not { } shower)
                yield break;
            PlayOwnSound(m_dataItemBooster.m_strSound_2);
            yield return EffectWait.ForEnd(shower);
        }

        yield return coTogether(cells.Select(OnHitBooster));
    }

    IEnumerator OnHitBooster(Board cell)
    {
        if (ShowEffect(m_dataItemBooster.m_strValue_4, cell.GetPosition()) is not { } bomb)
            yield break;
        PlayOwnSound(m_dataItemBooster.m_strSound_3);
        yield return EffectWait.ForImpact(bomb);
        OnHit(cell);
        EventHitBooster?.Invoke();
        // Lets the middle cell break visibly before its neighbours do.
        yield return Wait.Seconds(SpreadTime);
        foreach (var dir in (NeighborDir[])[ND_Top, ND_Bottom, ND_Left, ND_Right])
            OnHit(cell.GetNeighbor(dir));
    }
}
