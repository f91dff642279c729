/*
 * Sets up a player whose board runs without a server or an opponent. A local rig turns its
 * outgoing packets into bytes in Sent; handing those to Receive on a mirror rig replays the same
 * play there. Driver passes the client's frames on to the player, so Run, RunUntil and Settle move
 * the board by running the loop directly. Blocks that die, moves and replayed swaps are counted
 * through callbacks given to the board manager.
 */
using GameSocket;
using OkrumSocket;
using static GameSocket.PACKET_TYPE;
using static kestavData.CommDefine;

namespace Zorvel.Testing;

/// <summary>
/// A player with a board and boosters but no match around it: a local board that keeps its packets, or a mirror fed with them.
/// </summary>
public sealed class BoardRig : GamePlayer, IDisposable
{
    public const float MirrorScale = 0.48f;

    readonly bool isMirror;
    readonly Transform canvas = Play.NewCanvas();

    /// <summary>
    /// The game's managers must be ready before a rig is built, and this runs ahead of even the
    /// canvas field of the first one.
    /// </summary>
    static BoardRig() => Play.Prepare();

    BoardRig(LevelInfo level, bool isMirror, int[] boosters)
    {
        // CreateBoardManager picks the kind of board from this, so it is set before anything else
        // happens.
        this.isMirror = isMirror;
        var view = canvas.Node("Player").Scaled(isMirror ? MirrorScale : 1).Add<PlayerObject>();
        view.BuildBoardParents(view);
        view.Add<Driver>().Rig = this;
        ProjectileManager.Instance.SetParent(canvas);
        Init(view, this, null, GameModeType.GMT_Score);
        // Only a local rig installs the tap, so nothing here adds to a mirror's Sent.
        if (!isMirror)
            GameSocketPacket.Instance.SetInfo(new Tap(Sent));

        Boosters = view.Node("Boosters").At(0, -400).Add<BoosterGameControl>();
        Boosters.m_prefabsBooster = SceneObject.Template(UIBoosterGameItem.Build);
        // A mirror gets its booster acts from packets and must not report them again.
        Action<int, int[]>? report = isMirror ? null : GameSocketPacket.Instance.SendPK_SCORE_BOOSTER_ACT;
        Boosters.SetEvent(null, IsBoardEffectActive, IsGameStart, report, null);
        Array.ForEach(boosters, index => Boosters.CreateBoosterItem(this, index, isMirror));

        // The level's block settings are loaded before its board is created, and the game starts
        // once board and boosters both exist.
        level.LoadBlockSettings();
        Board.CreateLevel(level);
        OnGameStart();
    }

    public event Action<Block>? BlockDied;

    public BoardManager Board => m_BoardManager;

    /// <summary>
    /// Throws an InvalidCastException on a local rig.
    /// </summary>
    public BoardManagerThey Mirror => (BoardManagerThey)m_BoardManager;

    public BoosterGameControl Boosters { get; }

    public List<byte[]> Sent { get; } = [];

    public int Score { get; private set; }

    public int MovesUsed { get; private set; }

    /// <summary>Swaps that a mirror has started.</summary>
    public int SwapsReplayed { get; private set; }

    public static LevelInfo ScoreLevel(int seed)
    {
        var level = new LevelInfo();
        LevelManager.LoadLevel("score_mode", level);
        // Set after loading, so that the level file cannot overwrite it. Give both rigs of a
        // comparison the same level data.
        level.m_nRandomSeed = seed;
        return level;
    }

    /// <summary>Its flying boosters attack its own board.</summary>
    public static BoardRig Local(LevelInfo level, params int[] boosters) => new(level, false, boosters);

    public static BoardRig MirrorOf(LevelInfo level, params int[] boosters) => new(level, true, boosters);

    /// <summary>
    /// A packet without a readable header counts as type 0.
    /// </summary>
    public static PACKET_TYPE TypeOf(byte[] packet) => (PACKET_TYPE)(PacketConvert.ReadHeader(packet)?.sType ?? 0);

    /// <summary>Runs frames of this client alone, which is much faster than stepping a world.</summary>
    public static void Run(float seconds, float frame = Time.FixedDelta)
    {
        // Rounding keeps a quotient such as 50.00001 from costing a 51st frame. Less than half a
        // frame runs nothing.
        for (int i = 0; i < MathF.Round(seconds / frame); i++)
            Loop.Frame(frame);
    }

    public static void RunUntil(Func<bool> condition, string what, float frame = Time.FixedDelta)
    {
        // Counts game time rather than wall time, and gives up after 300 seconds of it. A
        // condition that already holds runs no frame.
        for (float waited = 0; !condition(); waited += frame)
        {
            if (waited > 300)
                throw new TimeoutException("Never happened: " + what);
            Loop.Frame(frame);
        }
    }

    public void Settle()
    {
        // One frame goes first, so that a move just made can take effect before the board is asked
        // whether it is quiet.
        Loop.Frame(Time.FixedDelta);
        RunUntil(() => Board.IsQuiet() && !ProjectileManager.Instance.IsActiveProjectile(), "the board comes to rest");
    }

    /// <summary>
    /// Starts the swap and returns whether the board accepted it, without waiting for it to end;
    /// call Settle for that.
    /// </summary>
    public bool Swap(int row, int col, int toRow, int toCol) =>
        Board.ChangeMatchMove(GetBoard(row, col), GetBoard(toRow, toCol), Zorvel.Board.SwapTime);

    public void Receive(IEnumerable<byte[]> packets)
    {
        foreach (var packet in packets)
            Receive(packet);
    }

    /// <summary>Hands a packet to the mirror as a match does.</summary>
    public void Receive(byte[] packet)
    {
        // The packet is offered to each handler in turn and the one with its type takes it. A type
        // that is not listed here is dropped silently, so a new kind of packet needs a line of its
        // own.
        On<stCREATE_BLOCK_INFO>(PT_CREATE_BLOCK_INFO, it => Mirror.OnCreateBlockInfo(it.arrBlockIndex));
        On<stSYNC_BLOCK_INFO>(PT_SYNC_BLOCK_INFO, it => Mirror.OnSyncBlockInfo(it.arrBlockIndex));
        On<stSYNC_GAME_INFO>(PT_SYNC_GAME_INFO, it => Mirror.OnSyncBoardInfo(it.arrBlockIndexEnemy));
        On<stBLOCK_CREATE>(PT_BLOCK_CREATE, Mirror.AddBlockCreator);
        On<stBLOCK_MATCH_MOVE>(PT_BLOCK_MATCH_MOVE, it => Mirror.ChangeMatchMove(it));
        On<stBLOCK_ITEM_USE>(PT_BLOCK_ITEM_USE, it => Mirror.OnBlockItemUse(it));
        On<stBLOCK_SHUFFLE>(PT_BLOCK_SHUFFLE, Mirror.OnBlockShuffle);
        On<stSCORE_BOOSTER_ACT>(PT_SCORE_BOOSTER_ACT, Boosters.OnActBoosterItem);
        On<stROUND_INFO>(PT_ROUND_INFO, it =>
        {
            // A new round ends the counting of replays before the boosters take their new state.
            Mirror.StopCountingReplays();
            Boosters.SetBoosterInfo(it.arrBoosterInfo);
        });
        On<stFLY_ATTACK_OBSTACLE>(PT_FLY_ATTACK_OBSTACLE, it => OnFlyAttackObstacle(
            GetBoard(it.sbStartRow, it.sbStartCol), it.sbTargetRow, it.sbTargetCol, it.strAniName1, it.strAniName2, it.nObstacleIndex,
                it.nTurn));

        void On<T>(PACKET_TYPE type, Action<T> handle) where T : struct
        {
            // The type is compared before the bytes are read as T, since another record's bytes
            // could also fit that structure. A packet that cannot be read is ignored.
            if (TypeOf(packet) == type && PacketConvert.TryRead(packet, out T record))
                handle(record);
        }
    }

    /// <summary>
    /// Boosters at work also count as a board effect. Boosters is null until the constructor has
    /// passed Init, so this must not be called earlier.
    /// </summary>
    public override bool IsBoardEffectActive() => base.IsBoardEffectActive() || Boosters.IsBoosterActive();

    public void Dispose()
    {
        CanvasEffectPoolManager.Instance.SetAllUnuseResource();
        // Destroying the parent takes the canvas and the whole rig below it along, Driver
        // included, so no later frame reaches this player.
        canvas.Parent!.SceneObject.DestroyNow();
    }

    protected override void CreateBoardManager()
    {
        var view = m_PlayerObject;
        m_BoardManager = isMirror ? new CountingMirror(this, view) : new BoardManagerMy(
            view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea,
            blockDead: OnBlockDead, useMove: UseMove, shuffle: () => Board.OnStartShuffle());
        // Effects have to shrink with the view, which is scaled to 0.48 on a mirror.
        Board.SetEffectScale(view.Transform.LocalScale.X);
    }

    /// <summary>
    /// Counts the move and always allows it, so a rig never runs out of moves.
    /// </summary>
    bool UseMove()
    {
        MovesUsed++;
        return true;
    }

    void OnBlockDead(Block block)
    {
        // A block is worth one point here, whatever its kind, so Score is the number of dead
        // blocks.
        Score++;
        Boosters.OnAddBoosterCount(block.GetBlockLinkType());
        BlockDied?.Invoke(block);
    }

    sealed class Driver : Component
    {
        public BoardRig Rig = null!;

        protected override void OnFrame() => Rig.OnUpdate();

        protected override void OnFixedStep() => Rig.OnFixedUpdate();
    }

    sealed class Tap(List<byte[]> sent) : GameSocketSender(null, "rig")
    {
        /// <summary>
        /// The type and target are not kept; TypeOf finds the type again in the header of the
        /// bytes.
        /// </summary>
        public override void SendPacket(PACKET_TYPE type, object packet, byte target) => sent.Add(PacketConvert.StructureToByte(packet));
    }

    sealed class CountingMirror(BoardRig rig, PlayerObject view) : BoardManagerThey(
        view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea, null, rig.OnBlockDead,
            rig.UseMove)
    {
        public override bool ChangeMatchMove(Board? source, Board? target, float duration)
        {
            bool started = base.ChangeMatchMove(source, target, duration);
            // A swap that the board refuses is not counted, so the number can be compared with the
            // swaps that a local rig accepted.
            rig.SwapsReplayed += started ? 1 : 0;
            return started;
        }
    }
}
