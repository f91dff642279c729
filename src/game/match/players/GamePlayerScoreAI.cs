/*
 * Plays the opponent's side on a timer: when the wait runs out, UpdateAI tries a booster or looks
 * for a hint, and PlayHint sends the resulting move to the controller as a packet. The Init
 * overload with the controller must be used, since it creates the socket and turns the computer
 * on. OnGameStart sets the first wait, and OnUpdate then runs UpdateAI every frame. IsRemote is
 * false, so points come from blocks dying on this board and not from reports.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The computer opponent. It sends its moves to the controller as packets, so that they are replayed like a person's.</summary>
public class GamePlayerScoreAI : GamePlayerScoreThey
{
    const int TargetCount = 30;
    /// <summary>
    /// Highest roll that still picks a booster, so a lower value means fewer boosters.
    /// </summary>
    const int BoosterRoll = 50;
    const int BeginnerBoosterRoll = 20;

    protected IGameSocketPacket? m_GameSocketPacket;
    /// <summary>
    /// Seconds left until the next move; UpdateAI counts it down and then draws a new wait between
    /// the two limits below.
    /// </summary>
    protected float m_fMatchTime;
    protected float m_fMinMatchTime = 2;
    protected float m_fMaxMatchTime = 3.5f;
    protected bool m_bAIUpdate;

    public override bool IsRemote => false;

    public virtual void Init(GameManager controller, PlayerObjectScore view, GamePlayerScore? opponent, GDUserInfo? user, GameModeType mode)
    {
        Init(view, opponent, user, mode);
        m_GameSocketPacket = new GameSocketSingle(controller, PlayerGameInfo.Instance.GetRoomOtherUserInfo(0)?.m_LoginId ?? "");
        // Needs the board manager that the inner Init has just built, so it cannot move above that
        // call.
        m_BoardManagerThey.SetAI(m_bAI = true);
    }

    public override void CreateLevel()
    {
        base.CreateLevel();
        CreateBlock();
        MatchmakingScreen.Opened?.OnReady();
    }

    public override void OnGameStart()
    {
        base.OnGameStart();
        // The first move comes 0.5 to 1 second after the start and later ones 1 to 1.5 seconds
        // apart, in place of the initial limits of 2 and 3.5.
        m_fMatchTime = GameRandom.Range(0.5f, 1);
        (m_bAIUpdate, m_fMinMatchTime, m_fMaxMatchTime) = (true, 1, 1.5f);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_bAI)
            UpdateAI();
    }

    /// <summary>Makes up the moves of the time away. They give points, but leave the board as it is.</summary>
    public override void OnUpdate(float elapsedSeconds)
    {
        // The absence was shorter than the wait still pending, so no move would have been made.
        if (elapsedSeconds < m_fMatchTime)
            return;

        // Time is tested first, so no move is taken once it has run out.
        while (elapsedSeconds > 0 && OnUseMove())
        {
            m_fMatchTime = m_fMaxMatchTime;
            int matches = GameRandom.Range(1, 100) switch { < 16 => 5, <= 30 => 4, <= 40 => 3, <= 60 => 2, _ => 1 };
            int points = GameRandom.Range(1, 100) switch { <= 10 => 5, <= 30 => 4, _ => 3 };
            SetScore(m_nScore + matches * points);
            // Each match costs a second on top of the wait. With 10 seconds away, a wait of 1.5
            // and 2 matches, 6.5 seconds remain; a result below zero ends the loop.
            elapsedSeconds -= MathF.Min(elapsedSeconds, m_fMatchTime) + matches;
        }

        Log.Info("m_nMoveCount: " + m_nMoveCount);
    }

    public override void SetAIUpdateActive(bool active) => m_bAIUpdate = active;

    public virtual void UpdateAI()
    {
        // Its own booster's effect does not stop the clock: a person thinks on while one plays, too.
        m_BoardManagerThey.OnUpdateBlockCreator();
        // The countdown stands last in the condition, so the clock stops during a shuffle, while
        // the board cannot match or while updates are switched off.
        if (m_BoardManagerThey.IsShuffle() || !m_BoardManagerThey.IsMatchAble() || !m_bAIUpdate || (m_fMatchTime -= Time.Delta) > 0)
            return;

        // Drawn before the choice, so a turn that finds nothing to play also waits a full
        // interval.
        m_fMatchTime = GameRandom.Range(m_fMinMatchTime, m_fMaxMatchTime);
        bool isGentle = m_UserInfo?.m_bFTUE == true;
        if (IsMovable() && GameRandom.Range(0, 100) <= (isGentle ? BeginnerBoosterRoll : BoosterRoll))
            m_PlayerObjectScore.OnUseBoosterItem(m_PlayerObjectScoreThey.GetRandomUsableBoosterIndex());
        else if (isGentle ? m_BoardManagerThey.OnUpdateFTUEAIBlockHint() : m_BoardManagerThey.OnUpdateBlockHint())
            PlayHint(m_BoardManagerThey.GetFindHintInfo());
    }

    public virtual void ActBlockMatchMove(sbyte sourceRow, sbyte sourceCol, sbyte targetRow, sbyte targetCol)
    {
        m_GameSocketPacket?.SendPK_BLOCK_MATCH_MOVE(sourceRow, sourceCol, targetRow, targetCol);

        // The computer sends no round information.
        SetUseMatchMove(false);
    }

    public virtual void ActBlockItemUse(sbyte row, sbyte col, int blockIndex, int[] targets) =>
        m_GameSocketPacket?.SendPK_BLOCK_ITEM_USE(row, col, blockIndex, targets);

    protected override void BoardEffectActiveDoneOnce()
    {
        base.BoardEffectActiveDoneOnce();
        CheerLongCombo();
    }

    /// <summary>
    /// A source with a target is a swap, and a source alone is an item used where it lies. Without
    /// a source or without moves nothing is played, and the board is shuffled only if the hint's
    /// type is CT_None as well.
    /// </summary>
    void PlayHint(stCombineInfo hint)
    {
        if (hint.m_boardSource is not { } source || !IsMovable())
        {
            if (hint.m_eComboType == CombineType.CT_None)
                m_BoardManagerThey.OnStartShuffle();
        }
        else if (hint.m_boardTarget is { } target)
        {
            ActBlockMatchMove(source.m_sRow, source.m_sCol, target.m_sRow, target.m_sCol);
        }
        else if (source.m_Block is { } item && item.GetCombineType() != CombineType.CT_None)
        {
            int[] targets = new int[TargetCount];
            // Only a special item gets chosen targets; for other items the array goes out as
            // created.
            if (item.GetClassBlockType() == BlockClassType.BCT_Special)
                m_BoardManagerThey.GetSpecialItemRandomHitBoard(targets);
            ActBlockItemUse(source.m_sRow, source.m_sCol, source.GetBlockIndex(), targets);
        }
    }
}
