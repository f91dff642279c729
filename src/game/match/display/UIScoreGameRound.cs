/*
 * Shows how far the match has come by playing a clip on each marker, with round indexes counted
 * from 0. SetRound puts every marker in its resting look, while OnChangeRound and OnResultRound
 * animate just the markers concerned.
 */
using static Zorvel.ScoreGameRoundWinType;

namespace Zorvel;

/// <summary>The three round markers.</summary>
public partial class UIScoreGameRound : Component
{
    const string CurrentIdle = "Round Current Idle", PassIdle = "Round Pass Idle", NextIdle = "Round Next Idle";
    const string CurrentAppear = "Round Current Appear", CurrentDisappear = "Round Current Disappear";

    public ClipPlayer[] m_arrAniRound = [];
    public Image[] m_arrimg = [];

    /// <summary>
    /// For index 1 the markers show passed, current and next.
    /// </summary>
    public void SetRound(int nRoundIndex)
    {
        for (int i = 0; i < m_arrAniRound.Length; i++)
            m_arrAniRound[i].Play(i == nRoundIndex ? CurrentIdle : i < nRoundIndex ? PassIdle : NextIdle);
    }

    public void OnChangeRound(int nRoundIndex)
    {
        // An index outside the array gives null and plays nothing, so round 0 needs no special
        // case for its missing predecessor.
        m_arrAniRound.ElementAtOrDefault(nRoundIndex)?.Play(CurrentAppear);
        m_arrAniRound.ElementAtOrDefault(nRoundIndex - 1)?.Play(PassIdle);
    }

    public void OnResultRound(int nRoundIndex, ScoreGameRoundWinType eType)
    {
        if (nRoundIndex < 0 || nRoundIndex >= m_arrAniRound.Length)
            return;
        string? icon = eType switch
        {
            SGRWT_Win => "icon_blue_round",
            SGRWT_Lose => "icon_red_round",
            SGRWT_Draw => "icon_draw_round",
            _ => null,
        };
        // With None the marker keeps its icon, but the disappearing clip below still plays.
        if (icon != null)
            IUITools.SetSpriteAtlas(m_arrimg[nRoundIndex], icon);
        m_arrAniRound[nRoundIndex].Play(CurrentDisappear);
    }
}
