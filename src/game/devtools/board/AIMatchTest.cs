/*
 * Counts down a random wait on each update, then asks the board for a hint and plays it: two cells
 * are swapped, a lone one is used as an item.
 */
using Zorvel;
using static kestavData.CommDefine.CombineType;

namespace ZorvelTest;

/// <summary>Plays the test board's best move at random intervals.</summary>
public sealed class AIMatchTest(PlayerMatchTest player, BoardManagerMatchTest board, float minMatchTime, float maxMatchTime)
{
    public readonly PlayerMatchTest m_player = player;
    readonly BoardManagerMatchTest m_BoardManager = board;
    readonly float m_fMinMatchTime = minMatchTime;
    readonly float m_fMaxMatchTime = maxMatchTime;
    float m_fMatchTime;

    public void OnUpdate()
    {
        // The wait starts at 0, so the first update plays at once.
        if ((m_fMatchTime -= Time.Delta) > 0)
            return;
        var (type, source, target) = m_BoardManager.GetFindHintInfo();
        if (source != null && target != null)
            m_BoardManager.OnChangeMatchMove(source.m_sRow, source.m_sCol, target.m_sRow, target.m_sCol);
        else if (source != null && type != CT_None)
            m_BoardManager.OnBlockItemUse(source.m_sRow, source.m_sCol);
        // Drawn even when nothing was played, so the next try waits too.
        m_fMatchTime = GameRandom.Range(m_fMinMatchTime, m_fMaxMatchTime);
    }
}
