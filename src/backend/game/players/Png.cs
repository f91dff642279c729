using SkiaSharp;

namespace Zorvel.Backend.Game;

/// <summary>
/// Pictures that other players' games can afford to decode. The largest view of a photo, the profile's strip, is 384 x 496
/// units, and a window on the largest screens draws about three pixels a unit; so a photo is kept at 1536 x 1984 at most,
/// and a thumbnail, shown in lists, at 512 x 512. A larger picture is made smaller once, here, as it arrives.
/// </summary>
static class Png
{
    /// <summary>What is read at all: a picture is read one row at a time, so this bounds the time it takes, not the memory.</summary>
    const long MaxPixels = 32_000_000;

    public static readonly SKSizeI Photo = new(1536, 1984);

    public static readonly SKSizeI Thumbnail = new(512, 512);

    /// <summary>The bytes to keep: the upload itself, or a smaller copy that fits the box. None when it is not a whole PNG.</summary>
    public static byte[]? Fit(byte[] bytes, SKSizeI box)
    {
        // The signature comes first, so that no other decoder ever sees an upload.
        if (bytes is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= box.Width && height <= box.Height)
        {
            using var pixels = new SKBitmap(new SKImageInfo(width, height));
            return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success ? bytes : null;
        }

        // Beyond the box the picture is read one row at a time, which the whole-picture decoder cannot do.
        return PngRows.Open(bytes) is { } rows && rows.Width == width && rows.Height == height ? Shrunk(rows, box) : null;
    }

    static int Steps(int size, int most) => (size + most - 1) / most;

    /// <summary>Each pixel of the copy is the mean of a square of pixels of the picture, as many a side as it takes to fit.</summary>
    static byte[]? Shrunk(PngRows rows, SKSizeI box)
    {
        var (width, height) = (rows.Width, rows.Height);
        int step = Math.Max(Steps(width, box.Width), Steps(height, box.Height));
        using var shrunk = new SKBitmap(new SKImageInfo(Steps(width, step), Steps(height, step), SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var sums = new ulong[shrunk.Width * 4];
        var counts = new ulong[shrunk.Width];
        bool whole = rows.Read((y, pixels) =>
        {
            for (int x = 0; x < width; x++)
            {
                int cell = x / step;
                counts[cell]++;
                for (int channel = 0; channel < 4; channel++)
                    sums[cell * 4 + channel] += pixels[x * 4 + channel];
            }

            if (y % step == step - 1 || y == height - 1)
            {
                var target = shrunk.GetPixelSpan().Slice(y / step * shrunk.RowBytes, shrunk.Width * 4);
                for (int index = 0; index < sums.Length; index++)
                    target[index] = (byte)((sums[index] + counts[index / 4] / 2) / counts[index / 4]);
                Array.Clear(sums);
                Array.Clear(counts);
            }
        });
        if (!whole)
            return null;

        using var encoded = shrunk.Encode(SKEncodedImageFormat.Png, 100);
        return encoded?.ToArray();
    }
}
