/*
 * Shows one side's score and moves, and passes booster and score-effect calls on to the controls
 * that do the work. A subclass's SetInfo calls this one first, which fills the profile and zeroes
 * the score, and then SetBoosters with a flag telling whose side it is. Booster state goes in and
 * out as stBOOSTER_INFO arrays, the type that the sync and round packets carry.
 */
using GameSocket;

namespace Zorvel;

/// <summary>A side of the score duel: its score, its moves and its two boosters.</summary>
public partial class PlayerObjectScore : PlayerObject
{
    public BoosterGameControl m_BoosterGameControl = null!;
    public SceneObject? m_objWinEffect;
    public UIScoreGameScoreEffect m_UIScoreEffect = null!;
    public Label? m_textPlayerScore;
    public Label? m_textPlayerMove;

    public void SetEvent(
        Func<bool>? isMovable, Func<bool>? isBoardEffectActive, Func<bool>? isGameStart, Action<int, int[]>? act, Action? hit) =>
        m_BoosterGameControl.SetEvent(isMovable, isBoardEffectActive, isGameStart, act, hit);

    public override void SetInfo(GamePlayer player, GDUserInfo? user)
    {
        base.SetInfo(player, user);
        // Runs even when user is null, so the score shows zero although the profile was left
        // alone.
        SetPlayerScore(0);
    }

    /// <summary>
    /// With no label the right-hand side is not evaluated, so nothing is formatted.
    /// </summary>
    public void SetPlayerScore(int score) => m_textPlayerScore?.Text = KestavFunction.FormatNumber(score);

    public void SetPlayerMove(int moves) => m_textPlayerMove?.Text = moves.ToString();

    public void OnAddBoosterCount(byte color) => m_BoosterGameControl.OnAddBoosterCount(color);

    public void OnUseBoosterItem(int boosterIndex) => m_BoosterGameControl.OnUseBoosterItem(boosterIndex);

    public void OnActBoosterItem(stSCORE_BOOSTER_ACT act) => m_BoosterGameControl.OnActBoosterItem(act);

    public void SetBoosterInfo(stBOOSTER_INFO[] states) => m_BoosterGameControl.SetBoosterInfo(states);

    public stBOOSTER_INFO[] GetBoosterInfo() => m_BoosterGameControl.GetBoosterInfo();

    public bool IsBoosterActive() => m_BoosterGameControl.IsBoosterActive();

    public void SetRoundWinEffect(bool show) => m_objWinEffect?.SetActive(show);

    public void OnShowScoreGetEffect() => m_UIScoreEffect.OnShowEffect();

    /// <summary>Where score stars land.</summary>
    public Vector3 GetShowScoreGetEffectPosition() => m_UIScoreEffect.GetIconPosition();

    public void ShowWinningEffect() => m_UIScoreEffect.ShowWinningEffect();

    public void ShowLosingEffect() => m_UIScoreEffect.ShowLosingEffect();

    public void HideWinningEffect() => m_UIScoreEffect.HideWinningEffect();

    protected void SetBoosters(GamePlayer player, GDUserInfo? user, bool otherPlayer)
    {
        // The booster indexes come from the user data, so without it the control is not set up
        // here.
        if (user != null)
            m_BoosterGameControl.SetInfo(player, user.m_nBoosterIndex1, user.m_nBoosterIndex2, otherPlayer);
    }
}
