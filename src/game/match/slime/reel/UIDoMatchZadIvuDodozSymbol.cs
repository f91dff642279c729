/*
 * Fills a reel with the slime icons and spins it to a chosen slime, while listing what each block
 * scores for that slime. SetInfo has to run before the first spin, since it fetches the reel and
 * gives it its symbols. Each spin replaces the score items of the one before.
 */
using zorvelData;

namespace Zorvel;

/// <summary>The reel of slimes, and what each block is worth to the one it stops on.</summary>
public class UIDoMatchZadIvuDodozSymbol : Component
{
    const int PerRow = 3, RowCount = 2;
    const float ColumnGap = 124, RowGap = -60;

    public ReelMovementController m_ReelController = null!;
    public Reel m_Reel = null!;
    public Transform m_tranBlockScore = null!;

    /// <summary>Carries a <see cref="UIGetBlockCountItem"/>.</summary>
    public SceneObject m_prefab = null!;
    public readonly List<UIGetBlockCountItem> m_listGetBlockScoreItem = [];

    public void SetInfo()
    {
        m_Reel = m_ReelController.Get<Reel>()!;
        Sprite?[] sprites = [.. SlimeMenu.Slimes.Select(slime => Kestav.GetSpriteAtlas(slime.m_strIconName))];
        // Lists each sprite index twice: three slimes give 0, 1, 2, 0, 1, 2 before RandomList gets
        // them.
        List<int> values = [.. Enumerable.Range(0, 2 * sprites.Length).Select(k => k % sprites.Length)];
        m_Reel.Init(1, sprites, KestavFunction.RandomList(values.Count, values));
    }

    public void OnSlimeSymbolSpin(rtDataSlimeSymbol? slime, IEnumerable<int> blockIndexes, Action? evtReelDone)
    {
        m_listGetBlockScoreItem.ForEach(item => item.SceneObject.Destroy());
        m_listGetBlockScoreItem.Clear();
        if (slime != null)
            AddPoints(slime, SlimeMenu.Blocks(blockIndexes));
        m_ReelController.Spin();
        m_Reel.SetEvent(evtReelDone);
        // The symbol index is the slime's position in SlimeMenu.Slimes, the same order in which
        // SetInfo lined up the sprites.
        m_Reel.SpinBySymbolIndex(SlimeMenu.Slimes.FindIndex(row => row == slime));
    }

    void AddPoints(rtDataSlimeSymbol slime, List<rtDataBlock> blocks)
    {
        foreach (var (i, block) in blocks.Index())
        {
            var item = m_prefab.Instantiate(m_tranBlockScore).Get<UIGetBlockCountItem>()!;
            // A short last row is spread over its own length: with five blocks, i = 4 gives row 1
            // and inRow = min(3, 5 - 3) = 2, so it is the second of two.
            int row = i / PerRow, inRow = Math.Min(PerRow, blocks.Count - row * PerRow);
            item.At(KestavMath.GetPosForCenterSort(inRow, i % PerRow, ColumnGap), KestavMath.GetPosForCenterSort(RowCount, row, RowGap));
            item.SetInfo(block, GlobalFunction.GetSlimeSymbolScore(slime, block.m_byBlockLinkType));
            m_listGetBlockScoreItem.Add(item);
        }
    }
}
