/*
 * Shows an amount of gold as a pile with a label. AddTo keeps the label that RewardLook.Pile
 * returns, and SetInfo writes prefix and count to it, so "+" and 500 read "+500".
 */
using static kestavLib.IUITools;

namespace Zorvel;

public class UIItemGetResultGold : Component
{
    public Label m_texGoldCount = null!;

    public static UIItemGetResultGold AddTo(Component parent)
    {
        var view = parent.Node("Gold").Add<UIItemGetResultGold>();
        view.m_texGoldCount = RewardLook.Pile(view, "shop_gold_3", 360);
        return view;
    }

    public void SetInfo(long count, string prefix = "") => SetLabelText(m_texGoldCount, prefix + count);
}
