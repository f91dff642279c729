using SkiaSharp;

namespace Zorvel.Backend.Game;

static class Png
{
    const long MaxPixels = 32_000_000;

    /// <summary>Whether the bytes are a whole PNG that other players' games can afford to decode.</summary>
    public static bool IsValid(byte[] bytes)
    {
        // The signature comes first, so that no other decoder ever sees an upload.
        if (bytes is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
            return false;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return false;

        using var pixels = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success;
    }
}
