/*
 * Builds the page of the player's own profile in code: the shared card and bio, three counters,
 * the ID line with its copy button, and the team and edit buttons. SetInfo and OnClickIDCopy use
 * the labels and the clip player that are stored here.
 */
namespace Zorvel;

partial class UIProfile
{
    [Template("UI/Popup/UI_Profile")]
    static SceneObject Build() => Kit.Page<UIProfile>((popup, parts) =>
    {
        popup.m_textLocalize = [parts.Title];
        var sheet = popup.BuildCard(parts.Body, Tone.Blue);
        // Three tiles of 196 set 204 apart leave gaps of 8 and span 604, the width of the bio
        // well.
        popup.m_textHartCount = Counter(sheet, "icon_heart", "$strKey_Profile_Hearts", -204, 196);
        popup.m_textTrophyCount = Counter(sheet, "icon_trophy", "$strKey_Profile_Trophies", 0, 196);
        popup.m_textStarCount = Counter(sheet, "icon_star", "$strKey_Profile_Stars", 204, 196);
        popup.BuildBio(sheet, 124);

        sheet.PaperText(24, 70).Tinted(Palette.Night).AlignLeft().Says("$strKey_Profile_ID").At(-294, -118);
        popup.m_textID = sheet.PaperText(23, 470).AlignLeft().At(-250, -118);
        var copy = sheet.IconButton("Copy", "icon_copy", popup.OnClickIDCopy, Tone.Violet, 68).At(268, -118);
        var tick = copy.Image("badge_check").At(-30, 26).Scaled(0);
        // The tick grows from nothing to full size in 0.25 s, holds until 1.2 s and has shrunk
        // away at 1.4 s.
        tick.Clip("Copied").Scale(tick, (0, 0), (0.25f, 1, Ease.OutBack), (1.2f, 1), (1.4f, 0, Ease.In));
        popup.copiedPlayer = tick.Get<ClipPlayer>()!;
        tick.AutoClip().Scale(tick, (0, 0), (0.01f, 0));

        sheet.Button("Team", Tone.Blue, popup.OnClickTeam, 236).WithIcon("icon_shield").Says("$strKey_Profile_Team").At(-184, -210);
        sheet.Button("Edit", Tone.Gold, popup.OnClickEdit, 352).WithIcon("icon_edit").Says("$strKey_Profile_Edit_Title").At(126, -210);
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Profile_Title");
}
