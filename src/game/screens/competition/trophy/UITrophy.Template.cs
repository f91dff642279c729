/*
 * Builds the trophy road, which climbs from a header at the foot to a footer at the top. Build
 * creates the scrolling list, sets its grid above the header, and hands the list its two ends and
 * the pointer with the player's count. Header, footer and pointer are children of the grid, so
 * they scroll with the rows. The rim and the exit button belong to the window and stay in place.
 */
namespace Zorvel;

partial class UITrophy
{
    const float Width = 720, ViewHeight = 1160, HeaderHeight = 130, FooterHeight = 270;

    [Template("UI/Popup/UI_Trophy")]
    static SceneObject Build() => Kit.Overlay<UITrophy>((popup, parts) =>
    {
        const float RowHeight = UITrophyStageListItem.Height;
        // Fully transparent, so that the lobby behind isn't dimmed.
        popup.m_imgBackScreen!.Tinted(Palette.Dim.WithAlpha(0)).Stretch(0, 120, 0, 0);
        var list = popup.m_UITrophyStageList = parts.Window.List<UITrophyStageList>(
            new(Width, ViewHeight), UITrophyStageListItem.Build, new(Width, RowHeight), reverse: true);
        // Half of the view's 1160 lifts its centre to 580, which sets its lower edge on the
        // window's.
        list.At(Anchor.Bottom, 0, ViewHeight / 2).m_ScrollRect.Elastic = false;

        // Rows stand on their position, so the grid's origin is raised to the foot of the first row, over the header.
        list.m_Grid.SetParent(list.m_Rect.Node("Road").At(Anchor.Bottom, 0, HeaderHeight - RowHeight / 2), keepWorldPlacement: false);
        // Adds back the half row taken off above, so the two offsets come to HeaderHeight, 130.
        list.m_Grid.At(Anchor.Middle, 0, RowHeight / 2);
        list.m_nStartOffset = (int)HeaderHeight;
        list.m_rectTranStart = Header(list.m_Grid);
        list.m_rectTranEnd = Footer(list.m_Grid, out var comingSoon);
        var pointer = list.m_Grid.Image("road_pointer").At(-298, 0).Above(2);
        (list.m_rectTranTrophyCount, list.m_textMyTrophyCount) = (pointer.Transform, pointer.Text(26, 74).Outlined(Tone.Blue).At(-8, -24));
        // The only text that SetLocalize fills, so the footer must have been built by now.
        popup.m_textLocalize = [comingSoon];

        parts.Window.Image("road_rim").At(Anchor.Top, 0, -130).Above(3);

        // It takes the place of the top bar's menu button.
        var exit = parts.Window.IconButton("Close", "glyph_close", popup.Close, Tone.Red).Silent();
        popup.m_objExit = exit.At(294, 584).Above(3).SceneObject;
        var (screen, player) = (parts.Screen, popup.m_aniOpenClose!);
        // The whole screen fades in over 0.2 seconds, and out over 0.15.
        player.Add("Open").Alpha(screen, (0, 0), (0.2f, 1));
        player.Add("Close").Alpha(screen, (0, 1), (0.15f, 0));
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Trophy_ToBeUpdated");

    /// <summary>
    /// Pivoted at its top, so it hangs down from where it is placed. The footer is pivoted at its
    /// bottom and stands up from its place.
    /// </summary>
    static Transform Header(Transform grid)
    {
        var header = grid.Node("Header").Sized(Width, HeaderHeight).Pivoted(Anchor.Top);
        header.Image("road_ground").Pivoted(Anchor.Top).At(Anchor.Top, 0, 40);
        header.Text(30, 620).Says("$strKey_Trophy_Start").At(0, -24);
        return header;
    }

    /// <summary>
    /// Hands the label out unfilled, because its text comes from SetLocalize, unlike the header's,
    /// which gets its key at once.
    /// </summary>
    static Transform Footer(Transform grid, out Label message)
    {
        var footer = grid.Node("Footer").Sized(Width, FooterHeight).Pivoted(Anchor.Bottom);
        footer.Image("road_night").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        footer.Image("guide_point").Sized(200).At(240, 2).Floating();
        message = footer.Image("bubble", 300, 140).At(-10, 14).PaperText(28, 256).Wrapped(110).At(0, 3);
        footer.Image("road_clouds").At(Anchor.Bottom, 0, 0);
        // Uses the rows' GaugeX, so that the crown stands in line with their gauges.
        footer.Image("icon_crown").Sized(112).At(Anchor.Bottom, UITrophyStageListItem.GaugeX, 20).Above(2);
        return footer;
    }
}
