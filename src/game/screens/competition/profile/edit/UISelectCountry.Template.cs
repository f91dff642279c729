/*
 * Builds the country popup: a scrolling list, the OK button, and Row, which the list uses to make
 * its rows.
 */
namespace Zorvel;

partial class UISelectCountry
{
    /// <summary>
    /// Shared by the list and Row, so that the spacing and the rows agree. The view is 714 high and
    /// so shows eight and a half rows of 84.
    /// </summary>
    static readonly Vector2 cell = new(548, 84);

    [Template("UI/Popup/UI_SelectCountry")]
    static SceneObject Build() => Kit.Popup<UISelectCountry>(640, 1020, (popup, parts) =>
    {
        parts.Window.Image("icon_globe").Sized(120).At(Anchor.TopLeft, 78, -30).Rocking(6, 2.2f);
        popup.m_UICountryList = parts.Body.Tile(568, 740).At(0, 64).List<UISelectCountryList>(new(cell.X, 714), Row, cell).At(0, 3);
        var ok = parts.Body.Button("OK", Tone.Green, popup.OnClickOK).At(Anchor.Bottom, 0, 72);
        popup.m_textLocalize = [parts.Title, ok.Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Select_Country_Title", "$strKey_UI_OK");

    static SceneObject Row()
    {
        var item = Kit.Root("Row", cell.X, cell.Y).Add<UISelectCountryListItem>();
        // Six units less than the cell leave a gap between neighbouring rows.
        var face = item.Pressable("Entry", item.OnClick, cell.X, cell.Y - 6).Face!;
        item.m_imgBG = face.Image("rounded").Stretch();
        item.m_imgIcon = face.Image().Sized(64).At(-218, 0);
        item.m_textName = face.PaperText(30, 360).AlignLeft().At(-166, 0);
        item.m_objCheck = face.Image("badge_check").At(228, 0).SceneObject;
        return item.SceneObject;
    }
}
