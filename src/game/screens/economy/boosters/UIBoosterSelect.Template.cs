/*
 * Builds the booster selection popup: currency counters at the top of the screen, and a window
 * with a guide text, the grid of cards, the play button and two hints. The generic Build does the
 * work for this popup and derived ones, which supply their own card template and may add parts
 * through a callback. The labels gathered in m_textLocalize are matched by position with the keys
 * in SetLocalize, so the two lists must keep the same order.
 */
namespace Zorvel;

partial class UIBoosterSelect
{
    /// <summary>The whole selection, for this popup or one derived from it; <paramref name="card"/> is the cards' template.</summary>
    protected static SceneObject Build<T>(Func<SceneObject> card, Action<T, PopupParts>? more = null) where T : UIBoosterSelect, new() =>
        Kit.Popup<T>(672, 1064, (popup, parts) =>
        {
            parts.Window.At(0, -52);
            parts.Title.Says("$strKey_BoosterSelect_Title");
            popup.AddCounters(parts.Screen);
            // The counters were just added to the screen after the window, so the window is raised
            // over them again.
            parts.Window.SetAsLastSibling();
            parts.Body.PaperText(27, 580).At(Anchor.Top, 0, -38).Says("$strKey_BoosterSelect_Guide");
            var well = parts.Body.Well(604, 708).At(Anchor.Top, 0, -424);
            // Three cells of 194 take 582 of the list's 596 width; a wider cell would no longer
            // fit three to a line.
            popup.m_UIBoosterSelectList = well.List<UIBoosterSelectList>(new(596, 696), card, new(194, 266), perLine: 3);

            var play = parts.Body.Button("Play", Tone.Green, popup.OnClickPlay, 360, 116).At(Anchor.Bottom, 0, 84);
            // Has the same place and size as the play button but starts hidden and has no click
            // handler.
            var idle = parts.Body.Button("PlayDisabled", Tone.Grey, null, 360, 116).At(Anchor.Bottom, 0, 84).Hidden();
            (popup.m_objPlayButtonEnable, popup.m_objPlayButtonDisable) = (play.SceneObject, idle.SceneObject);
            popup.m_objInfoMustSelectItem = Hint(parts.Body, out var must);
            popup.m_objInfoOverSelectItem = Hint(parts.Body, out var over);
            popup.m_textLocalize = [play.Label, idle.Label, must, over];
            // Runs last, so a derived popup finds all the fields above filled and can still change
            // them.
            more?.Invoke(popup, parts);
        });

    [Template("UI/Popup/UI_BoosterSelect")]
    static SceneObject Build() => Build<UIBoosterSelect>(() => UIBoosterSelectItem.Build<UIBoosterSelectItem>().SceneObject);

    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_UI_PLAY", "$strKey_UI_PLAY",
        "$strKey_BoosterSelect_You_Must_Select_Item", "$strKey_BoosterSelect_You_Can_Select_Item");

    static SceneObject Hint(Transform body, out Label text) => body.Toast(out text).At(Anchor.Bottom, 0, 214).Hidden().SceneObject;

    /// <summary>
    /// The animation component sits on the pill itself and writes to the label the pill hands out.
    /// </summary>
    static UICountAnimation Counter(Component bar, string icon, float width)
    {
        var counter = bar.Pill(out var count, width, 54, icon).Add<UICountAnimation>();
        counter.m_textCount = count;
        return counter;
    }

    /// <summary>They lie over the lobby's own, which are dimmed.</summary>
    void AddCounters(Transform screen)
    {
        var bar = screen.Image("bar_top").Sized(740, 144).At(Anchor.Top, 0, -56);
        m_UICountGold = Counter(bar, "icon_gold", 236).At(-88, 0);
        m_UICountStar = Counter(bar, "icon_star", 164).At(148, 0);
    }
}
