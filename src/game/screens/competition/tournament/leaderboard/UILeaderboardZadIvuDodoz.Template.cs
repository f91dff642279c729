/*
 * Builds the leaderboard page from top to bottom: three prize cards, the medal list, the player's
 * own row and the confirm button. The parts are stored in the popup's fields, which SetInfo fills
 * later.
 */
namespace Zorvel;

partial class UILeaderboardZadIvuDodoz
{
    const float ListWidth = 672;

    [Template("UI/Popup/UI_LeaderboardZadIvuDodoz")]
    static SceneObject Build() => Kit.Page<UILeaderboardZadIvuDodoz>((popup, parts) =>
    {
        var body = parts.Body;
        var prizes = body.Node("Prizes").At(0, 410).Add<UILeaderboardZadIvuDodozTopRankReward>();
        popup.m_UILeaderboardZadIvuDodozTopRankRewad = prizes;
        prizes.Shine(420);
        prizes.m_arrLeaderboardTopRankReward = [Prize(prizes, 1, 0, 0.58f), Prize(prizes, 2, -226, 0.5f), Prize(prizes, 3, 226, 0.5f)];

        popup.m_UILeaderboardZadIvuDodozList =
            body.MedalWell<UILeaderboardZadIvuDodozList, UILeaderboardZadIvuDodozListItem>(new(ListWidth, 592), FeastLook.ScoreIcon);
        // The list sits inside the well that MedalWell made, so the parent is moved to take the
        // frame along.
        popup.m_UILeaderboardZadIvuDodozList.Transform.Parent!.At(0, -38);

        // The rank label and the no-entry label share this row, and its SetInfo shows one or the
        // other.
        var own = body.OwnRow<UILeaderboardZadIvuDodozListItemMy>(ListWidth, FeastLook.ScoreIcon, out var noEntry).At(0, -400);
        (own.m_objRank, own.m_objNoEntry, own.m_textLocalize) = (own.m_textRank!.SceneObject, noEntry.SceneObject, [noEntry]);
        popup.m_UILeaderboardZadIvuDodozListItemMy = own;
        popup.m_textLocalize = [parts.Title, body.Button("Confirm", Tone.Green, popup.Close, 300, 88).At(0, -512).Label];
    }, "feast_night");

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_ZadIvuDodoz_Title", "$strKey_UI_Confirm");

    static UIItemGetResultBooster Prize(Component parent, int place, float x, float scale)
    {
        // Lowers the smaller cards: scale 0.58 stays at 0, while 0.5 gives -0.08 * 232, about 18.6
        // down.
        var card = UIItemGetResultBooster.AddTo(parent).At(x, (scale - 0.58f) * 232).Scaled(scale);
        card.Image("icon_medal_" + place).Sized(160).At(-140, 196);
        return card;
    }
}
