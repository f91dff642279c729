/*
 * Tests how a player's own photos are picked, cropped, uploaded, shown, worn and deleted, by
 * driving the game's screens through Play inside a simulated World. A test queues what the
 * desktop's chooser will answer before the click that asks for it, opens the slots with OpenSlots,
 * clicks through the crop window and compares the screen with the backend's record in Play.Me.
 * FourColours and Corners work as a pair: four differently coloured corners show how a downloaded
 * picture was turned. BlankPng and Chunk write PNG files by hand to try the decoder's size limit.
 */
using System.Buffers.Binary;
using static Zorvel.Tests.Game.Competition.ProfileTests;

namespace Zorvel.Tests.Game.Competition;

public class ProfilePhotoTests
{
    static Color Red => new(1, 0, 0);

    static Color Green => new(0, 1, 0);

    static Color Blue => new(0, 0, 1);

    static Color Yellow => new(1, 1, 0);

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void ATurnedAndCroppedPictureArrivesTheRightWayUpAndCanBeDeleted(string language)
    {
        using var world = World.Start();
        world.PlayerInLobby(language: language, prepare: player => player.Give(1002).Give(1005)).Do(() =>
        {
            var slots = OpenSlots();
            Play.Desktop.Picks.Enqueue((FourColours(620, 480), null));
            Play.Click("Change", slots[0]);
            // A quarter turn clockwise makes 480 by 620 out of 620 by 480 and puts the left side
            // on top. The corners, red, green, blue, yellow before, must therefore read blue, red,
            // yellow, green.
            Play.Click("Rotate");
            Shoot("111_ProfilePhotoEditCrop");
            Play.Click("Crop");
            Assert.Null(Play.FindButton("Crop"));
            Play.Click("Save");
            // The slot fills some frames after the click, so the world is stepped until its sprite
            // exists; the backend's record is read only then.
            Play.Until(() => slots[0].m_imgPhoto.Sprite != null);

            var stored = Assert.Single(Play.Me.State.Photos);
            // Both files are fetched back by name, so size and orientation are checked on what the
            // backend stored and not on the client's own copy.
            var (big, small) = (Download(stored.File), Download(stored.Thumbnail));
            Assert.Equal((287, 370), (big.Width, big.Height));
            Assert.Equal((256, 256), (small.Width, small.Height));
            Assert.All([big, small], picture => Assert.Equal([Blue, Red, Yellow, Green], Corners(picture)));

            Play.Desktop.Picks.Enqueue((Download("character_owl.png"), null));
            // Slot 1 stays empty, so the photos lie in slots 0 and 2 and the strip and the
            // deletions have to cope with the gap.
            Play.Click("Change", slots[2]);
            Play.Click("Save", Play.Await<UIProfilePhotoEditCrop>());
            Play.Until(() => slots[2].m_imgPhoto.Sprite != null);
            Shoot("110_ProfilePhotoEdit");
            Play.Click("OK");
            Play.Advance(0.4f);
            Play.Back();
            Play.Advance(0.4f);
            var strip = Play.The<UIProfile>().m_UIProfilePhotoGroup;
            // A drag of 260 to the left turns the strip one page. After a second it must rest with
            // photo 1 within 3 units of the strip's own point, and with the second marker white.
            Play.Drag(Play.ScreenPoint(strip) + new Vector2(130, 0), Play.ScreenPoint(strip) - new Vector2(130, 0));
            Play.Advance(1);
            Shoot("108_Profile_photos");
            Assert.Equal(Play.ScreenPoint(strip).X, Play.ScreenPoint(strip.m_arrUIProfilePhoto[1]).X, 3f);
            Assert.Equal(Color.White, strip.m_arrImagePhotoSelect[1].Color);

            Play.Click("Edit");
            Play.Click("Photos");
            Play.Click("Delete", slots[0]);
            Play.Click("Delete", slots[2]);
            // Only the slot deleted last is waited for; the backend's list must then be empty too,
            // not just the screen.
            Play.Until(() => slots[2].m_imgPhoto.Sprite == null);
            Assert.Empty(Play.Me.State.Photos);

            // Wearing needs a collection item that is not worn yet. The lobby's top bar must then
            // show the very texture the photo manager holds for that file, hence the check for the
            // same object.
            var other = Play.The<UIProfilePhotoEdit>().m_listProfilePhotoCollectionItem.Find(slot => !slot.m_ItemInfoCharacter!.IsEquiped())!;
            Play.Click("Wear", other);
            Play.Advance(1);
            var worn = ProfilePhotoManager.Instance.GetProfilePhoto(other.m_strFileName)!.m_texProfile;
            Assert.Same(worn, Play.The<UILobbyTopInfoProfile>().m_imgProfile.Sprite!.Texture);
        });
    }

    [Fact]
    public void ACamerasPictureIsSentNoLargerThanTheBackendKeepsIt()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            var slots = OpenSlots();
            Play.Desktop.Picks.Enqueue((FourColours(4000, 3000), null));
            Play.Click("Change", slots[0]);
            Play.Click("Save", Play.Await<UIProfilePhotoEditCrop>());
            Play.Until(() => slots[0].m_imgPhoto.Sprite != null);

            // A box the picture's height: 3000 pixels high, made half as large in each direction, as the backend would.
            var (sent, thumbnail) = SentSizes(Play.Network.Last("profile/upload").Raw.Body!);
            Assert.Equal((256, 256), thumbnail);
            Assert.Equal(1500, sent.Height);
            // The width needs only to lie in a range here; the stored file is then compared with
            // the exact size sent, which shows that the backend did not shrink it again.
            Assert.InRange(sent.Width, 768, 1536);
            var stored = Download(Assert.Single(Play.Me.State.Photos).File);
            Assert.Equal(sent, (stored.Width, stored.Height));
            Assert.Equal([Red, Green, Blue, Yellow], Corners(stored));
        });

        // The sizes in the headers of the two PNGs of a multipart body, in order.
        static ((int Width, int Height) Photo, (int Width, int Height) Thumbnail) SentSizes(byte[] body)
        {
            byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G'];
            var sizes = new List<(int, int)>();
            // In a PNG, 8 signature bytes, a 4-byte length and a 4-byte chunk name come before the
            // width, which puts it at offset 16 and the height at 20, both big-endian. The search
            // goes on 24 bytes after a hit, behind these fields, and stops at two sizes. The body
            // must hold both pictures, the photo first.
            for (int at = body.AsSpan().IndexOf(signature); at >= 0 && sizes.Count < 2; at += 24 + body.AsSpan(at + 24).IndexOf(signature))
                sizes.Add((BinaryPrimitives.ReadInt32BigEndian(body.AsSpan(at + 16)), BinaryPrimitives.ReadInt32BigEndian(body.AsSpan(at + 20))));

            return (sizes[0], sizes[1]);
        }
    }

    [Fact]
    public void TheBoxStaysInThePictureAndFailuresChangeNothing()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            // What the desktop's chooser reads is refused when it is too big to hold, and well-formed below that.
            Assert.Null(Texture.Decode(BlankPng(7000, 6000)));
            // The refused picture has 42 million pixels, this one 6 million. A null here turns
            // into (0, 0), so a failure reads as a wrong size and not as an exception.
            Assert.Equal((3000, 2000), Texture.Decode(BlankPng(3000, 2000)) is { } fine ? (fine.Width, fine.Height) : default);

            var slots = OpenSlots();
            Play.Desktop.Picks.Enqueue((null, IGallery.NotAPicture));
            ExpectMessage("Change", "$strKey_Edit_Photo_Bad_File");
            (Play.Desktop.CanRead, Play.Desktop.AccessError) = (false, "No chooser");
            ExpectMessage("Change", "$strKey_Edit_Photo_No_Gallery");

            Play.Desktop.AccessError = null;
            Play.Desktop.Picks.Enqueue((FourColours(144, 186), null));
            Play.Click("Change");
            var crop = Play.Await<UIProfilePhotoEditCrop>();
            var (box, middle) = (crop.m_RectTransCropBox, new Vector2(360, 681));
            Play.Advance(0.5f);
            // Scrolling this far shrinks the box to its least height, 310. The next drag starts at
            // x 20, outside the box, and must leave it where it is.
            Play.Wheel(middle, -30);
            Assert.Equal(310, box.Size.Y);
            Play.Drag(new(20, 681), new(100, 800));
            Assert.Equal(Vector2.Zero, box.AnchoredPosition);
            // Pulled to the right edge, the box stops at the picture's side. The numbers fit a
            // picture shown 720 wide and a box 240 wide: (720 - 240) / 2 = 240.
            Play.Drag(middle, new(719, 681));
            Assert.Equal(240, box.AnchoredPosition.X, 0.1f);

            // Two fingers go from 100 apart to 200 apart, which doubles the box from 240 to 480
            // wide. Its greatest offset falls to (720 - 480) / 2 = 120, so growing must also pull
            // it back from 240.
            Input.QueuePress(new(100, 681));
            Input.QueuePress(new(200, 681), finger: 1);
            Play.Step(2);
            Input.QueueMove(new(300, 681), finger: 1);
            Play.Step();
            Input.QueueRelease(new(300, 681), finger: 1);
            Input.QueueRelease(new(100, 681));
            Play.Step(3);
            Assert.Equal((480, 120), (MathF.Round(box.Size.X), MathF.Round(box.AnchoredPosition.X)));

            // Cancelling asks for another picture, and this one is lower than the least box.
            Play.Desktop.Picks.Enqueue((FourColours(720, 40), null));
            Play.Click("Cancel");
            Play.Advance(0.5f);
            // Box and picture are now equally high, which leaves no room to move up or down and
            // keeps Y at 0.
            Assert.Equal((40, 0), (box.Size.Y, box.AnchoredPosition.Y));
            // A refused upload must leave the slot empty and the Change button in reach, so that
            // the player can try again.
            Play.Network.Refuse((int)WebErrorCodeType.ECT_WEB_PROFILE_PHOTO_SAVE_ERROR, "profile/upload");
            ExpectMessage("Save", "$strKey_NetworkError_Msg_ECT_WEB_PROFILE_PHOTO_SAVE_ERROR");
            Assert.Null(slots[0].m_imgPhoto.Sprite);
            Assert.NotNull(Play.FindButton("Change"));
        });
    }

    [Fact]
    public void ALateDownloadDoesNotReplaceThePictureAskedForSince()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            var image = Play.NewCanvas().Image();
            var photo = new WantedPhoto(image);
            photo.Show("character_owl.png");
            photo.Show("character_fox_thumb.png");
            // Waiting for all downloads matters: the owl, asked for first, has then arrived as
            // well and had its chance to overwrite the fox.
            Play.Until(ProfilePhotoManager.Instance.IsAllLoaded);
            Assert.Same(ProfilePhotoManager.Instance.GetProfilePhoto("character_fox_thumb.png")!.m_texProfile, image.Sprite!.Texture);
        });
    }

    /// <summary>Red and green above, blue and yellow below.</summary>
    internal static Texture FourColours(int width, int height)
    {
        // Rows count from the bottom, so y from height / 2 upwards is the upper half. At 620 by
        // 480, red begins at row 240 and gives way to green at column 310.
        var picture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                picture.SetPixel(x, y, y >= height / 2 ? x < width / 2 ? Red : Green : x < width / 2 ? Blue : Yellow);
        }

        return picture;
    }

    /// <summary>A black one-bit picture: a few kilobytes for any size.</summary>
    static byte[] BlankPng(int width, int height)
    {
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        // Width and height take the first 8 bytes; then come a depth of 1 bit and colour type 0,
        // greyscale. The last three bytes stay zero.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (1, 0);
        Chunk(file, "IHDR", header);
        var packed = new MemoryStream();
        // Disposing the compressor writes the end of its stream, so the packed bytes are complete
        // only after this block.
        using (var deflate = new System.IO.Compression.ZLibStream(packed, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
        {
            // Each row is one filter byte and its pixels packed eight to a byte, rounded up: 7000
            // pixels need 1 + 875 bytes.
            var row = new byte[1 + (width + 7) / 8];
            for (int y = 0; y < height; y++)
                deflate.Write(row);
        }

        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Appends one PNG chunk: length, type, data, checksum. The length counts the data alone, while
    /// the checksum covers type and data, so an empty IEND has length 0 but still a checksum.
    /// </summary>
    static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        byte[] body = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        uint crc = 0xffffffff;
        foreach (byte b in body)
        {
            crc ^= b;
            // Bitwise CRC-32 from the low bit up. 0 - (crc & 1) is all ones when the low bit is
            // set and zero otherwise, so the polynomial is applied without a branch.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xedb88320 & (0 - (crc & 1)));
        }

        var sum = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(sum, ~crc);
        file.Write(length);
        file.Write(body);
        file.Write(sum);
    }

    /// <summary>In reading order.</summary>
    static Color[] Corners(Texture picture) =>
    [
        picture.GetPixel(0, picture.Height - 1), picture.GetPixel(picture.Width - 1, picture.Height - 1),
        picture.GetPixel(0, 0), picture.GetPixel(picture.Width - 1, 0),
    ];

    /// <summary>
    /// Must be called from the lobby, since OpenEditor starts with the Profile button there.
    /// </summary>
    static List<UIProfilePhotoItem> OpenSlots()
    {
        OpenEditor();
        Play.Click("Photos");
        return Play.Await<UIProfilePhotoEdit>().m_listProfilePhotoItem;
    }

    /// <summary>
    /// Steps the world until the transfer ends, so it has to run inside a client's Do.
    /// </summary>
    static Texture Download(string file)
    {
        var transfer = HttpTransfer.Get(ZorvelDataManager.m_strProfileUrl + file);
        Play.Until(() => transfer.IsDone);
        return transfer.ReadPicture()!;
    }
}
