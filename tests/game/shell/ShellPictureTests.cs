/*
 * Walks one client per language from the company clip through title, lobby and menu to the
 * settings, taking a picture at each stop. Each step starts from the screen the last one left, so
 * the order of clicks matters. Shot lets an animation run on, checks the texts and then takes the
 * picture.
 */
namespace Zorvel.Tests.Game.Shell;

public class ShellPictureTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void EveryScreenFromTheCompanyClipToTheSettings(string language)
    {
        using var world = World.Start();
        ServerPlayer? me = null;
        world.PlayerAtTitle(language: language, prepare: player => me = player).Do(() =>
        {
            Play.Advance(2.1f);
            Shot("scene_Title_company");
            // The request for the shop comes late in the start-up, so the bar is well under way
            // but the Play button is not there yet.
            Play.Until(() => Play.Network.Count("shop/info") > 0);
            Shot("scene_Title_loading");
            Play.Until(() => Play.FindButton("Play") != null);
            Shot("scene_Title", after: 0.6f);

            // Edited after the first login; the second pass through the title loads these values
            // for the lobby pictures.
            me!.SkipTutorials().SetStars(86).SetGold(12480).SetTrophies(150).QuietLobby();
            ZorvelSystem.Instance.OnGotoTitle();
            Play.Await<LoadingManager>();
            Shot("scene_Loading", after: 0.1f);
            Play.AwaitLobby();
            Shot("scene_Lobby", after: 0.5f);
            Play.Click("ClubTab");
            Shot("scene_Lobby_club", after: 0.6f);
            Play.Click("HomeTab");
            Play.Click("Gold");
            Shot("102_ComingSoon", after: 0.6f);
            Play.Click("OK");
            Play.Click("Menu");
            Shot("103_Menu", after: 0.4f);
            Play.Click(nameof(MenuType.MT_Setting));
            Play.Click("SFX");
            Shot("133_Setting", after: 0.4f);
            Play.Click("SignInOut");
            Shot("132_LetsConnect", after: 0.5f);

            // A return from a match waits for this request, so holding it keeps the loading screen
            // up for its picture.
            using var slow = Play.Network.Hold("my/info");
            PlayerGameInfo.Instance.m_eSceneFromScene = SceneFromSceneType.SFST_GameToLobby;
            Play.LoadScene("Loading");
            Shot("scene_Loading_match", after: 0.4f);
        });
    }

    static void Shot(string name, float after = 0)
    {
        Play.Advance(after);
        // A label that still shows a raw text key fails here, before the picture is taken.
        Assert.DoesNotContain(Play.Texts(), text => text.Contains("$strKey"));
        Play.Picture(name);
    }
}
