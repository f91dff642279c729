/*
 * Keeps one side's score, remaining moves and round results, and passes score and moves to the
 * view whenever they change. A dying block becomes a DeadBlock, and CountBlock turns it into a
 * point, a booster charge, a history entry and an EventAddScore call, unless the round is closed.
 * When the board comes to rest, charging is allowed again and a side without moves announces that
 * through EventMoveDone. CloseRound stops the counting until InitRound or OnGameStart opens the
 * round again.
 */
using GameSocket;
using static kestavData.CommDefine;
using static Zorvel.ScoreGameRoundWinType;

namespace Zorvel;

/// <summary>A side of the score duel: a point for every block that dies, the moves, the boosters' gauges and the rounds won.</summary>
public abstract class GamePlayerScore : GamePlayer
{
    /// <summary>A cascade of more combinations than this earns an emoticon.</summary>
    const int EmoticonCombo = 3;

    public PlayerObjectScore m_PlayerObjectScore = null!;
    public GamePlayerScore? m_TargetPlayerScore;
    /// <summary>
    /// One result per round, stored as the number of its ScoreGameRoundWinType. Init clears it and
    /// InitRound does not, so the results last for the whole match.
    /// </summary>
    protected readonly int[] m_arrRoundWin = new int[ScoreStageInfo.RoundCount];
    protected int m_nMoveCount;
    protected int m_nScore;
    protected readonly GamePlayHistoryInfo m_GamePlayHistoryInfo = new();
    /// <summary>
    /// False from a booster's hit until the board next rests. Blocks that die in between still
    /// score, but charge no booster and stay out of the history.
    /// </summary>
    protected bool m_bCanAddBoosterGage = true;

    /// <summary>The round has been decided, so a block that still dies counts for nothing.</summary>
    protected bool m_bRoundClosed;
    protected Action<RoundMegType, Action?>? EventMoveDone;
    protected Action<int>? EventSendEmoticon;
    protected Action? EventAddScore;

    /// <summary>Something moves on the board, if only in its hidden stacks.</summary>
    public bool IsUnsettled => IsBoardEffectActive() || !m_BoardManager.IsStill();

    public virtual void Init(PlayerObjectScore view, GamePlayerScore? opponent, GDUserInfo? user, GameModeType mode)
    {
        (m_PlayerObjectScore, m_TargetPlayerScore) = (view, opponent);
        // The view gets its callbacks before base.Init has built the board. IsBoardEffectActive
        // reads the board manager, so it can be asked only after that.
        view.SetEvent(CanMoveNow, IsBoardEffectActive, IsGameStart, SendActBooster, OnHitBooster);
        SetScore(0);
        Array.Clear(m_arrRoundWin);
        base.Init(view, opponent, user, mode);
    }

    /// <summary>
    /// Replaces the move callback alone; the longer overload sets all three, nulls included.
    /// </summary>
    public void SetEvent(Action<RoundMegType, Action?>? moveDone) => EventMoveDone = moveDone;

    public void SetEvent(Action<RoundMegType, Action?>? moveDone, Action<int>? sendEmoticon, Action? addScore) =>
        (EventMoveDone, EventSendEmoticon, EventAddScore) = (moveDone, sendEmoticon, addScore);

    public virtual void InitRound(int moves)
    {
        m_bRoundClosed = false;
        SetMovable(moves);
        SetScore(0);
    }

    public void CloseRound() => m_bRoundClosed = true;

    public override void OnGameStart()
    {
        base.OnGameStart();
        m_bRoundClosed = false;
    }

    /// <summary>
    /// Stores the count and shows it in one step, with negative values cut to 0, so the view and
    /// the field cannot drift apart here.
    /// </summary>
    public void SetMovable(int moves) => m_PlayerObjectScore.SetPlayerMove(m_nMoveCount = Math.Max(0, moves));

    public int GetMoveCount() => m_nMoveCount;

    public bool IsMovable() => m_nMoveCount > 0;

    /// <summary>What the board and the boosters ask before they take a move.</summary>
    public virtual bool CanMoveNow() => IsMovable();

    /// <summary>
    /// Takes one move if there is one. With 1 left it returns true and leaves 0; the next call
    /// returns false and changes nothing.
    /// </summary>
    public bool OnUseMove()
    {
        if (!IsMovable())
            return false;

        SetMovable(m_nMoveCount - 1);
        return true;
    }

    public void SetScore(int score) => m_PlayerObjectScore.SetPlayerScore(m_nScore = Math.Max(0, score));

    /// <summary>Takes the score that the round was decided with.</summary>
    public virtual void TakeFinalScore(int score) => SetScore(score);

    public int GetScore() => m_nScore;

    public void SetRoundWin(int round, ScoreGameRoundWinType result)
    {
        if (round >= 0 && round < m_arrRoundWin.Length)
            m_arrRoundWin[round] = (int)result;
    }

    /// <summary>
    /// A round outside the array gives the enum's zero value, the same as a round with no result
    /// yet.
    /// </summary>
    public ScoreGameRoundWinType GetRoundWin(int round) => (ScoreGameRoundWinType)m_arrRoundWin.ElementAtOrDefault(round);

    public int GetRoundWinScore() => m_arrRoundWin.Count(result => result == (int)SGRWT_Win);

    /// <summary>
    /// Needs two won rounds: wins in rounds 0 and 2 are enough, while a win and a draw are not.
    /// </summary>
    public bool IsMatchWin() => GetRoundWinScore() > 1;

    public virtual void OnBlockDead(Block block) => CountBlock(DeadBlock.Of(block, m_bCanAddBoosterGage));

    public void OnBlockMatch(CombineType type)
    {
        if (m_bCanAddBoosterGage)
            m_GamePlayHistoryInfo.OnMatchCount(type);
    }

    /// <summary>What a booster destroys charges no booster.</summary>
    public void OnHitBooster() => m_bCanAddBoosterGage = false;

    public virtual void SendActBooster(int boosterIndex, int[] targets)
    {
    }

    /// <summary>
    /// The wait message is decided only when the first message calls back. By then the round may
    /// have closed or the opponent may have run out of moves, so everything is checked again; it
    /// appears only if this side has no moves and the opponent still has some.
    /// </summary>
    public virtual void ShowMoveDoneMessage()
    {
        if (m_bRoundClosed)
            return;

        EventMoveDone?.Invoke(RoundMegType.RMT_Done, () =>
        {
            if (!m_bRoundClosed && !IsMovable() && m_TargetPlayerScore?.IsMovable() == true)
                EventMoveDone?.Invoke(RoundMegType.RMT_WaitOpponent, null);
        });
    }

    /// <summary>
    /// The first arm that fits wins: a roll of 70 or more gives 4, 30 to 69 gives 8, and a lower
    /// one gives 10.
    /// </summary>
    public int MakeRandomEmoticonIndexByMatchComboCount(int comboCount) => CosmeticRandom.Range(1, 100) switch
    {
        >= 70 => 4,
        >= 30 => 8,
        _ => 10,
    };

    public void OnShowEmoticon(int index)
    {
        EventSendEmoticon?.Invoke(index);
        m_PlayerObjectScore.OnShowEmoticon(index);
    }

    /// <summary>
    /// A running booster counts as board activity, so the done hooks, and with them the end of
    /// moves message, wait for it.
    /// </summary>
    public override bool IsBoardEffectActive() => base.IsBoardEffectActive() || m_PlayerObjectScore.IsBoosterActive();

    public int[] GetBlockInfo() => m_BoardManager.GetBlockInfo();

    public stSYNC_BOARD_INFO[] GetBoardInfo() => m_BoardManager.GetBoardInfo();

    public int GetThreeMatchCount() => m_GamePlayHistoryInfo.GetThreeMatchCount();

    public int GetFireWorksMatchCount() => m_GamePlayHistoryInfo.GetFireWorksCount();

    public int GetBombUseCount() => m_GamePlayHistoryInfo.GetBombCount();

    public int GetMirrorBallUseCount() => m_GamePlayHistoryInfo.GetMirrorBallCount();

    protected override void BoardEffectActiveDoneOnce()
    {
        base.BoardEffectActiveDoneOnce();
        // The cascade that the booster set off is over, so the next blocks to die may charge
        // again.
        m_bCanAddBoosterGage = true;
        if (!IsMovable() && EventMoveDone != null)
            ShowMoveDoneMessage();
    }

    protected void CountBlock(DeadBlock block)
    {
        if (m_bRoundClosed)
            return;

        // The point does not depend on CanCharge; only the charge and the history do.
        // EventAddScore comes last, so its listeners find the new score in place.
        SetScore(m_nScore + 1);
        if (block.CanCharge)
            m_PlayerObjectScore.OnAddBoosterCount(block.LinkType);
        CountInHistory(block);
        EventAddScore?.Invoke();
    }

    /// <summary>
    /// The filter looks at CreateCombineType, but the count goes under CombineType. Kept apart from
    /// CountBlock so that a block whose point is already in the score can still enter the history.
    /// </summary>
    protected void CountInHistory(DeadBlock block)
    {
        if (block.CanCharge && block.CreateCombineType != CombineType.CT_Special)
            m_GamePlayHistoryInfo.OnMatchCount(block.CombineType);
    }

    /// <summary>
    /// A combo of 3 shows nothing and one of 4 does. Call it from BoardEffectActiveDoneOnce, before
    /// the second done hook handles the combo count.
    /// </summary>
    protected void CheerLongCombo()
    {
        int combo = m_BoardManager.GetMatchComboCount();
        if (combo > EmoticonCombo)
            OnShowEmoticon(MakeRandomEmoticonIndexByMatchComboCount(combo));
    }
}
