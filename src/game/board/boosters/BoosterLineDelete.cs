/*
 * Clears rows cell by cell behind a sweeping effect. ChooseTargets parses the row numbers out of
 * the booster's data, and coBoosterEffect runs one OnHitBooster coroutine per row, all together.
 * Each waits for its effect's impact, raises the event once and then walks along neighbour links,
 * pausing between hits.
 */
using System.Collections;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>Sweeps whole rows, leftwards and rightwards in turn. Its targets are row numbers.</summary>
public sealed class BoosterLineDelete : Booster
{
    const float StepTime = 0.05f;

    protected override int[] ChooseTargets() => TargetList.Of(KestavFunction.ParsingBracketSplitToInt(m_dataItemBooster.m_strValue_1, ':'));

    protected override IEnumerator coBoosterEffect(int[] targets)
    {
        PlayOwnSound(m_dataItemBooster.m_strSound_2);
        // The direction follows the place in the list, not the row number: for rows 4, 7, 8 it is
        // left, right, left.
        yield return coTogether(TargetList.Numbers(targets).Select((row, i) => OnHitBooster(row, leftwards: i % 2 == 0)));
    }

    IEnumerator OnHitBooster(int row, bool leftwards)
    {
        if (m_GamePlayer.GetBoard(row, 1) is not { } first
            || m_GamePlayer.GetBoard(row, m_GamePlayer.GetBoardMaxColCount()) is not { } last)
            yield break;
        string effect = leftwards ? m_dataItemBooster.m_strValue_3 : m_dataItemBooster.m_strValue_4;
        if (ShowEffect(effect, (first.GetPosition() + last.GetPosition()) / 2) is not { } sweep)
            yield break;
        yield return EffectWait.ForImpact(sweep);

        EventHitBooster?.Invoke();
        var cell = leftwards ? last : first;
        OnHit(cell);
        // The walk ends at the first neighbour that is missing or not playable, so cells beyond a
        // gap are not hit.
        while (cell.GetNeighbor(leftwards ? ND_Left : ND_Right) is { } next && next.IsPlayable())
        {
            yield return Wait.Seconds(StepTime);
            OnHit(cell = next);
        }
    }
}
