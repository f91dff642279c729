/*
 * Opens the quit prompt, the loading display and the network error in turn on a bare canvas, in
 * each language, and takes a picture of each. No backend is needed, since the popup manager is
 * called directly.
 */
namespace Zorvel.Tests.Game.Shell;

public class MessageBoxPictures
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void EveryLayoutShowsAndCloses(string language)
    {
        using var world = World.WithoutBackend();
        world.NewClient(language: language).Do(() =>
        {
            Play.Prepare();
            Play.NewCanvas().Image("backdrop");
            GamePopupManager.OpenQuitPrompt();
            Play.Advance(0.5f);
            Play.Picture("1_MessageBox");
            Play.Click("Cancel");
            // The click only begins the closing; waiting keeps the old box out of the loading
            // picture.
            Play.Until(() => !Play.IsShown<UIMessageBoxGame>());

            GamePopupManager.ShowLoading();
            Play.Advance(3.1f);
            Play.Picture("4_Loading");
            // Raised while the loading display is up, as when a request fails.
            GamePopupManager.OnNetworkErrorMessage("No connection");
            Play.Advance(0.5f);
            Play.Picture("1_MessageBox_Error");

            // The desktop's transport reports its cause in English; the box tells it in the player's language.
            string cause = language == "Korean" ? "(연결 없음" : "(No connection";
            Assert.Contains(Play.Texts(), text => text.Contains(cause, StringComparison.Ordinal) && text.EndsWith(')'));
            Play.Click("OK");
            Play.Until(() => !Play.IsShown<UIMessageBoxGame>());
        });
    }
}
