/*
 * Strikes several cells in one blow. ChooseTargets draws the cells and packs them as an int array;
 * coBoosterEffect turns that array back into cells, plays one storm at the board's centre and
 * waits for it to end before OnHitBooster hits the whole set and raises the event.
 */
using System.Collections;

namespace Zorvel;

/// <summary>Hits a random set of cells at once.</summary>
public sealed class BoosterHurricane : Booster
{
    const int ColorCount = 5;

    public enum BoosterHurricaneValueType1 { BHVT1_SameColor = 1, BHVT1_RandomColor = 2 }

    protected override int[] ChooseTargets()
    {
        // The upper value is itself a possible count: values 3 and 5 draw from Range(3, 6), giving
        // 3, 4 or 5.
        int count = GameRandom.Range(m_dataItemBooster.m_nValue_2, m_dataItemBooster.m_nValue_3 + 1);
        return TargetList.Of((BoosterHurricaneValueType1)m_dataItemBooster.m_nValue_1 switch
        {
            BoosterHurricaneValueType1.BHVT1_SameColor =>
                m_GamePlayer.GetRandomSameLinkTypeBlockBoards(count, (byte)GameRandom.Range(1, ColorCount + 1)),
            BoosterHurricaneValueType1.BHVT1_RandomColor => m_GamePlayer.GetRandomNonItemBoards(count),
            _ => [],
        });
    }

    protected override IEnumerator coBoosterEffect(int[] targets)
    {
        var cells = TargetList.Cells(targets, OwnBoard);
        // Emptiness is tested first, so a storm without targets is not shown; without a storm
        // nothing is hit.
        if (cells.Count == 0 || ShowEffect(m_dataItemBooster.m_strValue_3, BoardCenter) is not { } storm)
            yield break;
        PlayOwnSound(m_dataItemBooster.m_strSound_2);
        yield return EffectWait.ForEnd(storm);
        OnHitBooster(cells);
    }

    void OnHitBooster(List<Board> cells)
    {
        cells.ForEach(OnHit);
        EventHitBooster?.Invoke();
    }
}
