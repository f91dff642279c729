/*
 * Makes a centred button for each item whose row is found, passes the use handler on to them and
 * sizes the background to the row.
 */
namespace Zorvel;

/// <summary>The row of item buttons.</summary>
public partial class UIZadIvuDodozGameItemControl : Component
{
    const float Gap = 78, SingleWidth = 130;

    public Transform m_rectTranBG = null!;

    /// <summary>Carries a <see cref="UIZadIvuDodozGameItem"/>.</summary>
    public SceneObject m_prefab = null!;
    readonly List<UIZadIvuDodozGameItem> m_listItem = [];

    public void SetInfo(List<stZadIvuDodozGameItemInfo> items)
    {
        foreach (var (i, info) in items.Index())
        {
            // An unknown item is skipped but its place is not closed up, as i and items.Count
            // still include it.
            if (ZorvelDataManager.GetItem(info.nIndex) is not rtDataItemInGame row)
                continue;
            var item = m_prefab.Instantiate(Transform).Get<UIZadIvuDodozGameItem>()!;
            item.At(KestavMath.GetPosForCenterSort(items.Count, i, Gap), item.Transform.AnchoredPosition.Y).SetInfo(row, info.nCount);
            m_listItem.Add(item);
        }

        // Three items give 78 * 2 + 130 = 286.
        m_rectTranBG.Size = m_rectTranBG.Size with { X = Gap * (items.Count - 1) + SingleWidth };
    }

    /// <summary>For the items that <see cref="SetInfo"/> has made.</summary>
    public void SetEvent(Action<rtDataItemInGame>? useItem) => m_listItem.ForEach(item => item.SetEvent(useItem));
}
