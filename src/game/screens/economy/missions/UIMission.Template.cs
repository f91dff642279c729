/*
 * Builds the mission page as three tabs, each with a coloured head over its own list. AddPage
 * makes a tab and its page together and appends to m_arrMissionTab and m_textLocalize, so the
 * order of the calls settles where a tab stands, which one SetInfo opens first and which text goes
 * to which label.
 */
using static kestavData.CommDefine;

namespace Zorvel;

partial class UIMission
{
    [Template("UI/Popup/UI_Mission")]
    static SceneObject Build() => Kit.Page<UIMission>((popup, parts) =>
    {
        popup.m_textLocalize = [parts.Title];
        var daily = popup.AddPage<UIMissionDailyList>(parts.Body, "Daily", MissionType.MT_DAILY, Tone.Blue, out var head);
        // The daily head holds the additional mission item, where the other two get a banner.
        daily.m_UIMissionItemAdditional = UIMissionItemAdditional.AddTo(head);
        popup.m_UIMissionDailyList = daily;

        popup.m_UIMissionWeeklyList = popup.AddPage<UIMissionWeeklyList>(parts.Body, "Weekly", MissionType.MT_WEEKLY, Tone.Green, out head);
        AddBanner(head, Tone.Green, "mission_weekly", "$strKey_Mission_Weekly_Heading", "$strKey_Mission_Weekly_Hint");

        popup.m_UIMissionChallengeList =
            popup.AddPage<UIMissionChallengeList>(parts.Body, "Challenge", MissionType.MT_CHALLENGE, Tone.Red, out head);
        AddBanner(head, Tone.Red, "mission_challenge", "$strKey_Mission_Challenge_Heading", "$strKey_Mission_Challenge_Hint");
    });

    static void AddBanner(Transform head, Tone tone, string picture, string heading, string hint)
    {
        head.Image("fx_glow").Sized(300, 230).Tinted(Palette.Gold).At(-196, 0);
        head.Image(picture).At(-196, 0).Floating(6);
        head.Sparkles(240, 170, 2).At(-196, 0);
        head.Text(42, 370).Outlined(tone).Says(heading).AlignLeft().At(-60, 48);
        head.Text(27, 370).Outlined(tone).Says(hint).Wrapped(100).AlignLeft().At(-60, -32);
    }

    /// <summary>Adds the next tab and its page: a coloured head over a list.</summary>
    T AddPage<T>(Transform body, string name, MissionType kind, Tone tone, out Transform head) where T : UIMissionList, new()
    {
        var page = body.Node(name + "Page").Stretch();
        head = page.Card(tone, 672, 232).At(0, 354).Transform;
        var list = page.List<T>(new(720, 808), UIMissionListItem.Build, new(720, 158)).At(Anchor.Bottom, 0, 404);

        // Declared before it is assigned because the click handler captures it; by the time of a
        // press it holds the tab.
        UIMissionTab? tab = null;
        // The array does not hold this tab yet, so its length is 0, 1 and 2 in turn and the tabs
        // stand at -226, 0 and 226.
        tab = body.Tab<UIMissionTab>(name, () => OnClickTab(tab!), out var captions, 220).At((m_arrMissionTab.Length - 1) * 226, 522);
        // OnClickTab plays the sound itself, and only when the tab changes.
        tab.Get<KitButton>()!.Silent();
        var tag = tab.Badge(out var mark).At(Anchor.TopRight, -16, -8).Pulsing(1.15f, 0.9f);
        mark.Text = "!";
        (tab.m_eMissionType, tab.m_objWindow, tab.m_objNewTag) = (kind, page.SceneObject, tag.SceneObject);
        (m_arrMissionTab, m_textLocalize) = ([.. m_arrMissionTab, tab], [.. m_textLocalize, .. captions]);
        return list;
    }

    /// <summary>
    /// Matched to the labels by position: the title first, then the captions of each tab in the
    /// order they were added, which is why the tab keys come in pairs. A new tab needs its keys at
    /// the same place here.
    /// </summary>
    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_Mission_Title", "$strKey_Mission_Tab_Daily", "$strKey_Mission_Tab_Daily", "$strKey_Mission_Tab_Weekly",
        "$strKey_Mission_Tab_Weekly", "$strKey_Mission_Tab_Challenge", "$strKey_Mission_Tab_Challenge");
}
