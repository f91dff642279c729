/*
 * Builds the message box with all its variants side by side: a picture per message type and a
 * button row per button type, each hidden at first. UIMessageBoxGame later shows one of each by
 * index, so the order in these arrays is part of the contract with both enums.
 */
namespace Zorvel;

partial class UIMessageBoxGame
{
    /// <summary>The picture of each layout, in the order of <see cref="MessageBoxType"/>.</summary>
    static readonly string[] pictures = ["guide_hello", "guide_think", "shop_gold_2", "icon_social", "icon_exit"];

    [Template("UI/Popup/UI_MessageBox")]
    static SceneObject Build() => Kit.Popup<UIMessageBoxGame>(620, 660, (box, parts) =>
    {
        (box.m_strOpensSoundName, box.m_strCloseSoundName) = ("", "");
        box.m_textTitle = parts.Title;
        box.m_iObjExit = parts.Exit.Add<UIObject>();
        box.m_arrMessageWindow = [.. pictures.Select(picture => BuildPicture(parts.Body, picture))];
        box.m_textMessage = parts.Body.PaperText(30, 520).Wrapped(180).At(0, -38);

        var (single, pair, proceed) = (ButtonRow(parts.Body), ButtonRow(parts.Body), ButtonRow(parts.Body));
        // Ordered as MessageBoxButtonType: OK, YesNo, Continue.
        box.m_arrButtons = [single.SceneObject, pair.SceneObject, proceed.SceneObject];
        // Only the pair has a cancel button. It calls Close, which is also what runs the cancel
        // listener.
        box.m_arrTextCancel = [pair.Button("Cancel", Tone.Red, box.Close, 250).At(-136, 0).Label];
        box.m_arrTextOK =
        [
            single.Button("OK", Tone.Green, box.OnClickOK).Label,
            pair.Button("OK", Tone.Green, box.OnClickOK, 250).At(136, 0).Label,
            proceed.Button("OK", Tone.Gold, box.OnClickOK, 340).Label,
        ];
    });

    static Transform ButtonRow(Transform body) => body.Node("Buttons").At(Anchor.Bottom, 0, 76).Hidden();

    static SceneObject BuildPicture(Transform body, string sprite)
    {
        var layout = body.Node(sprite).At(Anchor.Top, 0, -116).Hidden();
        layout.Shine(250, Palette.Amber.WithAlpha(0.5f));
        // Sprites named "icon_" are drawn at 140, the others at 190.
        layout.Image(sprite).Sized(sprite.StartsWith("icon_") ? 140 : 190).Floating(6);
        return layout.SceneObject;
    }
}
