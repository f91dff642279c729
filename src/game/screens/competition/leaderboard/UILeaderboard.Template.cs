/*
 * Builds the leaderboard popup in code: a page with three tabs, each with a window that its own
 * Add method fills. Those methods create the panels, lists and labels and store them in fields
 * that SetInfo and the update methods later use without null checks, so a field left out here
 * fails there. The lists get row builders instead of finished rows. Labels to translate are
 * gathered in m_textLocalize, in the order in which SetLocalize names its keys.
 */
namespace Zorvel;

partial class UILeaderboard
{
    const float ListWidth = 672;

    [Template("UI/Popup/UI_Leaderboard")]
    static SceneObject Build() => Kit.Page<UILeaderboard>((popup, parts) =>
    {
        (string Name, Action<Transform> Fill)[] tabs =
            [("Global", popup.AddTrophyTab), ("Score", popup.AddScoreTab), ("Legends", popup.AddLegendTab)];
        popup.m_textLocalize = [parts.Title];
        foreach (var (i, (name, fill)) in tabs.Index())
        {
            var window = parts.Body.Node(name + "Window").Stretch();
            window.AutoClip().Alpha(window, (0, 0), (0.15f, 1));
            fill(window);
            // The click looks the tab up by index when it happens, because the array is still
            // being replaced by a longer one on each pass. Tabs stand at x -226, 0 and 226.
            var tab = parts.Body.Tab<UILeaderboardRankTab>(name, () => popup.OnClickTab(popup.m_arrRankTab[i]), out var labels, 220);
            (tab.At((i - 1) * 226, 514).m_eType, tab.m_objWindow) = ((LeaderboardRankTabType)i, window.SceneObject);
            (popup.m_arrRankTab, popup.m_textLocalize) = ([.. popup.m_arrRankTab, tab], [.. popup.m_textLocalize, .. labels]);
        }
    });

    /// <summary>
    /// Builds one row of the legends list. Its height of 420 must equal the row height passed in
    /// AddLegendTab, or the spacing of the seasons would no longer fit them.
    /// </summary>
    static SceneObject Season()
    {
        var item = Kit.Root("Season", ListWidth, 420).Add<UILeaderboardSeasonLegendItem>();
        item.Image("rank_hall").At(0, -14);
        item.Sparkles(560, 200, 2).At(0, 30);
        item.Ribbon(out item.m_textSeasonLegendTitle, Tone.Red, 520).Scaled(0.84f).At(0, 162);
        var podium = item.Node("Podium").At(0, -190).Scaled(0.96f);
        item.m_arrLeaderboardTopRank = podium.Podium<UILeaderboardSeasonLegendRank>("rank_plinths", 12);
        return item.SceneObject;
    }

    void AddTrophyTab(Transform window)
    {
        var tab = m_UILeaderboardTrophy = window.Add<UILeaderboardTrophy>();
        var podium = tab.m_UILeaderboardTrophyTopRank = window.Node("Podium").At(0, 112).Add<UILeaderboardTrophyTopRank>();
        podium.Shine(440).At(0, 220);
        podium.Sparkles(620, 200, 4).At(0, 240);
        podium.m_arrLeaderboardTopRank = podium.Podium<UILeaderboardTrophyTopRankItem>("rank_podium", 30);
        tab.m_UILeaderboardTrophyList = window.RankWell<UILeaderboardTrophyList>(
            new(ListWidth, 548), () => RankLook.Row<UILeaderboardTrophyItem>(ListWidth - 20, "icon_trophy"));
        // RankWell returns the list inside its well, so it is the parent that gets moved.
        tab.m_UILeaderboardTrophyList.Transform.Parent!.At(0, -160);

        // The rank label and noEntry lie on nearly the same spot, so the row is given both objects
        // and only one should be visible at a time.
        var own = tab.m_UILeaderboardTrophyMy = window.OwnRow<UILeaderboardTrophyItemMy>(ListWidth, "icon_trophy", out var noEntry);
        (own.At(0, -500).m_objRank, own.m_objNoEntry, own.m_textLocalize) = (own.m_textRank!.SceneObject, noEntry.SceneObject, [noEntry]);
    }

    /// <summary>
    /// Keys pair with m_textLocalize by position: the title first, then two keys for each tab in
    /// the order Global, Score, Legends. A new tab needs its keys at the matching place.
    /// </summary>
    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_Leaderboard_Title", "$strKey_Leaderboard_Global", "$strKey_Leaderboard_Global", "$strKey_Leaderboard_Score",
        "$strKey_Leaderboard_Score", "$strKey_Leaderboard_Legend", "$strKey_Leaderboard_Legend");

    void AddScoreTab(Transform window)
    {
        var tab = m_UILeaderboardScore = window.Add<UILeaderboardScore>();
        var own = tab.m_UILeaderboardScoreMyRank = window.Node("Own").At(0, 368).Add<UILeaderboardScoreMyRank>();
        var face = RankLook.Touchable(own, "MyRank", ListWidth, 180);
        face.Card(Tone.Blue, ListWidth, 180);
        face.Shine(220).At(236, 4);
        face.Image("rank_gems").At(236, 0).Floating(7);
        own.m_UIProfile = RankLook.Photo(face, 128).At(-246, 3);
        // The nickname is set here because RankLook.Photo makes only the photo and the flag.
        own.m_UIProfile.m_textNickname = face.Text(36, 300).AlignLeft().At(-152, 48);
        own.m_textValue = face.Text(30, 300).Golden().AlignLeft().At(-152, 1);
        own.m_textRank = face.Text(30, 300).AlignLeft().At(-152, -43);
        tab.m_UILeaderboardScoreList = window.MedalWell<UILeaderboardScoreList, UILeaderboardScoreItem>(new(ListWidth, 818), "icon_star");
        tab.m_UILeaderboardScoreList.Transform.Parent!.At(0, -145);
    }

    void AddLegendTab(Transform window)
    {
        m_UILeaderboardLegendList = window.RankWell<UILeaderboardSeasonLegendList>(new(ListWidth, 1012), Season, 420);
        m_UILeaderboardLegendList.Transform.Parent!.At(0, -48);
    }
}
