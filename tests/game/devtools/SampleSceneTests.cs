/*
 * Runs the account, social and image upload sample scenes as a user would, by clicking and then
 * waiting for the screen or the held data to change. The account test needs a started world and a
 * client of its own because its buttons call the backend. The upload test prepares its pictures
 * and list on disk before the scene is loaded.
 */
using yarvLib;
using Zorvel.Tests.Game.Competition;

namespace Zorvel.Tests.Game.Devtools;

public class SampleSceneTests
{
    [Fact]
    public void TheAccountSamplesCallTheBackend()
    {
        using var world = World.Start();
        world.NewClient().Do(() =>
        {
            Play.LoadScene("AccountSample");
            var sample = Play.The<YarvSampleAuth>();
            // This reference is used through both rounds, so the library has to refill the same
            // object on a new login or refresh.
            var held = Yarv.Instance.m_YarvData.m_AuthInfo;
            // Both ways out must lead back to a state in which logging in works again.
            foreach (string leave in (string[])["Log out", "Withdraw"])
            {
                Play.Click("Log in");
                Play.Until(() => sample.m_btnLogout.Interactable);
                string first = held.m_RefreshToken;
                Play.Click("Refresh");
                // A changed refresh token is the sign that the reply has arrived.
                Play.Until(() => held.m_RefreshToken != first);
                Play.Click("User info");
                Play.Until(() => sample.m_textUserInfo.Text.Contains("ID Type : GUEST"));
                // The scene shows account details, but neither token may appear among its texts.
                Assert.DoesNotContain(Play.Texts(), text => text.Contains(held.m_AccessToken) || text.Contains(held.m_RefreshToken));
                Play.Picture("scene_AccountSample");
                Play.Click(leave);
                Play.Until(() => !sample.m_btnLogout.Interactable);
            }

            // The development settings show the library's log, in which nobody being logged in yet is an error.
            Play.Expect("Access Token could not be retrieved");
            Play.LoadScene("SocialSample");
            Play.Advance(0.5f);
            Play.Click("Log in");
            Play.Click("Fern");
            Play.Until(() => Play.The<YarvSampleFacebook>().m_textNickName.Text == "Fern");
            Play.Advance(0.5f);
            Play.Picture("scene_SocialSample");
        });
    }

    [Fact]
    public void TheUploaderPassesSkippedEntriesAndWaitsAtTheNext() => World.Alone(() =>
    {
        string folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "_Tool/ToolImage/User profile")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "a.png"), ProfilePhotoTests.FourColours(72, 93).EncodePng());
        // The content is PNG despite the .jpg name, so loading must not depend on the extension.
        File.WriteAllBytes(Path.Combine(folder, "b.jpg"), ProfilePhotoTests.FourColours(144, 186).EncodePng());
        // The list lies one folder above the pictures and names them without extension. Entry 7 is
        // marked to be skipped, so a single Save takes entry 8, and 9 stays waiting.
        File.WriteAllText(Path.Combine(folder, "../UploadList.json"), """
            {"m_nUploadPhotoCount":5,"m_listUserPhotoInfo":[
                {"m_nNumber":7,"m_strFilename":"a","m_bSkip":true},{"m_nNumber":8,"m_strFilename":"b"},{"m_nNumber":9,"m_strFilename":"a"}]}
            """);
        Play.LoadScene("ImageUploader");
        Play.Click("Save");
        Play.Advance(0.5f);
        Play.Picture("scene_ImageUploader");
        var upload = Play.The<UIImageUploader>().m_BotInfo!;
        Assert.Equal("guest_8", upload.strID);
        // The picture is 144 pixels wide, yet the upload carries two sizes, 128 and 256 wide, in
        // that order.
        Assert.Equal([128, 256], upload.m_listProfilePhoto.Select(part => Texture.Decode(part.fileData)!.Width));
    });
}
