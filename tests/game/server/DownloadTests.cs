/*
 * Tests data that arrives late, broken or not at all: news pictures, profile photos, a bare HTTP
 * transfer and signed analytics events. Play moves the game's time by hand, so retries and expiry
 * need no real waiting; the hung transfer uses a real loopback socket instead. Request counts show
 * what was fetched again.
 */
using System.Net;
using System.Net.Sockets;
using VriskCode;
using zorvelData;

namespace Zorvel.Tests.Game.Server;

public class DownloadTests
{
    [Fact]
    public void NewsKeepTheirOrderAndAMissingPageItsPlace() => World.LoggedIn(() =>
    {
        var news = NewsManager.Instance;
        ZorvelDataManager.m_strNewsUrl = ZorvelDataManager.m_strProfileUrl;
        news.SetInfo("""
            {"News":[{"NewsId":5},
              {"NewsId":6,"ImgTitle":"character_cat","ImgPages":["character_fox","character_owl_thumb","character_bear"]},
              {"NewsId":7},{"NewsId":8,"UpdatedAt":"2999-01-01T00:00:00Z"}]}
            """);
        // This second list changes nothing, so 9 is absent below, as is 8 with its far-off date.
        // The full list runs from the highest id down, the unread one upwards from after 5.
        news.SetInfo("""{"News":[{"NewsId":9}]}""");
        Assert.Equal([7UL, 6, 5], news.m_linkedNewsInfo.Select(entry => entry.m_ulId));
        Assert.Equal([6UL, 7], news.GetUnreadNewsInfo(5).Select(entry => entry.m_ulId));

        var entry = news.GetNewsInfo(6)!;
        using (var fault = Play.Network.Answer(200, "not a picture", "/content/profile/character_owl_thumb"))
        {
            // One run asks three times for a page whose reply is no picture, then leaves null in
            // its slot so that the third page keeps index 2.
            Play.Run(news.coStartNewsPageImageLoad(entry, null));
            Assert.Equal(3, fault.Hits);
        }

        Assert.Equal([true, false, true], entry.m_listTexPage.Select(page => page != null));
        Play.Run(news.coStartNewsPageImageLoad(entry, null));
        Play.Run(news.coStartNewsTitleImageLoad(null));
        // A narrower slot 1 proves the thumbnail landed there; the fox's single request proves the
        // second run skipped pages already held.
        Assert.True(entry.IsPageLoaded() && entry.IsTitleLoaded() && entry.m_listTexPage[1]!.Width < entry.m_listTexPage[2]!.Width);
        Assert.Equal(1, Play.Network.Count("/content/profile/character_fox"));
    });

    [Fact]
    public void PhotosLoadInTurnRetryAfterAMinuteAndLastAnHour() => World.LoggedIn(() =>
    {
        var photos = ProfilePhotoManager.Instance;
        List<string> loaded = [];
        Play.Network.Fail("/content/profile/character_owl", nth: 1);
        photos.OnLoadProfilePhoto("character_owl", keep: true, _ => loaded.Add("owl"));
        photos.OnLoadProfilePhoto("character_fox", keep: false, _ => loaded.Add("fox"));
        photos.OnLoadProfilePhoto("character_fox", keep: true, _ => loaded.Add("fox again"));
        Play.Until(photos.IsAllTried);
        // 59 seconds in all stay short of the minute the failed owl has to wait; 2 more get past
        // it.
        Play.World.Jump(TimeSpan.FromSeconds(58));
        Play.Advance(1);
        Assert.False(photos.IsAllLoaded());
        Play.Until(photos.IsAllLoaded, 2);
        Assert.Equal(["fox", "fox again", "owl"], loaded);
        Assert.Equal(1, Play.Network.Count("/content/profile/character_fox"));

        // The fox goes although its second request said keep: true; the owl asked for that at
        // first.
        Play.World.Jump(TimeSpan.FromHours(1));
        Assert.True(photos.GetProfilePhoto("character_fox") == null && photos.GetProfilePhoto("character_owl") != null);
    });

    [Fact]
    public void AHungTransferEnds() => World.Alone(() =>
    {
        // The listener accepts nobody and sends nothing, so the 200 ms limit has to end the
        // transfer.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var http = new SystemHttp(TimeSpan.FromMilliseconds(200));
        HttpReply? reply = null;
        http.Send(new HttpRequest("GET", $"http://{silent.LocalEndpoint}/"), arrived => reply = arrived);
        Play.Step();
        Assert.Equal((HttpFailure.Connection, "Timed out"), (reply!.Failure, reply.Error));
    });

    [Fact]
    public void AnalyticsEventsAreSignedAndTriedTenTimes() => World.Alone(() =>
    {
        var endpoint = Play.Network.Answer(500, "");
        var sender = BiEventSender.Instance;
        sender.Init();
        sender.Initialize("id", "secret", "http://events.example.com/put", "zorvel", "prod");
        BiEventSender.SendBiEvent("{}");
        Assert.Empty(Play.Network.Requests);

        // The signature depends on the time, so a fixed clock makes it repeatable; the UTC day
        // goes into the credential.
        Application.Clock = new SteppedClock(new DateTimeOffset(2024, 1, 31, 23, 59, 59, TimeSpan.Zero));
        sender.Initialize("id", "secret", "https://events.example.com/put", "zorvel", "prod");
        sender.StartToPutRecordList(["""{"a":1}""", "{}"]);
        Assert.Equal("""[{"a":1},{}]""", Play.Network.Requests[0].Json);
        Assert.Contains(
            ("Authorization",
                "VRISK1-HMAC-SHA256 Credential=id/20240131/zorvel/prod/vrisk1_request, SignedHeaders=content-type;host;x-vrisk-date, "
                + "Signature=2d535555b33a4e4eb7ba94353c8132a530e6034151bdde8feb24f9bdccaeb14c"),
            Play.Network.Requests[0].Raw.Headers);
        // One attempt went out at once, eight follow within 26 seconds and the tenth within 12
        // more.
        Play.Advance(26);
        Assert.Equal(9, endpoint.Hits);
        Play.Advance(12);
        Assert.Equal(10, endpoint.Hits);
    });
}
