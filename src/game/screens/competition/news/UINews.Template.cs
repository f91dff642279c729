/*
 * Builds the news popup in code. Build lays out the window and hands Row to the scrolling list as
 * the maker of its rows. Row creates the picture and labels that UINewsItem.SetInfo fills later.
 */
namespace Zorvel;

partial class UINews
{
    [Template("UI/Popup/UI_News")]
    static SceneObject Build() => Kit.Popup<UINews>(680, 844, (popup, parts) =>
    {
        popup.m_textLocalize = [parts.Title];
        parts.Window.Image("icon_news").Sized(136).At(Anchor.TopLeft, 96, -30).Rocking(6, 2.2f);
        // The last size repeats the 624 x 344 root that Row makes, so change both together.
        popup.m_UINewList = parts.Body.List<UINewsList>(new(624, 700), Row, new(624, 344));
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Menu_News");

    static SceneObject Row()
    {
        var item = Kit.Root("Row", 624, 344).Add<UINewsItem>();
        // The face is 16 smaller than the root each way, which leaves a gap between neighbouring
        // rows.
        var face = item.Pressable("Entry", item.OnClick, 608, 328).Face!;
        face.Card(Tone.Violet, 608, 328);
        var window = face.Well(588, 236, dark: true).At(0, 36);
        window.Add<Mask>().CornerRadius = 18;
        item.m_img = window.Image();
        face.Image("icon_calendar").Sized(48).At(-262, -119);
        item.m_textUpdate = face.Text(26, 290).AlignLeft().At(-228, -119);
        face.Pill(out item.m_textVersion, 150, 42).At(156, -119);
        face.Image("glyph_next").Sized(38).At(264, -119);
        return item.SceneObject;
    }
}
