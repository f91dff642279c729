/*
 * Builds the home tab's controls and connects them to the handlers of UILobby. Fill lays the arena
 * first, then a column of entries on each side, the name plate and the play button, and stores in
 * fields the parts that the handlers update later. The labels in m_textLocalize must stay in the
 * order pass, play, since SetLocalize assigns its texts by position.
 */
namespace Zorvel;

partial class UILobby
{
    /// <param name="addArena">Puts the arena's art behind the controls.</param>
    public static UILobby AddTo(Transform parent, Action<Transform> addArena) =>
        AddTo<UILobby>(parent, UnderMenuType.UMT_Lobby, (lobby, open, _) => Fill(lobby, open, addArena), backdrop: null);

    static void Fill(UILobby lobby, Transform open, Action<Transform> addArena)
    {
        addArena(open);
        var (left, right) = (Column(open, -284), Column(open, 284));
        // Kept because SetInfo hides the wheel until the player has the stars for it.
        lobby.m_objMysteryWheel = Entry(left, "Wheel", "icon_wheel", "$strKey_Lobby_Wheel", lobby.OnClickMysteryWheel).SceneObject;
        Entry(left, "TrophyRoad", "icon_item_trophy", "$strKey_Lobby_Trophy_Road", lobby.OnClickTrophyStage);
        var missions = Entry(right, "Missions", "icon_mission", "$strKey_Menu_Mission", lobby.OnClickMission);
        lobby.m_UIMissionBadge = UIMissionBadge.AddTo(missions);
        Entry(right, "Ranking", "icon_ranking", "$strKey_Lobby_Ranking", lobby.OnClickLeaderboard);

        lobby.m_UILobbyMyInfo = AddNamePlate(open);
        var play = open.Button("Play", Tone.Gold, lobby.OnClickPlay, 400, 140).At(0, -384).Pulsing(1.03f, 1.8f);
        play.Label.FontSize = 70;
        play.Face!.Sparkles(380, 110, 1.5f);

        // The season pass is still being designed.
        var pass = open.Text(24, 200).At(-260, -384);
        (lobby.m_textLocalize, lobby.m_arrDevelopContents) = ([pass, play.Label], [pass.SceneObject]);
    }

    static Transform Column(Transform parent, float x) => parent.Stack(52).Sized(112, 0).Pivoted(Anchor.Top).At(x, 362);

    static KitButton Entry(Transform column, string name, string icon, string caption, Action onClick)
    {
        var button = column.IconButton(name, icon, onClick, Tone.Violet, 112);
        var picture = button.Icon!.Sized(92).At(0, 8);
        // Staggers the icons so that they wiggle in turn. ChildCount includes the button just
        // added, so the left column starts at 1.5 and 2, the right at 4 and 4.5. Each wiggle takes
        // 0.5, so the last ends at 5, inside the loop of 7.
        float turn = 1 + column.ChildCount * 0.5f + (column.AnchoredPosition.X > 0 ? 2.5f : 0);
        picture.AutoClip().Rotate(picture, (turn, 0), (turn + 0.12f, 9), (turn + 0.3f, -7), (turn + 0.5f, 0, Ease.Out))
            .Lasting(7).Looping();
        button.Text(24, 124).Says(caption).At(0, -72);
        return button;
    }

    /// <summary>
    /// Only creates the labels; UILobby.SetInfo and OnUpdateUI fill in name and trophies.
    /// </summary>
    static UILobbyMyInfo AddNamePlate(Transform parent)
    {
        var plate = parent.Image("panel", 400, 64).At(0, -266);
        var info = plate.Add<UILobbyMyInfo>();
        info.m_textNickname = plate.Text(28, 216).At(-76, 1);
        plate.Pill(out info.m_textTrophy, 136, 46, "icon_trophy").At(122, 0);
        return info;
    }
}
