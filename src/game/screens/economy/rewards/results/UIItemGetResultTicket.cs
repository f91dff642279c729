/*
 * Shows a number of tickets as a pile with a label. AddTo keeps the label that RewardLook.Pile
 * returns, and SetInfo writes prefix and count to it, so "x" and 3 read "x3".
 */
using static kestavLib.IUITools;

namespace Zorvel;

public class UIItemGetResultTicket : Component
{
    public Label m_texTicketCount = null!;

    public static UIItemGetResultTicket AddTo(Component parent)
    {
        var view = parent.Node("Ticket").Add<UIItemGetResultTicket>();
        view.m_texTicketCount = RewardLook.Pile(view, "reward_ticket", 340);
        return view;
    }

    public void SetInfo(long count, string prefix = "") => SetLabelText(m_texTicketCount, prefix + count);
}
