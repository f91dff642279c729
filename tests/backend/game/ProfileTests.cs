/*
 * Tests what a player shows to others: profile fields, the chosen character and uploaded photos,
 * together with news, the rating prompt and the files served under /content/. Photo tests upload
 * generated pictures, take the new file names from the reply and download them again to compare
 * bytes, sizes or colours. The last test works without calling the server: it builds a damaged
 * copy of the content folder and expects the catalog to refuse it.
 */
using System.Net;
using SkiaSharp;

namespace Zorvel.Tests.Backend.Game;

public class ProfileTests : BackendTest
{
    [Fact]
    public async Task AnEditIsValidatedAndNicknamesAreUnique()
    {
        var edit = new { nickname = "조르벨Fan7", age = 30, gender = 2, country = "kr", bio = "Hello" };
        // Each entry spoils one field of a valid edit, so a refusal can be traced to that field.
        // The names have 1 and 13 characters, just outside the 2 to 12 allowed, and one ends in a
        // line break, which a loosely anchored pattern would let through.
        object[] invalid =
        [
            edit with { nickname = "x" }, edit with { nickname = "ThirteenChars" },
            edit with { nickname = "a b" }, edit with { nickname = "ab\n" },
            edit with { age = 100 }, edit with { gender = 0 }, edit with { country = "zz" }, edit with { bio = new string('x', 91) },
        ];
        foreach (object body in invalid)
            await Refused(8, "profile/edit", body);
        await Refused(1030, "profile/edit", edit with { nickname = "KENJI" });

        await Call("profile/edit", edit);
        // Keeping one's own nickname while changing something else is no conflict, though another
        // player gets 1030 for it.
        await Call("profile/edit", edit with { age = 31 });
        var other = await NewPlayer("other");
        Assert.Equal(1030, await other.CodeAsync("profile/edit", edit));
        var seen = await other.CallAsync("profile/user", new { user_login_id = Client.LoginId });
        Assert.Equal((edit.nickname, 31, "kr"), (seen.Text("Nickname"), seen.Int("Age"), seen.Text("Country")));
        // Another player's view of a profile leaves out the items.
        Assert.Null(seen["Items"]);
    }

    [Fact]
    public async Task ChangingTheCharacterReportsBothItems()
    {
        var choice = new { item_id = Me.State.Item(1002)!.Id };
        var reply = await Call("/profile/collection/edit", choice);
        // The character taken off is reported along with the one put on, so a client can update
        // both from one reply.
        Assert.Equal([(1001, false), (1002, true)], reply.List("Items").Select(item => (item.Int("Idx"), (bool)item.At("Equiped"))));
        Assert.Equal(1002, reply.At("Character").Int("Idx"));
        // Choosing the character already in use gets 5006, and an item that is no character gets
        // 5000.
        await Refused(5006, "/profile/collection/edit", choice);
        await Refused(5000, "/profile/collection/edit", new { item_id = Me.State.Item(Gold)!.Id });
    }

    [Fact]
    public async Task APhotoIsServedUnderANewNameUntilItIsReplacedOrDeleted()
    {
        var (big, small, slot) = (Pictures.Encode(600), Pictures.Encode(16), new { sort_num = 2 });
        // The refused uploads are a photo without its thumbnail, a photo cut short by 2000 bytes,
        // a JPEG, and a valid photo followed by 33 MiB of zeros (33 << 20 bytes). A slot number
        // out of range is a malformed request instead, with code 8.
        await Refused(1040, "profile/upload", slot, big);
        await Refused(1040, "profile/upload", slot, big[..^2000], small);
        await Refused(1040, "profile/upload", slot, Pictures.Encode(16, SKEncodedImageFormat.Jpeg), small);
        await Refused(1040, "profile/upload", slot, [.. big, .. new byte[33 << 20]], small);
        await Refused(8, "profile/upload", new { sort_num = 4 }, big, small);

        var first = (await Client.CallAsync("profile/upload", slot, small, small)).List("Profiles").Single();
        // Uploading to the same slot replaces the first photo, so the list still holds a single
        // entry.
        var reply = await Client.CallAsync("profile/upload", slot, big, small);
        var second = reply.List("Profiles").Single();
        // A photo of this size is served byte for byte as it was sent, without being encoded
        // again.
        Assert.Equal(big, await Client.Http.GetByteArrayAsync("/content/profile/" + second.Text("FileName")));
        Assert.Equal(second.Text("Thumbnail"), reply.Text("ProfileName"));
        Assert.Empty((await Call("profile/delete", slot)).List("Profiles"));
        // The first photo went when it was replaced and the second when it was deleted, so neither
        // name may still be served.
        foreach (var gone in new[] { first, second })
            Assert.Equal(HttpStatusCode.NotFound, (await Client.Http.GetAsync("/content/profile/" + gone.Text("Thumbnail"))).StatusCode);
    }

    /// <summary>
    /// The first photo keeps its size, and the others match division by a whole number, rounded up:
    /// 3024 / 3 = 1008, 5656 / 4 = 1414, and 40000 / 27 = 1481.5, which becomes 1482. The last one
    /// has exactly 32,000,000 pixels and is still accepted.
    /// </summary>
    [Theory]
    [InlineData(384, 496, 2, 384, 496)]
    [InlineData(3024, 4032, 256, 1008, 1344)]
    [InlineData(5656, 5656, 1024, 1414, 1414)]
    [InlineData(40000, 800, 256, 1482, 30)]
    public async Task APhotoLargerThanTheGameShowsIsKeptSmallerAndItsThumbnailToo(int width, int height, int thumbnail, int keptWidth, int keptHeight)
    {
        var reply = await Client.CallAsync("profile/upload", new { sort_num = 1 }, Pictures.Plain(width, height, 90), Pictures.Plain(thumbnail, thumbnail, 200));
        var photo = reply.List("Profiles").Single();
        using var kept = SKBitmap.Decode(await Client.Http.GetByteArrayAsync("/content/profile/" + photo.Text("FileName")));
        using var small = SKBitmap.Decode(await Client.Http.GetByteArrayAsync("/content/profile/" + photo.Text("Thumbnail")));
        // Samples the bottom row, where a partly covered source block could mix in a foreign
        // colour: 800 / 27 = 29.6 rows become 30.
        Assert.Equal((keptWidth, keptHeight, new SKColor(90, 90, 90)), (kept.Width, kept.Height, kept.GetPixel(kept.Width / 2, kept.Height - 1)));
        // Thumbnails are limited to a width of 512, so 1024 is reduced while 2 and 256 stay as
        // they are.
        Assert.Equal((Math.Min(thumbnail, 512), new SKColor(200, 200, 200)), (small.Width, small.GetPixel(0, 0)));
    }

    [Fact]
    public async Task AShrunkPhotoKeepsItsColours()
    {
        // The channels differ within each colour, so swapped channels would be noticed, and the
        // last colour is half transparent.
        SKColor[] colors = [new(200, 30, 40), new(20, 160, 90), new(250, 250, 10), new(40, 60, 220, 128)];
        var reply = await Client.CallAsync("profile/upload", new { sort_num = 3 }, Pictures.Quarters(2000, 2600, colors), Pictures.Encode(16));
        using var kept = SKBitmap.Decode(await Client.Http.GetByteArrayAsync("/content/profile/" + reply.List("Profiles").Single().Text("FileName")));
        Assert.Equal((1000, 1300), (kept.Width, kept.Height));
        // Takes the middle of each quarter of the 1000 by 1300 result, away from the borders where
        // colours blend.
        SKColor[] shown = [kept.GetPixel(250, 325), kept.GetPixel(750, 325), kept.GetPixel(250, 975), kept.GetPixel(750, 975)];

        // The translucent quarter passes through premultiplied pixels on its way in, which may round a channel by one.
        Assert.All(colors.Zip(shown), pair => Assert.InRange((uint)(pair.First.Blue - pair.Second.Blue + 1), 0u, 2u));
        // Red, green and alpha have to match exactly. The check above lets blue differ by one: it
        // adds 1 to the difference and casts to uint, so -1 to 1 becomes 0 to 2 and a lower value
        // turns into a huge number.
        Assert.Equal(colors.Select(color => (color.Red, color.Green, color.Alpha)), shown.Select(color => (color.Red, color.Green, color.Alpha)));
    }

    /// <summary>
    /// 8000 * 4001 is 32,008,000 pixels, just over the limit, although a plain picture of that size
    /// makes a small file.
    /// </summary>
    [Fact]
    public async Task APictureOfMoreThan32MegapixelsIsRefusedAsAPhotoThatCannotBeSaved() =>
        await Refused(1040, "profile/upload", new { sort_num = 1 }, Pictures.Plain(8000, 4001, 90), Pictures.Encode(16));

    [Fact]
    public async Task EveryPictureThatAReplyOrTheGameNamesIsServedAndNoOtherFile()
    {
        var info = await Call("data/getGameInfo");
        // News is fetched for a second player logged in with "kr" as well, so pictures named in
        // either list are covered.
        var korean = NewClient();
        await korean.LogInAsync("korean", "kr");
        var news = (await Call("news/list")).List("News").Concat((await korean.CallAsync("news/list")).List("News"))
            .SelectMany(item => item.List("ImgPages").Append(item.At("ImgTitle")));
        // Collects names from three sources: two fixed ones, the profiles shown in the trophy
        // list, and the picture and thumbnail of each character in the catalog.
        string[] profiles =
        [
            "profile-thumbnail-image/User Thumbnail_01_02", "user_profile_thumbnail_002",
            .. (await Call("rank/get/trophy")).List("Ranks").Select(row => row.Text("Profile")),
            .. Backend.Catalog.Items<rtDataItemCharacter>().SelectMany(row => new[] { row.m_strFilename, row.m_strThumbnail }),
        ];
        var urls = news.Select(name => info.Text("NewsURL") + name).Concat(profiles.Select(name => info.Text("ProfileURL") + name));
        // A successful download is not enough: SKCodec.Create returns null for data that is not a
        // picture.
        foreach (string url in urls)
            Assert.NotNull(SKCodec.Create(SKData.CreateCopy(await Client.Http.GetByteArrayAsync(url))));

        // Encoded dots, slashes and backslashes must not lead out of the served folders to the
        // server's rules, and a folder name by itself is no file.
        foreach (string escape in new[] { "..%2Fserver%2Frules.json", "%2E%2E/server/rules.json", "..%5Cserver%5Crules.json", "profile" })
            Assert.Equal(HttpStatusCode.NotFound, (await Client.Http.GetAsync("/content/" + escape)).StatusCode);
    }

    [Fact]
    public async Task NewsAndTheRatingPromptOnlyMoveForward()
    {
        await Call("news/read", new { newsId = 2 });
        // An older id does not move the mark back, so it stays at 2.
        Assert.Equal(2, (await Call("news/read", new { newsId = 1 })).Int("NewsReadId"));

        Me.Edit(player => player.Wins = 30);
        Assert.Equal(2, (await Call("user/rateus", new { rateusCheck = false })).Int("RateUs"));
        Assert.Equal(3, (await Call("user/rateus", new { rateusCheck = true })).Int("RateUs"));
    }

    [Fact]
    public void ANewsIdThatComesTwiceStopsTheCatalog()
    {
        // Works on a temporary copy, so the real content stays untouched while a file is spoiled.
        var copy = Directory.CreateTempSubdirectory("zorvel-content-");
        try
        {
            foreach (string part in new[] { "game", "server" })
            {
                foreach (string file in Directory.EnumerateFiles(Path.Combine(Zorvel.Testing.Repository.Content, part), "*", SearchOption.AllDirectories))
                {
                    // The relative path keeps the folder structure below the copy as it is in the
                    // content folder.
                    string target = Path.Combine(copy.FullName, Path.GetRelativePath(Zorvel.Testing.Repository.Content, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    File.Copy(file, target);
                }
            }

            string news = Path.Combine(copy.FullName, "server", "news.json");
            // Gives the second news entry the id of the first. The replacement depends on the
            // exact spacing in the file: if that changes, nothing is replaced and the expected
            // exception does not come.
            File.WriteAllText(news, File.ReadAllText(news).Replace("\"id\": 2,", "\"id\": 1,"));
            var refusal = Assert.Throws<InvalidDataException>(() => new Zorvel.Backend.Game.Catalog(copy.FullName));
            Assert.Contains("id 1", refusal.Message);
        }
        finally
        {
            // Runs after a failed assertion too, so no copy is left behind in the temporary
            // folder.
            copy.Delete(recursive: true);
        }
    }
}
