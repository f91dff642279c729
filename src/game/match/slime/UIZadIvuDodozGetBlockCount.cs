/*
 * Makes a centred counter for each block row of the level and routes dead blocks and queries to
 * the one with the same link type. SetInfo must run first; until then each lookup finds nothing.
 */
namespace Zorvel;

/// <summary>One counter for each colour of the level.</summary>
public partial class UIZadIvuDodozGetBlockCount : Component
{
    const float Gap = 124;

    /// <summary>Carries a <see cref="UIGetBlockCountItem"/>.</summary>
    public SceneObject m_prefab = null!;
    readonly List<UIGetBlockCountItem> m_listGetBlockCountItem = [];

    public void SetInfo(IEnumerable<int> blockIndexes)
    {
        // Indexes without a row are already dropped, so centring on rows.Count leaves no hole.
        var rows = SlimeMenu.Blocks(blockIndexes);
        foreach (var (i, row) in rows.Index())
        {
            var counter = m_prefab.Instantiate(Transform).Get<UIGetBlockCountItem>()!;
            counter.At(KestavMath.GetPosForCenterSort(rows.Count, i, Gap), counter.Transform.AnchoredPosition.Y).SetInfo(row, 0);
            m_listGetBlockCountItem.Add(counter);
        }
    }

    /// <summary>
    /// A block whose colour has no counter is ignored.
    /// </summary>
    public void OnAddBlockScore(DeadBlock block) => Find(block.LinkType)?.OnAddBlockScore(block);

    /// <summary>The zero vector for a colour without a counter.</summary>
    public Vector3 GetBlockScorePosition(byte color) => Find(color)?.GetBlockIconPosition() ?? Vector3.Zero;

    public int GetBlockCount(byte color) => Find(color)?.GetBlockCount() ?? 0;

    UIGetBlockCountItem? Find(byte color) => m_listGetBlockCountItem.Find(counter => counter.GetBlockLinkType() == color);
}
