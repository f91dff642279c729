/*
 * Builds the top bar from left to right: profile, gold, stars and menu button. AddTo places the
 * parts and stores them in the component's fields; Counter makes the two currency buttons.
 */
namespace Zorvel;

partial class UILobbyTopInfo
{
    public static UILobbyTopInfo AddTo(Transform screen, Action openMenu)
    {
        var top = screen.Node("TopInfo").Stretch().Add<UILobbyTopInfo>();
        var row = top.Image("bar_top").Sized(740, 144).At(Anchor.Top, 0, -56).Blocking().Node("Row").At(0, 0);
        top.m_UITopInfoProfile = UILobbyTopInfoProfile.AddTo<UILobbyTopInfoProfile>(row, 88).At(-292, 0);
        top.m_UICountGold = Counter(row, "Gold", "icon_gold", top.OnClickBuyGold, 236, out top.m_tranGoldIcon).At(-88, 0);
        top.m_UICountStar = Counter(row, "Stars", "icon_star", top.OnClickStarInfo, 164, out top.m_tranStarIcon).At(148, 0);
        row.IconButton("Menu", "glyph_menu", openMenu, Tone.Violet).At(294, 0);
        return top;
    }

    /// <summary>
    /// Returns the counter and hands out the place of its icon. The icon is looked up by the name
    /// "Icon" under the pill, so that child name must stay as it is.
    /// </summary>
    static UICountAnimation Counter(Transform row, string name, string icon, Action onClick, float width, out Transform iconPlace)
    {
        var button = row.Pressable(name, onClick, width, 54);
        var counter = button.Add<UICountAnimation>();
        iconPlace = button.Face!.Pill(out counter.m_textCount, width, 54, icon).Transform.Find("Icon")!;
        return counter;
    }
}
