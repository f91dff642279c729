/*
 * Builds the star level page: a wish picture with a speech bubble above a scrolling list, which
 * SetInfo fills. SetLocalize handles the title alone; the hint gets its key while it is built.
 */
namespace Zorvel;

partial class UIStarLevelInfo
{
    [Template("UI/Popup/UI_StarLevelInfo")]
    static SceneObject Build() => Kit.Page<UIStarLevelInfo>((popup, parts) =>
    {
        popup.m_textLocalize = [parts.Title];
        var head = parts.Body.Node("Head").At(0, 462);
        head.Shine(330).At(-220, 0);
        head.Image("star_level_wish").At(-220, -4).Floating(8);
        head.Sparkles(240, 170, 3).At(-220, 0);
        var bubble = head.Image("bubble").Sized(410, 140).At(131, 0).PoppingIn(0.15f);
        bubble.Image("bubble_tail").Turned(-90).At(Anchor.Left, -6, 0);
        bubble.PaperText(29, 360).Wrapped(110).Says("$strKey_StarLevel_Hint");
        // 464 is half the list's height of 928; rows 142 tall sit in slots of 151.
        popup.m_UIStarLevelList = parts.Body.List<UIStarLevelInfoList>(new(720, 928), UIStarLevelInfoItem.Build, new(720, 151))
            .At(Anchor.Bottom, 0, 464);
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_StarLevel_Title");
}
