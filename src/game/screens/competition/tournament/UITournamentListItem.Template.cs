/*
 * Builds the rows in code: both templates share one layout and differ in row class, tone, emblem
 * and time plate. Build stores the labels and objects that SetInfo later fills, shows or hides.
 */
namespace Zorvel;

partial class UITournamentListItem
{
    /// <summary>
    /// Internal rather than private because UITournaments passes it to the list as the row builder.
    /// </summary>
    [Template("UI/Prefab/UI_TournamentItem_ComingSoon")]
    internal static SceneObject BuildComingSoon() => Build<UITournamentListItem>(Tone.Violet, "tournament_picnic", "pill");

    [Template("UI/Prefab/UI_TournamentItem_Slime")]
    static SceneObject BuildSlime() => Build<UITournamentListZadIvuDodozItem>(Tone.Blue, "tournament_slime", "tournament_time");

    static SceneObject Build<T>(Tone tone, string emblem, string timePlate) where T : UITournamentListItem, new()
    {
        var row = Kit.Root("Tournament", 672, 324).Add<T>();
        row.Card(tone, 672, 324);
        row.Shine(300, Color.White).At(-206, 36);
        row.Image(emblem).Sized(224).At(-206, 36).Floating(6);
        // The handlers are virtual, so a subclass's overrides answer the clicks although the
        // buttons are bound here.
        row.m_objInfo = row.IconButton("Guide", "icon_info", row.OnClickInfo, Tone.Violet, 76).At(-256, -108).SceneObject;
        row.m_objLeaderboard =
            row.IconButton("Leaderboard", "icon_ranking", row.OnClickLeaderboard, Tone.Violet, 76).At(-160, -108).SceneObject;

        row.m_textTitle = row.Text(48, 380).Outlined(tone).At(118, 112);
        var time = row.Image(timePlate, 350, 48).At(128, 50);
        time.Image("icon_clock").Sized(58).At(Anchor.Left, 6, 1);
        row.m_textTime = time.PaperText(27, 280).At(14, 0);
        row.m_textChallengeChanceCount = row.Text(26, 360).Outlined(tone).At(118, -4);
        row.m_textLocalize = [row.Text(22, 120).Outlined(tone).At(-16, -62)];
        row.Pill(out row.m_textTicketCount, 104, 46, "icon_ticket").At(-10, -106);
        row.Button("Enter", Tone.Gold, row.OnClickToPlay, 250, 104).Says("$strKey_UI_PLAY").At(188, -90);

        // The cover has the size and place of the Enter button and is added after it, so while it
        // is active it blocks presses. SetInfo activates it whenever the tournament is not open.
        var cover = row.Image("button_grey", 250, 104).Blocking().At(188, -90);
        cover.Image("icon_lock").Sized(76).At(0, 5);
        row.m_objLock = cover.SceneObject;
        return row.SceneObject;
    }

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Tournament_Entrance_Free");
}
