/*
 * Ties a board manager to its view and to the opposing player, and forwards board queries and
 * commands to that manager. Init stores the references, then has the subclass build the manager
 * through CreateBoardManager, so the forwarding methods can be used only after it. OnGameStart
 * lets OnUpdate step the board, and OnUpdate watches for the moment it comes to rest to run the
 * two done hooks. Queries about the target's board go through the opponent's own methods and give
 * null or an empty list while there is no opponent.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One side of a match: it owns a board, drives it, and knows its view and its opponent.</summary>
public abstract class GamePlayer
{
    public PlayerObject m_PlayerObject = null!;
    public GamePlayer? m_TargetPlayer;
    public GDUserInfo? m_UserInfo;
    public BoardManager m_BoardManager = null!;
    public GameModeType m_eGameModeType;
    public bool m_bAI;
    public bool m_bGameStart;
    public bool m_bGameOver;
    /// <summary>
    /// True once the current rest has been handled. It starts true, so a board that has not moved
    /// yet runs no done hooks; setting it to false makes OnUpdate run them at the next rest, even
    /// if nothing moves before then.
    /// </summary>
    protected bool m_bBoardEffectActiveDoneOnce = true;

    public virtual void Init(PlayerObject view, GamePlayer? opponent, GDUserInfo? user, GameModeType mode)
    {
        (m_PlayerObject, m_TargetPlayer, m_UserInfo, m_eGameModeType) = (view, opponent, user, mode);
        view.SetInfo(this, user);
        // Comes last because the overrides build the manager from the transforms of
        // m_PlayerObject, which must be set by then.
        CreateBoardManager();
    }

    public virtual void CreateLevel() => m_BoardManager.CreateLevel(PlayerGameInfo.Instance.GetSelectLevelInfo());

    public virtual void CreateBlock()
    {
    }

    /// <summary>
    /// Finds the change from active to resting by comparing IsBoardEffectActive with the flag. If
    /// the board is active on frames 1 to 3 and rests on 4 and 5, the hooks run on frame 4 only.
    /// While the game is paused nothing is checked, so a pending rest waits for the next start.
    /// </summary>
    public virtual void OnUpdate()
    {
        if (!m_bGameStart)
            return;
        m_BoardManager.OnUpdate();
        if (IsBoardEffectActive())
        {
            m_bBoardEffectActiveDoneOnce = false;
        }
        else if (!m_bBoardEffectActiveDoneOnce)
        {
            // Overrides of this hook still read the match combo count, so InitMatchComboCount has
            // to wait for the second hook.
            BoardEffectActiveDoneOnce();
            PostBoardEffectActiveDoneOnce();
            m_bBoardEffectActiveDoneOnce = true;
        }
    }

    /// <summary>
    /// Not held back by m_bGameStart, unlike OnUpdate; the manager hears of start and pause through
    /// its own OnGameStart.
    /// </summary>
    public virtual void OnFixedUpdate() => m_BoardManager.OnFixedUpdate();

    /// <summary>
    /// The assignment is also the argument, so the flag and the manager get the same value;
    /// OnGamePause calls the same manager method with false.
    /// </summary>
    public virtual void OnGameStart() => m_BoardManager.OnGameStart(m_bGameStart = true);

    public virtual void OnGamePause() => m_BoardManager.OnGameStart(m_bGameStart = false);

    /// <summary>
    /// Leaves m_bGameStart alone, so OnUpdate keeps stepping the board until a pause.
    /// </summary>
    public void OnGameOver()
    {
        m_bGameOver = true;
        m_BoardManager.OnGameOver();
    }

    public virtual void OnSendBlockChange(sbyte row, sbyte col, int blockIndex)
    {
    }

    public virtual void OnSendFlyAttackObstacle(sbyte row, sbyte col, string aniName1, string aniName2, int obstacleIndex, int count)
    {
    }

    /// <summary>
    /// OnUpdate asks this virtual method, so an override that adds another kind of activity, such
    /// as a running booster, also delays the done hooks.
    /// </summary>
    public virtual bool IsBoardEffectActive() => !m_BoardManager.IsAtRest();

    public virtual void OnPlaySound(string sound, bool playForOtherUser)
    {
        if (sound.Length > 0 && playForOtherUser)
            AudioManager.Instance.SoundPlay(sound);
    }

    public virtual void doPK_SyncPlayerInfo()
    {
    }

    public void doPK_Emoticon(int index) => m_PlayerObject.OnShowEmoticon(index);

    public void OnFlyAttackObstacle(Board? start, int row, int col, string aniName1, string aniName2, int obstacleIndex, int turn) =>
        m_BoardManager.OnFlyAttackObstacle(start, row, col, aniName1, aniName2, obstacleIndex, turn);

    public void OnFlyAttackObstacle(Vector3 start, int row, int col, string aniName1, string aniName2, int obstacleIndex, int turn) =>
        m_BoardManager.OnFlyAttackObstacle(start, row, col, aniName1, aniName2, obstacleIndex, turn);

    public void OnAttackObstacle(Board? target, int obstacleIndex) => m_BoardManager.OnCreateObstacle(target, obstacleIndex);

    public Board? GetBoard(int row, int col) => m_BoardManager.GetBoard(row, col);

    public List<Board> GetRandomBoards(int count) => m_BoardManager.GetRandomBoards(count);

    public List<Board> GetRandomBoardsFromCenter(int rows, int cols, int count) =>
        m_BoardManager.GetRandomBoardsFromCenter(rows, cols, count);

    public List<Board> GetRandomObstacleBoards(int count) => m_BoardManager.GetRandomObstacleBoards(count);

    public List<Board> GetRandomNonObstacleBoards(int count) => m_BoardManager.GetRandomNonObstacleBoards(count);

    public Board? GetRandomSameLinkTypeBlockBoard(byte color) => m_BoardManager.GetRandomSameLinkTypeBlockBoard(color);

    public List<Board> GetRandomSameLinkTypeBlockBoards(int count, byte color) =>
        m_BoardManager.GetRandomSameLinkTypeBlockBoards(count, color);

    public List<Board> GetRandomNonItemBoards(int count) => m_BoardManager.GetRandomNonItemBoards(count);

    public int GetBoardMaxColCount() => m_BoardManager.GetBoardMaxColCount();

    public int GetBoardMaxRowCount() => m_BoardManager.GetBoardMaxRowCount();

    public Board? GetTargetPlayerBoard(int row, int col) => m_TargetPlayer?.GetBoard(row, col);

    /// <summary>
    /// Gives an empty list instead of null without an opponent, so callers can read its count or
    /// add to it unchecked.
    /// </summary>
    public List<Board> GetTargetPlayerRandomBoards(int count) => m_TargetPlayer?.GetRandomBoards(count) ?? [];

    public List<Board> GetTargetPlayerRandomBoardsFromCenter(int rows, int cols, int count) =>
        m_TargetPlayer?.GetRandomBoardsFromCenter(rows, cols, count) ?? [];

    public List<Board> GetTargetPlayerRandomObstacleBoards(int count) => m_TargetPlayer?.GetRandomObstacleBoards(count) ?? [];

    public List<Board> GetTargetPlayerRandomNonObstacleBoards(int count) => m_TargetPlayer?.GetRandomNonObstacleBoards(count) ?? [];

    public Board? GetTargetPlayerRandomSameLinkTypeBlockBoard(byte color) => m_TargetPlayer?.GetRandomSameLinkTypeBlockBoard(color);

    public List<Board> GetTargetPlayerRandomSameLinkTypeBlockBoards(int count, byte color) =>
        m_TargetPlayer?.GetRandomSameLinkTypeBlockBoards(count, color) ?? [];

    public string GetPlayerLoginID() => m_UserInfo?.m_LoginId ?? "";

    public PlayerObject GetPlayerObject() => m_PlayerObject;

    public BoardManager GetBoardManager() => m_BoardManager;

    public GamePlayer? GetTargetPlayer() => m_TargetPlayer;

    /// <summary>
    /// Replaces this reference only; the typed m_TargetPlayerScore of GamePlayerScore comes from
    /// that class's Init.
    /// </summary>
    public void SetOtherPlayer(GamePlayer? opponent) => m_TargetPlayer = opponent;

    public bool IsGameStart() => m_bGameStart;

    public bool IsMatchAble() => m_BoardManager.IsMatchAble();

    public bool IsMatchMove() => m_BoardManager.IsMatchMove();

    public bool IsBoardMovable() => m_BoardManager.IsBlockMovable();

    public bool IsAI() => m_bAI;

    /// <summary>
    /// Called once by Init. An override must assign m_BoardManager, as the forwarding methods use
    /// it without a null check.
    /// </summary>
    protected abstract void CreateBoardManager();

    /// <summary>Runs once each time the board has come to rest.</summary>
    protected virtual void BoardEffectActiveDoneOnce() => m_BoardManager.SetUsableMatch();

    protected virtual void PostBoardEffectActiveDoneOnce() => m_BoardManager.InitMatchComboCount();
}
