/*
 * Builds the hidden emoticon picker and the template for its items. Build lays out the bubble and
 * an empty grid node, then hands the list that template and the indices 1 to UIEmoticon.Count; the
 * list clones one item per index on its first frame.
 */
namespace Zorvel;

partial class UIEmoticonList
{
    /// <summary>The picker, hidden. A click anywhere beside it calls <paramref name="dismiss"/>.</summary>
    public static UIEmoticonList Build(Component parent, Action dismiss, float tailX)
    {
        var list = parent.Node("Picker").Above(MatchLayers.Picker).Hidden().Add<UIEmoticonList>();
        list.Pressable("Dismiss", dismiss, Screen.Width * 2, Screen.Height * 2).Silent();
        var bubble = list.Image("bubble").Sized(688, 316).Blocking();
        bubble.AutoClip().Scale(bubble, (0, 0.8f), (0.2f, 1, Ease.OutBack)).Alpha(bubble, (0, 0), (0.1f, 1));
        bubble.Image("bubble_tail").At(Anchor.Bottom, tailX, -7);
        // Places the first item so that a row of five is centred: with columns 132 apart, x runs
        // from -264 to 264. The first row sits at y 74 and the second at -70.
        list.m_tranGrid = bubble.Node("Grid").At(-2 * ColumnWidth, RowHeight / 2 + 2);
        (list.m_prefabEmoticon, list.m_arrEmoticonIndex) = (SceneObject.Template(BuildItem), [.. Enumerable.Range(1, UIEmoticon.Count)]);
        return list;
    }

    static SceneObject BuildItem()
    {
        var item = Kit.Root("Emoticon", 120, 120).Add<UIEmoticonListItem>();
        (item.m_rectTran, item.m_img) = (item.Transform, item.Image().Stretch().Blocking());
        var button = item.Add<Button>();
        (button.Face, button.Feedback) = (item.m_img.Transform, () => Kit.Sound("sfx_ui_click"));
        button.AddListener(item.OnClick);
        return item.SceneObject;
    }
}
