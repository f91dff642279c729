/*
 * Builds the menu popup and the template of one list entry. Build lays out the profile head and
 * the empty list, and prepares the sprites and colours; OnCreate then fills the list from
 * BuildItem's template and calls FitWindow.
 */
namespace Zorvel;

partial class UIMenu
{
    const float WindowWidth = 600, HeightAroundList = 324;

    /// <summary>
    /// Indexed by MenuType, so the order must follow the enum and the length must cover nameKeys.
    /// MT_Profile comes after these six and has no look.
    /// </summary>
    static readonly (Tone Tone, string Icon)[] looks =
    [
        (Tone.Gold, "icon_ranking"), (Tone.Red, "icon_calendar"), (Tone.Green, "icon_mission"),
        (Tone.Blue, "icon_globe"), (Tone.Violet, "icon_news"), (Tone.Blue, "icon_settings"),
    ];

    Transform window = null!;

    [Template("UI/Popup/UI_Menu")]
    static SceneObject Build() => Kit.Popup<UIMenu>(WindowWidth, 1000, (menu, parts) =>
    {
        parts.Title.Says("$strKey_Menu_Title");
        var head = parts.Body.Well(508, 144).At(Anchor.Top, 0, -94);
        menu.m_UITopInfoProfile = UILobbyTopInfoProfile.AddTo<UIMenuMyProfile>(head, 116).At(-178, 0);
        menu.m_UITopInfoProfile.m_textName = head.PaperText(38, 320).AlignLeft().At(-88, 20);
        head.Text(22, 320).Plain(Palette.PaperText).AlignLeft().Says("$strKey_Menu_Profile_Hint").At(-88, -26);

        menu.window = parts.Window;
        menu.m_tranList = parts.Body.Stack(10).Pivoted(Anchor.Top).At(Anchor.Top, 0, -182);
        menu.m_arrMenuItemBG = [.. looks.Select(look => Sprites.Get("button_" + look.Tone.Name))];
        menu.m_arrMenuItemIcon = [.. looks.Select(look => Sprites.Get(look.Icon))];
        menu.m_arrMenuItemColor = [.. looks.Select(look => look.Tone.Dark)];
    });

    [Template("UI/Prefab/UI_MenuItem")]
    static SceneObject BuildItem()
    {
        var item = Kit.Root("MenuItem", 508, 104).Add<UIMenuItem>();
        var button = item.Button("Entry", Tone.Blue, item.OnClickMenu, 508, 104);
        (item.m_imgBG, item.m_textName) = (button.Back, button.Label.Sized(310, 0).AlignLeft().At(-128, 6));
        item.m_imgIcon = button.Face!.Image().Sized(88).At(-190, 6);
        button.Face!.Image("glyph_next").Sized(40).At(212, 6);
        return item.SceneObject;
    }

    /// <summary>
    /// Needs the entries in place, because the height comes from the list: one 674 high gives a
    /// window of 998, and a shorter list shrinks it.
    /// </summary>
    void FitWindow() => window.Sized(WindowWidth, HeightAroundList + m_tranList.Size.Y);
}
