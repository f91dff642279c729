/*
 * Walks through the sheets that stand in for platform services (push permission, store, social
 * login and video) in one client and in two languages. Shoot takes a picture of each sheet and
 * presses its button, and the test then checks what reached the network or the event list.
 */
using zorvelData;

namespace Zorvel.Tests.Game.Platform;

public class SheetTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void TheSimulatedServicesShowTheirSheets(string language)
    {
        using var world = World.Start();
        world.NewClient(language: language).Do(() =>
        {
            Play.LogIn();
            // Set before Init, so that the permission is still open and the prompt appears.
            SimulatedPush.Permission = PushPermission.NotDetermined;
            PushNotificationSystem.Instance.Init();
            Play.LoadScene("Kit");
            Shoot("push", "Allow");
            Assert.Equal(PlayerGameInfo.Instance.m_strPushUserId, (string?)Play.Network.Last("push/one_signal").Body["oneSignalId"]);
            int reports = Play.Network.Count("push/one_signal");
            // Once answered, a second Init must not ask again, but it does report the id once
            // more.
            PushNotificationSystem.Instance.Init();
            Play.Advance(0.5f);
            Assert.Equal((false, reports + 1), (Play.IsShown<PushPromptSheet>(), Play.Network.Count("push/one_signal")));

            // Armed before the purchase, so that paying leads to the failure sheet.
            Play.Network.Fail("/store/purchase");
            PlatformServices.Billing.Buy(ZorvelDataManager.m_listShopGoldPack[2].m_SKU);
            Shoot("store", "Pay");
            Shoot("store_failed", "OK");
            PlatformServices.Social.LogInWithReadPermissions([], () => { });
            Shoot("social", "Cancel");

            List<VideoEvent> events = [];
            PlatformServices.Video.Happened += events.Add;
            PlatformServices.Video.Show("test");
            Play.Advance(1.3f);
            Play.Picture("sheet_video");
            Play.Advance(VideoSheet.Seconds);
            Shoot("video_over", "Collect");
            Assert.Equal([VideoEvent.Rewarded, VideoEvent.Closed], events[^2..]);
        });
    }

    static void Shoot(string name, string button)
    {
        Play.Advance(0.5f);
        Play.Picture("sheet_" + name);
        // Searches only within the system sheet, so a button with the same text in the scene below
        // is not pressed.
        Play.Click(button, Play.The<SystemSheet>());
        Play.Advance(0.3f);
    }
}
