/*
 * Links the tournament player's board to the counters and items of its view. A dying block sends a
 * star to the counter of its colour, and the view's OnAddBlockCount is handed along to do the
 * counting, so the cookie getters simply read the view. Used items pass through a queue that is
 * tried at once and again on each update, until the board is calm enough to have blocks replaced.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The tournament's only player. Moves are free, and a block counts for its colour when its star lands.</summary>
public class GamePlayerZadIvuDodozMy : GamePlayer
{
    /// <summary>
    /// The view's block counts are looked up by these numbers, so they must match the link types of
    /// the blocks.
    /// </summary>
    const byte Red = 1, Pink = 2, Blue = 3, Green = 4, Yellow = 5;

    public PlayerObjectZadIvuDodozMy m_PlayerObjectZadIvuDodozMy = null!;
    public BoardManagerMy m_BoardManagerMy = null!;

    /// <summary>A block that is falling or being hit cannot be replaced, so an item used then waits for the board.</summary>
    readonly Queue<rtDataItemInGame> waitingItems = [];

    public void Init(PlayerObjectZadIvuDodozMy view, GDUserInfo user, GameModeType mode)
    {
        m_PlayerObjectZadIvuDodozMy = view;
        user.m_strProfileName = PlayerGameInfo.Instance.GetMyProfileThumbnailName();
        // There is no opponent, hence the null. The view is stored first because the callbacks of
        // this class work through that field.
        Init(view, null, user, mode);
        view.SetEvent(OnUseGameItem);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Runs after the base update, so an item can be placed in the same frame in which the
        // board comes to rest.
        PlaceWaitingItems();
    }

    public void OnBlockDead(Block block)
    {
        var view = m_PlayerObjectZadIvuDodozMy;
        var counter = view.GetBlockScorePosition(block.GetBlockLinkType());
        // The count is not raised here but through the callback, so the getters lag behind the
        // blocks already destroyed while stars are in flight.
        ProjectileManager.Instance.OnFireScore(block, counter, GamePlayerScoreMy.ScoreStar, view.OnAddBlockCount);
    }

    public void OnUseGameItem(rtDataItemInGame item)
    {
        // Even on a calm board the item goes through the queue, which keeps items in the order of
        // their use.
        waitingItems.Enqueue(item);
        PlaceWaitingItems();
    }

    public void OnShuffle() => m_PlayerObjectZadIvuDodozMy.OnShuffle(m_BoardManager.OnStartShuffle);

    public int GetRedCookieCount() => m_PlayerObjectZadIvuDodozMy.GetBlockCount(Red);

    public int GetPinkCookieCount() => m_PlayerObjectZadIvuDodozMy.GetBlockCount(Pink);

    public int GetBlueCookieCount() => m_PlayerObjectZadIvuDodozMy.GetBlockCount(Blue);

    public int GetGreenCookieCount() => m_PlayerObjectZadIvuDodozMy.GetBlockCount(Green);

    public int GetYellowCookieCount() => m_PlayerObjectZadIvuDodozMy.GetBlockCount(Yellow);

    public bool IsShowComboMessage() => m_PlayerObjectZadIvuDodozMy.IsShowComboMessage();

    protected override void CreateBoardManager()
    {
        var view = m_PlayerObject;
        // Both fields hold the same board manager; the second only keeps its specific type.
        m_BoardManager = m_BoardManagerMy = new(
            view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea,
            blockDead: OnBlockDead, shuffle: OnShuffle);
    }

    protected override void BoardEffectActiveDoneOnce()
    {
        m_PlayerObjectZadIvuDodozMy.OnShowComboMessage(m_BoardManager.GetMatchComboCount());
        base.BoardEffectActiveDoneOnce();
    }

    /// <summary>
    /// A mirror ignores the colour of the block it replaces, while the others keep it. For a
    /// firecracker a roll above 50 gives the vertical block, and 50 or less the horizontal one. Any
    /// type not listed becomes a bomb.
    /// </summary>
    static rtDataCombine? ItemBlock(ItemGameItemType type, byte color) => type switch
    {
        ItemGameItemType.IGIT_Mirror => GlobalFunction.GetCombineBlockData(CombineType.CT_Special, Block.Colorless),
        ItemGameItemType.IGIT_FireCracker =>
            GlobalFunction.GetCombineBlockData(GameRandom.Range(0, 100) > 50 ? CombineType.CT_Vert : CombineType.CT_Horiz, color),
        _ => GlobalFunction.GetCombineBlockData(CombineType.CT_Bomb, color),
    };

    void PlaceWaitingItems()
    {
        // The board is tested again before each item. If placing the first of two items unsettles
        // it, the second stays queued for a later update.
        while (waitingItems.Count > 0 && m_BoardManager.IsAtRest() && m_BoardManager.IsStill() && !m_BoardManager.IsShuffle())
            Place(waitingItems.Dequeue());
    }

    void Place(rtDataItemInGame item)
    {
        Kit.Sound("sfx_made_item");
        foreach (var cell in GetRandomNonObstacleBoards(item.m_nCreateBlockItemCount))
        {
            // A cell with no block, a colourless block or no matching row is skipped without a
            // substitute. An item meant for three blocks changes two if one of the chosen cells is
            // colourless.
            if (cell.m_Block?.GetBlockLinkType() is { } color and not Block.Colorless && ItemBlock(item.m_eGameItemType, color) is { } row)
                m_BoardManager.OnBlockChange(cell, row.Index);
        }
    }
}
