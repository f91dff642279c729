/*
 * Turns table rows into blocks standing on a board cell, taking an idle block of the right class
 * from the pool and building a new one only when that pool is empty. Both ways end in InitBlock,
 * which puts the block into the cell and the active lists; OnDelBlock undoes this. A new block
 * passes through Equip once, which hands it a view and the callbacks held at that moment, so
 * SetEvent has to come before the first block is stocked or created. InitNormalBlockData has to
 * come before a random colour is asked for.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;
using static Zorvel.BlockClassType;

namespace Zorvel;

public sealed partial class BlockManager
{
    const int FirstColorIndex = 1000000, DefaultColorCount = 5;

    /// <summary>
    /// Pairs a combine type with its pool and its constructor. The class given here must equal what
    /// the made item returns from GetClassBlockType: CreateBlockItem pops by the first and
    /// OnDelBlock pushes by the second, so a mismatch would fill one pool and drain another.
    /// </summary>
    static readonly Dictionary<CombineType, (BlockClassType Class, Func<BlockItem> Make)> itemKinds = new()
    {
        [CT_Horiz] = (BCT_Horiz, () => new BlockItemHorizontal()),
        [CT_Vert] = (BCT_Vert, () => new BlockItemVertical()),
        [CT_Bomb] = (BCT_Bomb, () => new BlockItemBomb()),
        [CT_Fly] = (BCT_Fly, () => new BlockItemFly()),
        [CT_Special] = (BCT_Special, () => new BlockItemSpecial()),
        [CT_HV] = (BCT_HV, () => new BlockItemHV()),
        [CT_H3] = (BCT_H3, () => new BlockItemH3()),
        [CT_V3] = (BCT_V3, () => new BlockItemV3()),
        [CT_HV3] = (BCT_HV3, () => new BlockItemHV3()),
        [CT_Fly_H] = (BCT_Fly_H, () => new BlockItemFlyH()),
        [CT_Fly_V] = (BCT_Fly_V, () => new BlockItemFlyV()),
        [CT_Fly_Bomb] = (BCT_Fly_Bomb, () => new BlockItemFlyBomb()),
        [CT_Fly_Super] = (BCT_Fly_Super, () => new BlockItemFlySuper()),
        [CT_BigBomb] = (BCT_BigBomb, () => new BlockItemBigBomb()),
        [CT_Special_HV_Rand] = (BCT_Special_HV_Rand, () => new BlockItemSpecialHVRand()),
        [CT_Special_Bomb] = (BCT_Special_Bomb, () => new BlockItemSpecialBomb()),
        [CT_Special_Fly] = (BCT_Special_Fly, () => new BlockItemSpecialFly()),
        [CT_Nuclear] = (BCT_Nuclear, () => new BlockItemNuclear()),
    };

    readonly List<rtDataBlock> m_listNormalBlockData = [];
    /// <summary>
    /// Scratch list, refilled at each random pick so that no new list is allocated per block.
    /// </summary>
    readonly List<rtDataBlock> m_listRandomBlockData = [];

    /// <summary>
    /// A type without an entry gives the default tuple, whose class is BCT_Normal, the enum's zero
    /// value.
    /// </summary>
    public static BlockClassType GetClassBlockTypeForBlockItem(CombineType type) => itemKinds.GetValueOrDefault(type).Class;

    /// <summary>Sets the level's colours; without any, the first five of the table.</summary>
    public void InitNormalBlockData(int[] blockIndexes)
    {
        var tables = ZorvelDataManager.GetMethod();
        m_listNormalBlockData.Clear();
        // Zero marks an unused colour slot and is skipped. OfType also drops indexes that have no
        // block row, so three indexes of which one is 0 and one is unknown leave a single colour.
        m_listNormalBlockData.AddRange(blockIndexes.Where(index => index != 0)
            .Select(index => tables.GetData(rtDataEnum.TABLE.Block, index)).OfType<rtDataBlock>());
        if (m_listNormalBlockData.Count == 0)
        {
            // Rows numbered below FirstColorIndex are passed over, and the first five of the rest
            // are taken in the order the table yields them.
            m_listNormalBlockData.AddRange(tables.Rows<rtDataBlock>(rtDataEnum.TABLE.Block)
                .Where(row => row.Index >= FirstColorIndex).Take(DefaultColorCount));
        }
    }

    /// <summary>Makes idle plain blocks until the pool holds <paramref name="count"/>, so that filling a board takes them from it.</summary>
    public void StockNormalBlocks(int count)
    {
        var idle = Idle(m_dicInactiveUnit, BCT_Normal);
        // The count is the size to reach, not the number to add: with 10 idle and a count of 30,
        // 20 are made; with 30 or more idle, none.
        while (idle.Count < count)
        {
            // Equipped like a block made on demand, then hidden, since the pool holds hidden
            // blocks and InitBlock shows them again.
            var block = Equip(new BlockNormal(), CreateBlock(), EventMatchCombine);
            block.SetActive(false);
            idle.Push(block);
        }
    }

    public Block CreateBlockNormal(Board cell, rtDataBlock data)
    {
        // A pooled block skips Equip and keeps the view and callbacks it was built with.
        if (!Idle(m_dicInactiveUnit, BCT_Normal).TryPop(out var block))
            block = Equip(new BlockNormal(), CreateBlock(), EventMatchCombine);
        InitBlock(cell, block, data, m_listNormalBlock);
        return block;
    }

    /// <summary>A block of a random colour outside <paramref name="ignoredColors"/>; of any colour when that leaves none.</summary>
    public Block CreateBlockNormal(List<byte>? ignoredColors, Board cell, Vector2 position = default)
    {
        m_listRandomBlockData.Clear();
        foreach (var data in m_listNormalBlockData)
        {
            // With a null list the left side is null, which differs from true, so each colour
            // passes.
            if (ignoredColors?.Contains(data.m_byBlockLinkType) != true)
                m_listRandomBlockData.Add(data);
        }

        // With colours 1, 2 and 3 and 1 and 2 ignored, only 3 can come. With all three ignored the
        // scratch list is empty and the full list is used, so a cell still gets a block.
        var allowed = m_listRandomBlockData.Count > 0 ? m_listRandomBlockData : m_listNormalBlockData;
        return CreateAt(cell, KestavFunction.Random(allowed)!, position);
    }

    /// <summary>Null when the level does not have the colour.</summary>
    public Block? CreateOverlapBlockNormal(Board cell, byte color, Vector2 position = default) =>
        m_listNormalBlockData.Find(data => data.m_byBlockLinkType == color) is { } found ? CreateAt(cell, found, position) : null;

    /// <summary>
    /// Null when there is no data or the type has no entry in itemKinds; the cell then keeps the
    /// block it had.
    /// </summary>
    public BlockItem? CreateBlockItem(Board cell, rtDataCombine? data)
    {
        if (data == null || !itemKinds.TryGetValue(data.m_eCombineType, out var kind))
            return null;
        // The cast holds because plain blocks are pooled under BCT_Normal, which no entry of
        // itemKinds uses. The item is taken before InitBlock recycles the cell's former block, so
        // the two can't be the same object.
        var item = Idle(m_dicInactiveUnit, kind.Class).TryPop(out var idle)
            ? (BlockItem)idle
            : CreateBlockItem(CreateBlock(), data.m_eCombineType)!;
        InitBlock(cell, item, data, m_listItemlBlock);
        return item;
    }

    /// <summary>
    /// Looks up the colourless row of the type, then follows the same path as an item made from
    /// data, null included.
    /// </summary>
    public BlockItem? CreateCombineItem(Board cell, CombineType type) =>
        CreateBlockItem(cell, GlobalFunction.GetCombineBlockData(type, Block.Colorless));

    /// <summary>
    /// The item counts in GetItemGiftCount from here until OnDelBlock takes it off the board.
    /// </summary>
    public BlockItem? CreateCombineGiftItem(Board cell, CombineType type)
    {
        var item = CreateCombineItem(cell, type);
        if (item != null)
            m_listItemGift.Add(item);
        return item;
    }

    BlockItem? CreateBlockItem(BlockObject view, CombineType type)
    {
        // Each cast reaches only the items of that base type and does nothing for the others.
        // These links are set once, at construction, and stay with the item through the pool.
        var item = itemKinds.GetValueOrDefault(type).Make?.Invoke();
        (item as BlockItemFlyer)?.SetFlyEvent(EventFlyHit);
        (item as BlockItemExclusive)?.SetSpecialEvent(EventMacthOff, EventSyncBlockInfo);
        (item as BlockItemSpecial)?.SetBoardList(m_listBoard);
        // The null is the match callback, which only plain blocks receive.
        return item == null ? null : Equip(item, view, null);
    }

    BlockObject CreateBlock() => BoardEffects.CreateView("Block", m_tranUnit).Get<BlockObject>()!;

    /// <summary>
    /// Runs once in a block's life. CreateBlockItem is passed along so that a dying block can put
    /// an item on the board, as BlockNormal does at the end of a merge.
    /// </summary>
    T Equip<T>(T block, BlockObject view, Func<Board?, CombineType>? matchCombine) where T : Block
    {
        block.SetBlockObject(view);
        block.SetBlockSettings(m_BlockSettings);
        block.SetEffectScale(m_fEffectScale);
        block.SetEvent(EventClaerBoardBlcok, matchCombine, CreateBlockItem, EventBlockDead, EventSoundBlockItem);
        return block;
    }

    Block CreateAt(Board cell, rtDataBlock data, Vector2 position)
    {
        var block = CreateBlockNormal(cell, data);
        // A position shorter than 0.00001 (squared, 1e-10) counts as not given, zero being the
        // default of the callers. The block then stays at its cell, where InitBlock placed it.
        if (position.LengthSquared >= 1e-10f)
            block.SetLocalPosition(position);
        return block;
    }

    /// <summary>
    /// Expects a block that is in none of the active lists, either new or just popped. The list
    /// argument must suit the block's type, because OnDelBlock picks the list to remove from by
    /// that type.
    /// </summary>
    void InitBlock(Board cell, Block block, rtDataBlock data, List<Block> list)
    {
        // A block that lost its cell to the newcomer could never be reached again.
        if (cell.m_Block is { } former)
            OnDelBlock(former);
        cell.SetBlock(block);
        list.Add(block);
        m_listActiveAllBlock.Add(block);

        // A block made before the level was known moves by the level's settings all the same.
        block.SetBlockSettings(m_BlockSettings);

        // Shown first: a hidden view would not play an item's entrance.
        block.SetActive(true);
        block.Init();
        block.SetData(data);
        // CreateAt overrides this afterwards when it was given a starting position.
        block.SetLocalPosition(cell.GetLocalPosition());
    }
}
