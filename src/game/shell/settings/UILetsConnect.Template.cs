/*
 * Builds the invitation popup and gives its labels their texts. The title gets its key once in
 * Build, while SetLocalize serves the labels in m_textLocalize.
 */
namespace Zorvel;

partial class UILetsConnect
{
    [Template("UI/Popup/UI_LetsConnect")]
    static SceneObject Build() => Kit.Popup<UILetsConnect>(600, 720, (popup, parts) =>
    {
        parts.Title.Says("$strKey_LetsConnect_Title");
        parts.Body.Image("lobby_connect").At(0, 136).Floating(6).Sparkles(440, 240, 2);
        var connect = parts.Body.Button("Connect", Tone.Blue, popup.OnClickFBSignIn, 380, 104)
            .WithIcon("icon_social").At(Anchor.Bottom, 0, 82);
        popup.m_textLocalize = [parts.Body.PaperText(28, 500).Wrapped(120).At(0, -82), connect.Label];
    });

    /// <summary>
    /// The keys pair with m_textLocalize by position: description first, then the button.
    /// </summary>
    public override void SetLocalize() => m_textLocalize.Localize("$strKey_LetsConnect_Description", "$strKey_LetsConnect_ConnectButton");
}
