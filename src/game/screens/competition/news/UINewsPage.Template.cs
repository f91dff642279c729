/*
 * Builds the news page popup in code: a masked strip that holds the pages, a ready-made info page,
 * the dots and the button that moves on. Page and Dot are kept as templates, which GetNewsPageItem
 * and UIPagination copy when they need more. Framed gives the info page and the picture pages the
 * same card and rounded window.
 */
namespace Zorvel;

partial class UINewsPage
{
    // Page pictures are published at 900 x 1200.
    const float PictureScale = 0.71f, PictureWidth = 900 * PictureScale, PictureHeight = 1200 * PictureScale;

    [Template("UI/Popup/UI_NewsPage")]
    static SceneObject Build() => Kit.Overlay<UINewsPage>((popup, parts) =>
    {
        popup.m_imgBackScreen!.Faded(0.93f);

        // The mask keeps the next page out of sight while the window is still small.
        popup.m_tranPageList = parts.Window.Node("Pages").Sized(PageWidth, 1000).At(0, 96);
        popup.m_tranPageList.Add<Mask>();
        popup.m_prefab = SceneObject.Template(Page);
        popup.m_UIPagination = parts.Window.Node("Dots").At(0, -392).Add<UIPagination>();
        popup.m_UIPagination.m_prefab = SceneObject.Template(Dot);
        var next = parts.Window.Button("ShowMe", Tone.Gold, popup.OnClickShowMe, 380, 116).At(0, -494);

        // The info page is made once and lives beside the picture pages; SetInfo decides whether
        // it takes part.
        var info = Framed(popup.m_uiObjectNewPageInfo = popup.m_tranPageList.Node("Info").Add<UIObject>());
        info.Image("news_sky", PictureWidth, PictureHeight);
        info.Shine(700).At(0, 40);
        info.Sparkles(560, 480).At(0, 60);
        info.Image("guide_hello").Sized(380).At(-30, 20).Floating(14);
        info.Image("icon_news").Sized(170).At(196, 120).Rocking(8, 1.6f);
        info.Image("icon_mail").Sized(104).At(-226, 176).Turned(14).Floating(10, 2.1f);
        var message = info.Image("bubble", 570, 170).At(0, -304).PaperText(32, 510).Wrapped(130).At(0, 3);
        // The order must match the keys in SetLocalize: button, title, message.
        popup.m_textLocalize = [next.Label, info.Text(60, 580).Golden().At(0, 330), message];
    });

    public override void SetLocalize() =>
        m_textLocalize.Localize("$strKey_New_Page_Show_Me", "$strKey_New_Page_Thanks", "$strKey_New_Page_Update_Better");

    static SceneObject Page()
    {
        var page = Kit.Root("Page").Add<UINewsPageItem>();
        // Framed returns the masked window, so the picture is cut to its rounded corners. A 900 x
        // 1200 picture scaled by 0.71 measures 639 x 852, exactly the size of the window.
        page.m_img = Framed(page).Image().Scaled(PictureScale);
        return page.SceneObject;
    }

    static Image Framed(Component page)
    {
        // The card is 32 wider and 38 higher than the window and sits 3 lower, which leaves a rim
        // of 16 at the sides and top and 22 at the bottom.
        page.Card(Tone.Violet, PictureWidth + 32, PictureHeight + 38).At(0, -3);
        var window = page.Well(PictureWidth, PictureHeight, dark: true);
        window.Add<Mask>().CornerRadius = 18;
        return window;
    }

    static SceneObject Dot()
    {
        var dot = Kit.Root("Dot").Add<UIPaginationItem>();
        (dot.m_objOff, dot.m_objOn) = (dot.Image("news_dot_off").SceneObject, dot.Image("news_dot_on").PoppingIn().SceneObject);
        return dot.SceneObject;
    }
}
