/*
 * Builds the page of another player's profile in code: the shared card and bio, two counters and
 * the report controls. The report button and its greyed twin lie on the same spot, and SetInfo
 * shows one of them, depending on whether the player has been reported.
 */
namespace Zorvel;

partial class UIUserProfile
{
    [Template("UI/Popup/UI_UserProfile")]
    static SceneObject Build() => Kit.Page<UIUserProfile>((popup, parts) =>
    {
        var sheet = popup.m_RectTranScrollViewContent = popup.BuildCard(parts.Body, Tone.Red);
        // Two tiles of 298 centred at -153 and 153 leave a gap of 8 and span 604, as wide as the
        // bio well.
        popup.m_textHartCount = Counter(sheet, "icon_heart", "$strKey_Profile_Hearts", -153, 298);
        popup.m_textTrophyCount = Counter(sheet, "icon_trophy", "$strKey_Profile_Trophies", 153, 298);
        popup.BuildBio(sheet, 156);

        var report = sheet.Button("Report", Tone.Red, popup.OnClickReport, 290, 88).WithIcon("icon_report").At(0, -214);
        var reported = sheet.Button("Reported", Tone.Grey, null, 290, 88).WithIcon("icon_check").Silent().At(0, -214).Hidden();
        // Each hint is a child of its button, so it is shown and hidden with it.
        report.PaperText(22, 600).Says("$strKey_Profile_Report_Hint").At(0, 74);
        reported.PaperText(22, 600).Says("$strKey_Profile_Report_Done").At(0, 74);

        var friends = sheet.Node("Friends").At(0, -214).Hidden();
        var add = friends.Button("AddFriend", Tone.Green, popup.AddFriend, 200).At(-204, 0);
        var asked = friends.Button("Friend", Tone.Grey, popup.OnClickFriend, 200);
        var remove = friends.Button("Unfriend", Tone.Violet, popup.Unfriend, 200).At(204, 0);
        popup.m_textOnOff = friends.PaperText(22, 200).At(0, 68);
        (popup.m_ButtonReportActive, popup.m_ButtonReportInActive) = (report, reported);
        (popup.m_ButtonAddFriend, popup.m_ButtonUnfriend) = (add, remove);
        // The order must match the keys in SetLocalize. Both report labels take the same text, and
        // the label for removing comes before the one for adding.
        popup.m_textLocalize = [parts.Title, report.Label, reported.Label, remove.Label, add.Label, asked.Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_Profile_Title", "$strKey_UI_Report", "$strKey_UI_Report", "$strKey_UI_Unfriend", "$strKey_UI_AddFriend",
        "$strKey_UI_AddFriend");
}
